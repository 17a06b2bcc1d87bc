namespace Pelmora.Desktop.Services;

/// <summary>The game advertises its own dolls and toys, which suit every age.</summary>
internal sealed class HouseAdverts(ServiceLine line) : IAdverts
{
    private Sheet? banner;
    private int shownCount;

    private bool HasStock => !line.IsDown(Outage.Adverts | Outage.Connection);

    public void Start(bool isForChildren, Action started) => ServiceLine.Answer(started);

    public void ShowBanner()
    {
        if (HasStock)
            banner ??= AdvertBanner.Show(NextCampaign());
    }

    public void HideBanner()
    {
        banner?.Close();
        banner = null;
    }

    public bool IsAvailable(AdvertKind kind) => HasStock;

    public void Show(AdvertKind kind, Action<bool> closed)
    {
        if (kind == AdvertKind.Rewarded)
            AdvertPoster.ShowRewarded(NextCampaign(), closed);
        else
            AdvertPoster.ShowInterstitial(NextCampaign(), () => closed(true));
    }

    // Taken in turn, so that an advert draws no number from the source that the machines roll with.
    private Campaign NextCampaign() => Campaign.Numbered(shownCount++);
}
