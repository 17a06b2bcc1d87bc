namespace KvGame;

/// <summary>How much of a set is collected: as a bar, a count and a percentage.</summary>
public sealed class CollectionProgress : Component
{
    private const float FillDuration = 0.5f;

    public required Slider Slider { get; init; }

    public required Label CountText { get; init; }

    public required Label PercentText { get; init; }

    public void Show(int collected, int total, bool playAnimate)
    {
        var share = Math.Clamp((float)collected / Math.Max(total, 1), 0, 1);
        CountText.Text = $"{collected}/{total}";
        PercentText.Text = $"{Math.Clamp(100 * collected / Math.Max(total, 1), 0, 100)}%";

        Tween.Kill(this);
        if (playAnimate)
            Slider.TweenValue(share, FillDuration).WithId(this);
        else
            Slider.Value = share;
    }
}
