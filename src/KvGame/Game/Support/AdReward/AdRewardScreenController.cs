/*
 * Runs the coin offer of a screen from the saved timer under the offer's cooldown key. Activation
 * and focus refresh the panel, which shows either the advert button or a countdown that a routine
 * rewrites once a second. A click plays a rewarded video, and its completion leads to the claim,
 * which pays the coins, restarts the timer and refreshes the panel.
 */
namespace KvGame;

/// <summary>A screen that offers coins for watching an advert. All such screens share one cooldown, kept in the save.</summary>
public abstract class AdRewardScreenController<TView> : KvScreenController<TView> where TView : AdRewardUIScreen
{
    private Routine? updateAdRewardCooldownRoutine;

    /// <summary>Seconds from a claim to <see cref="OnAdRewardClaimed"/>: about as long as the coins fly.</summary>
    public float ClaimAdRewardDuration { get; init; } = 1.5f;

    /// <summary>
    /// Tells whether this screen's countdown routine is held, not whether the saved cooldown is
    /// running: after deactivation it is false even if time remains.
    /// </summary>
    public bool IsAdRewardCooldown => updateAdRewardCooldownRoutine is not null;

    public bool isAdRewardCooldown => IsAdRewardCooldown;

    /// <summary>What analytics calls this screen.</summary>
    protected abstract string AdRewardScreenName { get; }

    private static PlayerAdRewardConfig Offer => Game.Config.Player.AdReward;

    private static bool IsOfferReady => Game.Data.Timer.IsTimeReady(Offer.RewardCooldownTimeKey);

    public void UpdateAdRewardPanel()
    {
        ResetAdRewardCooldown();
        if (ActiveView is not { } view)
            return;

        // Read once, so that exactly one of the two buttons is shown even if the cooldown ends
        // between the calls.
        var isReady = IsOfferReady;
        view.SetAdRewardCoinsText(Offer.RewardValue);
        view.SetAdRewardButtonActive(isReady);
        view.SetAdRewardDisabledButtonActive(!isReady);
        if (!isReady)
            SetupAdRewardCooldown();
    }

    public void ClaimAdReward()
    {
        // Checked again here because another screen may have claimed the shared offer while the
        // video was playing.
        if (!IsOfferReady)
            return;

        var player = Game.Data.Player;
        player.IncrementCoin(Offer.RewardValue);
        player.IncrementClaimAdRewardCount();
        // The new end time is set before SaveData, so coins, claim count and cooldown go into the
        // same save, and before the refresh below, which would otherwise show the button again.
        Game.Data.Timer.SaveTimestamp(Offer.RewardCooldownTimeKey, Game.Now.AddSeconds(Offer.RewardCooldown));
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent("claim_ad_reward", new()
        {
            ["coin_value"] = Offer.RewardValue,
            ["screen"] = AdRewardScreenName,
            ["times"] = player.ClaimAdRewardCount,
        });

        UpdateAdRewardPanel();
        // Without an active view the whole call is skipped, its argument included, so View is not
        // touched on a closed screen.
        ActiveView?.CoinPanel.PlayCoinPopAnimation(View.AdRewardCoinsPoint.Position);
        Tween.Delay(ClaimAdRewardDuration, OnAdRewardClaimed, this);
    }

    /// <summary>The follow-up to a claim. The screen may have been closed since.</summary>
    protected abstract void OnAdRewardClaimed();

    protected override void OnInit()
    {
        base.OnInit();

        // The purchase shop, which opens above other screens, may have started the cooldown meanwhile.
        OnFocusEvent += _ => UpdateAdRewardPanel();
    }

    protected override void OnActivate(object? data)
    {
        base.OnActivate(data);
        UpdateAdRewardPanel();
        View.OnAdRewardButtonClicked += OnAdRewardButtonClicked;
    }

    protected override void OnDeactivate()
    {
        View.OnAdRewardButtonClicked -= OnAdRewardButtonClicked;
        ResetAdRewardCooldown();
        base.OnDeactivate();
    }

    /// <summary>
    /// Keeps a routine that is already held, so repeated calls never run two countdowns.
    /// </summary>
    private void SetupAdRewardCooldown() => updateAdRewardCooldownRoutine ??= StartRoutine(UpdateAdRewardCooldownLoop());

    private void ResetAdRewardCooldown()
    {
        updateAdRewardCooldownRoutine?.Stop();
        updateAdRewardCooldownRoutine = null;
    }

    private IEnumerator UpdateAdRewardCooldownLoop()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            // Comes before the wait, so the text does not stay stale for the first second.
            UpdateAdRewardCooldown();
            yield return second;
        }
    }

    private void UpdateAdRewardCooldown()
    {
        // Once time is up, the refresh stops this loop and brings the button back. Until then, 90
        // seconds left reads as 01:30.
        if (IsOfferReady)
            UpdateAdRewardPanel();
        else
            View.SetAdRewardCooldownText($@"{Game.Data.Timer.LoadTimestamp(Offer.RewardCooldownTimeKey) - Game.Now:mm\:ss}");
    }

    private void OnAdRewardButtonClicked()
    {
        if (IsOfferReady)
            AdManager.Instance.ShowRewardedVideo(OnAdRewardWatchAdCompleted);
    }

    private void OnAdRewardWatchAdCompleted(bool completed)
    {
        if (completed)
            ClaimAdReward();
    }
}
