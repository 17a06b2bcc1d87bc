/*
 * Drives the daily reward board from the static DailyStreak rules and pushes the result into the
 * view it is given. SetupUIScreen must come before SetupReward, and ResetReward before
 * ResetUIScreen, because both reward methods return at once without a view. Setup, a claim and an
 * expired countdown lead to UpdateReward, which rebuilds the cards and picks the panel. That panel
 * then decides which deadline the countdown runs towards.
 */
using static KvGame.DailyRewardUIScreen;

namespace KvGame;

/// <summary>Shows the streak as a board of cards, counts down to the next midnight, and pays a claim.</summary>
public sealed class DailyRewardCardController : KvBaseObject
{
    private readonly List<DailyRewardCard> dailyRewardCards = [];
    private DailyRewardUIScreen? view;
    private Routine? countdown;

    public required Func<DailyRewardCard> DailyRewardCardTemplate { get; init; }

    public required Func<DailyRewardCard> FianlDailyRewardCardTemplate { get; init; }

    public required AudioClip ClaimRewardSound { get; init; }

    public bool IsSetupUIScreen => view is not null;

    public bool IsSetupReward { get; private set; }

    public bool IsSetupCard => dailyRewardCards.Count > 0;

    public bool IsRewardAvailable => IsSetupReward && view?.CurrentPanel == RewardPanel.Claimable;

    public bool IsRewardCooldown => IsSetupReward && view?.CurrentPanel == RewardPanel.Claimed;

    public IReadOnlyList<DailyRewardCard> DailyRewardCards => dailyRewardCards;

    public void SetupUIScreen(DailyRewardUIScreen uiScreen) => view ??= uiScreen;

    public void ResetUIScreen() => view = null;

    public void SetupReward()
    {
        if (view is null || IsSetupReward)
            return;
        // The flag goes up before the first update because IsRewardAvailable reads it; otherwise a
        // ready reward would be shown with the wording and deadline of the cooldown.
        IsSetupReward = true;
        UpdateReward(view);
        countdown = StartRoutine(CountDown(view));
    }

    public void ResetReward()
    {
        if (view is null || !IsSetupReward)
            return;
        IsSetupReward = false;
        countdown?.Stop();
        ResetCard();
    }

    public void ClaimReward(bool bonusReward)
    {
        // The combo is also the index of the next card, so when all the days are claimed, such as
        // 7 of 7, no card is found and nothing is paid.
        if (view is null || !DailyStreak.IsReady || dailyRewardCards.ElementAtOrDefault(DailyStreak.Combo) is not { } card)
            return;

        // The icon's position is read before UpdateReward removes this card, so the pop animation
        // can start where the icon stood.
        var (day, origin) = (DailyStreak.Days[card.DailyRewardId], card.RewardIcon.Node.Position);
        DailyStreak.Claim(day, bonusReward);
        UpdateReward(view);
        if (day.RewardCurrency == GameCurrencys.GachaTicket)
            view.GachaTicketPanel.PlayGachaTicketPopAnimation(origin);
        else
            view.CoinPanel.PlayCoinPopAnimation(origin);
        AudioManager.Instance.PlayOneShotSFX(ClaimRewardSound);
    }

    protected override void OnInit() => DailyStreak.Begin();

    private IEnumerator CountDown(DailyRewardUIScreen screen)
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            // Once the deadline is reached, the whole board is redrawn: a cooldown turns into a
            // claimable reward, and a missed reward starts the streak over.
            if (TimeLeft() > TimeSpan.Zero)
                ShowTimeLeft(screen);
            else
                UpdateReward(screen);
        }
    }

    /// <summary>
    /// A claimable reward counts down to the midnight that forfeits it, a claimed one to the
    /// midnight that brings the next.
    /// </summary>
    private TimeSpan TimeLeft() => (IsRewardAvailable ? DailyStreak.MissedAt : DailyStreak.ReadyAt) - Game.Now;

    private void ShowTimeLeft(DailyRewardUIScreen screen) =>
        screen.SetStatusPanel(IsRewardAvailable ? "Reward end in" : "Next Reward", $@"{TimeLeft():hh\:mm\:ss}");

    private void UpdateReward(DailyRewardUIScreen screen)
    {
        // Starting over may change the combo and the ready time, so it comes before either is
        // read. Readiness is then read once, so that cards and panel agree.
        DailyStreak.StartOverIfDue();
        var isReady = DailyStreak.IsReady;
        ResetCard();
        SetupCard(screen, isReady);
        UpdateRewardPanel(screen, isReady);
    }

    private void SetupCard(DailyRewardUIScreen screen, bool isReady)
    {
        for (var index = 0; index < DailyStreak.Days.Count; index++)
            dailyRewardCards.Add(CreateCard(screen, index, isToday: isReady && index == DailyStreak.Combo));
    }

    private void UpdateRewardPanel(DailyRewardUIScreen screen, bool isReady)
    {
        screen.SetClaimPanel(isReady ? DailyStreak.BonusMultiplier : 0);
        screen.SwitchRewardPanel(isReady ? RewardPanel.Claimable : RewardPanel.Claimed);
        // Comes after the panel switch, since both the wording and the deadline depend on
        // CurrentPanel.
        ShowTimeLeft(screen);
    }

    private DailyRewardCard CreateCard(DailyRewardUIScreen screen, int index, bool isToday)
    {
        var day = DailyStreak.Days[index];
        var card = index == DailyStreak.Days.Count - 1
            ? screen.FinalRewardCardParent.AddChild(FianlDailyRewardCardTemplate())
            : screen.RewardCardParent.AddChild(DailyRewardCardTemplate());
        card.Named($"daily-reward-card_day{index + 1}").Init();
        card.SetDailyRewardId(index);
        // With a combo of 2 and a ready reward, cards 0 and 1 are claimed, card 2 reads "Today"
        // and card 3 "Day 4". During the cooldown no card is today's.
        card.SetDayText(isToday ? "Today" : $"Day {index + 1}");
        card.SetToday(isToday);
        card.SetRewardIcon(day.Icon);
        card.SetRewardValue(day.RewardValue, day.RewardCurrency == GameCurrencys.GachaTicket ? "x" : "");
        card.SetClaimed(index < DailyStreak.Combo);
        return card;
    }

    private void ResetCard()
    {
        // They last until the frame ends, and would meanwhile hold the new cards' places.
        dailyRewardCards.ForEach(card => card.Inactive().Remove());
        dailyRewardCards.Clear();
    }
}
