namespace Pelmora.Playtest;

/// <summary>A new player's first quarter of an hour.</summary>
public static class TutorialSteps
{
    /// <summary>Long enough for a hand that has been followed to go.</summary>
    public const float ReactionTime = 0.6f;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(12);

    /// <summary>What is pressed between tutorials. Where several can be, the earliest is.</summary>
    private static readonly string[] OrdinaryMoves =
    [
        "interstitial-close-button", "rewarded-collect-button", "review-later-button", "watch-ad-button",
        "claim-machine-button", "claim-tickets-button", "collect-gift-button", "claim-live-reward-button",
        "reject-claim-showcase-button", "back-button", "reroll-button", "roll-button",
    ];

    public static KvTutotrial? RunningTutorial(this Player player) =>
        player.FindAll<KvTutotrial>().SingleOrDefault(tutorial => tutorial.IsTutoring);

    public static bool HasCompletedTutorial(this Player player, int id) => Game.Data.Player.Tutorials[id].IsCompleted;

    /// <summary>Follows the hand, and plays on as anyone would when none comes, until a tutorial is completed.</summary>
    /// <param name="atHand">Called with each hand, before it is followed.</param>
    public static Player PlayThroughTutorial(this Player player, int id, Action<GuestureGuide>? atHand = null)
    {
        for (var limit = player.PlayTime + Patience; !player.HasCompletedTutorial(id); player.Wait(ReactionTime))
        {
            if (player.PlayTime > limit)
                throw player.Failure($"tutorial {Game.Data.Player.Tutorials.Count(tutorial => tutorial.IsCompleted)} never ends");

            if (player.SeesAHand())
            {
                atHand?.Invoke(player.Hand()!);
                player.FollowTheHand();
            }
            else if (player.IsOn<DollAssemblyScreenController>())
            {
                player.AssembleDoll().ClaimAssemblyReward();
            }
            else if (OrdinaryMoves.FirstOrDefault(player.CanTap) is { } move)
            {
                player.Tap(move);
            }
        }
        return player;
    }
}
