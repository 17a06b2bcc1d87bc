/*
 * Plays the doll shop through a simulated player and checks the outcome in the save, the logged
 * events and the widgets. Tests enter through InShop, which sets the wallet relative to the price
 * of the first catalogue product, so that product is either exactly affordable or a stated number
 * of coins short. From there they buy, top up, turn the carousel or provoke a failed purchase.
 * Prices and product order are read from Game.Config, so the expectations follow the catalogue
 * instead of fixed numbers.
 */
using static KvGame.DollShopUIScreen;

namespace Pelmora.Tests;

public sealed class DollShopTests
{
    private static DollShopConfig Catalogue => Game.Config.Shop.Doll;

    private static DollShopProductConfig FirstProduct =>
        Catalogue.GetDollShopProductConfig(Catalogue.OrderedDollShopProductIds[0])!;

    [Fact]
    public void ASpecialDollIsBoughtUnboxedAssembledRevealedAndDressedUp()
    {
        // The wallet holds exactly the price, so the zero balance checked after the purchase shows
        // that the whole price was taken.
        using var player = InShop(coinsShort: 0);
        var place = FirstProduct.DollCollectionId;
        var doll = player.BuyShopDoll();

        var saved = player.SavedGame();
        Assert.Equal(0, saved.Player.Coin);
        Assert.Equal(doll, saved.Collection.Doll.GetDollUniqueId(place));
        // Buying records the doll's unique id against its collection place but leaves the place
        // locked. It counts as collected further down, once the box is opened, the doll assembled
        // and its card revealed.
        Assert.False(saved.Collection.Doll.IsUnlocked(place));
        Assert.True(saved.Shop.Doll.GetDollShopProductSaveData(Catalogue.OrderedDollShopProductIds[0])!.IsSold);
        var purchase = Assert.Single(player.Events("buy_doll"));
        Assert.Equal((FirstProduct.BuyPrice, 0), ((int)purchase["buy_price"]!, (int)purchase["coin"]!));
        Assert.Equal("buy", $"{Assert.Single(player.Events("collect_doll"))["method"]}");
        Assert.False(player.IsShown("buy-button") || player.IsShown("ad-reward-panel"));

        player.Tap("view-button");
        var inventory = player.WaitForScreen<InventoryScreenController>();
        Assert.True(player.CanTap("unbox-button"));
        player.UnboxFromInventory(doll);
        player.AssembleDoll().ClaimAssemblyReward().RevealCards().WaitForScreen<MainMenuScreenController>();
        Assert.True(player.SavedGame().Collection.Doll.IsCollected(place));

        player.TapWhenReady("doll-shop-button");
        player.WaitForScreen<DollShopScreenController>();
        player.Tap("view-button");
        player.WaitForScreen<InventoryScreenController>();
        // The controller caught on the first visit is inspected again after the second, so this
        // relies on the inventory screen object being reused.
        Assert.True(inventory.InventoryUIScreen!.DollFilters[DollFilter.Special].IsOn);
        Assert.Empty(inventory.DollBoxContainerController.DollUniqueIds);
        player.OpenCustomization(doll);
        player.WaitForScreen<DollCustomizationScreenController>();
    }

    [Fact]
    public void TheBuyButtonFollowsCoinsFromAnAdvertAndFromTheStore()
    {
        using var player = InShop(coinsShort: 1);
        player.Tap("ad-reward-button");
        player.WatchAdvert();
        player.WaitUntil("the doll can be bought", () => player.CanTap("buy-button"));
        Assert.Equal("doll_shop", $"{Assert.Single(player.Events("claim_ad_reward"))["screen"]}");

        player.TurnToShopDoll(1);
        player.Tap("buy-disabled-button");
        player.WaitForScreen<IapShopScreenController>();
        player.Buy("coins.small");
        // TapIfShown acts as well as answers: a pass that taps the close button yields false, and
        // the wait ends on a later pass that finds no such button and the doll shop on top.
        player.WaitUntil("the store can be closed",
            () => !player.TapIfShown("close-button") && player.IsOn<DollShopScreenController>());
        Assert.True(player.CanTap("buy-button"));
    }

    [Fact]
    public void TheCoinOfferCoolsDownAfterAClaimInTheStoreAbove()
    {
        using var player = InShop(coinsShort: 1);
        player.Tap("buy-disabled-button");
        player.WaitForScreen<IapShopScreenController>();
        player.Tap("ad-reward-button");
        player.WatchAdvert();

        player.TapWhenReady("close-button");

        Assert.True(player.IsOn<DollShopScreenController>());
        // The advert was claimed in the store, yet the doll shop hides its own offer too, so the
        // two screens must share one cooldown.
        Assert.False(player.IsShown("ad-reward-button"));
        player.JumpClock(TimeSpan.FromMinutes(1));
        // The clock jump does not run the game, so the screen needs some running time to notice
        // that the cooldown is over.
        player.Wait(1.1f);
        Assert.True(player.CanTap("ad-reward-button"));
    }

    [Fact]
    public void OnlyTheBoxesNearTheProductOnShowAreLoaded()
    {
        using var player = InShop(coinsShort: 0);
        var products = player.Screen<DollShopScreenController>().DollShopProductController.DollShopProducts;
        Assert.Equal(Catalogue.OrderedDollShopProductIds, products.Select(product => product.DollShopProductId));
        // Products up to two places from the one on show are loaded: at index 0 that is 0 to 2,
        // and at index 5 it is 3 to 5.
        Assert.Equal([true, true, true, false, false, false], products.Select(product => product.IsProductLoaded));
        Assert.False(player.IsShown("prev-button"));

        player.TurnToShopDoll(5);
        Assert.Equal([false, false, false, true, true, true], products.Select(product => product.IsProductLoaded));
        Assert.False(player.IsShown("next-button"));
    }

    [Fact]
    public void ADollThatCannotBeMadeCostsNothingAndIsNotCelebrated()
    {
        // An empty part configuration is registered before the game starts, which leaves the shop
        // with a doll it can sell but not build.
        using var player = InShop(coinsShort: 0,
            beforeStart: start => start.World.Assets.Register("config/doll-part", () => new DollPartBaseConfig()));
        player.Tap("buy-button");

        Assert.Equal(FirstProduct.BuyPrice, Game.Data.Player.Coin);
        Assert.Empty(Game.Data.Dolls.GetDollUniqueIds());
        Assert.Empty(player.Events("buy_doll"));
        Assert.False(player.IsShown("effect"));
        Assert.Equal(DollShopPanel.Shop, player.FindAll<DollShopUIScreen>().Single().CurrentPanel);
        Assert.True(player.CanTap("buy-button") && player.CanTap("back-button"));
    }

    private static Player InShop(int coinsShort, Action<Player>? beforeStart = null)
    {
        var player = Player.NewGame(beforeStart: beforeStart).WithoutTutorials().AtMainMenu();
        // Adds the difference to the target, so the starting balance does not matter: with a price
        // of 500, 100 coins in hand and coinsShort 1, it adds 399 and leaves 499.
        Game.Data.Player.IncrementCoin(FirstProduct.BuyPrice - coinsShort - Game.Data.Player.Coin);
        player.Tap("doll-shop-button");
        player.WaitForScreen<DollShopScreenController>();
        return player;
    }
}
