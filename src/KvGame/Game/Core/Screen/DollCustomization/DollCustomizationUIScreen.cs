/*
 * Passes clicks on its two buttons on as events, and lets the game controller show the save button
 * only while the doll's look is complete.
 */
namespace KvGame;

/// <summary>The dressing room's canvas.</summary>
public sealed class DollCustomizationUIScreen : DollWorkshopUIScreen
{
    public event Action? OnBackButtonClicked;

    public event Action? OnSaveButtonClicked;

    public required Button BackButton { get; init; }

    public required Button SaveButton { get; init; }

    public void SetSaveButtonActive(bool isActive) => SaveButton.Node.SetActive(isActive);

    protected override void OnInit()
    {
        base.OnInit();
        // No dressing has begun yet, so there is nothing to save.
        SetSaveButtonActive(false);
    }

    protected override void OnShow()
    {
        Listen(BackButton, () => OnBackButtonClicked?.Invoke());
        Listen(SaveButton, () => OnSaveButtonClicked?.Invoke());
    }
}
