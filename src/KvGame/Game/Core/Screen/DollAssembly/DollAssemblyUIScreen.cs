/*
 * Holds the widgets of the assembly screen, with setters for the controllers and events for the
 * four buttons they act on. SetTargetController must run before UpdateScreenMode, which asks that
 * controller for its mode and shows the matching group. The game controller fills in the preview
 * and reward values. The texts start neutral and the buttons inactive, and both are changed from
 * outside through the setters.
 */
using static KvGame.DollAssemblyScreenController;

namespace KvGame;

/// <summary>The workshop's canvas: one group of panels for each mode.</summary>
public sealed class DollAssemblyUIScreen : DollWorkshopUIScreen
{
    private DollAssemblyScreenController? targetController;

    public event Action? OnNextStepButtonClicked;
    public event Action? OnContinueButtonClicked;
    public event Action? OnClaimButtonClicked;
    public event Action? OnAdClaimButtonClicked;

    public required KvUIElement AssemblyModeUI { get; init; }
    public required Button NextStepButton { get; init; }
    public required StepProgressTracker StepProgressTracker { get; init; }

    public required KvUIElement PreviewModeUI { get; init; }
    /// <summary>
    /// The game controller moves the doll so that its base comes to this point, or above it by the
    /// lift in the reward mode.
    /// </summary>
    public required RectNode DollBasePoint { get; init; }
    public required Button ContinueButton { get; init; }
    public required Label CharacterNameText { get; init; }
    public required Image DollSeriesLogo { get; init; }
    public required Image DollSpecialLogo { get; init; }
    /// <summary>
    /// Listed in the order they light up, as SetDollStarRating goes by index.
    /// </summary>
    public required IReadOnlyList<Image> StarIcons { get; init; }
    public required Node SecretDollBadge { get; init; }

    public required KvUIElement RewardModeUI { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button AdClaimButton { get; init; }
    /// <summary>
    /// Takes the place of AdClaimButton once the reward is claimed. OnShow attaches no listener to
    /// it, so a click on it raises none of the events.
    /// </summary>
    public required Button AdClaimDisableButton { get; init; }
    public required Label RewardCoinsText { get; init; }
    public required Label RewardDiamondsText { get; init; }
    public required Label BonusRewardCoinsText { get; init; }
    public required Label BonusRewardMultiplierText { get; init; }
    public required CoinPanel CoinPanel { get; init; }
    /// <summary>
    /// The coin animation starts here for a plain claim, and at BonusRewardCoinsPoint for one with
    /// the bonus.
    /// </summary>
    public required Node RewardCoinsPoint { get; init; }
    public required Node BonusRewardCoinsPoint { get; init; }

    /// <summary>
    /// The first controller stays; later calls change nothing.
    /// </summary>
    public void SetTargetController(DollAssemblyScreenController controller) => targetController ??= controller;

    public void UpdateScreenMode()
    {
        // Null without a controller, which equals none of the modes, so all three groups are
        // hidden.
        var mode = targetController?.CurrentMode;
        AssemblyModeUI.SetVisible(mode == ScreenMode.Assembly);
        PreviewModeUI.SetVisible(mode == ScreenMode.Preview);
        RewardModeUI.SetVisible(mode == ScreenMode.Reward);
    }

    public void SetNextStepButtonActive(bool isActive) => NextStepButton.Node.SetActive(isActive);
    public void SetContunueButtonActive(bool isActive) => ContinueButton.Node.SetActive(isActive);
    public void SetClaimButtonActive(bool isActive) => ClaimButton.Node.SetActive(isActive);
    public void SetAdClaimButtonActive(bool isActive) => AdClaimButton.Node.SetActive(isActive);
    public void SetAdClaimDisableButtonActive(bool isActive) => AdClaimDisableButton.Node.SetActive(isActive);

    public void SetCharcterNameText(string name) => CharacterNameText.Text = name;
    public void SetDollSeriesLogo(Sprite? logo) => DollSeriesLogo.Sprite = logo;
    public void SetDollSeriesLogoActive(bool isActive) => DollSeriesLogo.Node.SetActive(isActive);
    public void SetDollSpecialLogoActive(bool isActive) => DollSpecialLogo.Node.SetActive(isActive);
    public void SetSecretDollBadgeActive(bool isActive) => SecretDollBadge.SetActive(isActive);

    public void SetDollStarRating(int score)
    {
        // A score of 3 lights icons 0, 1 and 2 and turns the others off; 0 lights none, and a
        // score above the number of icons lights them all.
        foreach (var (index, star) in StarIcons.Index())
            star.Node.SetActive(index < score);
    }

    public void SetRewardCoinsText(int coins, bool playAnimate)
    {
        // An earlier text tween that is still running would overwrite the new amount, so it is
        // stopped first, found by the label as its id. An animated amount starts to change after
        // 1.5 seconds and is complete at 2.5.
        Tween.Kill(RewardCoinsText);
        if (playAnimate)
            RewardCoinsText.TweenText($"{coins}", duration: 1).WithDelay(1.5f).WithId(RewardCoinsText);
        else
            RewardCoinsText.Text = $"{coins}";
    }

    public void SetRewardDiamondsText(int diamonds) => RewardDiamondsText.Text = $"x{diamonds}";
    public void SetBonusRewardCoinsText(int coins) => BonusRewardCoinsText.Text = $"{coins}";
    public void SetBonusRewardMultiplierText(int multiplier) => BonusRewardMultiplierText.Text = $"x{multiplier}";

    protected override void OnInit()
    {
        base.OnInit();
        foreach (var button in new[] { NextStepButton, ContinueButton, ClaimButton, AdClaimButton, AdClaimDisableButton })
            button.Node.SetActive(false);
        SetCharcterNameText("");
        SetDollSeriesLogo(null);
        SetDollSeriesLogoActive(false);
        SetDollSpecialLogoActive(false);
        SetSecretDollBadgeActive(false);
        SetDollStarRating(0);
        // Set without animation, so that the zero is there at once and no delayed tween is left
        // pending.
        SetRewardCoinsText(0, playAnimate: false);
        SetRewardDiamondsText(0);
        SetBonusRewardCoinsText(0);
        SetBonusRewardMultiplierText(0);
    }

    protected override void OnShow()
    {
        // The events are read at the click, not here, so subscribing may come before or after
        // OnShow.
        Listen(NextStepButton, () => OnNextStepButtonClicked?.Invoke());
        Listen(ContinueButton, () => OnContinueButtonClicked?.Invoke());
        Listen(ClaimButton, () => OnClaimButtonClicked?.Invoke());
        Listen(AdClaimButton, () => OnAdClaimButtonClicked?.Invoke());
    }
}
