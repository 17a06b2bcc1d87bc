using Pelmora.Desktop.Services;

namespace Pelmora.Tests;

/// <summary>Puts a player in front of any one tutorial, without the play that would lead there.</summary>
internal static class TutorialRig
{
    /// <summary>At the title, with the tutorials before this one done, and four dolls, two toys and three tickets.</summary>
    public static Player Before(int id, Shape shape = Shape.Phone, int firstDoll = 0)
    {
        var player = Player.NewGame(shape: shape).AtTitle();
        for (var done = 0; done < id; done++)
            Game.Data.Player.SetTutorialCompleted(new(done));
        foreach (var doll in (int[])[firstDoll, 1, 2, 3])
            player.GiveDoll(doll);
        player.GiveToy(0);
        player.GiveToy(1);
        Game.Data.Player.IncrementGachaTicket(3);
        return player;
    }

    /// <summary>Opens afresh the screen that a tutorial watches.</summary>
    public static Player OnScreenOf(this Player player, int id, object? data = null)
    {
        var screen = player.ScreenOf(id);
        ScreenManager.Instance.CloseAllScreens();
        ScreenManager.Instance.OpenScreen(screen.ScreenId, data: screen is DollCustomizationScreenController ? "doll-0" : data);
        player.WaitUntil("the tutorial's screen is open", () => screen.IsFocused);
        return player;
    }

    public static KvScreenController ScreenOf(this Player player, int id) =>
        player.World.Root.GetInChildren<KvTutotrial>(includeInactive: true)
            .Single(tutorial => tutorial.TutorialId.Id == id).Node.GetInParents<KvScreenController>()!;

    /// <summary>Follows the hand, and does nothing else, for as long as a tutorial runs or for some gestures.</summary>
    public static Player Obey(this Player player, int gestures = 30)
    {
        var tutorial = player.RunningTutorial();
        for (; gestures > 0 && IsAnotherHintShown(); gestures--)
            player.FollowTheHand().Wait(TutorialSteps.ReactionTime);
        IsAnotherHintShown();
        return player;

        bool IsAnotherHintShown()
        {
            player.WaitUntil("a hand or the end comes", () => tutorial is not { IsTutoring: true } || player.Hand() is not null);
            return tutorial is { IsTutoring: true };
        }
    }

    public static void LoseAndRegainConnection(this Player player)
    {
        player.Services.Outages = Outage.Connection;
        player.World.SetFocus(true);
        player.WaitForScreen<OfflineScreenController>();
        Assert.Null(player.RunningTutorial());
        player.AssertNothingIsLocked();

        player.Services.Outages = Outage.None;
        player.TapWhenReady("retry-button");
        player.WaitUntil("the game is back", () => !player.IsOn<OfflineScreenController>());
    }

    public static void AssertNothingIsLocked(this Player player)
    {
        Assert.DoesNotContain(player.FindAll<KvUIScreen>().ToList(), view => view.IsLocked);
        // The menu itself holds a machine whose box is out.
        if (!player.Screen<MainMenuScreenController>().DvmContainerController.IsDollVendingMachineRolled)
            Assert.DoesNotContain(player.FindAll<DollVendingMachine>(), machine => machine.IsInteractLocked);
        Assert.DoesNotContain(player.Find("tutorial-hands").GetInChildren<GuestureGuide>(), hand => hand.IsPlaying);
        if (player.Gallery().ShowcaseEditorController.IsInProgress)
            Assert.All(player.FindAll<ShowcaseItem>(), item => Assert.True(item.allowTouch));
        var dressing = player.Screen<DollCustomizationScreenController>().GameController;
        var root = dressing.CustomizingRootDollPart;
        Assert.All(dressing.CustomizingAllDollParts, part => Assert.Equal(part != root, part.allowTouch));
    }
}
