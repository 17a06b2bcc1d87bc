/*
 * Checks who receives presses, drags, wheel turns and swipes when shapes, widgets, masks and lists
 * overlap. Tap and Drag feed the world's pointer with points given in world units and run frames
 * so that handlers can respond. Items write their name in the diary when touched and buttons when
 * clicked, so the diary shows both who was reached and in which order.
 */
namespace Pelmora.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void APressGoesToTheTopMostDrawnShapeAndThenToTheUI()
    {
        // The discs have a radius of about 2. The point (1, 1) is 1.4 from the front one's centre
        // and 0.7 from this one's, so both cover it and the front one wins. The point (1.9, 1.9)
        // is 2.7 from the front centre, and only this one is left.
        Item("behind", order: 0).At(1.5f, 1.5f);
        Item("front", order: 1);
        NewButton(SpawnCanvas(), "button");

        Tap(1, 1);
        AssertDiary("front button");

        // Inside the front disc's bounds, but beside its ink.
        Tap(1.9f, 1.9f);
        AssertDiary("behind button");
    }

    [Fact]
    public void WhatAMaskHidesTakesNoPress()
    {
        var item = Item("item");
        item.Node.Get<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
        // A world unit is 100 canvas units, so the mask reaches 0.5 to each side: the tap at 1 is
        // outside it, the one at 0.2 inside.
        item.Node.SetParent(SpawnCanvas().AddChild(new RectNode("list", 100, 100)).Having(new ClipMask()));

        Tap(1, 0);
        AssertDiary("");
        Tap(0.2f, 0);
        AssertDiary("item");
    }

    [Fact]
    public void ALockStopsWidgetsALiftedGroupEscapesItAndAShieldStopsEverything()
    {
        Item("item");
        // The locked group covers widgets only, so the disc behind the button still gets its
        // press.
        var screen = SpawnCanvas().Having(new CanvasGroup { IsInteractable = false });
        var button = NewButton(screen, "button");
        Tap(0, 0);
        AssertDiary("item");

        button.Having(new CanvasGroup { IgnoresParentGroups = true });
        Tap(0, 0);
        AssertDiary("item button");

        // Sits on a higher layer and has no handler: it takes the press from the button and, by
        // blocking colliders, from the disc too.
        SpawnCanvas(SortingLayers.Modal).Add(new Graphic { IsPointerTarget = true, BlocksColliders = true });
        Tap(0, 0);
        AssertDiary("");
    }

    [Fact]
    public void ADraggedItemFollowsThroughReparentingAndCanKeepItsListStill()
    {
        var list = NewList(rows: 30);
        var item = Item("item");
        item.Node.SetParent(list.Content);
        item.OnTouchStartEvent += _ =>
        {
            // The item leaves the list while it is pressed, and the drag must go on with it. With
            // its graphic no longer a target, the list has nothing to be dragged by.
            item.Node.SetParent(null);
            list.Node.Get<Graphic>()!.IsPointerTarget = false;
        };
        // The rows would otherwise take the press themselves and could scroll the list.
        foreach (var row in list.Content.GetInChildren<Button>())
            row.IsPointerTarget = false;

        Drag(0, 0.5f, 3.5f);
        // The item moves from where the drag takes hold, not from the press: 3.5 - 0.5 = 3.
        Assert.Equal(3, item.Node.Position.Y, 0.01f);
        // 1 is the top of the list, where it starts.
        Assert.Equal(1, list.NormalizedPosition.Y);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndKeepsItsPlaceWhenRefilled()
    {
        var list = NewList(rows: 30);
        Drag(0, 0.5f, 3.5f);
        // Long enough for the list to come to rest, as its position is later compared exactly.
        Run(3);
        var afterDrag = list.NormalizedPosition.Y;
        Assert.InRange(afterDrag, 0, 0.9f);
        AssertDiary("");

        var holder = Spawn().Inactive();
        // Copied first, because moving the rows changes the list of children being walked.
        var rows = list.Content.Children.ToList();
        rows.ForEach(row => row.SetParent(holder));
        // No frame runs between emptying and refilling, so the list must not settle on the empty
        // content.
        rows.ForEach(row => row.SetParent(list.Content));
        Run(1);
        Assert.Equal(afterDrag, list.NormalizedPosition.Y);

        // Far enough to bring the list back to its top, where the first row lies under the tap.
        World.Pointer.Scroll(OnScreen(0, 0), 100);
        Run(2);
        Tap(0, 6);
        AssertDiary("row-0");
    }

    [Theory]
    [InlineData(0.3f, "click double click")]
    [InlineData(0.6f, "click click click")]
    public void QuickTapsPairUpIntoDoubleClicks(float pause, string expected)
    {
        var item = Item("item");
        item.OnClickEvent += _ => Diary.Add("click");
        item.OnDoubleClickEvent += _ => Diary.Add("double");
        for (var tap = 0; tap < 3; tap++)
        {
            Tap(0, 0);
            Run(pause);
        }
        // Item writes its name on each touch, which is not what is tested here.
        Diary.RemoveAll(entry => entry == "item");
        AssertDiary(expected);
    }

    [Theory]
    [InlineData(2, "swiped")]
    [InlineData(1, "")]
    [InlineData(-2, "")]
    public void OnlyALongSwipeInTheAllowedDirectionCounts(float distance, string expected)
    {
        var area = Spawn().Having(new BoxCollider()).Add(new KvSwipeable { allowedSwipeDirection = SwipeDirection.Up });
        area.OnSwipeCompletedEvent += _ => Diary.Add("swiped");
        Drag(0, 0, distance);
        AssertDiary(expected);
    }

    private KvTouchable Item(string name, int order = 0)
    {
        var disc = World.Root.AddChild(Disc("#ffffff", order: order));
        // Hits are tested against the ink, so the corners of the sprite's bounds let a press
        // through.
        disc.HitShape = HitShape.Drawn;
        var item = disc.Node.Add(new KvTouchable());
        item.OnTouchStartEvent += _ => Diary.Add(name);
        return item;
    }

    private Button NewButton(Node parent, string name, float height = 600)
    {
        var button = parent.AddChild(new RectNode(name, 600, height)).Add(new Button());
        button.Clicked += () => Diary.Add(name);
        return button;
    }

    private ScrollView NewList(int rows)
    {
        var content = new RectNode("content").At(Anchor.Top).Pivoted(Anchor.Top).Having(new StackLayout());
        for (var row = 0; row < rows; row++)
            NewButton(content, $"row-{row}", height: 200);
        var list = SpawnCanvas().AddChild(new RectNode("list").Stretched()).With(content)
            .Having(new Graphic { IsPointerTarget = true })
            .Add(new ScrollView { Content = content });
        // Gives the layout a frame to place the rows before a test presses on them.
        Run();
        return list;
    }

    private void Tap(float x, float y)
    {
        World.Pointer.Press(OnScreen(x, y));
        World.Pointer.Release(OnScreen(x, y));
        Run();
    }

    /// <summary>Presses, moves to where the drag takes hold, and from there to its end.</summary>
    private void Drag(float pressY, float gripY, float endY)
    {
        World.Pointer.Press(OnScreen(0, pressY));
        // Each point gets a frame of its own, and the first repeats the place of the press, so the
        // drag starts from rest.
        foreach (var y in (float[])[pressY, gripY, endY])
        {
            World.Pointer.Move(OnScreen(0, y));
            Run();
        }
        World.Pointer.Release(OnScreen(0, endY));
        Run();
    }
}
