/*
 * Opens the two adverts that cover the screen, both built on the same poster, and tells the caller
 * through a callback when one is closed. An interstitial can be left at once by either button. A
 * rewarded one runs a countdown first, then swaps it for the collect button.
 */
namespace Pelmora.Desktop.Services;

/// <summary>The adverts that cover the screen: three members of a series take a bow on the stage.</summary>
internal static class AdvertPoster
{
    private const float RewardSeconds = 5;
    private const float FooterY = -520;

    public static void ShowInterstitial(Campaign campaign, Action closed) =>
        Sheet.Open("interstitial-advert", SheetOrder.Advert,
            Poster(campaign),
            Cross("interstitial-close-button").As(out var close),
            TextButton("interstitial-continue-button", "Continue", Palette.Green, 340).At(0, FooterY).As(out var proceed))
        .ClosedBy(close, closed)
        .ClosedBy(proceed, closed);

    public static void ShowRewarded(Campaign campaign, Action<bool> closed)
    {
        // Shared by the cross's answer and the end of the countdown. The cross reads it at the
        // click, so it reports false before the time is up and true afterwards.
        var isWatched = false;
        Sheet.Open("rewarded-advert", SheetOrder.Advert,
            Poster(campaign),
            Cross("rewarded-close-button").As(out var close),
            Area("countdown").At(0, FooterY).As(out var countdown).With(
                Lettering(Remaining(0), 34).At(0, 24).As(out var remaining),
                ProgressBar(440, 26, Palette.Yellow).At(0, -26).As(out var progress)),
            TextButton("rewarded-collect-button", "Collect", Palette.Green, 340, icon: "gift").At(0, FooterY)
                .Pulsing().Inactive().As(out var collect))
        .ClosedBy(close, () => closed(isWatched))
        .ClosedBy(collect, () => closed(true));

        // The label is worked out from the bar's value, so the linear ease is what keeps its
        // seconds even.
        progress.TweenValue(1, RewardSeconds).WithEase(Ease.Linear).Unscaled()
            .OnUpdate(() => remaining.Text = Remaining(progress.Value))
            .OnComplete(() =>
            {
                isWatched = true;
                countdown.SetActive(false);
                collect.Node.SetActive(true);
            });
    }

    /// <summary>
    /// Rounds up, so the label opens at 5 and reaches 0 only at the very end: at 0.5, 2.5 seconds
    /// remain and it says 3.
    /// </summary>
    private static string Remaining(float progress) => $"Reward in {MathF.Ceiling(RewardSeconds * (1 - progress))}";

    private static Button Cross(string name) => IconButton(name, "close").At(Anchor.TopRight, -62, -60);

    private static RectNode Poster(Campaign campaign) =>
        Area("poster").Stretched().With(
            Curtain("stage"),
            Box(Palette.Cream.Main, 290, 48, outline: 4).At(Anchor.TopLeft, 170, -56).With(Text("Pelmora's own advert", 23, 260)),
            Picture(campaign.Logo, 500, 190).At(0, 380).Bobbing(8),
            Star(campaign.Stars[1], 1, entrance: 0.1f).At(0, -175),
            Star(campaign.Stars[0], 0.72f, entrance: 0.3f).At(-226, -262),
            Star(campaign.Stars[2], 0.72f, entrance: 0.45f).At(226, -262),
            Panel(620, 130, campaign.Tone).At(0, -366).With(
                Lettering(campaign.Slogan, 38, 570).At(0, 20),
                Text(campaign.Where, 25, 570).At(0, -32)));

    /// <summary>A figure that rocks on its feet.</summary>
    private static Image Star(Sprite sprite, float scale, float entrance)
    {
        // The smaller ratio fits the whole sprite into 290 by 430 without distortion. A sprite of
        // 580 by 430 gives 0.5 and 1, so at scale 1 it is drawn 290 by 215.
        var fit = new Vector2(290, 430) / sprite.Size;
        var size = sprite.Size * Math.Min(fit.X, fit.Y) * scale;
        return Picture(sprite, size.X, size.Y).Pivoted(Anchor.Bottom).PoppingIn(entrance).Swaying(3, 1.2f + entrance);
    }
}
