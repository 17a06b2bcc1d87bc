namespace Pelmora.Tests;

public sealed class ReachableHandTests
{
    /// <summary>Each lesson that has things dragged out of a tray, and how many of its drags come first.</summary>
    [Theory]
    [InlineData(2, 0, Shape.Phone)]
    [InlineData(5, 1, Shape.Phone)]
    [InlineData(7, 0, Shape.Phone)]
    [InlineData(7, 0, Shape.Tablet)]
    [InlineData(11, 0, Shape.Phone)]
    public void AnItemPutOnAndDoubleTappedBackBeforeTheHandComesIsShownWhereItLandedInTheTray(int id, int drags, Shape shape)
    {
        using var player = WithFullTrays(TutorialRig.Before(id, shape)).OnScreenOf(id);
        var item = UntilADrag(player, drags);

        // The tap has the lesson wait a second before it shows the way again, and all the rest happens in that second,
        // late enough that the double tap does not begin with it.
        player.Tap(item);
        player.Wait(KvTouchable.DoubleClickThreshold);
        player.Drag(item, () => player.FindAll<PlacerGuide>().First(ghost => ghost.IsVisible).Node.Position);
        Assert.False(IsInATray(item));
        player.DoubleTap(item);
        Assert.True(IsInATray(item));

        Assert.Same(item, Holder(AssertTheHandReaches(player)));
        Assert.True(player.Obey().HasCompletedTutorial(id));
    }

    /// <summary>Enough dolls and toys that the trays run on beyond the screen.</summary>
    private static Player WithFullTrays(Player player)
    {
        for (var more = 4; more < 12; more++)
        {
            player.GiveDoll(more);
            player.GiveToy(more - 2);
        }
        return player;
    }

    /// <summary>Follows the hand past some drags and all the taps before the next drag, and gives what that drag takes.</summary>
    private static KvItem UntilADrag(Player player, int drags)
    {
        while (player.SeesAHand() && (drags > 0 || !player.Hand()!.StaysDown()))
        {
            drags -= player.Hand()!.StaysDown() ? 1 : 0;
            player.FollowTheHand().Wait(TutorialSteps.ReactionTime);
        }
        return Holder(AssertTheHandReaches(player)) ?? throw new Xunit.Sdk.XunitException("the hand holds nothing");
    }

    /// <summary>Waits for the hand, and checks that its fingertip is on screen and that a press there takes effect.</summary>
    /// <returns>What a drag would take hold of, or the control that a tap would press.</returns>
    private static Node AssertTheHandReaches(Player player)
    {
        Assert.True(player.SeesAHand(), $"{player.RunningTutorial()} shows no hand");
        var hand = player.Hand()!;
        var fingertip = player.ToScreen(hand.Node.Position);
        var screen = new Rect(Vector2.Zero, player.World.ScreenSize);
        Assert.True(screen.Contains(fingertip), $"{player.RunningTutorial()} points off the screen, at {fingertip}");

        var hit = player.World.Pointer.HitTest(fingertip);
        Component? reached = hand.StaysDown()
            ? hit.Collider?.Node.GetInParents<KvTouchable>() is { CanBeTouched: true } touchable ? touchable : null
            : hit.Graphic?.Node.GetInParents<Widget>() is { CanInteract: true } widget ? widget : null;
        return reached?.Node ?? throw new Xunit.Sdk.XunitException($"{player.RunningTutorial()} points at nothing it reaches");
    }

    /// <summary>The doll, toy or loose part that a press on this node takes hold of.</summary>
    private static KvItem? Holder(Node node) => node.GetInParents<DollPart>() is { } part
        ? (KvItem?)part.GetRootDoll() ?? part.GetRootPart()
        : node.GetInParents<KvItem>();

    private static bool IsInATray(KvItem item) => item.Node.GetInParents<ScrollView>() is not null;
}
