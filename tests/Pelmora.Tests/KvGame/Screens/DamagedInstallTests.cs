namespace Pelmora.Tests;

/// <summary>What a player meets on an install where one of the game's own files is damaged.</summary>
public sealed class DamagedInstallTests : DamagedFilesTest
{
    private const string Advice = "Restore that file or install the game again";

    // The typeface, the first screen's pictures, the cast, and pictures that many items are drawn from: a light of every
    // machine, box and card, the glass, lamps and lock of the doll machines, the capsules and shadow of the gacha machines,
    // the inside of every box and what flies out of it, a head that every doll wears, and a series' card face, box side
    // and toy box lid, and the forms of its card back and toy box with hearts in place of the words.
    public static TheoryData<string, Damage> Essentials()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in new[]
        {
            "fonts/PelmoraRound-Regular.ttf", "fonts/PelmoraRound-Bold.ttf", "art/backdrops/title.svg", "art/ui/logo.svg",
            "art/ui/mascot.svg", "art/icons/arrow-right.svg", "art/effects/sparkle.svg", "config/cast.json",
            "series/berry-picnic.json", "art/effects/glow.svg", "art/vending/glass.svg", "art/vending/lamp.svg",
            "art/vending/lock-panel.svg", "art/gacha/capsule.svg", "art/effects/shadow.svg", "art/vending/box-inside.svg",
            "art/effects/confetti.svg", "art/dolls/head.svg", "art/vending/coral-lagoon/card-front.svg",
            "art/vending/acorn-woods/box-side.svg", "art/gacha/tiny-voyage/box-lid.svg",
            "art/vending/starry-slumber/card-back-small.svg", "art/gacha/snack-pals/box-base-small.svg",
        })
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage);
        }
        return cases;
    }

    // The menu's backdrop, the loading screen's, which is the failure notice's too, a shop's, the title's tune, the click
    // that every button is made with, and a sound that the scene is made with.
    public static TheoryData<string, Damage> Others()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in new[] { "art/backdrops/shop-floor.svg", "art/backdrops/dreamy.svg", "art/icons/music.svg" })
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage);
        }
        foreach (var score in new[] { "audio/music/title.score", "audio/sfx/click.score", "audio/sfx/reward.score" })
            cases.Add(score, Damage.Deleted);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Essentials))]
    public void AnEssentialFileStopsTheGameBeforeTheFirstScreenAndLeavesTheCollectionAlone(string file, Damage damage)
    {
        using var player = Player.NewGame().AtTitle();
        player.World.Quit();
        var (saved, written) = (File.ReadAllBytes(player.SavePath), File.GetLastWriteTimeUtc(player.SavePath));

        var path = DamageFile(file, damage);
        player.Crash();
        player.WaitUntil("the failure is told", () => player.IsShown("failure-notice"));
        player.Wait(2);
        player.World.Quit();

        Assert.Contains($"{path} cannot be read: ", $"{player.Errors}");
        Assert.Contains(Advice, $"{player.Errors}");
        Assert.Contains(player.FindAll<Label>(), label => label.Text.Contains(path) && label.Text.Contains(Advice));
        Assert.Contains(player.Host.LogLines, line => line.StartsWith("Notice > ") && line.Contains(path));
        Assert.Equal(1, player.World.ExitCode);
        Assert.DoesNotContain(player.FindAll<KvScreenController>(), screen => screen.IsActivated);
        Assert.Equal(saved, File.ReadAllBytes(player.SavePath));
        Assert.Equal(written, File.GetLastWriteTimeUtc(player.SavePath));
    }

    [Theory]
    [InlineData("art/ui/mascot.svg")]
    [InlineData("art/icons/arrow-left.svg")]
    [InlineData("fonts/PelmoraRound-Bold.ttf")]
    public void ANewPlayerIsNotLetPastTheBirthYearWhenTheFirstScreenCannotBeShown(string file)
    {
        DamageFile(file, Damage.Deleted);
        using var player = Player.NewGame();
        player.WaitUntil("the failure is told", () => player.IsShown("failure-notice"));
        player.Wait(5);

        Assert.False(player.CanTap("play-button"));
        Assert.DoesNotContain(player.FindAll<KvScreenController>(), screen => screen.IsActivated);
        Assert.False(File.Exists(player.SavePath) && player.SavedGame().Player.IsBirthYearSet);
    }

    // A doll's own hair, a toy, and the card face of a series' secret doll.
    [Theory]
    [InlineData("art/dolls/charlotte/hair-front.svg")]
    [InlineData("art/toys/fries.svg")]
    [InlineData("art/vending/berry-picnic/secret-card-front.svg")]
    public void APictureOfOneItemLetsTheGameStart(string file)
    {
        DamageFile(file, Damage.CutInHalf);
        using var player = Player.NewGame().WithoutTutorials().AtTitle();
        player.Tap("play-button");
        player.WaitForScreen<MainMenuScreenController>();

        Assert.False(player.IsShown("failure-notice"));
        Assert.Equal(0, player.World.ExitCode);
    }

    [Theory]
    [MemberData(nameof(Others))]
    public void AnotherDamagedFileIsLoggedOnceByNameAndTheGameGoesOn(string file, Damage damage)
    {
        var path = DamageFile(file, damage);
        using var player = Player.NewGame().WithoutTutorials().AtTitle();
        player.Tap("play-button");
        player.WaitUntil("the loading screen shows", () => player.Screen<LoadingScreenController>().IsActivated);
        player.SavePicture(Path.Combine(player.DataFolder, "loading.png"));
        player.WaitForScreen<MainMenuScreenController>();
        player.Open<SettingsScreenController>();
        player.SavePicture(Path.Combine(player.DataFolder, "settings.png"));
        player.Tap("close-button");
        player.WaitForScreen<MainMenuScreenController>();
        player.SavePicture(Path.Combine(player.DataFolder, "menu.png"));
        player.SavePicture(Path.Combine(player.DataFolder, "menu-again.png"));

        Assert.Single(player.Host.LogLines, line => line.Contains($"{path} cannot be read: "));
    }
}
