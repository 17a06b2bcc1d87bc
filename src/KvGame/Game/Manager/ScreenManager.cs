/*
 * Opens screens one at a time: a request joins a queue, waits for its turn, loads its assets
 * behind the loading screen, may show an advert, and is then pushed on the stack and focused. A
 * screen that is not configured to stack closes the others before it loads. If its assets do not
 * arrive, the player is sent back to the top screen or the main menu, or told that the game cannot
 * go on. Closing unfocuses, deactivates and, unless the assets are cached, unloads.
 */
namespace KvGame;

/// <summary>The stack of open screens, and the only way to open and close them.</summary>
public sealed class ScreenManager : KvManager<ScreenManager>
{
    private const string CannotShow = "The shop cannot be shown. Your collection is safe; please install the game again.";

    private readonly Dictionary<ScreenIdentifier, KvScreenController> screenMap = [];
    private readonly List<KvScreenController> activatedScreens = [];

    // Openings share the loading screen and the one-at-a-time loaders, so they take turns. The first is under way.
    private readonly List<KvScreenController> openings = [];
    private KvScreenController? currentFocusedScreen;
    /// <summary>
    /// Activated directly and kept out of the stack, so it is never the top screen or the focused
    /// one recorded above.
    /// </summary>
    private KvScreenController? loadingScreen;

    public IReadOnlyList<KvScreenController> ScreenControllers { get; init; } = [];

    /// <summary>The open screens, bottom first.</summary>
    public IReadOnlyList<KvScreenController> ActivatedScreens => activatedScreens;

    public bool IsOpeningScreen => openings.Count > 0;

    public void OpenScreen(ScreenIdentifier screenId, bool showAd = false, object? data = null) =>
        StartRoutine(OpenScreenAsync(screenId, showAd, data));

    public IEnumerator OpenScreenAsync(ScreenIdentifier screenId, bool showAd, object? data)
    {
        // An unknown id, the loading screen, or a screen already open or queued is passed over
        // silently.
        if (GetScreen(screenId) is not { } screen || !CanOpen(screen))
            yield break;

        openings.Add(screen);
        try
        {
            yield return Wait.Until(() => openings[0] == screen);
            Logger.Log(this, $"Open Screen Async > screen id {screenId.Id} > start");
            currentFocusedScreen?.Unfocus();
            if (!ConfigOf(screen).StackScreen)
                CloseAllScreens();

            // A screen that cannot open leaves the player with trouble enough, and no advert on top of it.
            yield return LoadBehindLoadingScreen(screen, showAd, data);
            if (showAd && screen.IsAssetsLoaded() && AdManager.Instance.ShowInterstitial(null))
            {
                // The turn is kept until the advert has ended, so the next opening cannot start
                // beneath it.
                while (AdManager.Instance.IsShowingInterstitialAd)
                    yield return Wait.FixedStep;
            }
        }
        finally
        {
            // In a finally, because a screen left at the head of the queue would block the
            // openings behind it.
            openings.Remove(screen);
        }

        if (screen.IsAssetsLoaded())
            Push(screen, data);
        else
            RecoverFromFailedOpening(screen);
    }

    public void CloseScreen(ScreenIdentifier screenId)
    {
        if (GetScreen(screenId) is not { } screen || !activatedScreens.Contains(screen))
            return;
        Close(screen);
        // With an opening under way the focus is left alone, as that opening will focus its own
        // screen or, on failure, the top one.
        if (currentFocusedScreen is null && !IsOpeningScreen)
            FocusTopScreen();
    }

    // The screens uncovered on the way are not focused: a focus can start a claim or a tutorial, or open another screen.
    public void CloseAllScreens()
    {
        if (activatedScreens.Count > 0)
            Logger.Log(this, "Close All Screens");
        // The top is read afresh on each pass, so the loop holds even if closing one screen closes
        // another.
        while (activatedScreens is [.., var top])
            Close(top);
    }

