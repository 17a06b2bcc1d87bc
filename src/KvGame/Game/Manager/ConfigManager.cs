namespace KvGame;

/// <summary>Loads the configuration once, at start-up, and holds it for the run.</summary>
public sealed class ConfigManager : SingletonComponent<ConfigManager>
{
    private bool isLoadingConfig;
    private long loadFrame;

    public bool IsInit { get; private set; }
    public bool IsConfigLoaded { get; private set; }
    public GameConfig Config { get; private set; } = null!;

    /// <summary>What to tell the player about the first section that failed to load.</summary>
    public string? Failure { get; private set; }

    /// <summary>Which pictures more than one item is drawn from, counted from when the configuration has loaded.</summary>
    public ArtworkCensus? SharedArtwork { get; private set; }

    public Task InitAsync()
    {
        if (IsInit)
            return Task.CompletedTask;

        IsInit = true;
        return LoadConfigAsync();
    }

    public async Task LoadConfigAsync()
    {
        if (!IsInit || isLoadingConfig || IsConfigLoaded)
            return;

        isLoadingConfig = true;
        Logger.Log(this, "Load config > start");
        Config = new GameConfig();
        Failure = null;

        // Each section is asked for only once the one before has ended, and the fifteen still arrive in one frame.
        loadFrame = World.Time.Frame;
        var settings = ConfigAssetSettings.Instance;
        await LoadAndSetConfig(settings.AppConfigReference, Config.SetAppConfig);
        await LoadAndSetConfig(settings.PlayerConfigReference, Config.SetPlayerConfig);
        await LoadAndSetConfig(settings.ScreenConfigReference, Config.SetScreenConfig);
        await LoadAndSetConfig(settings.UIConfigReference, Config.SetUIConfig);
        await LoadAndSetConfig(settings.AudioConfigReference, Config.SetAudioConfig);
        await LoadAndSetConfig(settings.CharacterConfigReference, Config.SetCharacterConfig);
        await LoadAndSetConfig(settings.DollConfigReference, Config.SetDollConfig);
        await LoadAndSetConfig(settings.DollPartConfigReference, Config.SetDollPartConfig);
        await LoadAndSetConfig(settings.ToyConfigReference, Config.SetToyConfig);
        await LoadAndSetConfig(settings.CollectionConfigReference, Config.SetCollectionConfig);
        await LoadAndSetConfig(settings.DollVendingMachineConfigReference, Config.SetDollVendingMachineConfig);
        await LoadAndSetConfig(settings.ToyGachaMachineConfigReference, Config.SetToyGachaMachineConfig);
        await LoadAndSetConfig(settings.ShowcaseConfigReference, Config.SetShowcaseConfig);
        await LoadAndSetConfig(settings.ShopConfigReference, Config.SetShopConfig);
        await LoadAndSetConfig(settings.IapConfigReference, Config.SetIapConfig);

        IsConfigLoaded = Failure is null;
        if (IsConfigLoaded)
        {
            SharedArtwork = ArtworkCensus.Of(Config);
            StartRoutine(SharedArtwork.Count());
        }
        Logger.Log(this, $"Load config > {(IsConfigLoaded ? "successfully" : "failed")}");
        isLoadingConfig = false;
    }

    private async Task LoadAndSetConfig<T>(AssetReference<T> reference, Action<T> setConfig) where T : class
    {
        if (!reference.IsValid)
        {
            Fail($"No file is named for {typeof(T).Name}.");
            return;
        }

        var load = World.Assets.Load(reference);
        // Once the first has waited for the next frame, as any load does, the others need not wait for one more each.
        if (World.Time.Frame > loadFrame)
            load.WaitForCompletion();
        await load.Task;
        if (load.Succeeded)
            setConfig(load.Result!);
        else
            Fail(load.Error!.Message);
    }

    /// <summary>What to tell the player when one of the game's own files, named in the reason, cannot be read.</summary>
    public static string UnreadableFileNotice(string reason) =>
        $"One of the game's own files could not be read.\n\n{reason}\n\n"
        + "Restore that file or install the game again. Your collection has not been touched.";

    private void Fail(string reason) => Failure ??= UnreadableFileNotice(reason);
}
