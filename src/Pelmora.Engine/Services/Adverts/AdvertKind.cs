namespace Pelmora.Engine.Services;

/// <summary>The adverts that cover the whole screen.</summary>
public enum AdvertKind
{
    AppOpen,
    Interstitial,
    Rewarded,
}
