/*
 * Loads the cast on first use and serves it from one shared Roster. The index in config/cast.json
 * names the series files, Roster reads them in turn, and the flat lists are then gathered from the
 * series and checked. Replacing a file of the cast swaps in a fresh lazy value, so the next access
 * reads everything again.
 */
using Pelmora.Content.Configuration;

namespace Pelmora.Content.Cast;

/// <summary>Every doll, toy and showcase of assets/series, read once. In each flat list an entry's position is its id.</summary>
public static class CastList
{
    /// <summary>
    /// Lazy keeps a failed read as well: the same exception is thrown at each access until a
    /// replaced file resets this field.
    /// </summary>
    private static Lazy<Roster> loaded = new(Read);

    // Another file that stands in for one of the cast's is read anew.
    static CastList() => AssetFiles.Replaced += path =>
    {
        if (path == "config/cast.json" || path.StartsWith("series/", StringComparison.Ordinal))
            loaded = new(Read);
    };

    public static IReadOnlyList<DollSeriesEntry> DollSeries => loaded.Value.DollSeries;
    public static DollSeriesEntry Specials => loaded.Value.Specials;
    public static IReadOnlyList<ToySeriesEntry> ToySeries => loaded.Value.ToySeries;
    public static IReadOnlyList<DollEntry> Dolls => loaded.Value.Dolls;
    public static IReadOnlyList<ToyEntry> Toys => loaded.Value.Toys;
    public static IReadOnlyList<ShowcaseEntry> Showcases => loaded.Value.Showcases;

    /// <summary>The series a doll comes in, which is <see cref="Specials"/> for a doll of the shop.</summary>
    public static DollSeriesEntry SeriesOf(DollEntry doll) =>
        DollSeries.FirstOrDefault(series => series.Dolls.Contains(doll)) ?? Specials;

    /// <summary>
    /// Entries compare by reference, so the toy must come from the current roster; one that no
    /// series holds throws here, whereas a doll falls back to Specials.
    /// </summary>
    public static ToySeriesEntry SeriesOf(ToyEntry toy) => ToySeries.First(series => series.Toys.Contains(toy));

    private static Roster Read() => new(ContentFile.Read<Index>("config/cast.json"));

    private sealed record Index(string[] DollSeries, string Specials, string[] ToySeries);

    private sealed record ShowcaseFile(ShowcaseEntry[] Showcases);

    private sealed class Roster
    {
        public Roster(Index index)
        {
            DollSeries = [.. index.DollSeries.Select(ReadDolls)];
            Specials = ReadDolls(index.Specials);
            // The key comes from the index, not from the file's content, so it matches the file
            // name.
            ToySeries = [.. index.ToySeries.Select(key => Read<ToySeriesEntry>(key) with { Key = key })];
            // Specials share one run of ids with the dolls of the series, so an id must be unique
            // across both.
            Dolls = ById(DollSeries.Append(Specials).SelectMany(series => series.Dolls));
            Toys = ById(ToySeries.SelectMany(series => series.Toys));
            Showcases = ById(Read<ShowcaseFile>("showcases").Showcases);
        }

        public DollSeriesEntry[] DollSeries { get; }
        public DollSeriesEntry Specials { get; }
        public ToySeriesEntry[] ToySeries { get; }
        public DollEntry[] Dolls { get; }
        public ToyEntry[] Toys { get; }
        public ShowcaseEntry[] Showcases { get; }

        private static T Read<T>(string key) => ContentFile.Read<T>($"series/{key}.json");

        private static DollSeriesEntry ReadDolls(string key) => Read<DollSeriesEntry>(key) with { Key = key };

        /// <summary>
        /// Sorting by id and comparing with the position catches gaps and duplicates alike: ids 0,
        /// 1, 3 fail at position 2, and so do 0, 1, 1.
        /// </summary>
        private static T[] ById<T>(IEnumerable<T> entries) where T : CastEntry =>
        [
            .. entries.OrderBy(entry => entry.Id).Select((entry, position) => entry.Id == position
                ? entry
                : throw new InvalidDataException(
                    $"{AssetFiles.PathOf("series")}: \"{entry.Key}\" has the id {entry.Id}, but the next id is {position}.")),
        ];
    }
}
