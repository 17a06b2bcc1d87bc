namespace Pelmora.Playtest;

/// <summary>Every hint of every tutorial, as a new player meets them. A drag is shown at both its ends.</summary>
internal sealed class TutorialShots : ShotScript
{
    private const int GachaTutorial = 9;

    protected override void Play(Player player)
    {
        // Counted by the tutorial that shows them, as one may go on showing hints once it counts as completed.
        var hints = new Dictionary<int, int>();
        player.AtMainMenu(withTutorials: true);
        for (var id = 0; id < Game.Data.Player.Tutorials.Count; id++)
        {
            player.PlayThroughTutorial(id, atHand: hand =>
            {
                if (player.RunningTutorial() is not { TutorialId.Id: var running })
                    return;
                var hint = hints[running] = hints.GetValueOrDefault(running) + 1;
                if ((running, hint) == (GachaTutorial, 1))
                    EarnSecondGachaMachine(player);
                var name = $"{running:00}-{hint:00}";
                Snap(player, name, after: 0.45f);
                if (hand.StaysDown())
                    Snap(player, $"{name}-end", after: 2.8f);
            });
        }
    }

    // Only a player who has rolled ahead of the tutorial is shown how to claim a machine.
    private static void EarnSecondGachaMachine(Player player)
    {
        for (var toy = 0; toy < Game.Config.ToyGachaMachine.GetToyGachaMachineConfig(new(1))!.RequiredCollectToyAmount; toy++)
            player.GiveToy(toy);
    }
}
