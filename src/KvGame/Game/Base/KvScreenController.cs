using System.Diagnostics.CodeAnalysis;

namespace KvGame;

/// <summary>A screen's logic. <see cref="ScreenManager"/> loads, activates and focuses it, and undoes each in turn.</summary>
public abstract class KvScreenController : KvBaseObject, IFocusable
{
    public event Action<KvScreenController>? OnActivateEvent;

    public event Action<KvScreenController>? OnDeactivateEvent;

    public event Action<KvScreenController>? OnFocusEvent;

    public event Action<KvScreenController>? OnUnfocusEvent;

    public required ScreenIdentifier ScreenId { get; init; }

    /// <summary>Objects that are active only while the screen has the focus.</summary>
    public List<Node> FocusAwaitingObjects { get; } = [];

    public float ScreenLightIntensity { get; init; } = 1;

    public int ScreenLightSortingLayers { get; init; } = -1;

    public bool IsLoadingAssets { get; private set; }

    public bool IsUIScreenLoaded { get; private set; }

    public bool IsActivated { get; private set; }

    public bool IsFocused { get; private set; }

    protected KvUIScreen? UIScreen { get; private set; }

    /// <summary>Why the last load failed, if it is known, for a screen that cannot be done without.</summary>
    public Exception? LoadFailure { get; private set; }

    /// <summary>What the player is told when the screen could not be opened, or nothing if going back says enough.</summary>
    public virtual string? CannotOpenNotice => null;

    public virtual bool IsAssetsLoaded() => IsUIScreenLoaded;

    /// <summary>Set for a screen that cannot be shown with a picture or the typeface missing, as the first is. Nor is it
    /// shown with a picture missing that many items share, which would leave whole screens empty behind it.</summary>
    protected virtual bool NeedsAllItsArtwork => false;

    public IEnumerator LoadAssetsAsync(object? data)
    {
        if (IsAssetsLoaded() || IsLoadingAssets)
            yield break;
        IsLoadingAssets = true;
        Logger.Log(this, "Load Assets Async > start");
        World.Lookahead.Expect(Node);

        // This object is inactive until the screen opens, so it cannot host the loads itself.
        var host = GameManager.Instance;
        yield return host.WaitForAllRoutines([
            host.StartRoutine(UIManager.Instance.LoadUIScreenAsync(ScreenId)),
            host.StartRoutine(AudioManager.Instance.LoadBgmAsync(ScreenId)),
        ]);
        UIScreen = UIManager.Instance.GetUIScreen(ScreenId);

        // A routine of its own, so that a load which throws ends as a failed one and not as an endless one.
        yield return host.StartRoutine(OnLoadAssetsAsync(data));

        LoadFailure = UIManager.Instance.FailureOf(ScreenId);
        if (UIScreen.Exists() && NeedsAllItsArtwork && !CanDrawAll(out var failure))
            (UIScreen, LoadFailure) = (null, failure);
        IsUIScreenLoaded = UIScreen.Exists();
        Logger.Log(this, $"Load Assets Async > {(IsAssetsLoaded() ? "successfully" : "failed")}");
        IsLoadingAssets = false;
        if (!IsAssetsLoaded())
            ReleaseAssets();
    }

    public void UnloadAssets()
    {
        if (!IsAssetsLoaded())
            return;
        Logger.Log(this, "Unload Assets");
        ReleaseAssets();
    }

    public void Activate(object? data)
    {
        if (!IsAssetsLoaded() || IsActivated)
            return;
        IsActivated = true;
        Logger.Log(this, "Activate");
        Node.SetActive(true);
        OnActivate(data);
        OnActivateEvent?.Invoke(this);
        UIManager.Instance.ShowUIScreen(ScreenId);
    }

    public void Deactivate()
    {
        if (!IsAssetsLoaded() || !IsActivated)
            return;
        IsActivated = false;
        Logger.Log(this, "Deactivate");
        Node.SetActive(false);
        OnDeactivate();
        OnDeactivateEvent?.Invoke(this);
        UIManager.Instance.HideUIScreen(ScreenId);
        AudioManager.Instance.StopBgm(ScreenId);
    }

    public void Focus()
    {
        if (!IsAssetsLoaded() || IsFocused)
            return;
        IsFocused = true;
        Logger.Log(this, "Focus");
        SetLight(ScreenLightIntensity, ScreenLightSortingLayers);
        OnFocus();
        OnFocusEvent?.Invoke(this);

        // The hook may already have sent the player on to another screen.
        if (!IsFocused)
            return;
        UIManager.Instance.FocusUIScreen(ScreenId);
        AudioManager.Instance.PlayBgm(ScreenId);
        SetFocusAwaitingObjectsActive(true);
    }

    public void Unfocus()
    {
        if (!IsAssetsLoaded() || !IsFocused)
            return;
        IsFocused = false;
        Logger.Log(this, "Unfocus");
        SetLight(0, 0);
        OnUnfocus();
        OnUnfocusEvent?.Invoke(this);
        UIManager.Instance.UnfocusUIScreen(ScreenId);
        SetFocusAwaitingObjectsActive(false);
    }

    protected override void OnInit() => SetFocusAwaitingObjectsActive(false);

    protected virtual IEnumerator OnLoadAssetsAsync(object? data)
    {
        yield return Wait.Frame;
    }

    /// <summary>Also called after a load that failed, to let go of what it did get.</summary>
    protected virtual void OnUnloadAssets() { }

    protected virtual void OnActivate(object? data) { }

    protected virtual void OnDeactivate() { }

    protected virtual void OnFocus() { }

    protected virtual void OnUnfocus() { }

    private static void SetLight(float intensity, int layerMask)
    {
        GameManager.Instance.SetGlobalLightIntensity(intensity);
        GameManager.Instance.SetGlobalLightSortingLayers(layerMask);
    }

    // Whoever heard of the failure tells of it: the screen manager, for the first screen.
    private bool CanDrawAll([NotNullWhen(false)] out Exception? failure)
    {
        if (!ArtworkCheck.TryReadNow(Node, out failure) || !ArtworkCheck.TryReadNow(UIScreen!.Node, out failure))
            return false;
        failure = ConfigManager.Instance.SharedArtwork?.ReadShared();
        return failure is null;
    }

    private void ReleaseAssets()
    {
        IsUIScreenLoaded = false;
        OnUnloadAssets();
        UIManager.Instance.UnloadUIScreen(ScreenId);
        AudioManager.Instance.UnloadBgm(ScreenId);
        UIScreen = null;
    }

    private void SetFocusAwaitingObjectsActive(bool isActive) =>
        FocusAwaitingObjects.ForEach(target => target.SetActive(isActive));
}
