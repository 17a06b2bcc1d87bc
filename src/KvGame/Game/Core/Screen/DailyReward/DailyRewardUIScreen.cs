/*
 * Holds the widgets of the daily reward screen, turns button clicks into events and offers setters
 * for the texts and panels. It decides nothing about the reward: the card controller calls the
 * setters, and the screen controller subscribes to the events. CurrentPanel is more than display
 * state, because the card controller reads it back to tell a claimable reward from a cooldown.
 */
namespace KvGame;

/// <summary>The daily reward's board, its countdown and its claim buttons.</summary>
public sealed class DailyRewardUIScreen : KvUIScreen
{
    public event Action? OnBackButtonClicked;
    public event Action? OnIapShopButtonClicked;
    public event Action? OnClaimButtonClicked;
    public event Action? OnAdClaimButtonClicked;
    public event Action? OnClaimCompleteButtonClicked;

    public enum RewardPanel
    {
        /// <summary>
        /// As the first value this is also the default of CurrentPanel, and it matches neither
        /// panel, so both are hidden.
        /// </summary>
        None,
        Claimable,
        Claimed,
    }

    public required RectNode RewardCardParent { get; init; }
    public required RectNode FinalRewardCardParent { get; init; }
    public required Button BackButton { get; init; }
    public required Button IapShopButton { get; init; }
    public required KvUIElement ClaimablePanel { get; init; }
    public required KvUIElement ClaimedPanel { get; init; }
    public required CoinPanel CoinPanel { get; init; }
    public required GachaTicketPanel GachaTicketPanel { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button AdClaimButton { get; init; }
    public required Label BonusRewardMultiplierText { get; init; }
    public required Button ClaimCompleteButton { get; init; }
    public required Label RewardStatusText { get; init; }
    public required Label RewardTimeText { get; init; }

    public RewardPanel CurrentPanel { get; private set; }

    public void SwitchRewardPanel(RewardPanel panel)
    {
        CurrentPanel = panel;
        ClaimablePanel.SetVisible(panel == RewardPanel.Claimable);
        ClaimedPanel.SetVisible(panel == RewardPanel.Claimed);
    }

    public void SetClaimPanel(int bonusMultiplier) => BonusRewardMultiplierText.Text = $"x{bonusMultiplier}";

    public void SetStatusPanel(string status, string time) => (RewardStatusText.Text, RewardTimeText.Text) = (status, time);

    protected override void OnInit()
    {
        base.OnInit();
        // Neutral values, which stand until the card controller's first update fills in the real
        // ones.
        SetClaimPanel(0);
        SetStatusPanel("", "");
        SwitchRewardPanel(RewardPanel.None);
    }

    protected override void OnShow()
    {
        // Each event is looked up when the click comes, so handlers added after this call are
        // still reached, and a click without subscribers does nothing.
        Listen(BackButton, () => OnBackButtonClicked?.Invoke());
        Listen(IapShopButton, () => OnIapShopButtonClicked?.Invoke());
        Listen(ClaimButton, () => OnClaimButtonClicked?.Invoke());
        Listen(AdClaimButton, () => OnAdClaimButtonClicked?.Invoke());
        Listen(ClaimCompleteButton, () => OnClaimCompleteButtonClicked?.Invoke());
    }
}
