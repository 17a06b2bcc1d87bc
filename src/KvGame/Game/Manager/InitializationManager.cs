/*
 * Runs start-up as one asynchronous chain, begun when the component is created. It loads the
 * configuration, then the save, initialises the managers, reserves tweens and asks for a
 * connectivity check; the first result that counts as online opens the start screen. A
 * configuration or save that does not load stops the chain with a notice, while an exception is
 * shown to the player and thrown on. The flags record how far the chain has come.
 */
namespace KvGame;

/// <summary>The start-up chain: configuration, save data, the other managers, tweens, and the first connectivity check.</summary>
public sealed class InitializationManager : SingletonComponent<InitializationManager>
{
    /// <summary>
    /// Set as the chain begins, so it tells that start-up was entered, not that it succeeded.
    /// IsInitDone stays false when the configuration or the save fails to load.
    /// </summary>
    public bool IsInit { get; private set; }

    public bool IsInitManagerDone { get; private set; }

    public bool IsInitPluginDone { get; private set; }

    public bool IsInitDone { get; private set; }

    private IConnectivity Connectivity => World.Services.Get<IConnectivity>();

    private INotices Notices => World.Services.Get<INotices>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second instance must not run the chain again. Nothing awaits the task, so InitAsync
        // itself has to tell the player of an exception.
        if (Instance == this)
            InitAsync().Forget();
    }

    private async Task InitAsync()
    {
        IsInit = true;
        try
        {
            await RunChain();
        }
        catch (Exception error)
        {
            Notices.Fail($"Something went wrong while the game was starting.\n\n{error.Message}\n\n"
                + "If it happens again, please install the game again. Your collection is safe.");
            throw;
        }
    }

    private async Task RunChain()
    {
        if (await InitManager() is { } failure)
        {
            Logger.Log(this, "Init > failed to init manager.");
            Notices.Fail(failure);
            return;
        }

        await InitPlugin();
        IsInitDone = true;
        InitOnlineCheck();
    }

    /// <summary>Returns what to tell the player when the game cannot start.</summary>
    private async Task<string?> InitManager()
    {
        var (config, data) = (ConfigManager.Instance, DataManager.Instance);
        await config.InitAsync();
        if (!config.IsConfigLoaded)
        {
            Logger.Log(this, "Init > init maanger > config manager > failed to load config.");
            return config.Failure ?? "The game's configuration cannot be read. Please install the game again.";
        }

        await data.InitAsync();
        if (!data.IsDataLoaded)
        {
            Logger.Log(this, "Init > init maanger > data manager > failed to load data.");
            return data.Failure ?? "The saved game cannot be read.";
        }
        data.OnSaveFailed += Notices.Warn;

        // The managers wait for both loads because their set-up may read them: ScreenManager, for
        // one, looks up its loading screen in Game.Config.
        UIManager.Instance.Init();
        AudioManager.Instance.Init();
        ScreenManager.Instance.Init();
        DollPartManager.Instance.Init();
        DollManager.Instance.Init();
        ToyManager.Instance.Init();
        CollectionManager.Instance.Init();
        DollVendingMachineManager.Instance.Init();
        ToyGachaMachineManager.Instance.Init();
        ShowcaseManager.Instance.Init();
        IapManager.Instance.Init();
        ConsentManager.Instance.Init();
        AnalyticsManager.Instance.Init();
        AdManager.Instance.Init();
        InAppReviewManager.Instance.Init();
        GameManager.Instance.Init();
        Logger.Log(this, "Init > init manager > done.");
        IsInitManagerDone = true;
        return null;
    }

    private async Task InitPlugin()
    {
        World.Tweens.Reserve(tweenCount: 500, sequenceCount: 50);
        await Tasks.Delay(0.001f);
        Logger.Log(this, "Init > init plugin > done.");
        IsInitPluginDone = true;
    }

    private void InitOnlineCheck()
    {
        // Subscribes before asking, so that a result that comes at once is not missed.
        Connectivity.CheckCompleted += OnOnlineCheckComplete;
        Connectivity.Refresh();
    }

    // Opening and closing the offline screen is the game manager's business, which has already heard this result.
    private void OnOnlineCheckComplete(bool isConnected)
    {
        // While offline the subscription stays, so a later check, such as one on regained focus,
        // can still start the game. Once online it is dropped, so that later results do not open
        // the start screen again.
        if (!GameManager.CountsAsOnline(isConnected))
            return;
        Connectivity.CheckCompleted -= OnOnlineCheckComplete;
        ScreenManager.Instance.OpenScreen(Game.Config.Screen.StartScreenId);
    }
}
