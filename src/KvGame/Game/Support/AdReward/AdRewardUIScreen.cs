/*
 * Gives the controller a narrow set of calls for the offer's widgets and turns the button's click
 * into an event, so that the controller decides what a click does. Initialisation hides and blanks
 * everything.
 */
namespace KvGame;

/// <summary>A UI screen that carries the coin offer and the counter that its coins fly to.</summary>
public abstract class AdRewardUIScreen : KvUIScreen
{
    public event Action? OnAdRewardButtonClicked;

    public required CoinPanel CoinPanel { get; init; }

    public required AdRewardPanel AdRewardPanel { get; init; }

    public Node AdRewardCoinsPoint => AdRewardPanel.AdRewardCoinsPoint;

    public virtual void SetAdRewardCoinsText(int coins) => AdRewardPanel.AdRewardCoinsText.Text = $"+{coins}";

    public void SetAdRewardCooldownText(string time) => AdRewardPanel.AdRewardCooldownText.Text = time;

    public void SetAdRewardButtonActive(bool active) => AdRewardPanel.AdRewardButton.Node.SetActive(active);

    public void SetAdRewardDisabledButtonActive(bool active) => AdRewardPanel.AdRewardDisabledButton.Node.SetActive(active);

    public void SetAdRewardPanelActive(bool active) => AdRewardPanel.SetVisible(active);

    protected override void OnInit()
    {
        base.OnInit();
        // The controller's refresh switches only the two buttons, so a screen that wants the offer
        // seen has to show the panel itself.
        SetAdRewardPanelActive(false);
        SetAdRewardButtonActive(false);
        SetAdRewardDisabledButtonActive(false);
        SetAdRewardCoinsText(0);
        SetAdRewardCooldownText("");
    }

    /// <summary>
    /// The event is looked up at each click, so handlers added after this call are still reached.
    /// </summary>
    protected override void OnShow() => Listen(AdRewardPanel.AdRewardButton, () => OnAdRewardButtonClicked?.Invoke());
}
