/*
 * Interrupts tutorials at chosen moments by a lost connection, a restart, a crash or a repeated
 * update event, and checks that the player is never left stuck. Inside brings a player to a given
 * tutorial and follows some of its hints, the test interrupts it, and AssertCanBePlayedOn accepts
 * either a tutorial that can be completed or a screen with nothing locked.
 */
namespace Pelmora.Tests;

public sealed class InterruptedTutorialTests
{
    /// <summary>Each tutorial, and how many of its hints are followed first: once for each state of its screen.</summary>
    public static TheoryData<int, int> Moments => new()
    {
        { 0, 0 }, { 1, 0 }, { 3, 0 }, { 4, 0 }, { 6, 0 }, { 8, 0 }, { 10, 0 },
        { 2, 0 }, { 2, 1 }, { 2, 2 }, { 2, 4 },
        { 5, 0 }, { 5, 1 }, { 5, 2 },
        { 7, 2 }, { 7, 6 }, { 7, 8 },
        { 9, 0 }, { 9, 1 }, { 9, 2 },
        { 11, 1 }, { 11, 2 }, { 11, 4 },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void TheOfflineScreenFreesWhatWasLockedAndPlayGoesOn(int id, int gestures)
    {
        using var player = Inside(id, gestures);
        // The helper itself asserts, while the offline screen is up, that no tutorial runs and
        // nothing is locked.
        player.LoseAndRegainConnection();
        AssertCanBePlayedOn(player);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void QuittingLeavesAGameThatCanBePlayedOn(int id, int gestures)
    {
        using var player = Inside(id, gestures);
        // OnScreenOf opens the tutorial's screen afresh after the restart, which gives the
        // tutorial its chance to come back.
        AssertCanBePlayedOn(player.Restart().AtMainMenu(withTutorials: true).OnScreenOf(id));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheUpdateEventStartsATutorialOverAndItStillCompletesOnce(int id)
    {
        using var player = Inside(id, gestures: 0);
        GameManager.Instance.TriggerEvent(GameEvents.UpdateTutorial);
        // Starting over takes the hand away at once; Obey below waits for it to return.
        Assert.Null(player.Hand());

        Assert.True(player.Obey().HasCompletedTutorial(id));
        // A second completion sound would mean that the run before the event had also been carried
        // to its end.
        Assert.Single(player.Host.Sounds, sound => sound.EndsWith("tutorial-complete"));
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, false)]
    [InlineData(8, true)]
    public void AShowCutShortByGoingOfflineOrAKillStillFinishesTheLiveTutorial(int gestures, bool isKilled)
    {
        using var player = Inside(7, gestures);
        Assert.True(player.Gallery().ShowcaseLiveController.IsLive);
        if (isKilled)
            player.Crash();
        else
            player.LoseAndRegainConnection();

        // Read from the saved game rather than from memory, because after a crash only what was
        // written counts.
        Assert.True(player.SavedGame().Player.GetTutorialSaveData(new(7))!.IsCompleted);
    }

    [Fact]
    public void TheFirstTutorialDoesNotComeBackOverABoxThatHasBeenRolled()
    {
        using var player = TutorialRig.Before(0).OnScreenOf(0);
        player.Tap("roll-button");
        // The first outage falls right after the roll and the second once the box can be opened,
        // so both stages are covered.
        player.LoseAndRegainConnection();
        player.WaitUntil("the box is presented", player.CanOpenBox);
        player.LoseAndRegainConnection();

        Assert.Null(player.RunningTutorial());
    }

    private static Player Inside(int id, int gestures)
    {
        var player = TutorialRig.Before(id).OnScreenOf(id).Obey(gestures);
        // Guards the test data: if the gestures had already finished the tutorial, the running one
        // would be null and the row would fail here instead of testing nothing.
        Assert.Equal(id, player.RunningTutorial()?.TutorialId.Id);
        return player;
    }

    // A tutorial that has come back must lead to its end, and one that has not must have left the screen to the player.
    private static void AssertCanBePlayedOn(Player player)
    {
        if (player.RunningTutorial() is { TutorialId.Id: var id })
            Assert.True(player.Obey().HasCompletedTutorial(id));
        else
            player.AssertNothingIsLocked();
    }
}
