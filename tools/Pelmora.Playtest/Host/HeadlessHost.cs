namespace Pelmora.Playtest;

/// <summary>Runs a world with no display and no speakers, and remembers what would have come out of them.</summary>
public sealed class HeadlessHost(int seed, Shape shape, string dataFolder) : IHost, IAudioOutput
{
    private const int LinesKept = 20_000;

    public event Action<string>? Logged;

    public float AspectRatio => shape == Shape.Tablet ? World.WidestAspect : World.NarrowestAspect;

    public string DataFolder => dataFolder;

    public IAudioOutput Audio => this;

    public int? Seed => seed;

    /// <summary>The latest lines of the log.</summary>
    public Queue<string> LogLines { get; } = [];

    /// <summary>The names of the latest clips that were started while their channel was not muted.</summary>
    public Queue<string> Sounds { get; } = [];

    /// <summary>What callbacks have thrown. The player fails the run on the first.</summary>
    public Queue<Exception> Failures { get; } = [];

    public void Log(string line)
    {
        Remember(LogLines, line);
        Logged?.Invoke(line);
    }

    public void Report(Exception exception) => Failures.Enqueue(exception);

    public void Play(AudioSource source, AudioClip clip, bool loop) => PlayOneShot(source, clip);

    public void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (!source.IsMuted)
            Remember(Sounds, clip.Name);
    }

    public void Stop(AudioSource source) { }

    private static void Remember(Queue<string> record, string entry)
    {
        record.Enqueue(entry);
        if (record.Count > LinesKept)
            record.Dequeue();
    }
}
