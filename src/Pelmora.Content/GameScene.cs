using System.Text.Json;
using Pelmora.Content.Collectibles;
using Pelmora.Content.Configuration;
using Pelmora.Content.Layouts;

namespace Pelmora.Content;

/// <summary>The one scene of the game, and everything in its catalogue.</summary>
public static class GameScene
{
    /// <summary>Each screen under the key that the screen configuration gives its UI screen, with its position there.</summary>
    private static readonly ScreenEntry[] ScreenList =
    [
        new(0, "home", HomeLayout.Controller, HomeLayout.View),
        new(1, "main-menu", MainMenuLayout.Controller, MainMenuLayout.View),
        new(2, "doll-assembly", DollAssemblyLayout.Controller, DollAssemblyLayout.View),
        new(3, "doll-customization", DollCustomizationLayout.Controller, DollCustomizationLayout.View),
        new(4, "review", ReviewLayout.Controller, ReviewLayout.View),
        new(5, "settings", SettingsLayout.Controller, SettingsLayout.View),
        new(6, "gallery", GalleryLayout.Controller, GalleryLayout.View),
        new(7, "inventory", InventoryLayout.Controller, InventoryLayout.View),
        new(8, "collection", CollectionLayout.Controller, CollectionLayout.View),
        new(9, "doll-shop", DollShopLayout.Controller, DollShopLayout.View),
        new(10, "gacha", GachaShopLayout.Controller, GachaShopLayout.View),
        new(11, "iap-shop", IapShopLayout.Controller, IapShopLayout.View),
        new(12, "daily-reward", DailyRewardLayout.Controller, DailyRewardLayout.View),
        new(13, "offline", OfflineLayout.Controller, OfflineLayout.View),
        new(14, "loading", LoadingLayout.Controller, LoadingLayout.View),
    ];

    /// <summary>Fills a world whose services are in place. The game starts with the world's next frame.</summary>
    public static void Start(World world)
    {
        world.MakeCurrent();
        CodeWarmUp.Start(typeof(ScreenManager).Assembly, typeof(GameScene).Assembly, typeof(World).Assembly);
        DisableEngineAnalytics.Apply(world);
        if (!world.Assets.Keys.Any())
            Register(world.Assets);

        var camera3d = world.Root.AddChild(new Node("3d-camera").At(0, 0, -Camera.DefaultDistance));
        world.PerspectiveCamera = camera3d.Add(new Camera());
        camera3d.Add(new AutoAdjustFOV { orthographicCamera = world.MainCamera });

        KvScreenController[] controllers;
        try
        {
            controllers = [.. ScreenList.Select(screen => screen.Controller(new(screen.Id)).Inactive())];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or JsonException)
        {
            // With no screens there is no game, only the notice that says which file is to blame.
            world.Services.Get<INotices>().Fail(ConfigManager.UnreadableFileNotice(error.Message));
            return;
        }

        world.Root.With(
            new Node("screens").With(controllers),
            TutorialLayout.Attach(controllers),
            new Node(nameof(ScreenManager)).Add(new ScreenManager { ScreenControllers = controllers }),
            new Node(nameof(InitializationManager)).Add(new InitializationManager()));
    }

    /// <summary>Fills the catalogue. A host calls this ahead of <see cref="Start"/> only to replace some entries.</summary>
    public static void Register(AssetCatalogue catalogue)
    {
        ConfigAssets.Register(catalogue);
        foreach (var screen in ScreenList)
            catalogue.Register($"screen/{screen.Name}", screen.View);

        try
        {
            DollTemplates.Register(catalogue);
            ToyTemplates.Register(catalogue);
            ShowcaseTemplates.Register(catalogue);
            KeepsakeTemplates.Register(catalogue);
            VendingMachineTemplate.Register(catalogue);
            GachaMachineTemplate.Register(catalogue);
        }
        catch (InvalidDataException)
        {
            // The configuration is derived from the same series files, so its load meets this fault and tells the player.
        }
    }

    private sealed record ScreenEntry(
        int Id, string Name, Func<ScreenIdentifier, KvScreenController> Controller, Func<KvUIScreen> View);
}
