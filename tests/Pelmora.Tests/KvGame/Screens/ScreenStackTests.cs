/*
 * Checks which screens are open, which one has focus and which music plays when screens are
 * opened, closed or fail to load. Settings opens on top of the screen below, while the inventory
 * and the gallery replace what was there. Requests go either straight to the shared screen manager
 * or through the player's taps.
 */
namespace Pelmora.Tests;

public sealed class ScreenStackTests : IDisposable
{
    private readonly Player player = Player.NewGame().WithoutTutorials().AtMainMenu();

    private static ScreenManager Stack => ScreenManager.Instance;

    private static IEnumerable<ScreenIdentifier> OpenIds => Stack.ActivatedScreens.Select(screen => screen.ScreenId);

    public void Dispose() => player.Dispose();

    [Fact]
    public void OpeningsThatOverlapTakeTurnsAndLeaveOnlyTheTopScreenFocused()
    {
        // Neither call is waited for, so the second request arrives while the first screen is
        // still opening and has to take its turn.
        Stack.OpenScreen(Screens.Inventory);
        Stack.OpenScreen(Screens.Settings);
        var settings = player.WaitForScreen<SettingsScreenController>();

        Assert.Equal([Screens.Inventory, Screens.Settings], OpenIds);
        Assert.Equal([settings], Stack.ScreenControllers.Where(screen => screen.IsFocused));
    }

    [Fact]
    public void AScreenThatIsUncoveredOnlyToBeClosedIsNotFocused()
    {
        player.Open<SettingsScreenController>();
        // Opening the inventory closes both settings and the menu below it. Once settings is gone
        // the menu is on top for a moment, and this handler fails the test if it is given focus
        // then.
        player.Screen<MainMenuScreenController>().OnFocusEvent += _ => Assert.Fail("The menu was focused on its way out.");

        player.Open<InventoryScreenController>();
        Assert.Equal([Screens.Inventory], OpenIds);
    }

    [Fact]
    public void TheMusicPlaysOnBelowASilentScreenAndChangesWithTheNextThatHasAny()
    {
        // With the earlier sounds cleared, a menu track restarted after settings closes would show
        // up as an extra entry.
        player.Host.Sounds.Clear();
        player.Open<SettingsScreenController>();
        player.Tap("close-button");
        player.Open<GalleryScreenController>();

        Assert.Equal(["music/gallery"], player.Host.Sounds.Where(sound => sound.StartsWith("music/")));
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("gallery")]
    public void AScreenThatCannotBeLoadedLeavesThePlayerAtAWorkingMenu(string name)
    {
        player.World.Assets.Register($"screen/{name}", () => throw new IOException("unreadable"));
        player.Tap($"{name}-button");
        player.WaitForScreen<MainMenuScreenController>();

        // The failed screen must not stay in the stack, where it would keep the menu below it from
        // being used.
        Assert.Equal([Screens.MainMenu], OpenIds);
        player.WaitUntil("the machine can be rolled", () => player.CanTap("roll-button"));
    }
}
