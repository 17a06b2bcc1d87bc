/*
 * Builds the inventory's cards for dolls, toys and doll boxes. Doll, Toy and DollBox each make a
 * card object that draws the face, then add a container component to its root and hand it the
 * labels, badges and button it is to work with. Card holds what the three kinds share; FigureCard
 * adds the shadow, loading icon, status tags, stars and favorite toggle of dolls and toys. The
 * card objects serve only during construction: what the caller gets is the container on the root
 * node.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The inventory's cards. A card measures in world units, like the item on it; its face in canvas units.</summary>
internal static class InventoryCells
{
    /// <summary>
    /// Converts between canvas and world units: a width of 208 becomes 2.08. The card list and the
    /// toy stand of the sell dialog scale up by this same constant, so the sizes match only while
    /// all of them use it.
    /// </summary>
    public const float UnitsPerWorldUnit = 100;

    private const float Width = 208;
    private const float Height = 338;
    /// <summary>
    /// Height of the item's window above the card's middle, in canvas units. The window, its pale
    /// disc, the loading icon and the item's offset are all derived from it, so they move together.
    /// </summary>
    private const float WindowY = 62;

    public static Vector2 Size { get; } = new Vector2(Width, Height) / UnitsPerWorldUnit;

    /// <summary>
    /// (62 + 8) / 100 puts the item 0.7 world units above the card's middle, close to the centre of
    /// the window at 69 canvas units.
    /// </summary>
    private static Vector2 ItemOffset => new(0, (WindowY + 8) / UnitsPerWorldUnit);

    public static DollContainer Doll()
    {
        var card = new FigureCard(Palette.Pink, Action("custom-button", "Dress up"));
        return card.Root.Add(new DollContainer
        {
            CustomButton = card.Button,
            CharacterNameText = card.Name,
            NewIcon = card.New,
            TypeSeriesIcon = card.Series,
            TypeSpecialIcon = card.Special,
            FavoriteToggle = card.Favorite,
            ShadowImage = card.Shadow,
            LoadingImage = card.Loading,
            StatusUsedIcon = card.Used,
            StatusUnusedIcon = card.Unused,
            StarIcons = card.Stars,
            FigureOffset = ItemOffset,
            MaxFigureSize = new Vector2(1.7f, 1.62f),
        });
    }

    public static ToyContainer Toy()
    {
        var card = new FigureCard(Palette.Mint, Action("sell-button", "Sell"));
        return card.Root.Add(new ToyContainer
        {
            SellButton = card.Button,
            CharacterNameText = card.Name,
            NewIcon = card.New,
            TypeSeriesIcon = card.Series,
            TypeSpecialIcon = card.Special,
            FavoriteToggle = card.Favorite,
            ShadowImage = card.Shadow,
            LoadingImage = card.Loading,
            StatusUsedIcon = card.Used,
            StatusUnusedIcon = card.Unused,
            StarIcons = card.Stars,
            FigureOffset = ItemOffset,
        });
    }

    public static DollBoxContainer DollBox()
    {
        var card = new Card(Palette.Lilac, Action("unbox-button", "Unbox"));
        return card.Root.Add(new DollBoxContainer
        {
            UnboxButton = card.Button,
            BoxNameText = card.Name,
            NewIcon = card.New,
            TypeSeriesIcon = card.Series,
            TypeSpecialIcon = card.Special,
            DollBoxScale = 0.44f,
            DollBoxOffset = ItemOffset,
        });
    }

    private static Button Action(string name, string word) =>
        TextButton(name, word, Palette.Green, 176, 72).At(Anchor.Bottom, 0, 53);

    /// <summary>What every card has. Its badges, on a layer above the item, tell its kind and where it is.</summary>
    private class Card
    {
        /// <summary>
        /// C# runs the property initializers of a derived class before this constructor, so
        /// FigureCard's own parts exist by now, but Face, Badges and Root can be used only after it
        /// has run.
        /// </summary>
        public Card(Tone tone, Button button)
        {
            Button = button;
            Name = Text("", 24, Width - 28).At(0, -62);
            New = Picture("ui/badge-new", 0.8f).Named("new-badge").At(Anchor.TopLeft, 42, -18).Node;
            // Series and Special take the same place on the left, so there is room for one of them
            // at a time.
            Series = Tag("Series", Palette.Lilac, 88, side: -1);
            Special = Tag("Special", Palette.Yellow, 88, side: -1);
            // The face is laid out in canvas units and shrunk by 100 as a whole, so its children
            // keep plain numbers while Root measures 2.08 by 3.38.
            Face = Panel(Width, Height, radius: 28).Scaled(1 / UnitsPerWorldUnit).With(
                Box(Color.Lerp(tone.Main, Color.White, 0.45f), Width - 22, 178, 20, outline: 0).At(0, WindowY + 7),
                Box(Color.White.WithAlpha(0.55f), 140, 140, 70, outline: 0).At(0, WindowY + 6),
                Name,
                button,
                Area("badges").Stretched().OnLayer(SortingLayers.Overlay).With(New, Series, Special).As(out var badges));
            Badges = badges;
            Root = Area("cell", Size.X, Size.Y).With(Face);
        }

        public RectNode Root { get; }
        public Button Button { get; }
        public Label Name { get; }
        public Node New { get; }
        public Node Series { get; }
        public Node Special { get; }

        protected RectNode Face { get; }
        protected RectNode Badges { get; }

        /// <summary>
        /// Sets the tag's outer edge 98 from the middle, 6 short of the card's edge at 104. A width
        /// of 88 on side -1 gives x = -54; a width of 100 on side 1 gives 48.
        /// </summary>
        protected static Node Tag(string word, Tone tone, float width, int side) =>
            Box(tone.Main, width, 28, outline: 3).At(side * (98 - (width / 2)), -6).With(Text(word, 20, width - 8)).Node;
    }

    /// <summary>The card of a doll or a toy.</summary>
    private sealed class FigureCard : Card
    {
        public FigureCard(Tone tone, Button button) : base(tone, button)
        {
            // These join the face after the badges, which still come out on top because they have
            // a layer of their own.
            Face.With(Shadow, Loading);
            var stars = Area("stars", 0, 24).Having(new StackLayout { IsRow = true, Spacing = -2 }).At(0, -35).With([.. Stars]);
            Badges.With(Used, Unused, stars, Favorite);
        }

        public Toggle Favorite { get; } =
            LookToggle("favorite-toggle", 72, 72, Icon("heart", 46), Icon("heart-empty", 46)).At(Anchor.TopRight, -32, -32);

        public Node Shadow { get; } = Picture("effects/shadow", 0.5f).At(0, -6).Node;
        public Node Loading { get; } = Icon("sparkle", 56).At(0, WindowY).Pulsing(0.15f, 0.8f).Node;
        public Node Used { get; } = Tag("On show", Palette.Blue, 100, side: 1);
        public Node Unused { get; } = Tag("Stored", Palette.Cream, 100, side: 1);
        /// <summary>
        /// The array is filled once, so the stars laid out in the row are the same nodes that the
        /// container gets as StarIcons.
        /// </summary>
        public Node[] Stars { get; } = [.. Enumerable.Range(0, 5).Select(_ => Icon("star", 24).Node)];
    }
}
