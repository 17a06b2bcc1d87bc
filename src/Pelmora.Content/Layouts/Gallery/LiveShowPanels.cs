/*
 * Builds the overlay of a running live show and the dialog that adds up its rewards. Stream embeds
 * the chat, whose panel receives ChatBubble as a factory to call for new messages. Reward sizes
 * its row of gift cards from the game configuration. The small helpers return a node for placing
 * and pass the label inside it back through an out parameter, so the component can write to the
 * label and also use the node as an effect point.
 */
namespace Pelmora.Content.Layouts;

/// <summary>A live show's overlay, its chat, and the dialog that sums it up.</summary>
internal static class LiveShowPanels
{
    /// <summary>
    /// Distance between card centres, which leaves 12 between cards 104 wide. Five cards span 4 *
    /// 116 + 104 = 568 of the dialog's 660; six would need 684.
    /// </summary>
    private const float GiftPitch = 116;

    /// <summary>
    /// The chat is shifted to -96 to clear the like button: a 480-wide bubble centred there ends at
    /// 144, and the button, 92 wide at 270, starts at 224.
    /// </summary>
    public static LiveStreamPanel Stream() =>
        Area("live-stream-panel").Stretched().With(
            Box(Palette.Cream.Main, 600, 52, 26).At(Anchor.Top, 0, -139).With(
                Box(Palette.Red.Main, 140, 52, 26).At(Anchor.Left, 70).With(
                    Box(Color.White, 18, 18, outline: 3).At(-42, 0).Pulsing(0.25f, 1),
                    Lettering("LIVE", 28, 90).At(14, 0)),
                Icon("clock", 40).At(-116, 0),
                Text("", 30, 140).Named("live-timer").Aligned(Anchor.Left).At(-18, 0).As(out var timer),
                Icon("viewers", 44).At(104, 0),
                Text("", 30, 126).Named("live-viewers").Aligned(Anchor.Left).At(198, 0).As(out var viewers)),
            Chat().At(Anchor.Bottom, -96, 20).As(out var chat),
            IconButton("live-like-button", "like", Palette.Pink, 92).At(Anchor.Bottom, 270, GalleryPanels.RowY).As(out var like),
            Area("like-effect-point").At(Anchor.Bottom, 270, 110).As(out var likePoint))
        .Add(new LiveStreamPanel
        {
            LikeButton = like,
            TimerText = timer,
            ViewerText = viewers,
            MessagePanel = chat,
            LikeEffectPoint = likePoint,
        });

