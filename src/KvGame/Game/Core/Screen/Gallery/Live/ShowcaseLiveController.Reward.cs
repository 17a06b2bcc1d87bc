/*
 * Turns the gift tally into coins, shows the sum and pays it out once. DisplayLiveReward runs when
 * the stream's time is up, keeps the sum in unclaimedReward and turns the claim buttons on.
 * ClaimLiveReward takes that sum, pays and saves it, and after a short delay ends the show through
 * StopLive, which comes back to ResetLiveReward to drop whatever is still unclaimed.
 */
namespace KvGame;

// What the show has earned, from its display to its claim.
public sealed partial class ShowcaseLiveController
{
    private (ShowcaseIdentifier ShowcaseId, int Coins)? unclaimedReward;

    public float ClaimRewardDuration { get; init; } = 0.5f;
    public required AudioClip DisplayLiveRewardSound { get; init; }
    public required AudioClip ClaimLiveRewardSound { get; init; }

    public void ClaimLiveReward(bool bonusReward)
    {
        if (!IsSetupUIScreen || unclaimedReward is not var (showcaseId, coins))
            return;

        // Emptied before the payment, so a second tap during the delay below finds nothing to pay.
        unclaimedReward = null;
        var paid = bonusReward ? coins * Game.Config.Showcase.Live.BonusRewardMultiplier : coins;
        Game.Data.Player.IncrementCoin(paid);
        DataManager.Instance.SaveData();
        AudioManager.Instance.ResumeBgm();
        AnalyticsManager.Instance.LogEvent(
            "claim_showcase_live_reward",
            new() { ["showcase_id"] = showcaseId.Id, ["coin_value"] = paid, ["bonus_reward"] = bonusReward });

        SetClaimButtons(isClaimable: false);
        View.CoinPanel.PlayCoinPopAnimation((bonusReward ? View.BonusLiveRewardCoinsPoint : View.LiveRewardCoinsPoint).Position);
        AudioManager.Instance.PlayOneShotSFX(ClaimLiveRewardSound);
        // IsLive stays true until this delay is over, so no new show can start under the coin
        // animation. The tween carries this controller as its id, which lets ResetLiveReward
        // cancel it if the show is stopped sooner.
        Tween.Delay(ClaimRewardDuration, StopLive, this).WithId(this);
    }

    private void DisplayLiveReward(ShowcaseIdentifier showcaseId, LiveAudience audience)
    {
        var live = Game.Config.Showcase.Live;
        foreach (var (index, gift) in live.Gifts.Index())
        {
            View.SetTotalLiveGiftText(index, giftEarned[index]);
            View.SetLiveGiftValueText(index, gift.CoinValue);
        }

        // Gifts worth 5 and 20, collected 3 times and once, make 15 + 20 = 35 coins; with a
        // minimum of 50 the show pays 50, and a bonus multiplier of 2 makes that 100.
        var coins = Math.Max(live.Gifts.Zip(giftEarned, (gift, count) => gift.CoinValue * count).Sum(), live.MinimumReward);
        unclaimedReward = (showcaseId, coins);
        View.SetTotalLiveLikeText(audience.RandomTotalLikes(), playAnimate: true);
        View.SetTotalLiveShareText(audience.RandomTotalShares(), playAnimate: true);
        View.SetTotalLiveRewardCoinsText(coins);
        View.SetBonusLiveRewardCoinsText(coins * live.BonusRewardMultiplier);
        View.SetBonusLiveRewardMultiplierText(live.BonusRewardMultiplier);
        SetClaimButtons(isClaimable: true);
        View.SetLiveRewardPanelActive(true);
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.PlayOneShotSFX(DisplayLiveRewardSound);
    }

    private void ResetLiveReward()
    {
        Tween.Kill(this);
        unclaimedReward = null;
        View.SetTotalLiveLikeText(0, playAnimate: false);
        View.SetTotalLiveShareText(0, playAnimate: false);
        View.SetLiveRewardPanelActive(false);
    }

    private void SetClaimButtons(bool isClaimable)
    {
        View.SetClaimLiveRewardButtonActive(isClaimable);
        View.SetAdClaimLiveRewardButtonActive(isClaimable);
        View.SetAdClaimLiveRewardDisableButtonActive(!isClaimable);
    }
}
