/*
 * Holds the reward panel's buttons, labels and coin positions with no behaviour of its own, so the
 * texts and button states are set from outside.
 */
namespace KvGame;

/// <summary>The widgets that sum up a live show and pay for it.</summary>
public sealed class LiveRewardPanel : KvUIElement
{
    public required Button ClaimButton { get; init; }
    public required Button AdClaimButton { get; init; }
    public required Button AdClaimDisableButton { get; init; }
    public required Label LikeText { get; init; }
    public required Label ShareText { get; init; }
    public required Label RewardCoinsText { get; init; }
    public required Label BonusCoinsText { get; init; }
    public required Label BonusMultiplierText { get; init; }
    /// <summary>
    /// Both lists go by a gift's place in the configured list, so entry 0 belongs to the first gift
    /// in each.
    /// </summary>
    public required IReadOnlyList<Label> GiftCountTexts { get; init; }
    public required IReadOnlyList<Label> GiftValueTexts { get; init; }
    public required Node RewardCoinsPoint { get; init; }
    public required Node BonusCoinsPoint { get; init; }
}
