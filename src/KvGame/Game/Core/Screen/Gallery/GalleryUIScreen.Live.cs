/*
 * Displays the live show's running figures and then its reward totals, and forwards the three live
 * buttons as events. The setters only write what they are given; which panel is visible and which
 * claim button is offered is decided by the caller. Counts go through SetCount, which can either
 * write a number at once or animate it.
 */
namespace KvGame;

// The live mode: the stream, then its reward.
public sealed partial class GalleryUIScreen
{
    private const float ViewerCountDuration = 1;
    private const float TotalCountDuration = 2;

    public event Action? OnLiveLikeButtonClicked;
    public event Action? OnClaimLiveRewardButtonClicked;
    public event Action? OnAdClaimLiveRewardButtonClicked;

    public required LiveStreamPanel LiveStreamPanel { get; init; }
    public required LiveRewardPanel LiveRewardPanel { get; init; }

    public MessagePanel LiveMessagePanel => LiveStreamPanel.MessagePanel;
    public Node LiveLikeEffectPoint => LiveStreamPanel.LikeEffectPoint;
    public Node LiveRewardCoinsPoint => LiveRewardPanel.RewardCoinsPoint;
    public Node BonusLiveRewardCoinsPoint => LiveRewardPanel.BonusCoinsPoint;

    public void SetLiveStreamPanelActive(bool active) => LiveStreamPanel.SetVisible(active);
    public void SetLiveTimerText(string time) => LiveStreamPanel.TimerText.Text = time;

    /// <summary>
    /// The viewer count animates for one second, half as long as the totals on the reward panel.
    /// </summary>
    public void SetLiveViewerText(int count, bool playAnimate) =>
        SetCount(LiveStreamPanel.ViewerText, count, playAnimate, ViewerCountDuration);

    public void SetTotalLiveLikeText(int count, bool playAnimate) =>
        SetCount(LiveRewardPanel.LikeText, count, playAnimate, TotalCountDuration);

    public void SetTotalLiveShareText(int count, bool playAnimate) =>
        SetCount(LiveRewardPanel.ShareText, count, playAnimate, TotalCountDuration);

    public void SetLiveRewardPanelActive(bool active) => LiveRewardPanel.SetVisible(active);
    /// <summary>
    /// The null-conditional assignment skips the write when At yields null for the index. A count
    /// of 3 is shown as "x3".
    /// </summary>
    public void SetTotalLiveGiftText(int index, int count) => LiveRewardPanel.GiftCountTexts.At(index)?.Text = $"x{count}";
    public void SetLiveGiftValueText(int index, int value) => LiveRewardPanel.GiftValueTexts.At(index)?.Text = $"{value}";
    public void SetTotalLiveRewardCoinsText(int coins) => LiveRewardPanel.RewardCoinsText.Text = $"{coins}";
    public void SetBonusLiveRewardCoinsText(int coins) => LiveRewardPanel.BonusCoinsText.Text = $"{coins}";
    public void SetBonusLiveRewardMultiplierText(int multiplier) => LiveRewardPanel.BonusMultiplierText.Text = $"x{multiplier}";
    public void SetClaimLiveRewardButtonActive(bool active) => LiveRewardPanel.ClaimButton.Node.SetActive(active);
    public void SetAdClaimLiveRewardButtonActive(bool active) => LiveRewardPanel.AdClaimButton.Node.SetActive(active);

    /// <summary>
    /// Independent of SetAdClaimLiveRewardButtonActive: neither call hides the other button, so a
    /// caller swapping them makes both calls.
    /// </summary>
    public void SetAdClaimLiveRewardDisableButtonActive(bool active) =>
        LiveRewardPanel.AdClaimDisableButton.Node.SetActive(active);

    /// <summary>
    /// The earlier tween is killed even when the text is set directly; otherwise a running
    /// animation would overwrite the new number on its next step. The label's node is the id, so
    /// the labels animate without stopping one another.
    /// </summary>
    private static void SetCount(Label label, int count, bool playAnimate, float duration)
    {
        Tween.Kill(label.Node);
        if (playAnimate)
            label.TweenText($"{count}", duration).WithId(label.Node);
        else
            label.Text = $"{count}";
    }

    /// <summary>
    /// Both panels start hidden, and the values inside them are left unset until a caller supplies
    /// them.
    /// </summary>
    private void InitLive()
    {
        SetLiveStreamPanelActive(false);
        SetLiveRewardPanelActive(false);
    }

    /// <summary>
    /// Each lambda reads its event at the moment of the click, so handlers may subscribe after this
    /// call, and a click with no subscriber does nothing.
    /// </summary>
    private void ListenToLive()
    {
        Listen(LiveStreamPanel.LikeButton, () => OnLiveLikeButtonClicked?.Invoke());
        Listen(LiveRewardPanel.ClaimButton, () => OnClaimLiveRewardButtonClicked?.Invoke());
        Listen(LiveRewardPanel.AdClaimButton, () => OnAdClaimLiveRewardButtonClicked?.Invoke());
    }
}
