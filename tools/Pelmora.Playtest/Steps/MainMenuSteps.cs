using static KvGame.MainMenuScreenController;

namespace Pelmora.Playtest;

/// <summary>The main road: roll, unbox, assemble, collect, and claim what that has earned.</summary>
public static class MainMenuSteps
{
    /// <summary>From the first frame, or from the title.</summary>
    public static Player AtMainMenu(this Player player)
    {
        player.AtTitle().Tap("play-button");
        player.WaitForScreen<MainMenuScreenController>();
        return player;
    }

    public static ScreenMode MenuMode(this Player player) => player.Screen<MainMenuScreenController>().CurrentMode;

    /// <summary>Rolls the machine on show, until the box can be opened or a secret one is on offer.</summary>
    public static Player Roll(this Player player)
    {
        player.TapWhenReady("roll-button");
        player.WaitUntil("a box is presented or offered", () => player.CanOpenBox() || player.CanTap("watch-ad-button"));
        return player;
    }

    /// <summary>Opens the rolled box, after the advert if it is a secret one, and follows it to the workbench.</summary>
    public static Player Unbox(this Player player)
    {
        if (player.TapIfShown("watch-ad-button"))
            player.WatchRewardedAdvert();
        player.WaitUntil("the box is presented", player.CanOpenBox);
        player.Tap("box-stage/unbox-area");
        player.WaitForScreen<DollAssemblyScreenController>();
        return player;
    }

    public static Player RollAndUnbox(this Player player) => player.Roll().Unbox();

    /// <summary>Claims machines and tickets until the menu is at rest. A new showcase takes the player to the gallery instead.</summary>
    public static Player ClaimWhatIsOffered(this Player player)
    {
        var menu = player.Screen<MainMenuScreenController>();
        player.WaitUntil("nothing is left to claim", () =>
        {
            _ = player.TapIfShown("claim-machine-button") || player.TapIfShown("claim-tickets-button");
            return !menu.IsActivated || menu.CurrentMode == ScreenMode.Normal;
        });
        return player;
    }

    private static bool CanOpenBox(this Player player) => player.CanTap("box-stage/unbox-area");
}
