/*
 * Follows a new game from its loading cover through the age question to the title, waiting for the
 * cover first because the script starts before any frame has run.
 */
namespace Pelmora.Playtest;

/// <summary>From the first frame to the title.</summary>
internal sealed class HomeShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.WaitUntil("the loading screen is up", () => player.IsShown("loading-screen/cover"));
        Snap(player, "loading", after: 0.2f);
        player.WaitForScreen<HomeScreenController>();
        Snap(player, "age-question");
        player.Tap("next-year-button");
        Snap(player, "age-chosen");
        player.Tap("confirm-age-button");
        Snap(player, "starting");
        Snap(player.AtTitle(), "title");
    }
}
