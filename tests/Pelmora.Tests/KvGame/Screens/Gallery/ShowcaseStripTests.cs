/*
 * Plays the showcase gallery as a player would, from the order of the strip to claiming, buying
 * and locked showcases. The first test checks the ordering rule alone; the others drive a player
 * from GalleryRig through taps and waits, then compare the screen with the saved game. Game.Data
 * and the managers are global and belong to the running game, so each test disposes its player or
 * world at the end. Unlocks are written straight into Game.Data, after which the gallery must be
 * opened again to react.
 */
using static KvGame.GalleryScreenController;
using static KvGame.GalleryUIScreen;

namespace Pelmora.Tests;

public sealed class ShowcaseStripTests
{
    /// <summary>
    /// The sub part is laid out backwards, so both parts have their owned showcases at the meeting
    /// point; 0 and 1 are owned here. In the first case sub 4, 1, 5 becomes 5, 4, 1 and main 2, 0
    /// becomes 0, 2, followed by the unlisted ids. The sub part therefore starts at index 2 and the
    /// main part at 3. In the second case 2 is in both lists and goes to main, while the repeated 3
    /// stands once. An empty sub part gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 1, 5 }, new[] { 2, 0 }, new[] { 5, 4, 1, 0, 2, 3, 6, 7, 8, 9, 10 }, 2, 3)]
    [InlineData(new[] { 2, 3, 3 }, new[] { 2 }, new[] { 3, 0, 1, 2, 4, 5, 6, 7, 8, 9, 10 }, 0, 1)]
    [InlineData(new int[0], new[] { 3 }, new[] { 0, 1, 3, 2, 4, 5, 6, 7, 8, 9, 10 }, -1, 0)]
    public void OwnedShowcasesStandWhereTheTwoPartsMeet(int[] sub, int[] main, int[] expected, int subStart, int mainStart)
    {
        using var game = RecordsWorld.Start();
        var config = new ShowcaseBaseConfig { OrderedSubShowcaseIds = Ids(sub), OrderedMainShowcaseIds = Ids(main) };
        var order = ShowcaseOrder.Of(config, Game.Data.Showcase);

        Assert.Equal(Ids(expected), order.Ids);
        Assert.Equal((subStart, mainStart), (order.SubStartIndex, order.MainStartIndex));

        static ShowcaseIdentifier[] Ids(int[] ids) => [.. ids.Select(id => new ShowcaseIdentifier(id))];
    }

