/*
 * Tracks screens in three separate states: loaded, visible and focused. LoadUIScreenAsync makes a
 * screen under the root canvas and registers it; showing, hiding and focusing look it up there and
 * do nothing when it is absent. The visible list runs from bottom to top, and SortVisibleScreens
 * copies that order to the nodes. Unloading changes only the loaded table, so a screen should be
 * hidden and unfocused first, while it can still be looked up.
 */
namespace KvGame;

/// <summary>Owns the root canvas and the UI screens on it, and plays effects over them.</summary>
public sealed class UIManager : KvManager<UIManager>
{
    private readonly Dictionary<ScreenIdentifier, KvUIScreen> loadedUIScreen = [];
    private readonly Dictionary<ScreenIdentifier, Exception> failures = [];
    private readonly List<KvUIScreen> visibleUIScreens = [];
    private KvUIScreen? currentFocusedUIScreen;
    private bool isLoadingUiScreen;

    public Canvas RootCanvas => field ??= CreateRootCanvas();

    public IEnumerator LoadUIScreenAsync(ScreenIdentifier screenId)
    {
        // One load runs at a time: a call made during another load ends at once without loading,
        // even for a different screen.
        if (!screenId.IsValid() || loadedUIScreen.ContainsKey(screenId) || isLoadingUiScreen)
            yield break;
        isLoadingUiScreen = true;
        Logger.Log(this, $"Load UI Screen Async > screen id {screenId.Id} > start");

        var reference = Game.Config.Screen.Screens[screenId.Id].UIScreenReference;
        // Forgets the last error, so FailureOf speaks only of the latest try.
        failures.Remove(screenId);
        yield return StartRoutine(AssetManager.Instance.InstantiateAsync(
            reference, RootCanvas.Node, Register, waitForCompletion: true, onFailed: error => failures[screenId] = error));

        // Success is judged by the table, because Register can turn down an instance that was
        // created. FailureOf stays null in that case.
        Logger.Outcome(this, $"Load UI Screen Async > screen id {screenId.Id}", loadedUIScreen.ContainsKey(screenId));
        isLoadingUiScreen = false;

        void Register(Node instance)
        {
            if (instance.Get<KvUIScreen>() is not { } screen)
            {
                // Without a KvUIScreen nothing would keep track of the instance, so it is given
                // back here.
                AssetManager.Instance.ReleaseInstance(instance);
                return;
            }
            // Made inactive so that loading alone does not put the screen on view, and given its
            // id before Init, which can then rely on it.
            instance.SetActive(false);
            screen.ScreenId = screenId;
            screen.Init();
            loadedUIScreen[screenId] = screen;
        }
    }

    /// <summary>Why the screen's canvas could not be made, the last time it was tried.</summary>
    public Exception? FailureOf(ScreenIdentifier screenId) => failures.GetValueOrDefault(screenId);

    public void UnloadUIScreen(ScreenIdentifier screenId)
    {
        if (!loadedUIScreen.Remove(screenId, out var screen))
            return;
        Logger.Log(this, $"Unload UI Screen > screen id {screenId.Id}");
        AssetManager.Instance.ReleaseInstance(screen.Node);
    }

    public void ShowUIScreen(ScreenIdentifier screenId)
    {
        if (GetUIScreen(screenId) is not { } screen || visibleUIScreens.Contains(screen))
            return;
        Logger.Log(this, $"Show Screen > screen id {screenId.Id}");
        // Added at the end, which is the top. A screen that is already visible returned above and
        // keeps its place.
        visibleUIScreens.Add(screen);
        screen.Show();
        SortVisibleScreens();
    }

    public void HideUIScreen(ScreenIdentifier screenId)
    {
        if (GetUIScreen(screenId) is not { } screen || !visibleUIScreens.Remove(screen))
            return;
        Logger.Log(this, $"Hide Screen > screen id {screenId.Id}");
        screen.Hide();
        SortVisibleScreens();
    }

    public void FocusUIScreen(ScreenIdentifier screenId)
    {
        if (GetUIScreen(screenId) is not { } screen || screen == currentFocusedUIScreen)
            return;
        Logger.Log(this, $"Focus Screen > screen id {screenId.Id}");
        // The screen that had the focus gets no Unfocus call from here; a caller that needs one
        // calls UnfocusUIScreen first.
        currentFocusedUIScreen = screen;
        screen.Focus();
    }

    public void UnfocusUIScreen(ScreenIdentifier screenId)
    {
        if (GetUIScreen(screenId) is not { } screen || screen != currentFocusedUIScreen)
            return;
        Logger.Log(this, $"Unfocus Screen > screen id {screenId.Id}");
        screen.Unfocus();
        currentFocusedUIScreen = null;
    }

    public KvUIScreen? GetUIScreen(ScreenIdentifier screenId) => loadedUIScreen.GetValueOrDefault(screenId);

    public KvUIScreen? GetCurrentFocusedUIScreen() => currentFocusedUIScreen;

    /// <summary>
    /// Compares canvas height with the reference: for a reference of 1920, a canvas 1440 high
    /// counts as a tablet and one of exactly 1920 does not.
    /// </summary>
    public bool IsScreenResolutionForTablet() => RootCanvas.RectNode().Size.Y < Game.Config.UI.ReferenceResolution.Y;

    /// <summary>Plays an effect at its own size, below the top-most UI screen unless a parent is given.</summary>
    public void PlayOneShotVFX(Func<Node>? template, Vector3 position, Node? parent = null)
    {
        // At least one screen must be visible, even when a parent is given; otherwise no effect is
        // made.
        if (template is null || visibleUIScreens is not [.., var top])
            return;
        var effect = template();
        effect.Position = position;
        effect.SetParent(parent ?? top.Node);
    }

    /// <summary>
    /// Reading the property creates the canvas now, not at the first screen load.
    /// </summary>
    protected override void OnInit() => _ = RootCanvas;

    private Canvas CreateRootCanvas()
    {
        var config = Game.Config.UI;
        var rect = Node.AddChild(new RectNode("root-canvas"));
        CanvasScaler.Fit(rect, config.ReferenceResolution, config.MatchWidthOrHeight);
        return rect.Add(new Canvas { SortingLayer = config.SortingLayerName });
    }

    private void SortVisibleScreens()
    {
        // Indexes follow the list without gaps: A, B and C get 0, 1 and 2, and after A is hidden B
        // and C get 0 and 1.
        for (var i = 0; i < visibleUIScreens.Count; i++)
            visibleUIScreens[i].Node.SiblingIndex = i;
    }
}
