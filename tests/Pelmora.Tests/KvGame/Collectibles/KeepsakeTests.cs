/*
 * Tests the boxes and cards of the collection as objects standing in a bare scene: opening,
 * revealing, switching between flat and 3D forms, and what is left undrawn. A test first finishes
 * loading through the Collection, then takes the item and stands it in the world, as StandBox does
 * for boxes. From there it taps or calls the item, lets game time pass through the Player, and
 * reads the item's state, its quads or the rendered picture.
 */
using Pelmora.Tests.Engine.Rendering;
using SkiaSharp;

namespace Pelmora.Tests;

public sealed class KeepsakeTests : BareScene
{
    private static readonly DollCollectionIdentifier FirstDoll = new(CollectionKind.Series, 0, 0);
    private static readonly ToyCollectionIdentifier FirstToy = new(CollectionKind.Series, 0, 0);

    /// <summary>
    /// The seconds run from the accepted tap to the open box, so the 3D opening takes 4 s longer
    /// than the flat one.
    /// </summary>
    [Theory]
    [InlineData(DollBox.RenderMode.Box2D, 0.5)]
    [InlineData(DollBox.RenderMode.Box3D, 4.5)]
    public void ATappedBoxOpensOnceHoweverOftenItIsTapped(DollBox.RenderMode mode, double seconds)
    {
        var box = StandBox();
        var (started, completed) = (0, 0);
        box.OnUnboxStarted += _ => started++;
        box.OnUnboxCompleted += _ => completed++;
        box.SwitchRenderMode(mode);
        box.Lock();
        // A locked box ignores this call. If it did not, the started count at the end would be
        // off.
        box.Unbox();
        Assert.False(Player.CanTap("unbox-area") || box.IsUnboxing);

        box.Unlock();
        Player.Tap("unbox-area");
        // The tap has already begun the opening, so this call must neither restart it nor raise
        // the event again.
        box.Unbox();
        Assert.Equal(seconds, SecondsUntil("the box is open", () => box.IsUnboxed), tolerance: 0.1);
        Player.Wait(1);
        Player.Tap("unbox-area");
        Player.Wait(5);

        Assert.Equal((1, 1), (started, completed));
        // The tap on the open box still makes its sound, but no second "sfx/unbox" follows.
        Assert.Equal(["sfx/box-tap", "sfx/unbox", "sfx/box-tap"], Player.Host.Sounds.TakeLast(3));
    }

    [Fact]
    public void ABoxPutAwayHalfOpenCanBeOpenedAgain()
    {
        var box = StandBox();
        box.SwitchRenderMode(DollBox.RenderMode.Box3D);
        box.Unbox();
        // Three seconds fall within the 4.5 s opening, so switching the node off cuts it midway.
        // The later tap must find the box ready to start afresh.
        Player.Wait(3);
        box.Node.SetActive(false);
        box.Node.SetActive(true);

        Player.Tap("unbox-area");
        Player.WaitUntil("the box is open", () => box.IsUnboxed);
    }

    [Fact]
    public void TheInsideOfABoxIsDrawnOnlyWhileItsLidIsOffItsWalls()
    {
        var box = StandBox();
        box.SwitchRenderMode(DollBox.RenderMode.Box3D);
        Player.Step();
        // A shut box shows its six outer prints and no linings. Once the lid moves, six linings
        // join them.
        Assert.Equal((6, 0), QuadsShown());

        // It rattles its lid, then throws it back.
        box.Unbox();
        Player.Wait(1);
        Assert.Equal((6, 6), QuadsShown());
        Player.WaitUntil("the box is open", () => box.IsUnboxed);
        Assert.Equal((6, 6), QuadsShown());

        (int Prints, int Linings) QuadsShown()
        {
            // Counts only quads that are active and enabled, and tells linings from prints by the
            // name of their sprite.
            var shown = box.Node.GetInChildren<Quad>().Where(quad => quad.IsActiveAndEnabled).ToList();
            var linings = shown.Count(quad => quad.Sprite.Name == "vending/box-inside");
            return (shown.Count - linings, linings);
        }
    }

