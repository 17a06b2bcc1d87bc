namespace Pelmora.Content.Configuration;

/// <summary>Puts the settings assets and the fifteen configuration sections into the catalogue.</summary>
public static class ConfigAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        var settings = new ConfigAssetSettings
        {
            AppConfigReference = Authored<AppBaseConfig>("app"),
            PlayerConfigReference = Authored<PlayerBaseConfig>("player"),
            ScreenConfigReference = Authored<ScreenBaseConfig>("screen"),
            UIConfigReference = Authored<UIBaseConfig>("ui"),
            AudioConfigReference = Authored<AudioBaseConfig>("audio"),
            CharacterConfigReference = Section("character", CastConfig.Characters),
            DollConfigReference = Section("doll", () => CastConfig.WithDolls(Read<DollBaseConfig>("doll"))),
            DollPartConfigReference = Section("doll-part", () => CastConfig.WithParts(Read<DollPartBaseConfig>("doll-part"))),
            ToyConfigReference = Section("toy", () => CastConfig.WithToys(Read<ToyBaseConfig>("toy"))),
            CollectionConfigReference = Section("collection", CastCollection.Build),
            DollVendingMachineConfigReference = Authored<DollVendingMachineBaseConfig>("doll-vending-machine"),
            ToyGachaMachineConfigReference = Authored<ToyGachaMachineBaseConfig>("toy-gacha-machine"),
            ShowcaseConfigReference = Authored<ShowcaseBaseConfig>("showcase"),
            ShopConfigReference = Authored<ShopBaseConfig>("shop"),
            IapConfigReference = Authored<IapBaseConfig>("iap"),
        };
        catalogue.Register(ConfigAssetSettings.Key, () => settings);
        catalogue.Register(DeveloperSettings.Key, ReadDeveloperSettings);

        AssetReference<T> Authored<T>(string name) where T : class => Section(name, () => Read<T>(name));

        AssetReference<T> Section<T>(string name, Func<T> create) where T : class
        {
            var reference = new AssetReference<T>($"config/{name}");
            catalogue.Register(reference.Key, create);
            return reference;
        }
    }

    /// <summary>Reading JSON for the first time is slow. A host runs this on another thread while its window opens.</summary>
    public static void WarmUp()
    {
        var scratch = new AssetCatalogue();
        Register(scratch);
        try
        {
            foreach (var key in scratch.Keys.Where(key => key != DeveloperSettings.Key))
                scratch.LoadNow(new AssetReference<object>(key));
        }
        catch (InvalidDataException)
        {
            // The real load meets the same fault, and tells the player.
        }

        SaveFormat.WarmUp();
    }

    // Every log line asks for these, so a typo in them must not be able to stop the game.
    private static DeveloperSettings ReadDeveloperSettings()
    {
        try
        {
            return Read<DeveloperSettings>("developer");
        }
        catch (InvalidDataException error)
        {
            World.Current.Log(error.Message);
            return new DeveloperSettings();
        }
    }

    private static T Read<T>(string name) => ContentFile.Read<T>($"config/{name}.json");
}