    [Fact]
    public void OnlyTheWindowAndTheTwoStartsStayLoadedAndTheJumpsWorkFromAfar()
    {
        // At 10 the window holds 9 and 10. Showcases 0 and 1 are far away but stay loaded because
        // the two buttons below jump straight to them.
        using var player = GalleryRig.Visit().GoToShowcase(10);
        Assert.Equal([0, 1, 9, 10], Enumerable.Range(0, 11).Where(id => ShowcaseManager.Instance.IsShowcaseLoaded(new(id))));
        Assert.False(player.IsShown("next-button"));

        player.ReopenGallery(10).WaitForGallery(ScreenMode.Normal).Tap("sub-showcase-button");
        Assert.Equal(1, player.ShowcaseOnShow());
        player.WaitForGallery(ScreenMode.Normal).Tap("main-showcase-button");
        Assert.Equal(0, player.ShowcaseOnShow());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NewShowcasesAreRevealedAndClaimedOneAfterAnother(bool areAdsRemoved)
    {
        using var player = GalleryRig.Visit();
        if (areAdsRemoved)
            player.WithoutAdverts();
        // Both unlocks come before the gallery is reopened, so it finds two waiting: 3 is revealed
        // first, and claiming it brings on 8.
        Game.Data.Showcase.SetUnlocked(new(3));
        Game.Data.Showcase.SetUnlocked(new(8));

        // The screen is locked from the moment it reopens until the first reveal is done, hence
        // the wait before the next check.
        Assert.Equal(ScreenMode.Lock, player.ReopenGallery().Gallery().CurrentMode);
        Assert.Equal(3, player.WaitForGallery(ScreenMode.Normal).ShowcaseOnShow());
        Assert.Equal(!areAdsRemoved, player.IsShown("reject-claim-showcase-button"));
        Assert.Equal(8, player.ClaimShowcase().ShowcaseOnShow());
        Assert.Equal(ShowcasePanel.Control, player.ClaimShowcase().Widgets().CurrentPanel);

        // Showcases 0 and 1 are not claimed by this test: they were owned before it began.
        Assert.Equal([0, 1, 3, 8], player.SavedGame().Showcase.Showcases.Where(one => one.IsClaimed).Select(one => one.Id));
        Assert.Equal(
            ["showcase_id=3 method=claim", "showcase_id=8 method=claim"],
            player.Events("collect_showcase").Select(GalleryRig.Describe));
    }

    [Fact]
    public void AShowcaseThatIsPutOffStaysClaimableAndIsNotRevealedAgain()
    {
        using var player = GalleryRig.Visit();
        Game.Data.Showcase.SetUnlocked(new(3));
        player.ReopenGallery().TapWhenReady("ad-claim-showcase-button");
        // Closing the advert early does not claim the showcase or end the offer, so the reject
        // button has to be tapped to put it off.
        player.CloseAdvert();
        player.TapWhenReady("reject-claim-showcase-button");
        Assert.False(player.IsShown("new-unlock-panel"));

        // A showcase still waiting to be revealed would be on show here instead of 0.
        Assert.Equal(0, player.RestartInGallery().WaitForGallery(ScreenMode.Normal).ShowcaseOnShow());
        Assert.Equal(ShowcasePanel.Claim, player.GoToShowcase(3).Widgets().CurrentPanel);
    }

    [Fact]
    public void TheCoinOfferCanMakeAShowcaseAffordableToTheLastCoin()
    {
        using var player = GalleryRig.Visit();
        // Leaves the balance exactly one advert reward short of the price. With a reward of 50
        // that is 750 of 800 coins, so the purchase below ends at 0.
        Game.Data.Player.IncrementCoin(800 - Game.Config.Player.AdReward.RewardValue - Game.Data.Player.Coin);
        // The button for an unaffordable showcase still takes a tap, and leads to the coin shop.
        player.GoToShowcase(9).Tap("buy-disabled-button");
        player.WaitForScreen<IapShopScreenController>();
        ScreenManager.Instance.CloseScreen(Screens.IapShop);

        player.TapWhenReady("ad-reward-button");
        player.WatchAdvert();
        Assert.Equal(ShowcasePanel.Control, player.BuyShowcase().Widgets().CurrentPanel);
        Assert.False(player.IsShown("ad-reward-panel"));
        Assert.Equal("showcase_id=9 buy_price=800 coin=0", Assert.Single(player.Events("buy_showcase")).Describe());
        Assert.Equal(0, player.SavedGame().Player.Coin);
        Assert.True(player.SavedGame().Showcase.Showcases[9] is { IsUnlocked: true, IsClaimed: true });
    }

    [Fact]
    public void TheRollLockShowsItsProgressAndLeadsToItsMachine()
    {
        using var player = GalleryRig.Visit().SellBoxes(2, machine: 1).GoToShowcase(3);
        // Two sold boxes of nine are 22.2 percent, shown as 22%.
        Assert.True(player.Reads("2/9") && player.Reads("22%"));
        player.Tap("roll-button");
        player.WaitForScreen<MainMenuScreenController>();
        Assert.Equal(1, Assert.Single(player.FindAll<DollVendingMachineContainer>()).DollVendingMachineId.Id);
    }

    [Fact]
    public void TheCollectLockShowsItsProgressAndLeadsToItsMachine()
    {
        using var player = GalleryRig.Visit();
        player.GiveToy(12);
        // A toy given as not collected must not count, so the progress is 1 and not 2.
        player.GiveToy(13, isCollected: false);
        Assert.StartsWith("1/", player.GoToShowcase(7).Widgets().TgmLockPanel.CountText.Text);
        player.Tap("collect-button");
        player.WaitForScreen<GachaShopScreenController>();
        Assert.Equal(1, Assert.Single(player.FindAll<ToyGachaMachineContainer>()).ToyGachaMachineId.Id);
    }

    [Fact]
    public void AShowcaseThatCannotLoadLeavesOneOtherOnShow()
    {
        using var player = GalleryRig.Visit();
        player.PlaceItems(player.GiveToy()).BreakShowcase("rocket-tower");
        // The gallery is asked for 8, which cannot load, and settles on its neighbour 7.
        Assert.Equal(7, player.ReopenGallery(8).WaitForGallery(ScreenMode.Normal).ShowcaseOnShow());

        Game.Data.Showcase.SetUnlocked(new(8));
        // A reveal that cannot load falls back to 0, with the screen usable again.
        Assert.Equal(0, player.ReopenGallery().WaitForGallery(ScreenMode.Normal).ShowcaseOnShow());
        Assert.Single(player.FindAll<ShowcaseSlotEarnPanel>());
        Assert.True(player.CanTap("edit-mode-button"));
    }

    [Fact]
    public void ANewShowcaseThatCannotLoadHoldsUpNeitherTheMenuNorTheNextReveal()
    {
        using var player = GalleryRig.Visit();
        player.BreakShowcase("starry-bunks");
        Game.Data.Showcase.SetUnlocked(new(3));
        Game.Data.Showcase.SetUnlocked(new(8));

        // Leaving for the menu leads back to the gallery, as new showcases are waiting. The broken
        // 3 is passed over and 8 is revealed.
        player.LeaveGallery().WaitForScreen<GalleryScreenController>();
        Assert.Equal(8, player.WaitForGallery(ScreenMode.Normal).ShowcaseOnShow());
        Assert.True(player.IsShown("new-unlock-panel"));

        // This time the menu must stay: 3 is still waiting, but may not pull the player back again
        // and again.
        player.LeaveGallery().Wait(2);
        Assert.True(player.IsOn<MainMenuScreenController>());
        Assert.True(player.AtGallery().CanTap("back-button"));
        // Being revealed is enough to take 8 off the list of new ones, though it was not claimed;
        // 3 was not seen and remains.
        Assert.Equal([3], player.SavedGame().Showcase.GetNewClaimableShowcaseIds().Select(id => id.Id));
    }
}
