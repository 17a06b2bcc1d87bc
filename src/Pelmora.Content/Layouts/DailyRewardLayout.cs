/*
 * Builds the daily reward screen: Controller makes the shop floor and the board that owns the card
 * templates, and View makes the dialog in which the cards are to hang. View leaves the grid of
 * days and the place of the final day empty and hands them to the screen component as parents.
 * DayCard and FinalCard each lay out their own labels and icon and pass them to Card, which adds
 * the frame and the marks for today and for claimed days.
 */
namespace Pelmora.Content.Layouts;

/// <summary>A week's calendar of presents, hung up in the shop.</summary>
internal static class DailyRewardLayout
{
    /// <summary>
    /// Three columns with two gaps take 3 * 184 + 2 * 18 = 588, which is the width of the final
    /// card, so both edges line up. It also sets the cell size of the grid; change the two widths
    /// together.
    /// </summary>
    private static readonly Vector2 DayCardSize = new(184, 208);
    /// <summary>
    /// Its height counts too: centred at -204, the card reaches up to -204 + 95 = -109.
    /// </summary>
    private static readonly Vector2 FinalCardSize = new(588, 190);

    public static DailyRewardScreenController Controller(ScreenIdentifier id) =>
        new Node("daily-reward").With(Backdrop("shop-floor"), Board().As(out var board))
            .Add(new DailyRewardScreenController { ScreenId = id, DailyRewardCardController = board });

    /// <summary>
    /// The claimable and claimed panels use the same row at -474 and would overlap, so only one of
    /// them may show at a time. Labels built with empty text get their words through the screen
    /// component. The multiplier is a label of its own beside "Claim", so it can change without
    /// touching the word.
    /// </summary>
    public static DailyRewardUIScreen View() =>
        ScreenRoot("daily-reward-screen",
            Dialog("Daily Reward", 650, 830,
                Area("days", 600).At(Anchor.Top, 0, -72).Pivoted(Anchor.Top).As(out var days)
                    .Having(new GridLayout { CellSize = DayCardSize, Spacing = new(18, 18), Columns = 3 }),
                Area("final-day").At(0, -204).As(out var finalDay),
                Icon("clock", 48).At(-196, -358),
                Text("", 28, 210).At(-56, -358).As(out var status),
                Text("", 34, 170, Palette.Rose).Aligned(Anchor.Left).At(146, -358).As(out var time))
            .At(0, 30),
            Group("claimable-panel",
                TextButton("claim-button", "Claim", Palette.Green, 270, 100).At(-182, -474).As(out var claim),
                ChunkyButton("ad-claim-button", Palette.Yellow, 340, 100,
                    Icon("advert", 60).At(-116, 0),
                    Lettering("Claim", 44, 140).At(-4, 1),
                    Lettering("", 44, 80).At(106, 1).As(out var multiplier)).At(146, -474).As(out var adClaim))
            .As(out var claimable),
            Group("claimed-panel",
                TextButton("claim-complete-button", "See you tomorrow!", Palette.Green, 480, 100).At(0, -474).As(out var done))
            .As(out var claimed),
            BackButton().As(out var back),
            CoinCounter(out var shop).As(out var coins),
            TicketCounter().As(out var tickets))
        .Add(new DailyRewardUIScreen
        {
            RewardCardParent = days,
            FinalRewardCardParent = finalDay,
            BackButton = back,
            IapShopButton = shop,
            ClaimablePanel = claimable,
            ClaimedPanel = claimed,
            CoinPanel = coins,
            GachaTicketPanel = tickets,
            ClaimButton = claim,
            AdClaimButton = adClaim,
            BonusRewardMultiplierText = multiplier,
            ClaimCompleteButton = done,
            RewardStatusText = status,
            RewardTimeText = time,
        });

    /// <summary>
    /// The templates are passed as methods, and each call builds a separate card.
    /// </summary>
    private static DailyRewardCardController Board() => new Node("board").Add(new DailyRewardCardController
    {
        DailyRewardCardTemplate = DayCard,
        FianlDailyRewardCardTemplate = FinalCard,
        ClaimRewardSound = Sounds.Effect("reward"),
    });

    /// <summary>
    /// The icon starts with no sprite and no size; only its scale and place are fixed here, and the
    /// picture comes later through RewardIcon.
    /// </summary>
    private static DailyRewardCard DayCard() =>
        Card(DayCardSize, Color.White,
            day: Text("", 28, 160).At(0, 76),
            icon: Picture(null, 0, 0).Scaled(0.6f).At(0, 2),
            reward: Text("", 36, 160).At(0, -74));

    /// <summary>
    /// The same three parts as on a day card, but side by side at -186, 0 and 186. The sparkles are
    /// added after Card has finished, so they lie over its marks as well.
    /// </summary>
    private static DailyRewardCard FinalCard() =>
        Card(FinalCardSize, Palette.Lilac.Main,
            day: Lettering("", 44, 170).At(-186, 0),
            icon: Picture(null, 0, 0).Scaled(0.92f),
            reward: Lettering("", 58, 170).At(186, 0))
        .With(Icon("sparkle", 40).At(-250, 56).Pulsing(0.2f), Icon("sparkle", 34).At(254, -58).Pulsing(0.2f, 1.1f));

    /// <summary>
    /// The order of children is the order of drawing. The yellow "today" box comes first and
    /// reaches 4 units past each edge, so a card of 184 by 208 gets a frame of 192 by 216 behind
    /// its contents. The claimed tint comes last, at 0.45 opacity, so the reward stays readable
    /// under the check mark. Both marks are handed over as nodes to be switched whole.
    /// </summary>
    private static DailyRewardCard Card(Vector2 size, Color fill, Label day, Image icon, Label reward) =>
        Box(fill, size.X, size.Y, outline: 4).With(
            Box(Palette.Yellow.Main).Named("today").Stretched(-4, -4, -4, -4).As(out var today)
                .With(Picture(Sprite.Named("effects/glow"), size.Y, size.Y).Pulsing(0.08f)),
            icon,
            day,
            reward,
            Box(Palette.Mint.Main.WithAlpha(0.45f), outline: 4).Named("claimed").Stretched().As(out var claimed)
                .With(Icon("check", 96)))
        .Node.Add(new DailyRewardCard
        {
            DayText = day,
            RewardText = reward,
            RewardIcon = icon,
            ClaimedObject = claimed.Node,
            TodayObject = today.Node,
        });
}
