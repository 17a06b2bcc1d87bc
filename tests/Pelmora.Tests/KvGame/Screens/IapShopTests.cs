/*
 * Buys, cancels, restores and earns coins in the shop screen, with the store and adverts played by
 * the test services. InShop starts a new game and opens the shop; a test then sets
 * player.Services.Outages to choose what fails, and acts through buttons. Results are read from
 * the screen, from Game.Data and from the saved game, often after a restart to show what was kept
 * and that nothing was granted again. An outage that concerns the start itself has to be set
 * before the game starts.
 */
using Pelmora.Desktop.Services;
using static KvGame.IapShopUIScreen;

namespace Pelmora.Tests;

public sealed class IapShopTests
{
    [Fact]
    public void ACoinPackPaysEachTimeItIsBought()
    {
        using var player = InShop();
        player.Buy("coins.small");
        player.Buy("coins.small");
        // A new game has 100 coins and the small pack pays 500, so two purchases make 1100.
        Assert.Equal(1100, player.SavedGame().Player.Coin);

        player.Tap("close-button");
        player.Wait(2);
        Assert.True(player.IsOn<MainMenuScreenController>());
        Assert.True(player.Reads("1100"));
        player.Restart().AtTitle();
        Assert.Equal(1100, Game.Data.Player.Coin);
    }

    /// <summary>
    /// The first case cancels at a working store, the second confirms at one that declines. Both
    /// must end with the 100 starting coins and adverts still on.
    /// </summary>
    [Theory]
    [InlineData("purchase-cancel-button", Outage.None)]
    [InlineData("purchase-confirm-button", Outage.Purchase)]
    public void ACancelledOrDeclinedPurchaseGrantsNothingAndFreesTheShop(string answer, Outage outage)
    {
        using var player = InShop();
        player.Services.Outages = outage;
        player.Tap(player.Product("bundle").BuyButton);
        // The shop cannot be closed while a purchase waits for its answer; the tap on it further
        // down works only once it is freed.
        Assert.False(player.CanTap("close-button"));
        player.TapWhenReady(answer);
        player.Tap("close-button");
        Assert.True(player.IsOn<MainMenuScreenController>());

        player.Restart().AtTitle();
        Assert.Equal((100, false), (Game.Data.Player.Coin, Game.Data.Player.RemoveAds));
    }

    [Fact]
    public void AFailedStoreStartShowsTheRetry()
    {
        // The outage must be in place before the game starts, because by the time InShop returns
        // the store has already tried.
        using var player = InShop(game => game.Services.Outages = Outage.StoreStart);
        var view = player.FindAll<IapShopUIScreen>().Single();
        player.TapWhenReady("retry-button");
        // Loading has to be seen right after the tap, since the store is still out and the error
        // panel soon returns.
        Assert.Equal(StorePanel.Loading, view.CurrentPanel);

        player.WaitUntil("the store has failed again", () => view.CurrentPanel == StorePanel.Error);
        player.Services.Outages = Outage.None;
        player.Tap("retry-button");
        player.WaitUntil("the catalogue is shown", () => view.CurrentPanel == StorePanel.Catalog);
        Assert.Equal(5, player.FindAll<IapShopProduct>().Count());
    }

    [Fact]
    public void AdRemovalTakesEffectEverywhere()
    {
        using var player = InShop();
        Assert.True(player.IsShown("advert-banner"));
        Assert.True(AdManager.Instance.IsInterstitialAvailable());
        // At least one area is raised to make room for the banner; once adverts are gone they must
        // all drop back to 0.
        Assert.Contains(player.FindAll("above-banner"), area => area.RectNode().OffsetMin.Y > 0);
        player.Buy("bundle");

        Assert.False(player.IsShown("advert-banner"));
        Assert.All(player.FindAll("above-banner"), area => Assert.Equal(0, area.RectNode().OffsetMin.Y));
        Assert.Equal((true, true), (player.Product("bundle").IsPurchased, player.Product("bundle").IsSoldOut));
        // The bundle already removes adverts, so the separate product is sold out without counting
        // as purchased.
        Assert.Equal((false, true), (player.Product("noads").IsPurchased, player.Product("noads").IsSoldOut));
        Assert.False(player.CanTap(player.Product("noads").BuyButton));
        Assert.False(AdManager.Instance.ShowInterstitial(null));
        // Adverts that the player asks for remain: 100 to start with, 2000 from the bundle and 50
        // from this one make 2150.
        player.Tap("ad-reward-button");
        player.WatchAdvert();
        Assert.Equal(100 + 2000 + 50, Game.Data.Player.Coin);

        // Without a connection a game with adverts removed must still be playable, from rolling
        // and opening a box to claiming a showcase, and must not show the offline screen.
        player.Restart(game => game.Services.Outages = Outage.Connection).AtMainMenu();
        Assert.False(AdManager.Instance.IsShowingBannerAd);
        Assert.True(player.SellAllButTheSecret().ReopenMenu().ClaimWhatIsOffered().Roll().CanOpenBox());

        Game.Data.Showcase.SetUnlocked(new(3));
        player.ReopenGallery().TapWhenReady("claim-showcase-button");
        player.WaitUntil("the showcase is claimed with no advert", () => player.SavedGame().Showcase.Showcases[3].IsClaimed);
        Assert.False(player.IsShown("offline-screen"));
    }

