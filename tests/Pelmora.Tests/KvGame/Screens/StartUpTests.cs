/*
 * Follows the game from launch to the title and checks what the player sees when something fails
 * on the way. Faults are planted mostly through beforeStart, because configuration, save and
 * services are used as soon as the game starts. Failing outside services are only logged, a lost
 * connection leads to the offline screen, and a broken save or configuration stops the start with
 * a notice and exit code 1. The rest covers the age question, overlapping openings and warnings
 * during play.
 */
using Pelmora.Desktop.Services;

namespace Pelmora.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheBirthYearIsAskedAndReportedOnlyOnce()
    {
        using var player = Player.NewGame();
        player.WaitForScreen<HomeScreenController>();
        // The year cannot be confirmed until the player has chosen one, and a single step back is
        // enough for that.
        Assert.False(player.CanTap("confirm-age-button"));
        player.Tap("previous-year-button");
        player.Tap("confirm-age-button");
        Assert.Equal(2007, player.SavedGame().Player.BirthYear);

        player.AtTitle().Crash().WaitUntil("the title comes unasked", () => player.CanTap("play-button"));
        // The event is looked up after the second start, so a repeated report would make Single
        // fail.
        Assert.Equal("""{"birth_year":2007,"age_at_first_open":19}""", Assert.Single(player.Events("user_info")).ToJsonString());
    }

    [Fact]
    public void AFaultInTheStartUpIsToldInsteadOfLeavingABlankWindow()
    {
        using var player = Player.NewGame(
            beforeStart: game => game.World.Assets.Register("config/ui", () => new UIBaseConfig { SortingLayerName = "Attic" }));

        // The playtest itself stops with an exception when the game reports a fault, but the
        // notice must be on screen all the same.
        Assert.Throws<PlaytestFailure>(() => player.Wait(1));
        Assert.True(player.IsShown("failure-notice"));
        Assert.Equal(1, player.World.ExitCode);
    }

    [Fact]
    public void AnOfflineStartWaitsOnOneOfflineScreenUntilARetrySucceeds()
    {
        using var player = Player.NewGame(beforeStart: game => game.Services.Outages = Outage.Connection);
        var offline = player.WaitForScreen<OfflineScreenController>();
        player.Tap("retry-button");
        player.Wait(2);
        // Compares with the very instance seen first, so a failed retry may neither stack a second
        // offline screen nor replace the first.
        Assert.Equal([offline], ScreenManager.Instance.ActivatedScreens);

        player.Services.Outages = Outage.None;
        player.Tap("retry-button");
        player.AtTitle();
        Assert.Equal([player.Screen<HomeScreenController>()], ScreenManager.Instance.ActivatedScreens);
    }

    [Fact]
    public void ALostConnectionCoversTheMenuAndGivesItBack()
    {
        using var player = Player.NewGame().WithoutTutorials().AtMainMenu();
        player.Services.Outages = Outage.Connection;
        // The outage alone changes nothing on screen; regaining focus makes the game look at the
        // connection again.
        player.World.SetFocus(true);
        player.WaitForScreen<OfflineScreenController>();
        Assert.False(player.CanTap("roll-button"));

        player.Services.Outages = Outage.None;
        player.Tap("retry-button");
        player.WaitForScreen<MainMenuScreenController>();
        Assert.True(player.CanTap("roll-button"));
    }

    /// <summary>
    /// Without a gap both requests fall in the same frame; with 0.3 s the second arrives while the
    /// first is still under way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void TwoOverlappingOpeningsOpenAScreenOnce(float gap)
    {
        using var player = Player.NewGame().AtTitle();
        var activations = 0;
        // The controller can be reached before its screen is opened, so the count includes the
        // first activation.
        player.Screen<SettingsScreenController>().OnActivateEvent += _ => activations++;

        ScreenManager.Instance.OpenScreen(Screens.Settings);
        player.Wait(gap);
        ScreenManager.Instance.OpenScreen(Screens.Settings);
        player.Wait(3);
        // One tap must be enough to get back to the title, which a second copy underneath would
        // prevent.
        player.Tap("close-button");

        Assert.Equal(1, activations);
        Assert.True(player.IsOn<HomeScreenController>());
        Assert.True(player.CanTap("play-button"));
    }

    [Theory]
    [InlineData(Outage.ConsentUpdate, "Error updating consent info : ")]
    [InlineData(Outage.ConsentForm, "Error load and show consent form : ")]
    [InlineData(Outage.Analytics, "could not resolve all dependencies")]
    [InlineData(Outage.NotificationPermission, "permission denied")]
    [InlineData(Outage.Subscription, "age_adult > failed")]
    [InlineData(Outage.StoreStart, "OnInitializeFailed > Initialization > Failure > Reason: Unreachable / Message: ")]
    public void AFailingServiceIsLoggedAndTheTitleStillComes(Outage outage, string logged)
    {
        // AtTitle only succeeds if the start-up carries on past the failed service; the log line
        // shows that the failure did take place.
        using var player = Player.NewGame(beforeStart: game => game.Services.Outages = outage).AtTitle();
        Assert.Contains(player.Host.LogLines, line => line.Contains(logged));
    }

    /// <summary>
    /// The damaged save is present in both cases. When the configuration is broken too, that is the
    /// fault to be named, since it stops the start first.
    /// </summary>
    [Theory]
    [InlineData("gameData.json", false)]
    [InlineData("ui.json", true)]
    public void AFailedStartNamesTheFileAndLeavesTheSaveAlone(string fileAtFault, bool isConfigurationBroken)
    {
        const string CutShort = """{ "player": { "coin": 12""";
        using var player = Player.NewGame(beforeStart: game =>
        {
            File.WriteAllText(game.SavePath, CutShort);
            if (isConfigurationBroken)
                game.World.Assets.Register("config/ui", () => throw new InvalidDataException("ui.json is damaged."));
        });
        player.WaitUntil("the failure is told", () => player.IsShown("failure-notice"));
        // Extra time after the notice, and then a regular quit, give the game two chances to
        // overwrite the save. The text must still be the same at the end.
        player.Wait(2);
        player.SavePicture(Path.Combine(player.DataFolder, "notice.png"));
        player.World.Quit();

        Assert.Contains(player.FindAll<Label>(), label => label.Text.Contains(fileAtFault));
        Assert.Contains(fileAtFault, $"{player.Errors}");
        Assert.Equal(1, player.World.ExitCode);
        Assert.Empty(player.FindAll<KvScreenController>());
        Assert.Equal(CutShort, File.ReadAllText(player.SavePath));
    }

    [Fact]
    public void AWarningCanBeDismissedWithNoConfiguration()
    {
        using var player = Player.NewGame(
            beforeStart: game => game.World.Assets.Register("config/audio", () => throw new IOException()));
        player.Wait(1);
        // The warning goes through the world's own notice service, which has to work although
        // loading the audio configuration failed.
        player.World.Services.Get<INotices>().Warn("Mind the step.");
        player.TapWhenReady("notice-dismiss-button");
        Assert.False(player.Reads("Mind the step."));
    }

    [Fact]
    public void AFailedSaveIsToldOnceAndTheGameGoesOn()
    {
        using var player = Player.NewGame().AtTitle();
        // A folder that occupies the temporary file's path makes the save fail without touching
        // the save file itself.
        Directory.CreateDirectory($"{player.SavePath}.tmp");
        DataManager.Instance.SaveData();
        // The second failure must not add another notice: after a single dismissal the play button
        // has to be free again.
        DataManager.Instance.SaveData();
        Assert.False(player.CanTap("play-button"));

        player.TapWhenReady("notice-dismiss-button");
        Assert.True(player.CanTap("play-button"));
        Assert.Equal(0, player.World.ExitCode);
    }
}
