/*
 * Builds the product cards of the purchase shop. Row and Pack choose the box, the text sizes and
 * the positions, then pass the parts to Card, which nests them, adds the buttons and badges and
 * attaches IapShopProduct. IapShopLayout hands both methods to the store as templates, so a call
 * must return a new, unfilled card.
 */
namespace Pelmora.Content.Layouts;

/// <summary>The two shapes of product card in the purchase shop.</summary>
internal static class IapProductCards
{
    /// <summary>
    /// Also the cell size of the coin pack grid. Three packs and two gaps of 20 make 3 * 188 + 40 =
    /// 604, exactly the list's width, so a wider pack breaks the row of three.
    /// </summary>
    public static readonly Vector2 PackSize = new(188, 304);

    public static IapShopProduct Row() =>
        Card(Box(Color.White, 604, 150, outline: 4), badgeX: -212,
            icon: Picture(null, 136, 116).At(-218, -4),
            title: Text("", 29, 254).Aligned(Anchor.Left).At(-10, 36),
            description: Paragraph("", 220, 66, 23).Aligned(Anchor.TopLeft).At(-27, -20),
            counter: Area("counter", 152, 76).At(208, 4));

    public static IapShopProduct Pack() =>
        Card(Box(Color.White, PackSize.X, PackSize.Y, outline: 4), badgeX: 0,
            icon: Picture(null, 150, 116).At(0, 74),
            title: Text("", 22, 176).At(0, 0),
            description: Text("", 27, 172, Palette.Rose).At(0, -31),
            counter: Area("counter", 156, 72).At(0, -96));

    private static IapShopProduct Card(
        RoundedBox card, float badgeX, Image icon, Label title, Label description, RectNode counter)
    {
        // Both buttons take the counter's full size, so the owned state covers the same area as
        // the price.
        var (width, height) = (counter.Size.X, counter.Size.Y);
        // The position in this array is the badge's number, and 0 means no badge. The null stays
        // in the array given to the component but is filtered out before the badges join the tree;
        // dropping it would shift the numbering.
        Node?[] badges =
            [null, Flag("Most popular", Palette.Pink), Flag("Best value", Palette.Yellow), Flag("Best seller", Palette.Lilac)];
        return card.With(
            icon.With(Picture("ui/badge-sold-out", 0.68f).Named("sold-out").As(out var soldOut)),
            title,
            description,
            counter.With(
                ChunkyButton("buy-button", Palette.Yellow, width, height, Lettering("", 32, width - 24).As(out var price))
                    .As(out var buy),
                ChunkyButton("bought-button", Palette.Grey, width, height, Text("Owned", 30, width - 24, Palette.FadedInk))
                    .As(out var bought)))
        .With([.. badges.OfType<Node>()])
        .Node.Add(new IapShopProduct
        {
            BuyButton = buy,
            BuyCompletedButton = bought,
            BuyPriceText = price,
            TitleText = title,
            DescText = description,
            IconImage = icon,
            SoldOutImage = soldOut,
            BadgeObjects = badges,
        });

        Node Flag(string words, Tone tone) =>
            Box(tone.Main, 160, 34, outline: 4).Named("promotion").At(Anchor.Top, badgeX).With(Text(words, 21, 146)).Node;
    }
}
