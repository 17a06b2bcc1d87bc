/*
 * Plays the card album against a simulated game, from the first reveal of a won card to viewing it
 * later, page loading and failed loads. Tests prepare their state by writing to the save data
 * through Dolls and Toys, then open the screen and drive it through player. What is unlocked but
 * not collected waits to be revealed, so the unlocking comes before the visit. Results are checked
 * both on the screen and in the save, because a card can look revealed without having been stored.
 */
using Pelmora.Content.Cast;
using static KvGame.CollectionScreenController;

namespace Pelmora.Tests;

public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each row of a theory gets its own new
    /// game and Dispose ends it.
    /// </summary>
    private readonly Player player = Player.NewGame().AtTitle().WithoutTutorials();

    /// <summary>
    /// Looked up in Game.Data on every use rather than kept in a field, so it follows whatever save
    /// data the game holds at that moment.
    /// </summary>
    private static DollCollectionSaveData Dolls => Game.Data.Collection.Doll;

    private static ToyCollectionSaveData Toys => Game.Data.Collection.Toy;

    /// <summary>
    /// Must also work before the screen is opened, since one test attaches its handler to the album
    /// first.
    /// </summary>
    private CollectionScreenController Album => player.Screen<CollectionScreenController>();

    private string? Music => player.Find("MusicAudioSource").Get<AudioSource>()!.Clip?.Name;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(CollectionKind.Series, 3, 4, "doll-series-collection_3_loaded")]
    [InlineData(CollectionKind.Special, -1, 5, "specials-page")]
    public void ACardWaitsForItsTapIsSavedBeforeItFliesAndSendsThePlayerHome(int kind, int series, int item, string page)
    {
        // Specials belong to no series, so their identifiers carry -1 in its place.
        var id = new DollCollectionIdentifier(kind, series, item);
        Dolls.SetUnlocked(id);
        player.Open<CollectionScreenController>(id);
        player.Wait(0.8f);
        Assert.False(player.CanTap("reveal-area"));

        var card = player.WaitForNewCard();
        // Ten idle seconds show that the card does not turn by itself: the screen is still locked
        // and the doll still uncollected.
        player.Wait(10);
        Assert.True(player.IsShown(page));
        Assert.Equal((ScreenMode.Lock, "music/reveal", false), (Album.CurrentMode, Music, Dolls.IsCollected(id)));
        AssertOnlyTheStageCanBeReached();
        // The name has to stay hidden until the tap, and the same text is looked for again after
        // it.
        var name = CastList.Dolls[Game.Config.Collection.Doll.GetDollId(id).Id].Name;
        Assert.False(player.Reads(name));

        player.Tap(card.RevealArea);
        player.WaitUntil("the card has turned", () => card.IsRevealed);
        // Read as soon as the card has turned and before any more time passes, so the save cannot
        // depend on the flight to the cell.
        Assert.True(player.SavedGame().Collection.Doll.IsCollected(id));
        player.Wait(0.7f);
        AssertOnlyTheStageCanBeReached();

        var cell = card.Node.GetInParents<DollCardContainer>()!;
        var window = cell.Node.GetInParents<ScrollView>()!.Viewport.WorldRect;
        Assert.Equal((id, card.GetRevealSprite(), 1f), (cell.DollCollectionId, cell.CardImage.Sprite, cell.CardImage.Color.A));
        Assert.True(player.Reads(name));
        // With both opposite corners inside the viewport, the whole picture is in view and not
        // merely part of it.
        Assert.True(window.Contains(cell.CardImage.Rect.WorldRect.Min) && window.Contains(cell.CardImage.Rect.WorldRect.Max));

        // Opening the album with an identifier is what makes it return to the menu once the cards
        // are done; a visit without one stays open.
        player.RevealCards().WaitForScreen<MainMenuScreenController>();
        Assert.Equal(CameraMode.Camera2d, GameManager.Instance.CurrentCameraMode);
        Assert.False(CollectionManager.Instance.IsDollCardLoaded(id));
    }

    [Fact]
    public void AVisitRevealsTheOpenTabsCardsInOrderAndLeavesTheOthersUnderTheirBadges()
    {
        // Listed by series and then by item, because the same array serves as the expected order
        // of the reveals.
        DollCollectionIdentifier[] won = [Doll(0, 8), Doll(3, 1), Doll(3, 4)];
        Array.ForEach(won, Dolls.SetUnlocked);
        Toys.SetUnlocked(Toy(0, 0));
        var revealed = new List<DollCollectionIdentifier>();
        // Attached before the screen opens, or the first reveal could be missed.
        Album.DollSeries.OnRevealCardCompleted += card => revealed.Add(card.DollCollectionId);

        player.Open<CollectionScreenController>();
        player.RevealCards();

        Assert.Equal(won, revealed);
        // Two of the three dolls are in series 3, and 2 of 9 is 22.2%, shown as 22%. Series 0
        // would read 1/9.
        Assert.True(player.Reads("2/9") && player.Reads("22%"));
        Assert.Equal("music/gallery", Music);
        Assert.Equal((false, true), (player.IsShown("doll-series-tab/badge"), player.IsShown("toy-series-tab/badge")));

        player.Tap("toy-series-tab");
        player.RevealCards();
        Assert.True(player.Reads("1/12") && player.SavedGame().Collection.Toy.IsCollected(Toy(0, 0)));
        Assert.False(player.IsShown("toy-series-tab/badge"));
    }

    [Fact]
    public void APlayerWhoCameForAToyIsSentHomeOnlyAfterTheLastOne()
    {
        ToyCollectionIdentifier[] won = [Toy(0, 11), Toy(1, 0), Toy(2, 5)];
        Array.ForEach(won, Toys.SetUnlocked);

        // Only the toy from the third series is named, yet the two in earlier series must be
        // collected as well before the menu appears.
        player.Open<CollectionScreenController>(won[2]);
        player.RevealCards().WaitForScreen<MainMenuScreenController>();

        Assert.All(won, id => Assert.True(player.SavedGame().Collection.Toy.IsCollected(id)));
    }

    [Fact]
    public void AToyStillToBeFoundIsAHalfBlackSilhouette()
    {
        Toys.SetUnlocked(Toy(0, 0));
        // Marked as collected beforehand, so the first toy has no reveal pending and its neighbour
        // is the one still to be found.
        Toys.SetCollected(Toy(0, 0));
        player.Open<CollectionScreenController>();
        player.Tap("toy-series-tab");
        player.RevealCards();

        var cells = player.FindAll<ToyCardContainer>().Take(2).ToList();
        Assert.Equal([true, false], cells.Select(cell => cell.ChildToyCard!.IsRevealed));
        Assert.Equal([Color.White, new Color(0, 0, 0, 0.5f)], cells.Select(cell => cell.CardImage.Color));
    }

    [Theory]
    [InlineData("doll-series-tab")]
    [InlineData("doll-special-tab")]
    public void AViewedCardCannotBeTurnedAndGoesBackToItsCell(string tab)
    {
        player.Open<CollectionScreenController>();
        player.Tap(tab);
        player.Wait(0.2f);
        var cells = player.FindAll<DollCardContainer>().Take(2).ToList();

        // The second cell can only be viewed if putting the first card back has also undone the
        // lock, so one pass would prove less.
        foreach (var cell in cells)
        {
            player.TapWhenReady($"{cell.Node.Name}/view-button");
            player.Wait(0.6f);
            Assert.Equal(ScreenMode.View, Album.CurrentMode);
            Assert.True(cell.CardNode!.IsActive);
            Assert.False(player.CanTap("reveal-area"));
            AssertOnlyTheStageCanBeReached();

            player.Tap("exit-view-button");
            player.RevealCards();
            // The card leaves its cell to be viewed, so it has to be back under the same parent
            // and switched off again.
            Assert.Equal((cell.Node, false), (cell.CardNode.Parent, cell.CardNode.IsActive));
            Assert.True(cell.Node.GetInParents<ScrollView>()!.CanScroll);
        }
    }

    [Theory]
    [InlineData("doll-series-tab")]
    [InlineData("doll-special-tab")]
    [InlineData("toy-series-tab")]
    public void ACardThatFailsToLoadStaysUncollectedAndHoldsNothingUp(string tab)
    {
        var isToy = tab == "toy-series-tab";
        (IReadOnlyList<CardItemSaveData> records, var key) = tab switch
        {
            "doll-series-tab" => (Dolls.Series[0].Dolls, AssetKeys.DollCard(CastList.DollSeries[0].Dolls[0])),
            "doll-special-tab" => (Dolls.Specials, AssetKeys.DollCard(CastList.Specials.Dolls[0])),
            _ => ((IReadOnlyList<CardItemSaveData>)Toys.Series[0].Toys, AssetKeys.ToyCard(CastList.ToySeries[0].Toys[0])),
        };
        // The key made above belongs to the first record of the chosen tab, so only that card
        // fails and its neighbour must still be revealed.
        var (broken, next) = (records[0], records[1]);
        broken.SetUnlocked();
        next.SetUnlocked();
        // Has to be in place before the album opens, because the cards of the first pages are
        // loaded then.
        player.World.Assets.Register(key, () => throw new IOException("unreadable"));

        player.Open<CollectionScreenController>();
        // Tabs cannot be tapped while a card is being revealed, so the open tab is finished first.
        // The second call then deals with the cards of the tab just chosen.
        player.RevealCards().Tap(tab);
        player.RevealCards();

        Assert.Equal((true, true), (broken.IsCollectible, next.IsCollected));
        Assert.Contains(player.Host.LogLines, line => line.Contains("Display Collectible Card") && line.EndsWith("failed"));
        if (isToy)
            return;

        // The empty cell offers nothing to view, which must not keep its neighbour from it.
        var cells = player.FindAll<DollCardContainer>().ToList();
        Assert.False(player.CanTap(cells[0].ViewButton));
        player.Tap(cells[1].ViewButton);
        Assert.Equal(ScreenMode.View, Album.CurrentMode);
    }

    [Fact]
    public void PagesAreLoadedAroundTheOpenOneAndTheArrowsEndWithThem()
    {
        player.Open<CollectionScreenController>();
        bool[] Loaded() => [.. Album.DollSeries.DollSeriesCollections.Select(page => page.IsCollectionLoaded)];
        // Pages up to two away from the open one are loaded. At page 0 that is 0 to 2; after three
        // turns, at page 3, it is 1 to 3 and page 0 has been dropped.
        Assert.Equal([true, true, true, false], Loaded());
        Assert.False(player.IsShown("previous-doll-series-button"));

        for (var turns = 0; turns < 3; turns++)
        {
            player.Tap("next-doll-series-button");
            player.Wait(0.2f);
        }

        Assert.Equal([false, true, true, true], Loaded());
        // Dropping a page must also release its cards, which the first doll of page 0 stands for.
        Assert.False(player.IsShown("next-doll-series-button") || CollectionManager.Instance.IsDollCardLoaded(Doll(0, 0)));
        player.Tap("back-button");
        player.WaitForScreen<MainMenuScreenController>();
    }

    [Fact]
    public void ASpecialFarDownALongListKeepsItsCardWhileItIsHeldUp()
    {
        var last = new DollCollectionIdentifier(CollectionKind.Special, -1, Dolls.Specials.Count - 1);
        Dolls.SetUnlocked(last);
        player.Open<CollectionScreenController>(last);

        // Moving the last row down stands in for the many specials that a later album will have.
        var cells = Album.DollSpecials.DollCardContainers;
        player.Step();
        cells[^1].At(0, -5000);
        // The neighbour is moved just as far, as a comparison: it loses its card to the distance,
        // while the last cell keeps the one being held up.
        cells[^2].At(0, -5000);
        var card = player.WaitForNewCard();

        Assert.Equal((false, card), (cells[^2].IsDollCardLoaded, cells[^1].ChildDollCard));
    }

    [Fact]
    public void ARevealThatIsCutShortIsOfferedAgain()
    {
        Dolls.SetUnlocked(Doll(0, 0));
        player.Open<CollectionScreenController>();
        player.Tap(player.WaitForNewCard().RevealArea);
        // Leaves two seconds after the tap without letting the reveal finish, so the doll must not
        // count as collected and its card comes back unturned.
        player.Wait(2);

        player.Open<MainMenuScreenController>();
        Assert.Equal(CameraMode.Camera2d, GameManager.Instance.CurrentCameraMode);
        player.Open<CollectionScreenController>();

        Assert.False(player.WaitForNewCard().IsRevealed);
        player.RevealCards();
        Assert.True(Dolls.IsCollected(Doll(0, 0)));
    }

    private static DollCollectionIdentifier Doll(int series, int item) => new(CollectionKind.Series, series, item);

    private static ToyCollectionIdentifier Toy(int series, int item) => new(CollectionKind.Series, series, item);

    /// <summary>
    /// CanTap serves as the predicate, so a single reachable name among the five fails the check.
    /// </summary>
    private void AssertOnlyTheStageCanBeReached() => Assert.DoesNotContain(
        ["doll-series-tab", "toy-series-tab", "back-button", "previous-doll-series-button", "view-button"],
        player.CanTap);
}
