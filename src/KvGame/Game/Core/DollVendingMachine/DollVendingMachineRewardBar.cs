/*
 * Shows how many products are sold as text, as a slider and against reward markers placed along
 * the bar. maxRoll is the scale for all of these, so SetMaxRoll has to come before the count and
 * the markers are set: changing it redraws nothing. Show does the whole job in that order from a
 * config, while the single setters each change one thing on one marker.
 */
namespace KvGame;

/// <summary>The bar that fills as a vending machine sells, with a marker for each of its four rewards.</summary>
public sealed class DollVendingMachineRewardBar : KvBaseObject
{
    /// <summary>
    /// Zero until it is set, and at zero every fraction is 0, so the markers stand at the left end.
    /// </summary>
    private int maxRoll;

    public required Slider RollSlider { get; init; }

    /// <summary>The markers' parent, with its pivot at the bar's left end.</summary>
    public required RectNode RollLayoutRect { get; init; }

    public required Label RollCountText { get; init; }
    public required RollRewardMarker VendingMachineReward { get; init; }
    public required RollRewardMarker ShowcaseReward { get; init; }
    public required RollRewardMarker GachaTicketReward { get; init; }
    public required RollRewardMarker GachaTicket2Reward { get; init; }

    public void Show(DollVendingMachineConfig config, int rollCount, int productCount)
    {
        SetMaxRoll(productCount);
        SetRollCount(rollCount);
        ShowReward(VendingMachineReward, config.UnlockDollVendingMachine, config.UnlockDollVendingMachineRequireRoll);
        ShowReward(ShowcaseReward, config.UnlockShowcase, config.UnlockShowcaseRequireRoll);
        ShowReward(GachaTicketReward, config.UnlockGachaTicket, config.UnlockGachaTicketRequireRoll);
        ShowReward(GachaTicket2Reward, config.UnlockGachaTicket2, config.UnlockGachaTicket2RequireRoll);

        void ShowReward(RollRewardMarker marker, bool isOffered, int requiredRoll)
        {
            marker.SetActive(isOffered);
            Place(marker, requiredRoll);
            // Reaching the number is enough: at 5 sold, a reward that requires 5 is claimed. One
            // that is not offered never shows as claimed.
            marker.SetClaimed(isOffered && rollCount >= requiredRoll);
        }
    }

    public void SetMaxRoll(int maxRollValue) => maxRoll = maxRollValue;

    public void SetRollCount(int rollCount)
    {
        // With 3 of 12 sold the text reads 3/12 and the slider is given 0.25.
        RollCountText.Text = $"{rollCount}/{maxRoll}";
        RollSlider.Value = FractionAt(rollCount);
    }

    /// <summary>
    /// Unlike Show, these setters do not compare anything with the roll count; the caller decides
    /// what is active or claimed.
    /// </summary>
    public void SetVendingMachineRewardActive(bool active) => VendingMachineReward.SetActive(active);
    public void SetVendingMachineRewardRequireRoll(int requiredRoll) => Place(VendingMachineReward, requiredRoll);
    public void SetVendingMachineRewardClaimed(bool claimed) => VendingMachineReward.SetClaimed(claimed);

    public void SetShowcaseRewardActive(bool active) => ShowcaseReward.SetActive(active);
    public void SetShowcaseRewardRequireRoll(int requiredRoll) => Place(ShowcaseReward, requiredRoll);
    public void SetShowcaseRewardClaimed(bool claimed) => ShowcaseReward.SetClaimed(claimed);

    public void SetGachaTicketRewardActive(bool active) => GachaTicketReward.SetActive(active);
    public void SetGachaTicketRewardRequireRoll(int requiredRoll) => Place(GachaTicketReward, requiredRoll);
    public void SetGachaTicketRewardClaimed(bool claimed) => GachaTicketReward.SetClaimed(claimed);

    public void SetGachaTicket2RewardActive(bool active) => GachaTicket2Reward.SetActive(active);
    public void SetGachaTicket2RewardRequireRoll(int requiredRoll) => Place(GachaTicket2Reward, requiredRoll);
    public void SetGachaTicket2RewardClaimed(bool claimed) => GachaTicket2Reward.SetClaimed(claimed);

    /// <summary>
    /// The parent's pivot is at its left end, so the offset is simply a share of the width: roll 4
    /// of 12 on a bar 300 wide lands at 100.
    /// </summary>
    private void Place(RollRewardMarker marker, int requiredRoll) =>
        marker.Place(requiredRoll, RollLayoutRect.Rect.Width * FractionAt(requiredRoll));

    /// <summary>
    /// The cast comes before the division, as whole numbers would give 0 for 3 / 12. The result is
    /// not clamped: 15 of 12 gives 1.25.
    /// </summary>
    private float FractionAt(int roll) => maxRoll > 0 ? (float)roll / maxRoll : 0;
}
