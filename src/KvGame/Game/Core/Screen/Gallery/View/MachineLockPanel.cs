namespace KvGame;

/// <summary>The widgets under a showcase that a machine unlocks: how far the player has come, and the way there.</summary>
public sealed class MachineLockPanel : KvUIElement
{
    public required Slider Slider { get; init; }
    public required Label CountText { get; init; }
    public required Label PercentText { get; init; }
    public required Button MachineButton { get; init; }
    public required Image SeriesLogo { get; init; }

    public void SetProgress(int count, int required, Sprite? logo)
    {
        Slider.Value = (float)count / Math.Max(required, 1);
        CountText.Text = $"{count}/{required}";
        PercentText.Text = $"{(int)(Slider.Value * 100)}%";
        SeriesLogo.Sprite = logo;
    }
}