    public static LiveRewardPanel Reward()
    {
        var gifts = Game.Config.Showcase.Live.Gifts;
        // These must be arrays, not lazy queries: the cards and the component have to share the
        // same label instances, and a query would make new ones each time it ran. Index i belongs
        // to gift i in both arrays.
        Label[] counts = [.. gifts.Select(_ => Text("", 32, 96, Palette.Rose).Named("gift-count"))];
        Label[] values = [.. gifts.Select(_ => Text("", 24, 44).Named("gift-value"))];
        // Centres the row whatever the number of gifts: three land at -116, 0 and 116, four at
        // -174, -58, 58 and 174. Dividing by 2f matters, as whole-number division would push an
        // even row half a pitch off centre. The query is lazy and is run once, when the dialog
        // spreads it.
        var cards = gifts.Select((gift, i) => GiftCard(gift, counts[i], values[i])
            .At((i - ((gifts.Count - 1) / 2f)) * GiftPitch, 50).PoppingIn(0.2f + (i * 0.1f)));

        // The advert claim button and its grey "Claimed" twin share one place and size, so one can
        // replace the other. The multiplier is a label of its own, so its text can change without
        // touching "Claim".
        return Area("live-reward-panel").Stretched().With(
            Veil(0.4f),
            Dialog("What a show!", 660, 600,
                Total("like", "Likes", "live-likes", out var likes).At(-150, 196),
                Total("share", "Shares", "live-shares", out var shares).At(150, 196),
                Area("gifts").With([.. cards]),
                Coins("live-reward-coins", out var coins).At(-156, -112).As(out var coinsPoint),
                Coins("live-bonus-coins", out var bonusCoins).At(156, -112).As(out var bonusPoint),
                TextButton("claim-live-reward-button", "Claim", Palette.Green, 270).At(-156, -208).As(out var claim),
                ChunkyButton("ad-claim-live-reward-button", Palette.Yellow, 290, 88,
                    Icon("advert", 54).At(Anchor.Left, 46),
                    Lettering("Claim", 38, 120).At(-2, 1),
                    Lettering("", 38, 64).Named("live-multiplier").At(92, 1).As(out var multiplier))
                    .At(150, -208).As(out var adClaim),
                GalleryPanels.Unusable(TextButton("live-reward-claimed-button", "Claimed", Palette.Grey, 290, 88, "check"))
                    .At(150, -208).As(out var claimed)))
        .Add(new LiveRewardPanel
        {
            ClaimButton = claim,
            AdClaimButton = adClaim,
            AdClaimDisableButton = claimed,
            LikeText = likes,
            ShareText = shares,
            RewardCoinsText = coins,
            BonusCoinsText = bonusCoins,
            BonusMultiplierText = multiplier,
            GiftCountTexts = counts,
            GiftValueTexts = values,
            RewardCoinsPoint = coinsPoint,
            BonusCoinsPoint = bonusPoint,
        });
    }

    // Two bubbles are as many as fit on the floor below the showcase.
    private static MessagePanel Chat() =>
        Area("chat").As(out var chat).Add(new MessagePanel
        {
            MessageBoxParent = chat,
            MessageBoxTemplate = ChatBubble,
            MaxMessages = 2,
            Spacing = 25,
        });

    /// <summary>
    /// No height is given, and the pivot is at the bottom, so a taller message grows upwards. The
    /// negative insets let the white box reach 8 beyond the area. Going back through .Node puts
    /// MessageBox on the same node as the CanvasGroup.
    /// </summary>
    private static MessageBox ChatBubble() =>
        Area("message-box", 480).Pivoted(Anchor.Bottom).With(
            Box(Color.White, radius: 24, outline: 4).Stretched(16, -8, 0, -8),
            Picture(null, 54, 54).At(Anchor.Left, 16).As(out var portrait),
            Text("", 24).Aligned(Anchor.Left).Stretched(left: 54, right: 14).As(out var text))
        .Add(new CanvasGroup()).As(out var group)
        .Node.Add(new MessageBox
        {
            UIGroup = group,
            ProfileImage = portrait,
            MessageText = text,
            DefaultProfileSprite = Sprite.Named("icons/viewers"),
            MaxCharactersPerLine = 32,
        });

    /// <summary>
    /// Takes labels made by Reward instead of creating its own, because the reward panel needs the
    /// same instances to fill in.
    /// </summary>
    private static RoundedBox GiftCard(ShowcaseLiveGiftConfig gift, Label count, Label value) =>
        Box(Color.White, 104, 176, outline: 4).With(
            Picture(gift.Icon, 80, 80).At(0, 38),
            count.At(0, -20),
            Icon("coin", 30).At(-18, -60),
            value.Aligned(Anchor.Left).At(24, -60));

    private static RectNode Total(string icon, string word, string name, out Label amount) =>
        Area("total", 260, 72).With(
            Icon(icon, 64).At(-76, 0),
            Text(word, 22, 150, Palette.FadedInk).Aligned(Anchor.Left).At(42, 20),
            Text("0", 36, 150).Named(name).Aligned(Anchor.Left).At(42, -14).As(out amount));

    private static RectNode Coins(string name, out Label amount) =>
        Area("coins", 200, 70).With(
            Icon("coin", 64).At(-48, 0),
            Text("", 48, 130).Named(name).Aligned(Anchor.Left).At(58, 0).As(out amount));
}
