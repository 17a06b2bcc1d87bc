/*
 * Claims each daily reward in turn, with pictures of days 1, 4 and 7.
 */
namespace Pelmora.Playtest;

/// <summary>A week of daily rewards.</summary>
internal sealed class DailyShots : ShotScript
{
    protected override void Play(Player player)
    {
        player.AtTitle().Open<DailyRewardScreenController>();
        for (var day = 1; day <= Game.Config.Player.DailyReward.Days.Count; day++)
        {
            player.Wait(3);
            if (day is 1 or 4 or 7)
                Snap(player, $"day-{day}");
            player.Tap("claim-button");
            if (day is 4)
                Snap(player, "claimed", after: 0.8f);
            // The screen stays open across the jump, so the next day's claim needs no restart.
            player.JumpClock(TimeSpan.FromDays(1));
        }
    }
}
