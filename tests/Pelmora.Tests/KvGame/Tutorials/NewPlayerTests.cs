/*
 * Plays the tutorials as a new player would, by following the pointing hand, and checks both the
 * route and what it leaves in the game data. The first test goes through all of them from an empty
 * save; the others start at one tutorial through TutorialRig and vary the dolls owned or what the
 * player did beforehand.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Tests;

public sealed class NewPlayerTests
{
    [Theory]
    [InlineData(1, Shape.Phone, false)]
    [InlineData(2, Shape.Tablet, false)]
    [InlineData(3, Shape.Phone, true)]
    [InlineData(4, Shape.Tablet, true)]
    public void TheHandLeadsFromANewSaveThroughAllTwelveAndStaysOnTheScreen(int seed, Shape shape, bool removesAdverts)
    {
        using var player = Player.NewGame(seed, shape).AtTitle();
        if (removesAdverts)
            player.WithoutAdverts();

        // The callback is given the hand, and checks that its drawn sprites lie wholly inside the
        // camera's view.
        player.AtMainMenu(withTutorials: true).PlayThroughTutorial(11, atHand: hand =>
        {
            var view = player.World.MainCamera.View;
            var sprites = hand.Node.GetInChildren<SpriteRenderer>();
            // Only sprites with "hand" in their name are measured, so other parts of the guide may
            // reach past the edge.
            var drawn = Bounds.Around(sprites.Where(part => part.Sprite!.Name.Contains("hand")));
            Assert.True(view.Contains(drawn.Min.XY()) && view.Contains(drawn.Max.XY()), $"{player.RunningTutorial()}: {drawn}");
        });

        player.AssertNothingIsLocked();
        // After a restart no tutorial may begin again, so completion has to have been saved.
        Assert.Null(player.Restart().AtMainMenu(withTutorials: true).RunningTutorial());
        Assert.All(Game.Data.Player.Tutorials, tutorial => Assert.True(tutorial is { IsActived: true, IsCompleted: true }));
        Assert.Equal([4, 2], Game.Data.Showcase.Showcases.Take(2).Select(showcase => showcase.Slots.Count));
        Assert.Equal((1, 2), (Game.Data.Player.ShowcaseLiveCount, Game.Data.Player.RollTgmCount));
    }

    [Fact]
    public void TheDailyRewardWaitsForTheFirstRollBeforeItAsksToBeSeen()
    {
        using var player = TutorialRig.Before(0).OnScreenOf(0);
        Assert.False(IsBadgeShown());

        Assert.True(player.Obey().HasCompletedTutorial(0));
        // The main menu is opened afresh before the badge is read again.
        player.OnScreenOf(0);
        Assert.True(IsBadgeShown());

        bool IsBadgeShown() => player.Screen<MainMenuScreenController>().MainMenuUIScreen!.DailyRewardNotificationBadge.IsActive;
    }

    [Fact]
    public void EveryDollCanHaveHerFaceSwappedAsTheHandShows()
    {
        for (var doll = 0; doll < CastList.Dolls.Count; doll++)
        {
            // The doll given first is the one stored as "doll-0", the record that OnScreenOf
            // opens, so firstDoll decides whose face is swapped.
            using var player = TutorialRig.Before(5, firstDoll: doll);
            var before = Game.Data.Dolls.LoadDollSaveData("doll-0")!.subDollPartUniqueIds;

            Assert.True(player.OnScreenOf(5).Obey(gestures: 4).HasCompletedTutorial(5), $"doll {doll}");
            // Except keeps only ids that were not there before, so exactly one new part must have
            // been saved, whatever was taken off.
            Assert.Single(player.SavedGame().Dolls.LoadDollSaveData("doll-0")!.subDollPartUniqueIds.Except(before));
            Assert.True(player.SavedGame().Player.Tutorials[5].IsCompleted);
        }
    }

    [Fact]
    public void TheHandFindsASpareFaceThatWasPutOnAndPulledOffAgainBeforeItCame()
    {
        using var player = TutorialRig.Before(5);
        for (var doll = 10; doll < 18; doll++)
            player.GiveDoll(doll);
        var face = player.OnScreenOf(5).Obey(gestures: 1).PartTray().DollParts[0];
        player.Tap(face);
        player.Wait(0.3f);

        // Putting the face on and pulling it off moves it from where the tray first held it,
        // before the next hint is followed.
        player.PutOn(face).TakeOff(face);

        Assert.True(player.Obey(gestures: 2).HasCompletedTutorial(5));
    }
}
