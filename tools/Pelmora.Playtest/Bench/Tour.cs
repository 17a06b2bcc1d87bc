namespace Pelmora.Playtest;

/// <summary>A visit to every screen of a game that has a full collection.</summary>
public static class Tour
{
    private const float Stay = 1.5f;

    /// <summary>Ends on the main menu. It is a routine, so that it also runs in a world that no player steps.</summary>
    public static IEnumerator OfAllScreens()
    {
        var screens = ScreenManager.Instance;
        var config = Game.Config.Screen;
        foreach (var screen in screens.ScreenControllers.Where(screen => screen.ScreenId != config.LoadingScreenId))
        {
            yield return screens.OpenScreenAsync(screen.ScreenId, showAd: false, DollFor(screen));
            yield return Wait.Seconds(Stay);
            if (screen is InventoryScreenController { InventoryUIScreen: { } inventory })
            {
                inventory.SwitchInventoryTab(InventoryScreenController.ToyTab);
                yield return Wait.Seconds(Stay);
            }
            if (config.Screens[screen.ScreenId.Id].StackScreen)
                screens.CloseScreen(screen.ScreenId);
        }

        yield return screens.OpenScreenAsync(Screens.MainMenu, showAd: false, null);
        yield return Wait.Seconds(Stay);
    }

    /// <summary>The nodes, components, tweens and routines gained between the second tour and the last.</summary>
    public static int CountLeaks(this Player player, int tours)
    {
        int[] counts = [.. Enumerable.Range(0, tours).Select(_ => TourAndCount(player))];
        return counts[^1] - counts[1];
    }

    private static int TourAndCount(Player player)
    {
        var world = player.World;
        var tour = world.Routines.Start(OfAllScreens());
        player.WaitUntil("the tour ends", () => tour.IsDone, timeoutSeconds: 120);
        return world.Root.Walk(includeInactive: true).Count() + world.Root.GetInChildren<Component>(includeInactive: true).Count()
            + world.Tweens.Count + world.Routines.Count;
    }

    private static string? DollFor(KvScreenController screen) => screen switch
    {
        DollAssemblyScreenController => FirstDoll(isBoxed: true),
        DollCustomizationScreenController => FirstDoll(isBoxed: false),
        _ => null,
    };

    private static string FirstDoll(bool isBoxed) =>
        Game.Data.Dolls.GetDollUniqueIds().First(uniqueId => Game.Data.Dolls.LoadDollSaveData(uniqueId)!.IsBoxed == isBoxed);
}
