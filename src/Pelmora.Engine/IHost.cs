namespace Pelmora.Engine;

/// <summary>What a <see cref="World"/> needs of the program that runs it: a window, or a test.</summary>
public interface IHost
{
    /// <summary>The picture's width over its height, fixed for the run.</summary>
    float AspectRatio { get; }

    string DataFolder { get; }

    IAudioOutput Audio { get; }

    /// <summary>Set by a host that must replay: it seeds the random source and keeps all work on the main thread.</summary>
    int? Seed { get; }

    void Log(string line);

    /// <summary>Called with whatever a callback threw. The frame goes on unless this throws too.</summary>
    void Report(Exception exception);
}
