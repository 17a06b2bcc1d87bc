/*
 * Ties a game controller to the life of a screen. The data given on opening becomes text for the
 * controller to load, and the view is lent to it from activation until deactivation.
 */
namespace KvGame;

/// <summary>A screen that is opened with a doll's unique id and hands that doll to its game controller.</summary>
public abstract class DollWorkshopScreenController<TView, TGame> : KvScreenController<TView>
    where TView : DollWorkshopUIScreen
    where TGame : DollWorkshopGameController<TView>
{
    public required TGame GameController { get; init; }

    public override bool IsAssetsLoaded() => base.IsAssetsLoaded() && GameController.IsAssetsLoaded;

    protected override IEnumerator OnLoadAssetsAsync(object? data) => GameController.LoadAssetsAsync(data?.ToString());

    protected override void OnUnloadAssets() => GameController.UnloadAssets();

    protected override void OnActivate(object? data)
    {
        // The view is handed over before the base activates, so anything started there finds the
        // controller set up. OnDeactivate takes the same steps back in reverse.
        GameController.SetupUIScreen(View);
        base.OnActivate(data);
        AdManager.Instance.ShowBanner();
    }

    protected override void OnDeactivate()
    {
        AdManager.Instance.HideBanner();
        base.OnDeactivate();
        GameController.ResetUIScreen();
    }
}