    // A box shut and rattling, its lid flying back, and open and turning; a card spinning, landing, and settled.
    [Theory]
    [InlineData("box", 1, 0.9f, 1)]
    [InlineData("card", 1.2f, 1.4f, 1.2f)]
    public void AModelLooksTheSameThoughWhatItHidesIsNotDrawn(string keepsake, float first, float second, float third)
    {
        Component model;
        if (keepsake == "box")
        {
            var box = StandBox();
            box.SwitchRenderMode(DollBox.RenderMode.Box3D);
            box.Unbox();
            model = box;
        }
        else
        {
            Player.Finish(Collection.LoadDollCardAsync(FirstDoll));
            var card = Stand(Collection.GetDollCard(FirstDoll));
            card.SwitchRenderMode(DollCard.RenderMode.Card3D);
            Player.Tap("reveal-area");
            model = card;
        }

        // Behind it, a room and the light that it is shown in, as in the shop.
        var room = Player.World.Root.AddChild(new Node("room"));
        room.Add(new SpriteRenderer { Sprite = Sprite.Named("backdrops/shop-floor"), SortingLayer = SortingLayers.Background });
        var light = Sprite.Named("effects/rays");
        room.AddChild(new Node("rays").Scaled(2.5f).Rotated(20))
            .Add(new SpriteRenderer { Sprite = light, SortingLayer = SortingLayers.Background, SortingOrder = 1 });
        // The witness lies behind the model and records the hole it was told to leave, which shows
        // whether the saving was at work in each picture.
        var behind = room.Add(new Witness { SortingLayer = SortingLayers.Background });
        // Inactive quads are included because some are shown only later in the animation, and they
        // too must take the colour changes below.
        var quads = model.Node.GetInChildren<Quad>(includeInactive: true).ToList();
        foreach (var seconds in (ReadOnlySpan<float>)[first, second, third])
        {
            // The waits add up: a box is looked at about 1, 1.9 and 2.9 s after it starts to open.
            Player.Wait(seconds);
            // At just under full alpha the quads no longer count as covering what is behind, so
            // the whole scene is drawn. That picture is the reference, and the change in tint is
            // too slight to matter.
            quads.ForEach(quad => quad.Color = Color.White.WithAlpha(0.999f));
            var whole = Shown();
            Assert.True(behind.Hole.IsEmpty);
            quads.ForEach(quad => quad.Color = Color.White);
            // No channel may differ by more than 1, which leaves room for rounding. The check of
            // the hole afterwards proves that something really was left out.
            Assert.InRange(Difference(Shown(), whole), 0, 1);
            Assert.False(behind.Hole.IsEmpty);
        }

        byte[] Shown()
        {
            using var bitmap = SKBitmap.Decode(Painter.CapturePng(Player.World));
            return bitmap.Bytes;
        }
        static int Difference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Max();
    }

    [Fact]
    public void ACardsModelShowsTheSideThatItsFlatFormShows()
    {
        Player.Finish(Collection.LoadDollCardAsync(FirstDoll));
        var card = Stand(Collection.GetDollCard(FirstDoll));
        Player.Tap("reveal-area");
        Player.WaitUntil("the card is face up", () => card.IsRevealed);
        Assert.Same(card.GetRevealSprite(), card.Card2dRenderer.CardSpriteRenderer.Sprite);

        // The card was revealed in its flat form, so the model has to take over that state, and
        // keep it when the node is switched off and on.
        card.SwitchRenderMode(DollCard.RenderMode.Card3D);
        Assert.True(IsModelFaceUp());
        card.Node.SetActive(false);
        card.Node.SetActive(true);
        Assert.True(IsModelFaceUp());

        card.SetRevealStatus(false);
        Assert.False(IsModelFaceUp());
        Assert.Same(card.GetUnrevealSprite(), card.Card2dRenderer.CardSpriteRenderer.Sprite);

        bool IsModelFaceUp()
        {
            // A step lets the model take up its pose before its rotation is read.
            Player.Step();
            // Turned half round, the front's Z axis points to -1, so the sign tells which side is
            // up.
            return Vector3.Transform(Vector3.UnitZ, Player.Find("model/front").Rotation).Z > 0;
        }
    }

