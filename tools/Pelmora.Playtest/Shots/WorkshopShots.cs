/*
 * Assembles a secret doll step by step, then a special one up to its preview, and ends in the
 * dressing room. Each part closes or replaces the screen of the one before and gives out the dolls
 * it needs. SnapHolding serves both the assembly and the dressing room, as both have a tray of
 * parts to drag from.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Playtest;

/// <summary>A secret doll from its first piece to its reward, a special one on the stage, and the dressing room.</summary>
internal sealed class WorkshopShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.WithoutTutorials().AtTitle();
        var secret = player.GiveBoxedDoll(CastList.Dolls.First(doll => doll.Secret).Id);
        player.Open<DollAssemblyScreenController>(secret);
        Snap(player, "head");
        SnapHolding(player, "head-ghost", player.PartTray().DollParts[0]);
        Snap(player.CompleteStep(), "head-done");
        player.Tap("next-step-button");
        Snap(player, "body", after: 1);
        // Arguments are evaluated from left to right, so the tray is read again after PutOn and
        // the part held is the one that is first by then.
        SnapHolding(player.PutOn(player.PartTray().DollParts[0]), "body-ghosts", player.PartTray().DollParts[0]);
        player.CompleteStep().TapWhenReady("next-step-button");
        Snap(player, "dress-up", after: 1);
        Snap(player.CompleteStep(), "dress-up-done", after: 1);
        player.Tap("next-step-button");
        Snap(player, "preview-stars", after: 1.3f);
        // Comes 2.6 seconds after the tap, as the wait for the picture before it counts too.
        Snap(player, "preview", after: 1.3f);
        player.Tap("continue-button");
        Snap(player, "reward", after: 2.6f);
        player.Tap("claim-button");
        Snap(player, "claimed", after: 0.8f);

        ScreenManager.Instance.CloseAllScreens();
        player.Open<DollAssemblyScreenController>(player.GiveBoxedDoll(CastList.Specials.Dolls[2].Id));
        // Completes however many steps this doll has, until the preview shows.
        while (!player.IsShown("preview-mode"))
            player.CompleteStep().TapWhenReady("next-step-button");
        Snap(player, "preview-special", after: 5);

        var dolls = Enumerable.Range(0, 6).Select(id => player.GiveDoll(id)).ToList();
        var dressing = player.Open<DollCustomizationScreenController>(dolls[0]).GameController;
        Snap(player, "dressing-room");
        player.TakeOff(dressing.CustomizingUsedDollParts.First(part => part.Type.Name == "face"));
        SnapHolding(player, "dressing-room-ghost", player.PartTray().DollParts[0]);
        player.Tap("tray-right-button");
        Snap(player, "dressing-room-scrolled", after: 1);
    }

    /// <summary>
    /// Pictures a part in mid-drag. It is pressed, nudged by one unit and then moved to a fixed
    /// point in the world, with a step after each move. The release happens back at the starting
    /// point, not where the part was held, and the last wait lets things settle before the script
    /// goes on.
    /// </summary>
    private void SnapHolding(Player player, string name, DollPart part)
    {
        player.Wait(1);
        var (from, to) = (player.AimAt(part), player.ToScreen(new Vector3(2.2f, -1.6f, 0)));
        player.World.Pointer.Press(from);
        foreach (var point in new[] { from + Vector2.One, to })
        {
            player.World.Pointer.Move(point);
            player.Step();
        }
        Snap(player, name, after: 0.7f);
        player.World.Pointer.Release(from);
        player.Wait(1);
    }
}
