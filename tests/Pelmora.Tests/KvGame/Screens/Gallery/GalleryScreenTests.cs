/*
 * Checks the gallery screen as a whole: which buttons each mode leaves within reach, how the coin
 * counter and showcase height behave, and how screenshots are stored. GalleryRig.Visit opens the
 * gallery, and the screenshot tests go on through InViewMode and end with AssertAllIsBack. The
 * device time is set before a capture because the picture's file name is made from it, which lets
 * a test predict the path, compare the files or block them beforehand.
 */
using SkiaSharp;
using static KvGame.GalleryScreenController;

namespace Pelmora.Tests;

public sealed class GalleryScreenTests
{
    [Fact]
    public void EachModeKeepsTheOthersButtonsOutOfReach()
    {
        using var player = GalleryRig.Visit().Furnished();
        // Three hours of earnings are needed for the collect-coins button to appear in the first
        // list.
        player.JumpClock(TimeSpan.FromHours(3));
        player.Wait(1.5f);
        AssertReach("back collect-coins edit-mode iap-shop live next prev sub-showcase view-mode");
        player.Tap("view-mode-button");
        AssertReach("capture exit-view");
        player.Tap("exit-view-button");
        player.EditShowcase();
        AssertReach("back doll-series-tab doll-special-tab save toy-series-tab");
        player.SaveShowcase().StartLiveShow().Wait(10);
        AssertReach("back collect-gift iap-shop live-like");
        // Reopening with a newly unlocked showcase is expected to leave no button within reach.
        Game.Data.Showcase.SetUnlocked(new(2));
        player.ReopenGallery();
        AssertReach("");

        void AssertReach(string expected)
        {
            player.Step();
            // Names lose their "-button" suffix, repeats are merged and the rest is sorted, so an
            // expected list has to be written in alphabetical order. Tabs keep their full names.
            var names = player.FindAll<Button>().Where(player.CanTap).Select(button => button.Node.Name.Replace("-button", ""));
            Assert.Equal(expected, string.Join(" ", names.Distinct().Order()));
        }
    }

    [Fact]
    public void CoinsThatLandWhileTheCounterIsHiddenAreOnItWhenItReturns()
    {
        using var player = GalleryRig.Visit().Furnished();
        player.JumpClock(TimeSpan.FromHours(3));
        Assert.True(player.CollectEarnings() > 0);
        // Switching to edit mode hides the counter while the coins are still on their way, and
        // three seconds give them time to land unseen.
        player.EditShowcase().Wait(3);
        Assert.Equal($"{Game.Data.Player.Coin}", player.SaveShowcase().Widgets().CoinPanel.Text.Text);
        Assert.Empty(player.FindAll<RewardPop>());
    }

    /// <summary>
    /// The resting heights agree with line plus half height minus base height, floored at zero: -3
    /// + 4 - 0.9 gives 0.1, and -5.2 would fall below zero. With adverts removed the base height is
    /// not taken off, which gives 1.
    /// </summary>
    [Theory]
    [InlineData(-5.2f, false, 0, 0)]
    [InlineData(-3, false, 0.1f, 1.25f)]
    [InlineData(-3, true, 1, 1.25f)]
    [InlineData(-2, false, 1.1f, 1.35f)]
    public void AShowcaseRisesOnlyAsFarAsItsLineAsks(float line, bool areAdsRemoved, float defaultY, float editY)
    {
        var placement = new ShowcasePlacement(HalfHeight: 4, BaseHeight: 0.9f, EditOffsetY: 0.25f);
        Assert.Equal(defaultY, placement.DefaultY(line, areAdsRemoved), precision: 4);
        Assert.Equal(editY, placement.EditY(line), precision: 4);
    }

