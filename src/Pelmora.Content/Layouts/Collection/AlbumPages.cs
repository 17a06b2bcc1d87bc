/*
 * Builds the album's doll, toy and specials pages and the card cells that fill their grids. The
 * two series pages share SeriesPage, which returns the page and hands its pieces over in a
 * SeriesParts for the collection component to hold. Cells are made on demand from the template
 * given to that component, and doll cards of both sizes come from DollCard. Boxes and logos start
 * out empty on the series pages but are fixed on the specials page.
 */
using Pelmora.Content.Cast;
using Pelmora.Content.Collectibles;

namespace Pelmora.Content.Layouts;

/// <summary>The album's pages, and the mounts that its cards are stuck on. A page is measured from its top edge.</summary>
internal static class AlbumPages
{
    /// <summary>The world scale of a doll's card on a series' page.</summary>
    public const float SeriesCardScale = 0.4f;

    /// <summary>The world scale of a special doll's card.</summary>
    public const float SpecialCardScale = 0.56f;

    /// <summary>
    /// Box and logo share this height, which keeps them in line on all the pages.
    /// </summary>
    public const float HeadingY = -62;

    private const float ToyScale = 0.41f;
    private const float BoxScale = 0.3f;
    /// <summary>
    /// The size of a card at scale 1. On a series page it comes to 144 by 208, which leaves a
    /// margin inside the 192 by 248 mount.
    /// </summary>
    private static readonly Vector2 CardSize = new(360, 520);
    /// <summary>
    /// Measured for SeriesCardScale; a larger card needs this multiplied by the ratio of the two
    /// scales.
    /// </summary>
    private static readonly Vector2 MountSize = new(192, 248);

    // Short enough for a fourth row to show that the page goes on.
    private static readonly Vector2 ToyCellSize = new(192, 226);

    /// <summary>
    /// The template is a function, so each call yields a new cell.
    /// </summary>
    public static DollSeriesCollection DollSeries()
    {
        var page = SeriesPage("doll-series-page", Palette.Pink, MountSize, out var parts);
        return page.Add(new DollSeriesCollection
        {
            Inventory = parts.List.Node.Add(new DollCardContainerInventory { ScrollView = parts.List }),
            CardContainerTemplate = () => DollCard(SeriesCardScale, Palette.Pink),
            PrepareTransformParent = parts.Holder,
            BoxPoint = parts.BoxPoint,
            SeriesLogo = parts.Logo,
            Progress = parts.Progress,
            ProgressCompleteIcon = parts.CompleteIcon,
        });
    }

    public static ToySeriesCollection ToySeries()
    {
        var page = SeriesPage("toy-series-page", Palette.Mint, ToyCellSize, out var parts);
        return page.Add(new ToySeriesCollection
        {
            Inventory = parts.List.Node.Add(new ToyCardContainerInventory { ScrollView = parts.List }),
            CardContainerTemplate = ToyCard,
            PrepareTransformParent = parts.Holder,
            BoxPoint = parts.BoxPoint,
            SeriesLogo = parts.Logo,
            Progress = parts.Progress,
            ProgressCompleteIcon = parts.CompleteIcon,
        });
    }

    public static RectNode Specials(out DollCardContainerInventory inventory, out CollectionProgress progress)
    {
        // The ratio is 0.56 / 0.4 = 1.4, so cells are 268.8 by 347.2. Two of them and the gap take
        // 547.6, close to the 596 of three series cells.
        var list = CardGrid(MountSize * SpecialCardScale / SeriesCardScale, columns: 2);
        inventory = list.Node.Add(new DollCardContainerInventory { ScrollView = list });
        return Area("specials-page").Stretched().With(
            Picture("vending/specials/box", BoxScale).At(Anchor.Top, -172, HeadingY).Rotated(8),
            Logo(Sprite.Named("vending/specials/logo")),
            Progress(Palette.Lilac).As(out progress),
            list);
    }

    /// <summary>
    /// Makes the cells for the inventory from Specials, which has no template of its own. The scale
    /// has to be the one that its grid was sized for.
    /// </summary>
    public static DollCardContainer SpecialCard() => DollCard(SpecialCardScale, Palette.Lilac);

