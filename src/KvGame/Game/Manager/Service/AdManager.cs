/*
 * Gates each advert request by the player's ad removal, a saved cooldown and what the advert
 * service has ready. InitAds starts the service, and each full-screen Show method repeats its own
 * availability check before it goes through the private Show. That method keeps the kind in a set
 * until the close callback, so a kind cannot open over itself, while different kinds do not block
 * each other. The banner has no close callback and is tracked by its own flag.
 */
namespace KvGame;

/// <summary>Decides when an advert may show: never twice at once, and only rewarded ones after ad removal.</summary>
public sealed class AdManager : KvServiceManager<AdManager>
{
    private readonly HashSet<AdvertKind> showing = [];

    public bool IsShowingBannerAd { get; private set; }

    public bool IsShowingAppOpenAd => showing.Contains(AdvertKind.AppOpen);

    public bool IsShowingInterstitialAd => showing.Contains(AdvertKind.Interstitial);

    public bool IsShowingRewardedVideoAd => showing.Contains(AdvertKind.Rewarded);

    private static bool AreAdsRemoved => Game.Data.Player.RemoveAds;

    private static string InterstitialKey => Game.Config.App.InterstitialAdCooldownTimeKey;

    private IAdverts Adverts => World.Services.Get<IAdverts>();

    public void InitAds(Action initCompletedMethod) => Adverts.Start(IsPlayerUnderAge, initCompletedMethod);

    public bool ShowBanner()
    {
        if (AreAdsRemoved || IsShowingBannerAd)
            return false;
        IsShowingBannerAd = true;
        Adverts.ShowBanner();
        return true;
    }

    /// <summary>
    /// Does not look at ad removal, so a banner that was up when the player removed adverts can
    /// still be taken down.
    /// </summary>
    public bool HideBanner()
    {
        if (!IsShowingBannerAd)
            return false;
        IsShowingBannerAd = false;
        Adverts.HideBanner();
        return true;
    }

    public bool IsAppOpenAvailable() => !AreAdsRemoved && CanShow(AdvertKind.AppOpen);

    public bool ShowAppOpenAd(Action? adClosedMethod) =>
        IsAppOpenAvailable() && Show(AdvertKind.AppOpen, _ => adClosedMethod?.Invoke());

    public bool IsInterstitialAvailable() =>
        !AreAdsRemoved && Game.Data.Timer.IsTimeReady(InterstitialKey) && CanShow(AdvertKind.Interstitial);

    public bool ShowInterstitial(Action? adClosedMethod) => IsInterstitialAvailable() && Show(AdvertKind.Interstitial, _ =>
    {
        // The cooldown counts from closing, not from opening: with 60 seconds, an advert closed at
        // 12:00:00 stores 12:01:00. It is stored and saved before the caller's callback runs.
        Game.Data.Timer.SaveTimestamp(InterstitialKey, Game.Now.AddSeconds(Game.Config.App.InterstitialAdCooldown));
        DataManager.Instance.SaveData();
        adClosedMethod?.Invoke();
    });

    public bool IsRewardedVideoAvailable() => CanShow(AdvertKind.Rewarded);

    /// <summary>When this returns false there is no advert, and the callback never comes.</summary>
    public bool ShowRewardedVideo(Action<bool>? adCompletedMethod) =>
        IsRewardedVideoAvailable() && Show(AdvertKind.Rewarded, adCompletedMethod);

    protected override void OnInit()
    {
        Game.Data.Timer.SetDefaultTimestamp(InterstitialKey);
        Game.Data.Timer.SetDefaultTimestamp(Game.Config.Player.AdReward.RewardCooldownTimeKey);
    }

    private bool CanShow(AdvertKind kind) => !showing.Contains(kind) && Adverts.IsAvailable(kind);

    private bool Show(AdvertKind kind, Action<bool>? closed)
    {
        // Marked before the service is called, so a callback that comes at once finds the entry to
        // remove instead of leaving the kind marked for good.
        showing.Add(kind);
        Adverts.Show(kind, isCompleted =>
        {
            // Freed before the callback, which may then ask for the same kind again.
            showing.Remove(kind);
            closed?.Invoke(isCompleted);
        });
        return true;
    }
}
