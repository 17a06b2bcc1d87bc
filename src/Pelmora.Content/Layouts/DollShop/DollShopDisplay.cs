using Pelmora.Content.Cast;
using Pelmora.Content.Collectibles;

namespace Pelmora.Content.Layouts;

/// <summary>The counter that a product stands on. The boxes are all alike, so a model of the doll shows who is inside.</summary>
internal sealed class DollShopDisplay : Component
{
    private const float CounterTop = -170;
    private const float DollX = -40;
    private const float DollScale = 0.92f;

    /// <summary>The middle of the box, in canvas units from the middle of the screen.</summary>
    public static Vector2 BoxPlace { get; } = new(196, -74);

    public required DollShopProduct Cell { get; init; }

    public static DollShopProduct Product()
    {
        var cell = new Node("doll-shop-product").Add(new DollShopProduct { DollBoxScale = 0.58f });
        return cell.With(Area("display").At(-BoxPlace.X / 100, -BoxPlace.Y / 100).Scaled(0.01f)
            .Having(new Canvas { SortingLayer = SortingLayers.Scenery, Material = Material.Lit, TakesPointer = false })
            .Having(new DollShopDisplay { Cell = cell }));
    }

    // Built when first shown, since a template cannot know its product.
    protected override void OnCreate()
    {
        Node.With(Picture("ui/shop-counter"));
        if (CastList.Dolls.At(Game.Config.Collection.Doll.GetDollId(Cell.DollCollectionId).Id) is not { } doll)
            return;

        var portrait = DollPortrait.Of(doll);
        var size = portrait.Size * DollScale;
        var middle = portrait.ViewBox.Center * DollScale;
        Node.With(
            Picture(portrait, size.X, size.Y).At(DollX + middle.X, CounterTop + 22 + (size.Y / 2)).PoppingIn(),
            Text(doll.Name, 42, 400).Named("doll-name").At(0, -280),
            Area("stars", 0, 40).At(0, -325).Having(new StackLayout { IsRow = true, Spacing = 2 })
                .With([.. Enumerable.Range(0, doll.Stars).Select(_ => Icon("star", 40))]));
    }
}
