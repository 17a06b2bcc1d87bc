using static KvGame.MainMenuScreenController;

namespace Pelmora.Playtest;

/// <summary>The main road: roll, unbox, assemble, collect, and claim what that has earned.</summary>
public static class MainMenuSteps
{
    private const string PresentedBox = "box-stage/unbox-area";
    private const float OfferEntrance = 1;

    /// <summary>From the first frame or the title. Tutorials would lock the menu, so they are skipped unless asked for.</summary>
    public static Player AtMainMenu(this Player player, bool withTutorials = false)
    {
        if (!withTutorials)
            player.WithoutTutorials();
        player.AtTitle().Tap("play-button");
        player.WaitForScreen<MainMenuScreenController>();
        return player;
    }

    public static ScreenMode MenuMode(this Player player) => player.Screen<MainMenuScreenController>().CurrentMode;

    /// <summary>Rolls the machine on show, until the box can be opened or a secret one is on offer.</summary>
    public static Player Roll(this Player player)
    {
        player.TapWhenReady("roll-button");
        player.WaitUntil("a box is shown", () => player.CanOpenBox() || player.MenuMode() == ScreenMode.SecretRare);
        if (!player.CanOpenBox())
            player.Wait(OfferEntrance);
        return player;
    }

    public static Player AcceptSecretOffer(this Player player)
    {
        player.Tap("watch-ad-button");
        player.WatchAdvert();
        player.WaitUntil("the box is presented", player.CanOpenBox);
        return player;
    }

    public static void OpenBox(this Player player) => player.Tap(PresentedBox);

    /// <summary>Opens the rolled box, after the advert if it is a secret one, and follows it to the workbench.</summary>
    public static Player Unbox(this Player player)
    {
        if (player.MenuMode() == ScreenMode.SecretRare)
            player.AcceptSecretOffer();
        player.OpenBox();
        player.WaitForScreen<DollAssemblyScreenController>();
        return player;
    }

    public static Player RollAndUnbox(this Player player) => player.Roll().Unbox();

    /// <summary>From the menu round to the menu, or to the gallery when the round has earned a showcase.</summary>
    public static Player PlayRound(this Player player)
    {
        player.RollAndUnbox().AssembleDoll().ClaimAssemblyReward().RevealCards();
        player.WaitUntil("the album is left behind", () =>
        {
            player.TapIfShown("interstitial-close-button");
            return player.IsOn<MainMenuScreenController>() || player.IsOn<GalleryScreenController>();
        });
        return player.ClaimWhatIsOffered();
    }

    /// <summary>Claims machines and tickets until the menu is at rest. A new showcase leads to the gallery instead.</summary>
    public static Player ClaimWhatIsOffered(this Player player)
    {
        var menu = player.Screen<MainMenuScreenController>();
        player.WaitUntil("nothing is left to claim", () =>
        {
            player.DismissReviewIfShown();
            player.TapIfShown("claim-machine-button");
            player.TapIfShown("claim-tickets-button");
            var isBusy = menu.IsActivated && menu.CurrentMode != ScreenMode.Normal;
            return !isBusy && !InAppReviewManager.Instance.IsRequestingReview;
        });
        return player;
    }

    public static void WaitForTicketOffer(this Player player) =>
        player.WaitUntil("tickets are offered", () => !player.DismissReviewIfShown() && player.CanTap("claim-tickets-button"));

    public static bool CanOpenBox(this Player player) => player.CanTap(PresentedBox);

    /// <summary>Closes the menu and opens it afresh, so that it sees what has been done to the save.</summary>
    public static Player ReopenMenu(this Player player, object? data = null)
    {
        ScreenManager.Instance.CloseAllScreens();
        player.Open<MainMenuScreenController>(data);
        return player;
    }

    /// <summary>Marks a machine's boxes as sold, the secret one last, in place of that many rounds. It gives no dolls.</summary>
    public static Player SellBoxes(this Player player, int count, int machine = 0)
    {
        var products = Game.Data.DollVendingMachine.DollVendingMachines[machine].Products
            .OrderBy(product => Game.Config.Collection.Doll.IsSecretDoll(product.DollCollectionId));
        foreach (var product in products.Take(count))
            product.SetSold();
        return player;
    }

    public static Player SellAllButTheSecret(this Player player) => player.SellBoxes(8);
}
