/*
 * Builds the coin offer from two buttons of one size in one place, so the later, grey one covers
 * the yellow one while both are shown. The texts start empty and are handed to the AdRewardPanel.
 */
namespace Pelmora.Content.Look;

public static partial class Kit
{
    /// <summary>The coin offer: a yellow button that pays for an advert, and a grey one that counts down to the next.</summary>
    public static AdRewardPanel AdRewardOffer(float width = 250, float height = 80)
    {
        // Keeps 140 for the icons at both ends: a width of 250 leaves 110 for the coins. The
        // cooldown has no icon on its right and gets 30 more.
        var textWidth = width - 140;
        return Area("ad-reward-panel", width, height).With(
            ChunkyButton("ad-reward-button", Palette.Yellow, width, height,
                Icon("advert", 52).At(Anchor.Left, 44),
                Lettering("", 34, textWidth).At(3, 1).As(out var coins),
                Icon("coin", 46).At(Anchor.Right, -40).As(out var coin)).As(out var watch),
            ChunkyButton("ad-reward-disabled-button", Palette.Grey, width, height,
                Icon("clock", 48).At(Anchor.Left, 44),
                Text("", 34, textWidth + 30, Palette.FadedInk).At(24, 0).As(out var cooldown)).As(out var waiting))
        .Add(new AdRewardPanel
        {
            AdRewardButton = watch,
            AdRewardDisabledButton = waiting,
            AdRewardCoinsText = coins,
            AdRewardCooldownText = cooldown,
            AdRewardCoinsPoint = coin.Node,
        });
    }
}