    /// <summary>
    /// Mount, tissue and name plate all derive from the scale. The plate grows only by its square
    /// root, about 1.18 for a special card, so that it doesn't swell with the card.
    /// </summary>
    private static DollCardContainer DollCard(float scale, Tone tone)
    {
        var picture = Picture(null, CardSize.X * scale, CardSize.Y * scale);
        picture.Node.Add(new Lettering { Picture = picture });
        var tissue = Box(Palette.Cream.Main.WithAlpha(0.74f), radius: 32 * scale, outline: 0).Stretched();
        var plate = Box(Palette.Cream.Main, 180, 28, outline: 3).Scaled(MathF.Sqrt(scale / SeriesCardScale)).At(0, -172 * scale)
            .With(Text("", 20, 170).As(out var name));
        var cell = Area("doll-card-cell")
            .With(Mount(tone, scale / SeriesCardScale), PlainButton("view-button", 0, 0, picture).Stretched().As(out var view))
            .Add(new DollCardContainer { CardImage = picture, ViewButton = view });
        // Both hang on the picture, so they move with the card, and both stay hidden until Dress
        // has decided which one applies.
        picture.With(tissue.Inactive(), plate.Inactive());
        // Dress looks at the cell's state again whenever the animator runs, so a card that arrives
        // or is revealed later needs no event to update its cover.
        return cell.Having(Animator.Looping(1, _ => Dress()));

        // A card that is still to be found lies under tissue paper. A found one has its name in letters large enough to read.
        void Dress()
        {
            // There are three cases: no card or a disabled picture shows neither cover, a card
            // whose sprite is not yet the revealed one shows the tissue, and a revealed one shows
            // the plate. The name is found by going from collection id to doll id, which is used
            // as a position in the cast.
            var card = picture.IsEnabled ? cell.ChildDollCard : null;
            var isFaceUp = card is not null && picture.Sprite == card.GetRevealSprite();
            tissue.Node.SetActive(card is not null && !isFaceUp);
            plate.Node.SetActive(isFaceUp);
            if (isFaceUp)
                name.Text = CastList.Dolls[Game.Config.Collection.Doll.GetDollId(cell.DollCollectionId).Id].Name;
        }
    }

    private static ToyCardContainer ToyCard() =>
        Area("toy-card-cell").With(
            Mount(Palette.Lilac, 0.8f).At(0, 13),
            Picture(null, 0, 0).At(0, 13).Scaled(ToyScale).As(out var picture),
            Text("", 22, 192).At(0, -99).As(out var name))
        .Add(new ToyCardContainer { CardImage = picture, NameText = name });

    /// <summary>
    /// Takes its size from the sprite, so the mount keeps its proportions at any scale.
    /// </summary>
    private static Image Mount(Tone tone, float scale)
    {
        var sprite = Sprite.Named("ui/card-mount", tone.Named);
        return Picture(sprite, sprite.Size.X * scale, sprite.Size.Y * scale).Named("mount");
    }

    /// <summary>
    /// The logo has no sprite yet; the caller passes it on to its component along with the other
    /// parts.
    /// </summary>
    private static RectNode SeriesPage(string name, Tone tone, Vector2 cellSize, out SeriesParts parts)
    {
        // BoxPoint is scaled up by UnitsPerWorldUnit because a box put there is measured in world
        // units, while the page is in interface units.
        parts = new(
            Holder: Area("holder"),
            BoxPoint: Area("box-point").At(Anchor.Top, -172, HeadingY).Rotated(8).Scaled(Sprite.UnitsPerWorldUnit * BoxScale),
            Logo: Logo(null),
            Progress: Progress(tone),
            CompleteIcon: Icon("crown", 64).Named("complete-icon").At(146, 10).Rotated(-14).PoppingIn().Node,
            List: CardGrid(cellSize, columns: 3));
        return Area(name).With(parts.Holder, parts.BoxPoint, parts.Logo, parts.Progress.With(parts.CompleteIcon), parts.List);
    }

    private static Image Logo(Sprite? sprite) => Picture(sprite, 330, 110).Named("logo").At(Anchor.Top, 56, HeadingY);

    private static CollectionProgress Progress(Tone tone) =>
        Box(Color.White, 560, 48, outline: 4).Named("progress").At(Anchor.Top, 0, -148).With(
            Text("0/0", 28, 84).Named("count").At(Anchor.Left, 56).As(out var count),
            ProgressBar(344, 22, tone).At(-2, 0).As(out var bar),
            Text("0%", 28, 84).Named("percent").At(Anchor.Right, -58).As(out var percent))
        .Node.Add(new CollectionProgress { Slider = bar, CountText = count, PercentText = percent });

    private static ScrollView CardGrid(Vector2 cellSize, int columns)
    {
        // The top 180 stays free for the heading and the progress panel, which is centred at -148
        // and 48 high, so it ends at -172.
        var list = ScrollList("card-list").Stretched(top: 180);
        list.Content.Add(new GridLayout { CellSize = cellSize, Spacing = new(10, 0), Padding = new(0, 4), Columns = columns });
        return list;
    }

    private sealed record SeriesParts(
        Node Holder, Node BoxPoint, Image Logo, CollectionProgress Progress, Node CompleteIcon, ScrollView List);
}
