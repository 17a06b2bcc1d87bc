namespace Pelmora.Playtest;

/// <summary>Putting dolls together and dressing them, through the pointer.</summary>
public static class WorkshopSteps
{
    /// <summary>Builds whatever doll is on the bench and watches its presentation, until the reward is offered.</summary>
    public static Player AssembleDoll(this Player player)
    {
        var screen = player.WaitForScreen<DollAssemblyScreenController>();
        while (screen.CurrentMode == DollAssemblyScreenController.ScreenMode.Assembly)
            player.CompleteStep().TapWhenReady("next-step-button");
        player.TapWhenReady("continue-button");
        player.WaitUntil("the reward is offered", () => player.CanTap("claim-button"));
        return player;
    }

    /// <summary>Takes the reward without an advert, and waits until the workshop has closed.</summary>
    public static Player ClaimAssemblyReward(this Player player)
    {
        player.TapWhenReady("claim-button");
        player.WaitUntil("the workshop closes", () => !player.Screen<DollAssemblyScreenController>().IsActivated);
        return player;
    }

    /// <summary>Empties the tray onto the bench.</summary>
    public static Player CompleteStep(this Player player)
    {
        while (player.PartTray().DollParts is [var part, ..])
            player.PutOn(part);
        return player;
    }

    public static DollPartInventory PartTray(this Player player) => player.FindAll<DollPartInventory>().Single();

    /// <summary>Drags a part from the tray onto its ghost.</summary>
    public static Player PutOn(this Player player, DollPart part)
    {
        if (!player.CanTap(part))
        {
            player.Wait(player.PartTray().AnimateDelay + player.PartTray().AnimateDuration);
            player.ScrollTo(part);
        }
        player.Drag(part, () => player.FindAll<PlacerGuide>().FirstOrDefault(ghost => ghost.IsVisible)?.Node.Position
            ?? throw player.Failure($"{part} has nowhere to go"));
        return player.PartTray().DollParts.Contains(part) ? throw player.Failure($"{part} did not snap on") : player;
    }

    /// <summary>Drags a part off the doll and into the tray.</summary>
    public static Player TakeOff(this Player player, DollPart part)
    {
        player.Drag(part, player.PartTray().Node.Position);
        return player.PartTray().DollParts.Contains(part) ? player : throw player.Failure($"{part} did not come off");
    }
}
