namespace Pelmora.Playtest;

/// <summary>Every hint of every tutorial, as a new player meets them. A drag is shown at both its ends.</summary>
internal sealed class TutorialShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.AtMainMenu(withTutorials: true);
        for (var id = 0; id < Game.Data.Player.Tutorials.Count; id++)
        {
            var hints = 0;
            player.PlayThroughTutorial(id, atHand: hand =>
            {
                if (player.RunningTutorial() is not { TutorialId.Id: var running })
                    return;
                var name = $"{running:00}-{++hints:00}";
                Snap(player, name, after: 0.45f);
                if (hand.StaysDown())
                    Snap(player, $"{name}-end", after: 2.8f);
            });
        }
    }
}
