namespace Pelmora.Playtest;

/// <summary>Finding the way to the main menu from anywhere at all, with the pointer alone.</summary>
public static class WayHomeSteps
{
    private const float Glance = 0.2f;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>What leads on or out. Where several can be pressed, the earliest is.</summary>
    private static readonly string[] WaysOn =
    [
        "retry-button", "notice-dismiss-button", "consent-accept-button", "confirm-age-button", "next-year-button",
        "play-button", "rewarded-collect-button", "interstitial-close-button", "purchase-cancel-button", "review-later-button",
        "unbox-area", "claim-machine-button", "claim-tickets-button", "next-step-button", "continue-button", "claim-button",
        "collect-gift-button", "claim-live-reward-button", "toy-sell-cancel-button",
        "reject-ad-button", "reject-claim-showcase-button", "claim-showcase-button",
        "exit-view-button", "close-button", "back-button", "save-button", "reroll-button", "reveal-area",
    ];

    public static bool IsHome(this Player player) =>
        player.IsOn<MainMenuScreenController>()
        && player.MenuMode() == MainMenuScreenController.ScreenMode.Normal
        && !InAppReviewManager.Instance.IsRequestingReview
        && !player.IsBeingTutored()
        && player.CanTap("gallery-button");

    public static bool IsBeingTutored(this Player player) => player.RunningTutorial() is not null;

    /// <summary>Finishes whatever is under way, tutorials too, and backs out until the main menu is at rest.</summary>
    public static Player GoHome(this Player player)
    {
        for (var limit = player.PlayTime + Patience; !player.IsHome(); player.Wait(Glance))
        {
            if (player.PlayTime > limit)
                throw player.Failure("the main menu cannot be reached");
            player.MoveOn();
        }
        return player;
    }

    /// <summary>Makes the one move that leads towards the main menu, if there is any to make just now.</summary>
    public static void MoveOn(this Player player)
    {
        var ways = player.World.Root.Walk().Where(node => WaysOn.Contains(node.Name));
        if (ways.OrderBy(node => WaysOn.IndexOf(node.Name)).FirstOrDefault(player.CanTap) is { } way)
            player.Tap(way);
        else if (player.IsBeingTutored() && player.Hand() is not null)
            player.FollowTheHand();
        else if (player.IsOn<DollAssemblyScreenController>())
            player.FitParts();
    }

    /// <summary>The outlines that show where the held item may go.</summary>
    public static IEnumerable<Node> Ghosts(this Player player) =>
        player.FindAll<PlacerGuide>().Where(ghost => ghost.IsVisible).Select(ghost => ghost.Node);

    // A part that is tried before the one it hangs on has no ghost, and just goes back to the tray.
    private static void FitParts(this Player player)
    {
        foreach (var part in player.FindAll<DollPartInventory>().SelectMany(tray => tray.DollParts).ToList())
        {
            if (!player.CanTap(part) && Aim.AtList(player.PartTray().Node) is not null)
                player.ScrollTo(part);
            if (player.CanTap(part))
                player.Drag(part, () => (player.Ghosts().FirstOrDefault() ?? part.Node).Position);
        }
    }
}