    [Fact]
    public void AScreenshotReachesTheFolderAndTheAlbumWithoutTheButtonOrTheBanner()
    {
        using var player = InViewMode();
        player.DeviceTime = new DateTime(2026, 3, 2, 15, 4, 5, DateTimeKind.Local);
        var button = player.ToScreen(player.Find("capture-button").Position);
        player.Tap("capture-button");

        const string Name = "screenshot_03-02-26_15-04-05.png";
        var png = File.ReadAllBytes(Path.Combine(player.DataFolder, Name));
        Assert.Equal(png, File.ReadAllBytes(Path.Combine(player.Device.PicturesFolder, "Pelmora", Name)));
        AssertAllIsBack(player);

        using var taken = SKBitmap.Decode(png);
        // Painted after the buttons and banner have returned, so it shows what the saved picture
        // must lack.
        using var shown = SKBitmap.Decode(Painter.CapturePng(player.World));
        Assert.Equal((720, 1280), (taken.Width, taken.Height));
        // The button's place and a point low on the screen, where the banner sits, must differ
        // between the pictures, while the centre must match.
        Assert.Equal([false, false, true], new[] { button, new(200, 20), new(360, 640) }.Select(LooksTheSame));

        // Screen points count upwards from the bottom and bitmap rows downwards from the top, so a
        // point at height 20 is read from row 1260.
        bool LooksTheSame(Vector2 point) =>
            taken.GetPixel((int)point.X, 1280 - (int)point.Y) == shown.GetPixel((int)point.X, 1280 - (int)point.Y);
    }

    [Fact]
    public void AScreenshotThatCannotBeWrittenIsLoggedAndTold()
    {
        using var player = InViewMode();
        player.DeviceTime = new DateTime(2026, 3, 2, 15, 4, 5, DateTimeKind.Local);
        // A folder that already has the picture's name makes the file write fail.
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "screenshot_03-02-26_15-04-05.png"));
        player.Tap("capture-button");
        Assert.Contains(player.Host.LogLines, line => line.Contains("Screen Captured > failed to write"));
        player.TapWhenReady("notice-dismiss-button");
        AssertAllIsBack(player);
    }

    /// <summary>
    /// Blocks the album at three depths: the pictures folder is a file, the album folder is a file,
    /// or the picture's own path is a folder. An empty string leaves the pictures folder itself as
    /// the blocked path.
    /// </summary>
    [Theory]
    [InlineData("", "file")]
    [InlineData("Pelmora", "file")]
    [InlineData("Pelmora/screenshot_03-02-26_15-04-05.png", "folder")]
    public void AnAlbumThatRefusesThePictureIsToldAndTheFolderKeepsIt(string inTheWay, string kind)
    {
        using var player = InViewMode();
        player.DeviceTime = new DateTime(2026, 3, 2, 15, 4, 5, DateTimeKind.Local);
        var blocked = Path.Combine(player.Device.PicturesFolder, inTheWay);
        Directory.CreateDirectory(Path.GetDirectoryName(blocked)!);
        if (kind == "file")
            File.WriteAllText(blocked, "in the way");
        else
            Directory.CreateDirectory(blocked);
        player.Tap("capture-button");

        var kept = Path.Combine(player.DataFolder, "screenshot_03-02-26_15-04-05.png");
        // The copy in the data folder must still be a readable image even though the album refused
        // its own.
        Assert.True(SKBitmap.DecodeBounds(kept).Width > 0);
        player.WaitUntil("the player is told", () => player.Reads(Screenshot.AlbumRefusal));
        var why = Assert.Single(player.Host.LogLines, line => line.Contains("Save to gallery > "));
        Assert.Contains(kept, why);
        Assert.Contains(blocked, why);
        player.TapWhenReady("notice-dismiss-button");
        AssertAllIsBack(player);
    }

    private static Player InViewMode()
    {
        var player = GalleryRig.Visit();
        player.Tap("view-mode-button");
        return player.WaitForGallery(ScreenMode.View);
    }

    private static void AssertAllIsBack(Player player) =>
        Assert.True(player.CanTap("capture-button") && AdManager.Instance.IsShowingBannerAd);
}
