namespace KvGame;

/// <summary>A screen controller that knows the type of its UI screen and listens to it while it is active.</summary>
public abstract class KvScreenController<TView> : KvScreenController where TView : KvUIScreen
{
    /// <summary>The UI screen, from the end of the load until the unload.</summary>
    protected TView View => (TView?)UIScreen ?? throw new InvalidOperationException($"{this} has no UI screen loaded.");

    /// <summary>The UI screen while the screen is active, for those outside who cannot know whether it is.</summary>
    protected TView? ActiveView => IsActivated ? View : null;

    protected override void OnActivate(object? data)
    {
        PrepareScreen(data);
        AddUIScreenEventHandlers();
    }

    protected override void OnDeactivate()
    {
        RemoveUIScreenEventHandlers();
        ResetScreen();
    }

    protected virtual void PrepareScreen(object? data) { }

    protected virtual void ResetScreen() { }

    protected abstract void AddUIScreenEventHandlers();

    protected abstract void RemoveUIScreenEventHandlers();
}
