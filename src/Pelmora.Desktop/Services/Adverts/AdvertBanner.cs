/*
 * Lays out the bottom strip from a campaign's tone, logo, slogan and three stars, and returns the
 * open sheet, which HouseAdverts holds until it hides the banner.
 */
namespace Pelmora.Desktop.Services;

/// <summary>The strip along the bottom of the screen. Its pictures follow its height, which is less on a tablet.</summary>
internal static class AdvertBanner
{
    public static Sheet Show(Campaign campaign) =>
        Sheet.Open("advert-banner", SheetOrder.Banner,
            BannerBand(
                Box(campaign.Tone.Main, radius: 0).Stretched(-10, InkWidth / 2, -10, -10)
                    .Having(new Graphic { IsPointerTarget = true, BlocksColliders = true }),
                Column(campaign.Logo, -262, 170),
                Text(campaign.Slogan, 25, 300).At(-12, 12),
                Paragraph("Pelmora's own advert", 300, 26, 20).At(-12, -18),
                Column(campaign.Stars[0], 184, 72),
                Column(campaign.Stars[2], 308, 72),
                Column(campaign.Stars[1], 246, 72)));

    private static Image Column(Sprite sprite, float x, float width)
    {
        const float Margin = 9;
        // With the anchors set below to span the parent from bottom to top, the height counts as a
        // difference from the parent's, so -18 leaves the picture 18 shorter than the band.
        var picture = Picture(sprite, width, -2 * Margin).At(x, -2);
        (picture.Rect.AnchorMin, picture.Rect.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        return picture;
    }
}
