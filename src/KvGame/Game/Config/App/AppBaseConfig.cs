namespace KvGame;

/// <summary>Store data, outside links, age limits and advert timings.</summary>
public sealed class AppBaseConfig
{
    public string PackageName { get; init; } = "";
    public string VersionCode { get; init; } = "";
    public string IOSAppId { get; init; } = "";
    public AppUrlConfig Url { get; init; } = new();
    public int MaxRequestReviewCount { get; init; } = 2;

    /// <summary>Players younger than this are treated as children by every outside service.</summary>
    public int CoppaMinAge { get; init; } = 13;

    public int GdprMinAge { get; init; } = 18;
    public string InterstitialAdCooldownTimeKey { get; init; } = "InterstitialAdCooldown";

    /// <summary>Seconds from one interstitial's closing until the next may show.</summary>
    public int InterstitialAdCooldown { get; init; } = 30;

    /// <summary>Seconds behind the loading screen before an interstitial shows.</summary>
    public float InterstitialAdDelay { get; init; } = 1;
}
