using Pelmora.Desktop.Services;

namespace Pelmora.Tests;

/// <summary>A stand-in's file that cannot be read is put aside with a line in the log, and costs nothing else.</summary>
public sealed class DamagedServiceFileTests
{
    private const string Consent = "consent.json", Clock = "clock.json", Store = "test-store.json";
    private const string RemoveAds = "com.example.pelmora.noads";

    [Theory]
    [InlineData(Consent, "huge", "larger than")]
    [InlineData(Consent, "folder", "is a folder")]
    [InlineData(Consent, "noise", "not UTF-8")]
    [InlineData(Consent, "not UTF-8", "not UTF-8")]
    [InlineData(Consent, "truncated", "not what the game writes")]
    [InlineData(Consent, "emptied", "not what the game writes")]
    [InlineData(Clock, "huge", "larger than")]
    [InlineData(Clock, "folder", "is a folder")]
    [InlineData(Clock, "noise", "not UTF-8")]
    [InlineData(Clock, "not UTF-8", "not UTF-8")]
    [InlineData(Clock, "truncated", "not what the game writes")]
    [InlineData(Clock, "emptied", "not what the game writes")]
    [InlineData(Store, "huge", "larger than")]
    [InlineData(Store, "folder", "is a folder")]
    [InlineData(Store, "noise", "not UTF-8")]
    [InlineData(Store, "not UTF-8", "not UTF-8")]
    [InlineData(Store, "truncated", "not what the game writes")]
    [InlineData(AnalyticsFile.Name, "huge", "larger than")]
    [InlineData(AnalyticsFile.Name, "folder", "is a folder")]
    [InlineData(AnalyticsFile.Name, "noise", "not UTF-8")]
    [InlineData(AnalyticsFile.Name, "not UTF-8", "not UTF-8")]
    [InlineData(AnalyticsFile.Name, "line cut short within", "not what the game writes")]
    public void ADamagedFileIsSetAsideAndItsSiblingsKeepWhatTheyHold(string name, string damage, string why)
    {
        using var player = Player.NewGame();
        player.WaitUntil("the save is loaded", () => DataManager.Instance.IsDataLoaded);
        Game.Data.Player.SetBirthYear(1990);
        player.AtTitle();
        // The device is put back 100 hours after this reading, so only the clock's file still
        // knows the later time. If it is lost, the game falls back to the device and Game.Now
        // comes out below gameTime.
        var gameTime = Game.Now;
        player.JumpClock(TimeSpan.FromHours(-100));
        player.World.Quit();
        // Written after the quit and before the damage, so every case starts with a purchase on
        // file. Only a damaged store may lose it.
        File.WriteAllText(Path.Combine(player.DataFolder, Store), $"""["{RemoveAds}"]""");

        var path = Path.Combine(player.DataFolder, name);
        Damage(path, damage);
        player.Crash();
        var isAsked = false;
        player.WaitForScreen<HomeScreenController>();
        player.WaitUntil("the title is shown", () =>
        {
            // The question is answered whenever it appears, or the title would not be reached. The
            // |= keeps an earlier yes, as the condition runs many times and later tries find no
            // button.
            isAsked |= player.TapIfShown("consent-accept-button");
            return player.CanTap("play-button");
        });

        Assert.Contains(player.Host.LogLines, line => line.Contains($"cannot read {path}: ") && line.Contains(why));
        Assert.True(Path.Exists($"{path}.damaged"));
        // These comparisons hold in both directions: the damaged file must lose what it held, and
        // each of the others must keep it.
        Assert.Equal(name == Consent, isAsked);
        Assert.Equal(name != Clock, Game.Now >= gameTime);
        player.WaitUntil("the store is ready", () => IapManager.Instance.IsInitStore);
        player.Wait(1);
        Assert.Equal(name != Store, Game.Data.Player.RemoveAds);
        AnalyticsManager.Instance.LogEvent("after", new() { ["damage"] = damage });
        // The event must be found once whichever file was damaged, so a diary that was put aside
        // has to be followed by one that can be written.
        Assert.Single(player.Events("after"));
    }

    [Fact]
    public void EachDamagedFileIsKeptBesideThoseSetAsideBefore()
    {
        using var player = Player.NewGame().AtTitle();
        var path = Path.Combine(player.DataFolder, Consent);
        string[] damages = ["noise", "folder", "truncated"];
        foreach (var damage in damages)
        {
            player.World.Quit();
            Damage(path, damage);
            // Reaching the title answers the consent question again and so writes a sound file for
            // the next round to damage. Without it the next Damage would find nothing and fail on
            // its last line.
            player.Crash().AtTitle();
        }

        // The names follow the order of the damages: the 1000 bytes of noise came first and have
        // no number, the folder is 2, and the truncated text, still readable in part, is 3.
        Assert.Equal(1000, new FileInfo($"{path}.damaged").Length);
        Assert.True(Directory.Exists($"{path}.2.damaged"));
        Assert.Contains("isAllowed", File.ReadAllText($"{path}.3.damaged"));
        Assert.Contains(player.Host.LogLines, line => line.Contains($"it is now {path}.3.damaged"));
    }

    private static void Damage(string path, string damage)
    {
        // The sound content is read before the delete, since most kinds of damage are made out of
        // it. A missing file gives an empty array, which the last line refuses.
        var good = File.Exists(path) ? File.ReadAllBytes(path) : [];
        File.Delete(path);
        switch (damage)
        {
            case "huge":
                // 3 GiB is 3,221,225,472 bytes, more than an int or a single byte array can hold.
                // The L is needed, as 3 << 30 overflows an int.
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllBytes(Path.Combine(path, "inside"), good);
                break;
            case "noise":
                var noise = new byte[1000];
                // The fixed seed gives the same bytes on each run, so a failure can be repeated.
                new Random(7).NextBytes(noise);
                File.WriteAllBytes(path, noise);
                break;
            case "not UTF-8":
                // Read leniently, the name of the first field would no longer match, and its value would be lost unseen.
                var quote = Array.IndexOf(good, (byte)'"') + 1;
                File.WriteAllBytes(path, [.. good[..quote], 0xFF, .. good[quote..]]);
                break;
            case "truncated":
                File.WriteAllBytes(path, good[..(good.Length - 5)]);
                break;
            case "line cut short within":
                // Only the last line of a diary may be cut short, as a write stops there; this is something else.
                var end = Array.IndexOf(good, (byte)'\n', good.Length / 2);
                File.WriteAllBytes(path, [.. good[..(end - 5)], .. good[end..]]);
                break;
            case "emptied":
                // Read as it stands, a missing answer would be a no, and a missing time the first of all.
                File.WriteAllText(path, "{}");
                break;
        }
        // Damage done to a file that never existed would prove nothing, so the game must have
        // written it before.
        Assert.NotEmpty(good);
    }
}