    [Fact]
    public void AOneTimeProductComesBackToALostSaveButIsNeverPaidTwice()
    {
        using var player = InShop();
        player.Buy("bundle");
        player.Buy("coins.small");
        player.Restart().AtTitle();
        // 100 + 2000 + 500: the restart has not paid the bundle a second time.
        Assert.Equal(2600, Game.Data.Player.Coin);

        // With the save gone, the store gives back the bundle (100 + 2000) but not the coin pack,
        // which can be bought repeatedly.
        player.Restart(game => File.Delete(game.SavePath)).AtTitle();
        Assert.Equal((2100, true), (player.SavedGame().Player.Coin, player.SavedGame().Player.RemoveAds));
    }

    [Theory]
    [InlineData(DevicePlatform.MacOS, Outage.None, true, true)]
    [InlineData(DevicePlatform.MacOS, Outage.Restore, true, false)]
    [InlineData(DevicePlatform.Linux, Outage.None, false, false)]
    public void OnlySomePlatformsRestoreOnRequest(DevicePlatform platform, Outage outage, bool isBusy, bool isRestored)
    {
        using var player = InShop();
        (player.Device.Platform, player.Services.Outages) = (platform, outage);
        // Puts a purchase into the store's own record that the game has not heard of. It is
        // written after the start, so that only the restore button can bring it in.
        File.WriteAllText(Path.Combine(player.DataFolder, "test-store.json"), """["com.example.pelmora.noads"]""");

        player.Tap("restore-button");
        Assert.Equal(isBusy, player.IsShown("transacting-panel"));
        player.Wait(1);
        Assert.Equal(isRestored, player.Product("noads").IsPurchased);
        Assert.True(player.CanTap("close-button"));
    }

    [Fact]
    public void TheCoinOfferPaysForAWholeAdvertAndThenCoolsDownAcrossARestart()
    {
        using var player = InShop();
        player.Tap("ad-reward-button");
        // The advert is closed before its end, so it pays nothing and starts no cooldown: the
        // offer can be tapped again at once.
        player.Wait(4.5f);
        player.CloseAdvert();
        Assert.Equal(100, Game.Data.Player.Coin);

        player.Tap("ad-reward-button");
        player.WatchAdvert();
        player.Wait(1.5f);
        // About a second and a half of the minute has passed; either value is accepted so that the
        // frame timing does not matter.
        Assert.True(player.Reads("00:58") || player.Reads("00:59"));
        Assert.Equal(
            """{"coin_value":50,"screen":"iap_shop","times":1}""",
            Assert.Single(player.Events("claim_ad_reward")).ToJsonString());

        // A crash gives the game no orderly exit, so the coins and the cooldown must have been
        // saved when they were earned.
        var shop = player.Crash().AtTitle().Open<IapShopScreenController>();
        // Claims directly, past the disabled button: the controller itself must refuse during the
        // cooldown.
        shop.ClaimAdReward();
        Assert.Equal(150, Game.Data.Player.Coin);
        Assert.False(player.CanTap("ad-reward-button"));
        // The cooldown is shared with the doll shop's offer.
        Assert.True(player.Open<DollShopScreenController>().IsAdRewardCooldown);

        player.Open<IapShopScreenController>();
        // The clock jumps over the whole cooldown, and the short wait lets the button catch up.
        player.JumpClock(TimeSpan.FromMinutes(1));
        player.Wait(1.1f);
        Assert.True(player.CanTap("ad-reward-button"));
        Assert.False(shop.IsAdRewardCooldown);
    }

    /// <summary>
    /// Starts a new game without tutorials and returns once the shop is open. The optional action
    /// runs before the game starts, for conditions the start must already meet. The caller disposes
    /// the player.
    /// </summary>
    private static Player InShop(Action<Player>? beforeStart = null)
    {
        var player = Player.NewGame(beforeStart: beforeStart).WithoutTutorials().AtMainMenu();
        player.Tap("iap-shop-button");
        player.WaitForScreen<IapShopScreenController>();
        return player;
    }
}
