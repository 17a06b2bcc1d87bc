using System.Text.Json.Nodes;
using Pelmora.Desktop.Services;

namespace Pelmora.Tests;

public sealed class StandInTests
{
    [Fact]
    public void TheInterstitialCooldownHoldsAcrossARestart()
    {
        using var player = Player.NewGame().AtTitle();
        ScreenManager.Instance.OpenScreen(Screens.Settings, showAd: true);
        player.Wait(5);
        // The screen that was asked for has to wait behind the advert, however long that stays
        // open.
        Assert.False(player.Screen<SettingsScreenController>().IsActivated);
        player.CloseAdvert();
        // The cooldown is measured from the closing of the advert, so the time is taken before
        // anything else can pass.
        var closedAt = Game.Now;
        player.WaitForScreen<SettingsScreenController>();

        player.Crash().AtTitle();
        var cooldown = Game.Config.App.InterstitialAdCooldown;
        player.WaitUntil("an interstitial may show again", AdManager.Instance.IsInterstitialAvailable, timeoutSeconds: cooldown);
        // Too short a wait would mean that the restart forgot the advert, and too long a one that
        // it began the cooldown anew.
        Assert.Equal(cooldown, (Game.Now - closedAt).TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void AnAdvertKeepsThePointerFromWidgetsAndColliders()
    {
        using var player = Player.NewGame().WithoutTutorials().AtMainMenu().Roll();
        var answers = new List<bool>();
        Assert.True(AdManager.Instance.ShowRewardedVideo(answers.Add));
        // A second advert is refused while the first is up, and its callback must never be run.
        // That is why answers ends with a single true.
        Assert.False(AdManager.Instance.ShowRewardedVideo(answers.Add));
        player.Wait(5.1f);
        Assert.False(player.CanOpenBox());
        // The middle of the screen is tested as well as the box, since widgets and colliders are
        // hit in different ways.
        Assert.Null(player.World.Pointer.HitTest(player.World.ScreenSize / 2).Collider);

        player.CloseAdvert();
        Assert.Equal([true], answers);
        Assert.True(player.CanOpenBox());
    }

    [Fact]
    public void WithNoAdvertToShowNoneIsShownAndNobodyIsCalledBack()
    {
        using var player = Player.NewGame(beforeStart: game => game.Services.Outages = Outage.Adverts).AtTitle();
        // The refusal is the return value alone. A caller that also waited for its callback would
        // wait for ever.
        Assert.False(AdManager.Instance.ShowRewardedVideo(_ => Assert.Fail("There was no advert.")));
        ScreenManager.Instance.OpenScreen(Screens.MainMenu, showAd: true);
        player.WaitUntil("the menu is open", player.IsOn<MainMenuScreenController>);
        Assert.False(player.IsShown("advert-banner"));
    }

    /// <summary>
    /// The second argument of Range is a count, so the campaigns are those numbered 0 to 27, each
    /// with its stars and its logo.
    /// </summary>
    [Fact]
    public void EveryCampaignHasItsArtwork() => Assert.All(
        Enumerable.Range(0, 28).Select(Campaign.Numbered).SelectMany(campaign => campaign.Stars.Append(campaign.Logo)),
        sprite => Assert.True(sprite.Size.X > 0));

    [Theory]
    [InlineData("consent-accept-button", true)]
    [InlineData("consent-decline-button", false)]
    public void ConsentIsAskedOnceAndItsAnswerIsKept(string answer, bool isRecorded)
    {
        using var player = BornIn(1990);
        player.TapWhenReady(answer);
        player.AtTitle().Restart();
        // Nothing taps a consent button here, so the play button can only be reached if the
        // question stays away.
        player.WaitUntil("the title comes unasked", () => player.CanTap("play-button"));

        // True after a refusal too: it tells that the question was answered, and the analytics
        // tell how.
        Assert.True(ConsentManager.Instance.HasConsent());
        Assert.Equal(isRecorded, player.Analytics().Any());
    }

    [Theory]
    [InlineData(Outage.ConsentUpdate)]
    [InlineData(Outage.ConsentForm)]
    public void PlayIsNotRecordedWhenConsentCouldNotBeAskedAndItIsAskedNextTime(Outage outage)
    {
        using var player = Player.NewGame(beforeStart: game => game.Services.Outages = outage);
        player.WaitUntil("the save is loaded", () => DataManager.Instance.IsDataLoaded);
        Game.Data.Player.SetBirthYear(1990);
        player.WithoutTutorials().AtMainMenu().Roll();
        // A whole roll is played first, so that there would have been something to record.
        Assert.Empty(player.Analytics());

        player.Services.Outages = Outage.None;
        player.Restart();
        player.TapWhenReady("consent-accept-button");
        player.AtTitle();
        Assert.NotEmpty(player.Analytics());
    }

    /// <summary>
    /// The two years are neighbours and so pin the border between a child and a player who may be
    /// recorded.
    /// </summary>
    [Theory]
    [InlineData(2014, false)]
    [InlineData(2013, true)]
    public void NothingOfAChildsPlayIsRecorded(int birthYear, bool isRecorded)
    {
        using var player = BornIn(birthYear).AtMainMenu().Roll();
        Assert.Equal(isRecorded, player.Events("user_info").Any());
        Assert.Equal(isRecorded, player.Events("roll_dvm").Any());
        // For a child the file must not even be created, which is more than holding no events.
        Assert.Equal(isRecorded, File.Exists(Path.Combine(player.DataFolder, AnalyticsFile.Name)));
    }

    /// <summary>
    /// 2009 and 2008 are neighbours too, and pin the border between the teen and the adult topic.
    /// </summary>
    [Theory]
    [InlineData(2013, "age_teen", "false", "true")]
    [InlineData(2009, "age_teen", "false", "true")]
    [InlineData(2008, "age_adult", "false", "true")]
    public void ThePlayersAgeDecidesTheTopicsAndProperties(int birthYear, string topic, string isChild, string isPersonalised)
    {
        using var player = BornIn(birthYear).AtTitle();
        // Sequences are compared in order and length, so an extra property or a repeated topic
        // fails as well.
        Assert.Equal(
            [$"is_child_directed={isChild}", $"allows_personal_adverts={isPersonalised}"],
            Entries("property").Select(entry => $"{entry["name"]}={entry["value"]}"));
        Assert.Equal([topic, $"birthyear_{birthYear}"], Entries("topic").Select(entry => $"{entry["name"]}"));

        IEnumerable<JsonNode> Entries(string kind) => player.Analytics().Where(entry => $"{entry["kind"]}" == kind);
    }

    [Fact]
    public void TheAnalyticsFileKeepsTheLatestEventsWithinItsBound()
    {
        using var player = Player.NewGame().AtTitle();
        // The texts alone come to 600,000 characters, and the number in each event shows which
        // ones were kept.
        for (var count = 1; count <= 600; count++)
            AnalyticsManager.Instance.LogEvent("chatter", new() { ["count"] = count, ["text"] = new string('x', 1000) });
        AnalyticsManager.Instance.LogEvent(
            "kinds", new() { ["half"] = 0.5f, ["flag"] = false, ["long"] = 7L, ["name"] = Shape.Phone });

        Assert.InRange(new FileInfo(Path.Combine(player.DataFolder, AnalyticsFile.Name)).Length, 1, AnalyticsFile.MaxBytes);
        Assert.Equal(600, (int)player.Events("chatter")[^1]["count"]!);
        // Pins how values are written: a float as a number, false as 0, a long as a string and an
        // enum by its name.
        Assert.Equal("""{"half":0.5,"flag":0,"long":"7","name":"Phone"}""", player.Events("kinds")[0].ToJsonString());
    }

    [Fact]
    public void OnlyAReviewThatWasShownCountsTowardsTheLimit()
    {
        using var player = Player.NewGame().AtTitle();
        Outage[] attempts = [Outage.ReviewRequest, Outage.None, Outage.ReviewLaunch, Outage.None, Outage.None];
        // Traced through: the request fails, a review is shown, the launch fails, a second is
        // shown, and the last is held back although nothing fails. ToList runs each attempt once
        // and in order, which matters because each one changes the game.
        Assert.Equal([false, true, false, true, false], attempts.Select(IsAsked).ToList());
        Assert.Equal(2, player.SavedGame().Player.RequestReviewCount);

        bool IsAsked(Outage outage)
        {
            player.Services.Outages = outage;
            InAppReviewManager.Instance.RequestReview();
            // Asked twice in a row on purpose: the saved count of 2 shows that such a pair counts
            // as one review at most.
            InAppReviewManager.Instance.RequestReview();
            player.Wait(1);
            var isAsked = player.DismissReviewIfShown();
            player.Wait(0.1f);
            return isAsked;
        }
    }

    [Fact]
    public void DamagedServiceFilesDoNotStopTheGame()
    {
        using var player = Player.NewGame();
        foreach (var name in (string[])["clock.json", "consent.json", "test-store.json"])
            File.WriteAllText(Path.Combine(player.DataFolder, name), "[{");
        player.Crash().AtTitle().WithoutAdverts();
        // The store must still be able to take away the adverts after its own file was unreadable.
        Assert.True(Game.Data.Player.RemoveAds);
    }

    /// <summary>
    /// Sets the year once the save is loaded and stops short of the title, so the caller can still
    /// answer the consent question. The caller disposes of the player.
    /// </summary>
    private static Player BornIn(int year)
    {
        var player = Player.NewGame();
        player.WaitUntil("the save is loaded", () => DataManager.Instance.IsDataLoaded);
        Game.Data.Player.SetBirthYear(year);
        return player;
    }
}
