namespace Pelmora.Desktop;

/// <summary>The world's host on a player's computer, where a fault is logged and the game goes on.</summary>
internal sealed class DesktopHost(LogFile log) : IHost
{
    public required float AspectRatio { get; init; }

    public required string DataFolder { get; init; }

    public required IAudioOutput Audio { get; init; }

    public int? Seed => null;

    public void Log(string line) => log.Write(line);

    public void Report(Exception exception) => log.Write(exception.ToString());
}