    [Fact]
    public void OnlyCollectedCardsArriveFaceUp()
    {
        DollCollectionIdentifier[] dolls = [.. Enumerable.Range(0, 3).Select(id => FirstDoll with { Id = id })];
        ToyCollectionIdentifier[] toys = [.. Enumerable.Range(0, 3).Select(id => FirstToy with { Id = id })];
        // Item 0 is never given, item 1 is given but not collected, and item 2 is collected, hence
        // false, false, true. They are given before the cards load, so that the cards are judged
        // as they arrive.
        foreach (var (id, isCollected) in (ReadOnlySpan<(int, bool)>)[(1, false), (2, true)])
        {
            Player.GiveDoll(id, isCollected);
            Player.GiveToy(id, isCollected);
        }
        Player.Finish(Collection.LoadDollCardAsync(dolls));
        Player.Finish(Collection.LoadToyCardAsync(toys));

        Assert.Equal([false, false, true], dolls.Select(id => Collection.GetDollCard(id)!.IsRevealed));
        Assert.Equal([false, false, true], toys.Select(id => Collection.GetToyCard(id)!.IsRevealed));
    }

    [Fact]
    public void EveryPlaceInTheCollectionHasABoxAndACardOfItsOwn()
    {
        var (allDolls, allToys) = (Game.Config.Collection.Doll, Game.Config.Collection.Toy);
        DollCollectionIdentifier[] dolls =
        [
            .. allDolls.Series.SelectMany((series, s) => series.Dolls.Select((_, i) => FirstDoll with { SeriesId = s, Id = i })),
            .. allDolls.Specials.Select((_, id) => new DollCollectionIdentifier(CollectionKind.Special, -1, id)),
        ];
        ToyCollectionIdentifier[] toys =
            [.. allToys.Series.SelectMany((series, s) => series.Toys.Select((_, id) => FirstToy with { SeriesId = s, Id = id }))];
        Player.Finish(Collection.LoadDollBoxAsync(dolls));
        Player.Finish(Collection.LoadDollCardAsync(dolls));
        Player.Finish(Collection.LoadToyBoxAsync(toys));
        Player.Finish(Collection.LoadToyCardAsync(toys));

        // A box that is missing gives null here, so it shows up as a mismatch at its place in the
        // list.
        Assert.Equal(dolls, dolls.Select(id => Collection.GetDollBox(id)?.DollCollectionId));
        Assert.Equal(toys, toys.Select(id => Collection.GetToyBox(id)?.ToyCollectionId));
        Assert.Distinct(dolls.Select(id => Collection.GetDollCard(id)!.GetRevealSprite()));
        Assert.Distinct(toys.Select(id => Collection.GetToyCard(id)!.GetRevealSprite()));
        // The secret rares must number exactly one for each series in total, so a special wrongly
        // marked as one would break the count.
        Assert.Equal(allDolls.Series.Count, dolls.Count(id => Collection.GetDollBox(id)!.IsSecretRare));
        Assert.Equal(allToys.Series.Count, toys.Count(id => Collection.GetToyCard(id)!.IsSecretRare));
    }

    private DollBox StandBox()
    {
        // Loading has to finish first, since Stand asserts that it was handed a real box.
        Player.Finish(Collection.LoadDollBoxAsync(FirstDoll));
        return Stand(Collection.GetDollBox(FirstDoll));
    }
}
