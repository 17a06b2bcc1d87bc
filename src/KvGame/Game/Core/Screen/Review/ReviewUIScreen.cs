namespace KvGame;

/// <summary>Five stars. Those already given are lit and locked, so a rating can only go up.</summary>
public sealed class ReviewUIScreen : KvUIScreen
{
    public const int StarCount = 5;

    public event Action? OnCloseButtonClicked;
    public event Action? OnRate1StarToggleClicked;
    public event Action? OnRate2StarToggleClicked;
    public event Action? OnRate3StarToggleClicked;
    public event Action? OnRate4StarToggleClicked;
    public event Action? OnRate5StarToggleClicked;

    public required Button CloseButton { get; init; }

    /// <summary>The first star first.</summary>
    public required IReadOnlyList<Toggle> StarToggles { get; init; }

    public void SetStarRating(int score)
    {
        foreach (var (index, star) in StarToggles.Index())
        {
            star.SetWithoutNotify(index < score);
            star.IsInteractable = index >= score;
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        SetStarRating(0);
    }

    // A lit star takes no clicks, so every change that a star reports is a rating.
    protected override void OnShow()
    {
        Listen(CloseButton, () => OnCloseButtonClicked?.Invoke());
        Listen(StarToggles[0], _ => OnRate1StarToggleClicked?.Invoke());
        Listen(StarToggles[1], _ => OnRate2StarToggleClicked?.Invoke());
        Listen(StarToggles[2], _ => OnRate3StarToggleClicked?.Invoke());
        Listen(StarToggles[3], _ => OnRate4StarToggleClicked?.Invoke());
        Listen(StarToggles[4], _ => OnRate5StarToggleClicked?.Invoke());
    }
}
