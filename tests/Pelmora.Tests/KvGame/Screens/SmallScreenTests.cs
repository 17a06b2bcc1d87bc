/*
 * Covers the small screens around the game: the switches and links in settings, the links on the
 * age question, and the star rating. Each test builds its own player, because the starting points
 * differ. The player's device records the addresses that were opened and can be told to refuse
 * them, so no real browser or store is involved.
 */
namespace Pelmora.Tests;

public sealed class SmallScreenTests
{
    [Fact]
    public void EachSettingsSwitchKeepsItsOwnStateAcrossARestart()
    {
        using var player = Player.NewGame().WithoutTutorials().AtMainMenu();
        player.Tap("settings-button");
        player.WaitForScreen<SettingsScreenController>();
        // Settings lies over the menu, so taps must not reach the roll button below.
        Assert.False(player.CanTap("roll-button"));
        player.Tap("music-toggle");
        player.Tap("vibration-toggle");
        Assert.Equal((true, false), (AudioManager.Instance.IsMusicMuted, AudioManager.Instance.IsSfxMuted));

        player.Restart().AtTitle().Open<SettingsScreenController>();
        // The sound effects switch was never touched and must still be on, which would reveal
        // switches that share one stored state.
        Assert.Equal((false, true, false), (IsOn("music-toggle"), IsOn("sfx-toggle"), IsOn("vibration-toggle")));

        bool IsOn(string name) => player.Find(name).Get<Toggle>()!.IsOn;
    }

    [Fact]
    public void EachLinkOpensItsOwnAddress()
    {
        using var player = Player.NewGame().AtTitle();
        player.Open<SettingsScreenController>();
        // The tapping order matches the order of the expected addresses, so two links that were
        // swapped would fail the comparison.
        foreach (var link in (string[])["support", "privacy", "terms", "youtube", "tiktok"])
            player.Tap($"{link}-button");

        var url = Game.Config.App.Url;
        Assert.Equal([url.SupportUrl, url.PrivacyUrl, url.TermsUrl, url.YoutubeUrl, url.TiktokUrl], player.Device.OpenedLinks);
    }

    /// <summary>
    /// The last argument separates two failures: the opener does not start at all, or it starts and
    /// still cannot open the link.
    /// </summary>
    [Theory]
    [InlineData("age", "privacy-button", false)]
    [InlineData("age", "terms-button", false)]
    [InlineData("settings", "support-button", false)]
    [InlineData("settings", "tiktok-button", false)]
    [InlineData("review", "rate-5-star-toggle", false)]
    [InlineData("age", "privacy-button", true)]
    [InlineData("settings", "support-button", true)]
    [InlineData("review", "rate-5-star-toggle", true)]
    public void ALinkThatCannotBeOpenedIsToldOnScreen(string screen, string button, bool isOpenerStarted)
    {
        using var player = Player.NewGame();
        (player.Device.OpensLinks, player.Device.StartsOpener) = (false, isOpenerStarted);
        player.WaitForScreen<HomeScreenController>();
        // The age case needs no step here, because a new game asks for the birth year on the home
        // screen before the title is reached.
        if (screen == "settings")
            player.AtTitle().Open<SettingsScreenController>();
        else if (screen == "review")
            player.AtTitle().Open<ReviewScreenController>();
        player.TapWhenReady(button);

        player.WaitUntil("the player is told", () => player.Reads(OutsideLink.Refusal));
        // The refused link was tried once, without a silent second attempt.
        Assert.Single(player.Device.OpenedLinks);
        player.TapWhenReady("notice-dismiss-button");
        Assert.False(player.Reads(OutsideLink.Refusal));
    }

    /// <summary>
    /// In the third case the later tap replaces the rating of 2 with 5. In the last one, closing
    /// the screen by hand cancels the trip to the store even with five stars.
    /// </summary>
    [Theory]
    [InlineData("rate-3-star-toggle", 3, false)]
    [InlineData("rate-4-star-toggle", 4, true)]
    [InlineData("rate-2-star-toggle rate-5-star-toggle", 5, true)]
    [InlineData("rate-5-star-toggle close-button", 5, false)]
    public void OnlyAPleasedPlayerWhoStaysIsSentToTheStore(string taps, int rating, bool opensStore)
    {
        using var player = Player.NewGame().AtTitle();
        player.Open<ReviewScreenController>();
        Array.ForEach(taps.Split(), player.Tap);
        // The review screen closes by itself after a rating, and the store, if it is due, opens
        // within this time.
        player.Wait(1.5f);
        Assert.True(player.IsOn<HomeScreenController>());
        Assert.Equal(opensStore ? ["market://details?id=com.example.pelmora"] : [], player.Device.OpenedLinks);

        player.Open<ReviewScreenController>();
        // The rating is remembered and can only be raised. After 4 only the fifth star can be
        // tapped, after 5 none can.
        Assert.All(Enumerable.Range(1, 5), star => Assert.Equal(star > rating, player.CanTap($"rate-{star}-star-toggle")));
    }
}
