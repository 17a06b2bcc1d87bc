namespace KvGame;

/// <summary>Loads the configuration once, at start-up, and holds it for the run.</summary>
public sealed class ConfigManager : SingletonComponent<ConfigManager>
{
    private bool isLoadingConfig;

    public bool IsInit { get; private set; }
    public bool IsConfigLoaded { get; private set; }
    public GameConfig Config { get; private set; } = null!;

    /// <summary>What to tell the player about the first section that failed to load.</summary>
    public string? Failure { get; private set; }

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

        // The catalogue finishes loads in the order they were asked for, so asking at once costs one frame, not fifteen.
        var settings = ConfigAssetSettings.Instance;
        await Task.WhenAll(
            LoadAndSetConfig(settings.AppConfigReference, Config.SetAppConfig),
            LoadAndSetConfig(settings.PlayerConfigReference, Config.SetPlayerConfig),
            LoadAndSetConfig(settings.ScreenConfigReference, Config.SetScreenConfig),
            LoadAndSetConfig(settings.UIConfigReference, Config.SetUIConfig),
            LoadAndSetConfig(settings.AudioConfigReference, Config.SetAudioConfig),
            LoadAndSetConfig(settings.CharacterConfigReference, Config.SetCharacterConfig),
            LoadAndSetConfig(settings.DollConfigReference, Config.SetDollConfig),
            LoadAndSetConfig(settings.DollPartConfigReference, Config.SetDollPartConfig),
            LoadAndSetConfig(settings.ToyConfigReference, Config.SetToyConfig),
            LoadAndSetConfig(settings.CollectionConfigReference, Config.SetCollectionConfig),
            LoadAndSetConfig(settings.DollVendingMachineConfigReference, Config.SetDollVendingMachineConfig),
            LoadAndSetConfig(settings.ToyGachaMachineConfigReference, Config.SetToyGachaMachineConfig),
            LoadAndSetConfig(settings.ShowcaseConfigReference, Config.SetShowcaseConfig),
            LoadAndSetConfig(settings.ShopConfigReference, Config.SetShopConfig),
            LoadAndSetConfig(settings.IapConfigReference, Config.SetIapConfig));

        IsConfigLoaded = Failure is null;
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

        var load = World.Current.Assets.Load(reference);
        await load.Task;
        if (load.Succeeded)
            setConfig(load.Result!);
        else
            Fail(load.Error!.Message);
    }

    private void Fail(string reason) =>
        Failure ??= $"One of the game's own files could not be read.\n\n{reason}\n\n"
            + "Restore that file or install the game again. Your collection has not been touched.";
}
