/*
 * Builds the parts of one inventory tab and keeps them for InventoryLayout to wire up. The
 * constructor makes the tab button with its count, the card list with its grid, two hints that
 * share the list's box, and the page object that gets the count and the hints. It leaves the band
 * above the list empty; AddFilters or AddNote fills it afterwards.
 */
namespace Pelmora.Content.Layouts;

/// <summary>One tab of the inventory: its button, and a page with a band of controls over a list of cards.</summary>
internal sealed class InventorySheet
{
    /// <summary>
    /// Space kept free above the list. The band, 84 high, has to fit in it, and InventoryLayout
    /// places the inventory's top edge at the same depth.
    /// </summary>
    public const float BandHeight = 96;

    private const float Inset = 3;

    /// <summary>
    /// The order here is the order of the toggles in the row, and a filter may occur only once,
    /// because ToDictionary throws on a repeated key. Six toggles of 104 with gaps of 7 take 659 of
    /// the band's 674, so a seventh would not fit at this width.
    /// </summary>
    private static readonly (DollFilter Filter, string Name, string Word, string Icon)[] FilterLooks =
    [
        (DollFilter.All, "all", "All", "filter"),
        (DollFilter.Favorite, "favorite", "Loved", "heart"),
        (DollFilter.Unused, "unused", "Stored", "inventory"),
        (DollFilter.Used, "used", "On show", "showcase"),
        (DollFilter.Series, "series", "Series", "vending-machine"),
        (DollFilter.Special, "special", "Special", "crown"),
    ];

    private readonly string name;
    private readonly Tone tone;

    public InventorySheet(string name, string caption, string icon, Tone tone, string howToFill)
    {
        (this.name, this.tone) = (name, tone);
        Tab = PageTab($"{name}-tab", caption, icon, tone).With(CountPill(out var count));

        // The content is scaled by 100 because its cards measure in world units: a cell of 2.08
        // becomes 208 canvas units again.
        List = ScrollList($"{name}-list", contentScale: InventoryCells.UnitsPerWorldUnit).Stretched(Inset, Inset, Inset, Inset);

        // Three to a row on any screen, so that at most nine cards are in view.
        List.Content.Add(new GridLayout
        {
            CellSize = InventoryCells.Size,
            Columns = 3,
            Spacing = new(0.14f, 0.24f),
            Padding = new(0, 0.2f),
        });

        // The headline is made from the caption, so Dolls gives "No dolls yet"; a caption should
        // therefore be a plural that reads well in lower case.
        var empty = Hint("empty-hint", "ui/mascot", $"No {caption.ToLowerInvariant()} yet", howToFill);
        var filteredOut = Hint("filtered-out-hint", "ui/mascot-sleeping", "Nothing here", "Try another filter.").Inactive();
        Root = Area($"{name}-page").Stretched().With(
            Box(Color.Lerp(tone.Main, Color.White, 0.3f).WithAlpha(0.72f), radius: 16).Stretched(top: BandHeight)
                .With(empty, filteredOut, List));
        Page = new InventoryPage { CountText = count, EmptyHint = empty, FilteredOutHint = filteredOut };
    }

    public TabButton Tab { get; }
    public RectNode Root { get; }
    public ScrollView List { get; }
    public InventoryPage Page { get; }

    /// <summary>Fills the band with the filter toggles.</summary>
    public FilterBar AddFilters()
    {
        var row = Root.AddChild(Band()).Node.AddChild(Area("filters", 0, 80))
            .Having(new StackLayout { IsRow = true, Spacing = 7 });
        // One pass fills both the row and the map: each toggle is made and added to the row as
        // ToDictionary asks for its value. The sheet's name in the toggle's name keeps those of
        // dolls and toys apart, as in doll-filter-all.
        return new FilterBar(FilterLooks.ToDictionary(look => look.Filter, look => row.AddChild(LookToggle(
            $"{name}-filter-{look.Name}", 104, 80,
            on: Chip(Box(tone.Main, radius: 18, outline: 0).Stretched(0, 5, 0, 5), look.Icon, look.Word, Palette.Ink),
            off: Chip(Area("chip").Stretched(), look.Icon, look.Word, Palette.FadedInk)))));
    }

    /// <summary>Fills the band with a line of advice.</summary>
    public void AddNote(string words) =>
        Root.With(Band().With(Icon("sparkle", 48).At(Anchor.Left, 48), Text(words, 28, 560).At(24, 0)));

    private static RoundedBox Band() => Box(Palette.Cream.Main, 674, 84, 24, outline: 4).At(Anchor.Top, 0, -44);

    private static ISceneObject Chip(ISceneObject ground, string icon, string word, Color ink) =>
        ground.With(Icon(icon, 38).At(0, 13), Text(word, 22, 100, ink).At(0, -20));

    private static RoundedBox CountPill(out Label count) =>
        Box(Color.White, 62, 30, outline: 3).At(Anchor.TopRight, -34, -2).With(Text("0", 22, 56).Named("count").As(out count));

    private static RectNode Hint(string name, string picture, string headline, string advice) =>
        Panel(560, 250).Named(name).At(0, -70).With(
            Picture(picture, 0.9f).At(Anchor.Top, 0, 100),
            Text(headline, 40, 500).At(0, 50),
            Paragraph(advice, 480, 110, 30).At(0, -42));
}
