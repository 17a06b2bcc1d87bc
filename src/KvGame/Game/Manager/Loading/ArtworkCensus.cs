using System.Diagnostics;

namespace KvGame;

/// <summary>Which of the pictures that content is drawn from are shared by more than one item, found from the templates
/// that the configuration names.</summary>
/// <remarks>An item is all of one thing that the player meets: a doll with its parts, card and box, a toy with its card
/// and box, a machine, a showcase. A picture of one item costs only that item when it cannot be read; one that many share
/// would empty whole screens, so the game cannot do without it.</remarks>
public sealed class ArtworkCensus
{
    // What the count may add to a frame, so that the loading screen goes on moving.
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(8);

    private readonly IEnumerator<IReadOnlyList<AssetReference<Node>?>> items;
    private readonly Dictionary<string, Sprite[]> sourcesOfTemplate = [];
    private readonly Dictionary<string, (Sprite Sample, int Items)> uses = [];
    private readonly List<Task<Exception?>> readings = [];
    private readonly List<Sprite> newlyShared = [];
    private bool isCounted;

    private ArtworkCensus(GameConfig config) => items = ContentItems.Of(config).GetEnumerator();

    /// <summary>The keys of the pictures that more than one item is drawn from. What is not counted yet is counted
    /// now.</summary>
    public IEnumerable<string> SharedKeys
    {
        get
        {
            CountFor(TimeSpan.MaxValue);
            return uses.Where(use => use.Value.Items > 1).Select(use => use.Key);
        }
    }

    /// <summary>A census of the items of this configuration, of which none is counted yet.</summary>
    public static ArtworkCensus Of(GameConfig config) => new(config);

    /// <summary>Counts the items, a slice of each frame at a time. A picture is read on another thread as soon as a second
    /// item is found to use it.</summary>
    public IEnumerator Count()
    {
        while (!CountFor(Slice))
            yield return Wait.Frame;
    }

    /// <summary>Why a shared picture cannot be drawn, naming its file, or null. Counts what is left and waits for the
    /// reading, whatever the frame.</summary>
    public Exception? ReadShared()
    {
        CountFor(TimeSpan.MaxValue);
        return readings.Select(reading => reading.Result).FirstOrDefault(failure => failure is not null);
    }

    /// <returns>Whether all is counted.</returns>
    private bool CountFor(TimeSpan slice)
    {
        var start = Stopwatch.GetTimestamp();
        while (!isCounted && Stopwatch.GetElapsedTime(start) < slice)
        {
            if (items.MoveNext())
                Note(items.Current);
            else
                isCounted = true;
        }

        if (newlyShared.Count > 0)
            readings.Add(ArtworkCheck.ReadAsync([.. newlyShared]));
        newlyShared.Clear();
        return isCounted;
    }

    private void Note(IReadOnlyList<AssetReference<Node>?> item)
    {
        // One that the catalogue does not have fails its own load, and is drawn from nothing.
        var catalogue = World.Current.Assets;
        var sources = item.Where(template => template is { IsValid: true } && catalogue.Contains(template.Key))
            .SelectMany(SourcesOf);
        foreach (var sprite in sources.DistinctBy(sprite => sprite.Key))
        {
            // Any one colouring of a file tells whether it can be read.
            var (sample, count) = uses.GetValueOrDefault(sprite.Key!);
            uses[sprite.Key!] = (sample ?? sprite, count + 1);
            if (count == 1)
                newlyShared.Add(sample!);
        }
    }

    // A box or a card may be the same template for many items; it is built once.
    private Sprite[] SourcesOf(AssetReference<Node>? template)
    {
        if (!sourcesOfTemplate.TryGetValue(template!.Key, out var sources))
        {
            var node = World.Current.Assets.LoadNow(template);
            sources = [.. ArtworkCheck.Below(node).SelectMany(sprite => sprite.Sources).Distinct()];
            sourcesOfTemplate[template.Key] = sources;
        }
        return sources;
    }
}
