using System.Collections.Concurrent;

namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Synthesises each clip once, off the main thread, and keeps it.</summary>
/// <param name="report">Told, on any thread, of a score that cannot be played. That clip is silent.</param>
public sealed class SoundBank(Action<string> report)
{
    private readonly ConcurrentDictionary<string, Lazy<Task<Sound?>>> sounds = new();

    /// <summary>The names of the clips in a folder of scores, "music" or "sfx".</summary>
    public static IEnumerable<string> ClipsIn(string folder) => Directory
        .EnumerateFiles(AssetFiles.PathOf($"audio/{folder}"), "*.score")
        .Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}");

    public static Score ReadScore(string clip) => Score.Parse(File.ReadAllText(AudioClip.PathOf(clip)));

    public Task<Sound?> Load(string clip) => sounds.GetOrAdd(clip, name => new(() => Task.Run(() => Synthesise(name)))).Value;

    /// <summary>Prepares every clip, effects first, so that none sounds late. One at a time spares the cores.</summary>
    public async Task WarmUpAsync()
    {
        foreach (var clip in ClipsIn("sfx").Concat(ClipsIn("music")))
            await Load(clip).ConfigureAwait(false);
    }

    private Sound? Synthesise(string clip)
    {
        try
        {
            return Synthesiser.Render(ReadScore(clip));
        }
        catch (Exception error)
        {
            // Whatever is wrong with a score, it must not surface on the audio device's thread.
            report($"Cannot play {AudioClip.PathOf(clip)}: {error.Message}");
            return null;
        }
    }
}
