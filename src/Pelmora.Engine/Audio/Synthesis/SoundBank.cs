using System.Collections.Concurrent;

namespace Pelmora.Engine.Audio.Synthesis;

/// <summary>Synthesises each clip off the main thread. It keeps the effects, and a tune only while something plays it.</summary>
/// <param name="report">Told, on any thread, of a score that cannot be played. That clip is silent.</param>
public sealed class SoundBank(Action<string> report)
{
    private const string MusicFolder = "music";

    private readonly ConcurrentDictionary<string, Lazy<Task<Sound?>>> sounds = new();

    // A tune takes megabytes, and only one or two play at a time; their voices hold them.
    private readonly Dictionary<string, WeakReference<Task<Sound?>>> tunes = [];

    // A score that cannot be played is told of once, and not read again each time its tune comes round.
    private readonly ConcurrentDictionary<string, bool> unplayable = new();

    /// <summary>The names of the clips in a folder of scores, "music" or "sfx".</summary>
    public static IEnumerable<string> ClipsIn(string folder) => Directory
        .EnumerateFiles(AssetFiles.PathOf($"audio/{folder}"), "*.score")
        .Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}");

    /// <remarks>Every score ends its last line, so one that does not was cut short.</remarks>
    public static Score ReadScore(string clip)
    {
        var text = File.ReadAllText(AudioClip.PathOf(clip));
        if (text.Length > 0 && text[^1] != '\n')
            throw new InvalidDataException("it is cut short");
        var score = Score.Parse(text);
        return score.Strokes.Count > 0 ? score : throw new InvalidDataException("it holds no notes");
    }

    public Task<Sound?> Load(string clip) => clip.StartsWith($"{MusicFolder}/", StringComparison.Ordinal)
        ? LoadTune(clip)
        : sounds.GetOrAdd(clip, name => new(() => SynthesiseAsync(name))).Value;

    /// <summary>Prepares every effect, so that none sounds late. One at a time spares the cores.</summary>
    public async Task WarmUpAsync()
    {
        foreach (var clip in ClipsIn("sfx"))
            await Load(clip).ConfigureAwait(false);
    }

    private Task<Sound?> LoadTune(string clip)
    {
        if (unplayable.ContainsKey(clip))
            return Task.FromResult<Sound?>(null);
        lock (tunes)
        {
            if (tunes.TryGetValue(clip, out var held) && held.TryGetTarget(out var playing))
                return playing;
            var tune = SynthesiseAsync(clip);
            tunes[clip] = new(tune);
            return tune;
        }
    }

    private Task<Sound?> SynthesiseAsync(string clip) => Task.Run(() => Synthesise(clip));

    private Sound? Synthesise(string clip)
    {
        try
        {
            return Synthesiser.Render(ReadScore(clip));
        }
        catch (Exception error)
        {
            // Whatever is wrong with a score, it must not surface on the audio device's thread.
            if (unplayable.TryAdd(clip, true))
                report($"Sound > {AssetFiles.CannotRead(AudioClip.PathOf(clip), error).Message}");
            return null;
        }
    }
}
