/*
 * Covers the live show from its start to its reward, along with its chat and the random figures
 * behind its audience. Most tests start from a gallery furnished with two dolls and two toys, run
 * a show through the player and compare coins, events and widgets. Some call a controller directly
 * to repeat or force an action that the buttons would not offer. The last test leaves the screen
 * out and draws from LiveAudience with a fixed seed, so its counts are repeatable.
 */
using Pelmora.Content.Configuration;
using static KvGame.GalleryScreenController;

namespace Pelmora.Tests;

public sealed class LiveShowTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AShowPaysForItsGiftsAndItsCooldownOutlastsARestart(bool withAdvert, int multiplier)
    {
        using var player = GalleryRig.Visit().Furnished();
        var (live, before) = (Game.Config.Showcase.Live, Game.Data.Player.Coin);
        player.StartLiveShow().CollectGiftsToTheEnd();
        var gifts = player.Gallery().ShowcaseLiveController.GiftEarned;
        // GiftEarned holds a count for each gift in configuration order, so zipping pairs it with
        // its value: counts of 2 and 1 for gifts worth 10 and 50 make 70.
        var worth = gifts.Zip(live.Gifts, (count, gift) => count * gift.CoinValue).Sum();
        // Makes sure that the minimum reward does not decide the payout, which would hide a wrong
        // sum.
        Assert.True(worth > live.MinimumReward);
        Assert.Equal($"{worth}", player.Widgets().LiveRewardPanel.RewardCoinsText.Text);

        player.TapWhenReady("ad-claim-live-reward-button");
        // The advert is closed, not watched, so it must grant nothing and leave the reward to be
        // claimed either way afterwards.
        player.CloseAdvert();
        player.ClaimLiveReward(withAdvert);
        Assert.Equal(before + (worth * multiplier), player.SavedGame().Player.Coin);
        Assert.Equal("showcase_id=0 times=1", Assert.Single(player.Events("showcase_live")).Describe());
        Assert.Equal(
            $"showcase_id=0 coin_value={worth * multiplier} bonus_reward={(withAdvert ? 1 : 0)}",
            Assert.Single(player.Events("claim_showcase_live_reward")).Describe());

        // Leaves about two minutes of the cooldown. The short wait takes it just below that, so
        // the text starts with 00:01, and a further two minutes bring it to its end.
        player.RestartInGallery().JumpClock(TimeSpan.FromMinutes(live.LiveCooldown - 2));
        player.Wait(1.1f);
        Assert.False(player.IsShown("live-button"));
        Assert.StartsWith("00:01:", player.Widgets().ControlPanel.LiveCooldownText.Text);
        player.JumpClock(TimeSpan.FromMinutes(2));
        player.StartLiveShow();
    }

    [Fact]
    public void EveryViewersPortraitIsMadeReadyAsTheGalleryOpens()
    {
        using var player = Player.NewGame(seed: 3).WithoutTutorials().AtTitle();
        List<Sprite> expected = [];
        // The handler is attached before the gallery opens, because the portraits are announced
        // during opening and would otherwise be missed.
        player.World.Lookahead.Expected += expected.Add;
        player.ReopenGallery();
        var portraits = Game.Config.Showcase.Live.Users.Select(user => user.ProfileImage).OfType<Sprite>().ToList();
        // Assert.All passes on an empty list, so the list is checked for content first.
        Assert.NotEmpty(portraits);
        Assert.All(portraits, portrait => Assert.Contains(portrait, expected));
    }

    [Fact]
    public void AGiftTappedAsTheShowEndsIsNotCountedAndTheMinimumIsPaidOnce()
    {
        using var player = GalleryRig.Visit().Furnished().StartLiveShow();
        var (show, before) = (player.Gallery().ShowcaseLiveController, Game.Data.Player.Coin);
        var clock = player.Widgets().LiveStreamPanel.TimerText;
        // The clock reads zero for the whole of the last second. Tapping 0.7 seconds into it
        // starts a collection that the end of the show overtakes, so the gift is not counted.
        player.WaitUntil("the last second begins", () => clock.Text == "00:00:00", timeoutSeconds: 61);
        player.Wait(0.7f);
        player.Tap("collect-gift-button");
        player.Wait(1);
        Assert.Equal(0, show.GiftEarned.Sum());
        Assert.Empty(player.FindAll<MessageBox>());

        player.Tap("claim-live-reward-button");
        // Repeats the claim past the buttons and asks for the bonus as well. The balance must
        // still rise by one plain minimum reward.
        show.ClaimLiveReward(bonusReward: true);
        player.WaitForGallery(ScreenMode.Normal);
        Assert.Equal(before + Game.Config.Showcase.Live.MinimumReward, Game.Data.Player.Coin);
        Assert.Single(player.Events("claim_showcase_live_reward"));
    }

    [Fact]
    public void LeavingEndsTheShowWithoutCoinsAndKeepsTheCooldown()
    {
        using var player = GalleryRig.Visit().Furnished().StartLiveShow();
        var before = Game.Data.Player.Coin;
        player.TapWhenReady("collect-gift-button");
        player.LeaveGallery().AtGallery();
        // Called directly because the button is disabled during the cooldown. The mode must stay
        // Normal, so the controller itself has to refuse.
        player.Gallery().OpenShowcaseLiveMode();

        Assert.Equal(ScreenMode.Normal, player.Gallery().CurrentMode);
        Assert.Equal(before, Game.Data.Player.Coin);
        Assert.Empty(player.FindAll<ShowcaseSlotLivePanel>());
        Assert.True(player.IsShown("live-disabled-button"));
    }

    [Fact]
    public void AnEmptyShowcaseSaysWhatToDoAndTooFewItemsCannotGoLive()
    {
        using var player = GalleryRig.Visit();
        Assert.True(player.IsShown("empty-hint"));
        // Three items fall short of what a show needs, and the fourth, placed below, makes the
        // live button available.
        Assert.False(player.PlaceItems([player.GiveToy(), player.GiveToy(), player.GiveToy()]).IsShown("live-controls"));
        Assert.False(player.IsShown("empty-hint"));
        Assert.True(player.PlaceItems(player.GiveToy()).CanTap("live-button"));
    }

    [Fact]
    public void WithoutMessagesThereIsNoChat()
    {
        var authored = ContentFile.Read<ShowcaseBaseConfig>("config/showcase.json");
        var silent = new ShowcaseBaseConfig
        {
            Showcases = authored.Showcases,
            StarterShowcaseIds = authored.StarterShowcaseIds,
            Live = new() { Gifts = authored.Live.Gifts, MessageSpawnChance = 100 },
        };
        using var player = GalleryRig.Visit(beforeStart: game => game.World.Assets.Register("config/showcase", () => silent));

        player.Furnished().StartLiveShow().Wait(5);
        Assert.Empty(player.FindAll<MessageBox>());
    }

    [Fact]
    public void TheChatWrapsItsLinesKeepsItsNewestAndClearsEvenWhatIsFading()
    {
        using var player = GalleryRig.Visit().Furnished().StartLiveShow();
        var chat = player.Widgets().LiveMessagePanel;
        // Removes what the show has already posted, and the step lets the removal take effect, so
        // the boxes found later are the four added here.
        chat.ClearMessages();
        player.Step();
        var line = new string('a', 32);
        // A line holds 32 of these letters. The second message fits exactly, the third wraps at
        // its space, and the fourth has 66 letters without a space and is cut into 32, 32 and 2.
        string[] messages = ["oldest", line, $"{line} next", $"{line}{line}bb"];
        foreach (var message in messages)
            chat.AddMessage(userId: 99, message);

        var boxes = player.FindAll<MessageBox>().ToList();
        Assert.Equal(["oldest", line, $"{line}\nnext", $"{line}\n{line}\nbb"], boxes.Select(box => box.MessageText.Text));
        Assert.All(boxes, box => Assert.Equal(box.DefaultProfileSprite, box.ProfileImage.Sprite));
        player.Wait(0.1f);
        // With four messages posted, the two oldest are already fading while the two newest stay
        // opaque.
        Assert.Equal([true, true, false, false], boxes.Select(box => box.UIGroup.Alpha < 1));
        player.Wait(0.5f);
        // Heights grow upwards, so the older box must have its lower edge above the upper edge of
        // the newer one, without overlap.
        Assert.True(boxes[^2].RectNode().WorldRect.Min.Y > boxes[^1].RectNode().WorldRect.Max.Y);
        chat.ClearMessages();
        player.Step();
        Assert.Empty(player.FindAll<MessageBox>());
    }

    [Fact]
    public void TheAudienceFollowsItsWeightsAndRanges()
    {
        var config = new ShowcaseLiveConfig
        {
            Gifts = [new() { ToyDropRate = 0 }, new() { DollDropRate = 0 }, new() { DollDropRate = 50, ToyDropRate = 0 }],
            DollViewersRange = new(5, 7),
            ToyViewersRange = new(100, 101),
        };
        var audience = new LiveAudience(config, new Random(1), unlockedShowcases: 2, dolls: 3, toys: 1);

        var dollGifts = Draws(() => audience.RandomLiveGift(ShowcaseItemType.Doll).Id);
        Assert.Equal([0, 2], dollGifts.Keys);
        Assert.InRange(dollGifts[0], 1900, 2100);
        Assert.Equal([1], Draws(() => audience.RandomLiveGift(ShowcaseItemType.Toy).Id).Keys);
        Assert.Equal([1, 2, 3, 4, 5], Draws(() => audience.RandomEarnDuration(ShowcaseItemType.Doll)).Keys);
        // Upper bounds are exclusive, so a doll brings 5 or 6 viewers and a toy 100. With three
        // dolls, one toy and two showcases that makes 2 * (3 * 5 + 100) = 230 or 2 * (3 * 6 + 100)
        // = 236.
        Assert.Equal([230, 236], Draws(audience.RandomViewers).Keys);

        // Makes 3000 draws and counts them by value, sorted so that the keys can be compared with
        // an ordered list.
        static SortedDictionary<int, int> Draws(Func<int> draw) =>
            new(Enumerable.Range(0, 3000).CountBy(_ => draw()).ToDictionary());
    }
}
