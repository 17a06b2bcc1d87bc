namespace KvGame;

/// <summary>Says that there is no connection, and offers to look again.</summary>
public sealed class OfflineUIScreen : KvUIScreen
{
    public event Action? OnRetryButtonClicked;

    public required Button RetryButton { get; init; }

    protected override void OnShow() => Listen(RetryButton, () => OnRetryButtonClicked?.Invoke());
}
