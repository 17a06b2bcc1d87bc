namespace KvGame;

/// <summary>Covers the game while there is no connection. <see cref="GameManager"/> opens and closes it.</summary>
public sealed class OfflineScreenController : KvScreenController<OfflineUIScreen>
{
    protected override void AddUIScreenEventHandlers() => View.OnRetryButtonClicked += OnRetryButtonClicked;

    protected override void RemoveUIScreenEventHandlers() => View.OnRetryButtonClicked -= OnRetryButtonClicked;

    private void OnRetryButtonClicked() => World.Services.Get<IConnectivity>().Refresh();
}
