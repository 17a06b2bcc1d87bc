namespace Pelmora.Content.Look;

public static partial class Kit
{
    /// <summary>Fills its parent down to the advert banner, or all the way once adverts are removed.</summary>
    public static RectNode AboveBanner(params ReadOnlySpan<ISceneObject> children) =>
        Area("above-banner").Stretched().Having(new BannerArea()).With(children);

    /// <summary>The band along the bottom that the banner takes.</summary>
    public static RectNode BannerBand(params ReadOnlySpan<ISceneObject> children) =>
        Area("banner-band").Pivoted(Anchor.Bottom).AcrossBottom(0).Having(new BannerResizer()).With(children);
}
