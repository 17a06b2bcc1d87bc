/*
 * Stages the finished doll, then offers, holds and pays its reward. Both Present methods return
 * unless IsAssemblyCompleted is set, which happens once the doll is stored. PresentAssemblyDoll
 * runs a timed routine that ends by showing the continue button; PresentAssemblyReward lifts the
 * doll and fills pendingReward; ClaimReward pays that out, clears it and raises
 * OnClaimRewardCompleted after a delay. Moves of the doll carry the doll as their tween id, so
 * that a later one can cancel an earlier one.
 */
namespace KvGame;

// The finished doll's moment on the stage, and the reward for it.
public sealed partial class DollAssemblyGameController
{
    /// <summary>How far the doll rises to make room for the reward, in world units.</summary>
    public const float RewardLift = 2;

    public const float MoveDuration = 0.5f;

    /// <summary>
    /// Longer than MoveDuration, so the doll has reached the stage before the first star shows.
    /// </summary>
    private const float FirstStarDelay = 0.65f;
    private const float StarInterval = 0.25f;

    /// <summary>
    /// Set while a reward is on offer and null otherwise, which keeps a second click or a late ad
    /// callback from being paid again.
    /// </summary>
    private Reward? pendingReward;

    public event Action? OnClaimRewardCompleted;

    public float ClaimRewardDuration { get; init; } = 2.5f;

    /// <summary>One for each star, in order.</summary>
    public IReadOnlyList<AudioClip> PresentDollStarSounds { get; init; } = [];

    public AudioClip? PresentDollCompleteSound { get; init; }

    public AudioClip? PresentRewardLoopSound { get; init; }

    public AudioClip? PresentRewardShotSound { get; init; }

    public AudioClip? ClaimRewardSound { get; init; }

    private bool IsSecretDoll => Game.Config.Collection.Doll.IsSecretDoll(Doll.CollectionId);

    public void PresentAssemblyDoll()
    {
        if (!IsAssemblyCompleted)
            return;
        LogAboutDoll("Present Assembly Doll");
        StartRoutine(PresentAssemblyDollRoutine());
    }

    public void PresentAssemblyReward()
    {
        if (!IsAssemblyCompleted)
            return;

        MoveDollToStage(RewardLift);
        var config = Game.Config.Player.AssemblyReward;
        var (range, multiplier) = IsSecretDoll
            ? (config.SecretRewardValue, config.SecretBonusRewardMultiplier)
            : (config.CommonRewardValue, config.CommonBonusRewardMultiplier);
        // The coins are drawn once and kept, so the amounts shown and the amount paid come from
        // the same number. With 100 coins and a multiplier of 3, the plain claim pays 100 and the
        // bonus claim 300; the diamonds are the same for both.
        pendingReward = new Reward(range.Pick(World.Random), multiplier, config.DiamondRewardValue);

        View.SetRewardCoinsText(pendingReward.Coins, playAnimate: true);
        View.SetRewardDiamondsText(pendingReward.Diamonds);
        View.SetBonusRewardCoinsText(multiplier * pendingReward.Coins);
        View.SetBonusRewardMultiplierText(multiplier);
        ShowClaimButtons(canClaim: true);
        AudioManager.Instance.PlaySFX(PresentRewardLoopSound);
        AudioManager.Instance.PlayOneShotSFX(PresentRewardShotSound);
    }

    public void ClaimReward(bool bonusReward)
    {
        if (pendingReward is not { } reward)
            return;

        var coins = reward.Coins * (bonusReward ? reward.BonusMultiplier : 1);
        Game.Data.Player.IncrementCoin(coins);
        Game.Data.Player.IncrementDiamond(reward.Diamonds);
        DataManager.Instance.SaveData();
        AnalyticsManager.Instance.LogEvent("claim_assembly_reward", new Dictionary<string, object>
        {
            ["doll_id"] = Doll.DollId.Id,
            ["coin_value"] = coins,
            ["bonus_reward"] = bonusReward,
        });

        DropReward();
        ShowClaimButtons(canClaim: false);
        View.CoinPanel.PlayCoinPopAnimation((bonusReward ? View.BonusRewardCoinsPoint : View.RewardCoinsPoint).Position);
        AudioManager.Instance.PlayOneShotSFX(ClaimRewardSound);
        Tween.Delay(ClaimRewardDuration, () => OnClaimRewardCompleted?.Invoke(), Doll);
    }

    private IEnumerator PresentAssemblyDollRoutine()
    {
        MoveDollToStage(lift: 0);
        View.SetCharcterNameText(Game.Config.Character.GetCharacterName(DollConfig.CharacterId));
        View.SetDollSeriesLogo(CollectionManager.Instance.GetDollSeriesLogo(dollSeriesId));
        // Exactly one of the two logos shows: the series logo for a valid series id, the special
        // one otherwise.
        View.SetDollSeriesLogoActive(dollSeriesId.IsValid());
        View.SetDollSpecialLogoActive(!dollSeriesId.IsValid());
        View.SetSecretDollBadgeActive(IsSecretDoll);
        yield return Wait.Seconds(FirstStarDelay);

        // With a rating of 3 the continue button appears after about 0.65 + 3 * 0.25 + 0.25 = 1.65
        // seconds; a rating of 0 skips the loop and takes about 0.9.
        for (var star = 1; star <= DollConfig.StarRating; star++)
        {
            View.SetDollStarRating(star);
            AudioManager.Instance.PlayOneShotSFX(PresentDollStarSounds.At(star - 1));
            yield return Wait.Seconds(StarInterval);
        }
        yield return Wait.Seconds(StarInterval);

        Doll.Node.PunchScale(new Vector3(0.1f), duration: 1).WithId(Doll);
        View.SetContunueButtonActive(true);
        AudioManager.Instance.PlayOneShotSFX(PresentDollCompleteSound);
    }

    private void MoveDollToStage(float lift)
    {
        // Taking off the scaled base offset puts the doll's base, not its origin, on the stage
        // point. With an offset of -1 in y, a scale of 0.5 and a lift of 2, the origin goes 2.5
        // above the point and the base 2 above it.
        var target = View.DollBasePoint.Position + new Vector3(0, lift, 0) - (Doll.GetBasePointOffset() * Doll.PreviewScale);
        Tween.Kill(Doll);
        Doll.Node.SetParent(Bench.WorkPoint);
        Doll.Node.TweenPosition(target, MoveDuration).WithId(Doll);
        Doll.Node.TweenScale(Doll.PreviewScale, MoveDuration).WithId(Doll);
    }

    private void ShowClaimButtons(bool canClaim)
    {
        View.SetClaimButtonActive(canClaim);
        View.SetAdClaimButtonActive(canClaim);
        View.SetAdClaimDisableButtonActive(!canClaim);
    }

    /// <summary>
    /// StopAssembly calls this too, so leaving the screen forfeits an unclaimed reward and ends the
    /// sound that was started with it.
    /// </summary>
    private void DropReward()
    {
        pendingReward = null;
        AudioManager.Instance.StopSFX();
    }

    private sealed record Reward(int Coins, int BonusMultiplier, int Diamonds);
}