    public KvScreenController? GetScreen(ScreenIdentifier screenId)
    {
        // Makes sure that the map is filled, even for a caller that comes before start-up has
        // reached this manager.
        Init();
        return screenId.IsValid() ? screenMap.GetValueOrDefault(screenId) : null;
    }

    public KvScreenController? GetFocusedScreen() => currentFocusedScreen;

    protected override void OnInit()
    {
        foreach (var controller in ScreenControllers)
        {
            controller.Node.SetActive(false);
            controller.Init();
            // The id is read after Init. If two controllers share one, the first keeps it.
            screenMap.TryAdd(controller.ScreenId, controller);
        }
        loadingScreen = screenMap.GetValueOrDefault(Game.Config.Screen.LoadingScreenId);
    }

    private static ScreenConfig ConfigOf(KvScreenController screen) => Game.Config.Screen.Screens[screen.ScreenId.Id];

    private bool CanOpen(KvScreenController screen) =>
        screen != loadingScreen && !activatedScreens.Contains(screen) && !openings.Contains(screen);

    private IEnumerator LoadBehindLoadingScreen(KvScreenController screen, bool showAd, object? data)
    {
        if (loadingScreen is not null)
        {
            yield return loadingScreen.LoadAssetsAsync(null);
            loadingScreen.Activate(null);
            loadingScreen.Focus();
        }

        yield return screen.LoadAssetsAsync(data);

        // Without a loading screen on show there is nothing to hold in view, so both delays are
        // skipped. Otherwise they add up: the advert's delay follows the loading screen's own when
        // an advert is wanted and available.
        if (loadingScreen is not { IsActivated: true })
            yield break;
        yield return Wait.Seconds(Game.Config.Screen.LoadingScreenDelay);
        if (showAd && AdManager.Instance.IsInterstitialAvailable())
            yield return Wait.Seconds(Game.Config.App.InterstitialAdDelay);
        loadingScreen.Unfocus();
        loadingScreen.Deactivate();
    }

    private void Push(KvScreenController screen, object? data)
    {
        activatedScreens.Add(screen);
        currentFocusedScreen = screen;
        screen.Activate(data);
        // Activate may have closed this screen or moved the focus, and then it must not be focused
        // here.
        if (currentFocusedScreen == screen)
            screen.Focus();
        World.Services.Get<IConnectivity>().Refresh();
        Logger.Log(this, $"Open Screen Async > screen id {screen.ScreenId.Id} > complete");
    }

    // The first screen asks what must be asked before play, so there is no going on to the menu without it.
    private void RecoverFromFailedOpening(KvScreenController screen)
    {
        var isFirst = screen.ScreenId == Game.Config.Screen.StartScreenId;
        // The main menu is the fallback below, so retrying it on an empty stack could go round for
        // ever. For example, a screen that does not stack empties the stack and fails, the menu is
        // opened instead, and if that fails too the game gives up here.
        if (isFirst || (activatedScreens.Count == 0 && screen.ScreenId == Screens.MainMenu))
        {
            World.Services.Get<INotices>().Fail(
                screen.LoadFailure is { } failure ? ConfigManager.UnreadableFileNotice(failure.Message) : CannotShow);
            return;
        }

        if (screen.CannotOpenNotice is { } notice)
            World.Services.Get<INotices>().Warn(notice);
        if (activatedScreens.Count > 0)
            FocusTopScreen();
        else
            OpenScreen(Screens.MainMenu);
    }

    private void Close(KvScreenController screen)
    {
        Logger.Log(this, $"Close Screen > screen id {screen.ScreenId.Id}");
        // Removed before the callbacks run, so a CloseScreen for the same screen from within them
        // ends at once.
        activatedScreens.Remove(screen);
        if (screen == currentFocusedScreen)
        {
            screen.Unfocus();
            currentFocusedScreen = null;
        }
        screen.Deactivate();
        if (!ConfigOf(screen).CacheAssets)
            screen.UnloadAssets();
    }

    private void FocusTopScreen()
    {
        // An empty stack leaves the focus null.
        currentFocusedScreen = activatedScreens.LastOrDefault();
        currentFocusedScreen?.Focus();
    }
}
