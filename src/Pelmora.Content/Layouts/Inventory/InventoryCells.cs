namespace Pelmora.Content.Layouts;

/// <summary>The inventory's cards. A card measures in world units, like the item on it; its face in canvas units.</summary>
internal static class InventoryCells
{
    public const float UnitsPerWorldUnit = 100;

    private const float Width = 208;
    private const float Height = 338;
    private const float WindowY = 62;

    public static Vector2 Size { get; } = new Vector2(Width, Height) / UnitsPerWorldUnit;

    private static Vector2 ItemOffset => new(0, (WindowY + 6) / UnitsPerWorldUnit);

    public static DollContainer Doll()
    {
        var card = new FigureCard(Palette.Pink, Action("custom-button", "Dress up", "customise"));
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
        var card = new FigureCard(Palette.Mint, Action("sell-button", "Sell", "sell"));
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
        var card = new Card(Palette.Lilac, Action("unbox-button", "Unbox", "doll-box"));
        return card.Root.Add(new DollBoxContainer
        {
            UnboxButton = card.Button,
            BoxNameText = card.Name,
            NewIcon = card.New,
            TypeSeriesIcon = card.Series,
            TypeSpecialIcon = card.Special,
            DollBoxScale = 0.44f,
            DollBoxOffset = new Vector2(0, WindowY / UnitsPerWorldUnit),
        });
    }

    private static Button Action(string name, string word, string icon) =>
        ChunkyButton(name, Palette.Green, 184, 72, Icon(icon, 40).At(Anchor.Left, 33), Lettering(word, 26, 106).At(22, 1))
            .At(Anchor.Bottom, 0, 53);

    /// <summary>What every card has. Its badges are on a layer above the item.</summary>
    private class Card
    {
        public Card(Tone tone, Button button)
        {
            Button = button;
            Name = Text("", 25, Width - 28).At(0, -60);
            New = Picture("ui/badge-new", 0.8f).Named("new-badge").At(Anchor.TopLeft, 42, -18).Node;
            Series = Corner("vending-machine", -1);
            Special = Corner("crown", -1);
            Face = Panel(Width, Height, radius: 28).Scaled(1 / UnitsPerWorldUnit).With(
                Box(Color.Lerp(tone.Main, Color.White, 0.45f), Width - 22, 192, 20, outline: 0).At(0, WindowY),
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

        protected static Node Corner(string icon, int side) => Icon(icon, 36).At(side * 72, -10).Node;
    }

    /// <summary>The card of a doll or a toy.</summary>
    private sealed class FigureCard : Card
    {
        public FigureCard(Tone tone, Button button) : base(tone, button)
        {
            Face.With(Shadow, Loading);
            var stars = Area("stars", 0, 24).Having(new StackLayout { IsRow = true, Spacing = -2 }).At(0, -32).With([.. Stars]);
            Badges.With(Used, Unused, stars, Favorite);
        }

        public Toggle Favorite { get; } =
            LookToggle("favorite-toggle", 72, 72, Icon("heart", 46), Icon("heart-empty", 46)).At(Anchor.TopRight, -32, -32);

        public Node Shadow { get; } = Picture("effects/shadow", 0.5f).At(0, -6).Node;
        public Node Loading { get; } = Icon("sparkle", 56).At(0, WindowY).Pulsing(0.15f, 0.8f).Node;
        public Node Used { get; } = Corner("showcase", 1);
        public Node Unused { get; } = Corner("inventory", 1);
        public Node[] Stars { get; } = [.. Enumerable.Range(0, 5).Select(_ => Icon("star", 24).Node)];
    }
}
