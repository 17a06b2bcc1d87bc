/*
 * Covers three small widgets on the focused screen: a tab row that switches pages, the layout area
 * kept clear above the advert banner, and a node held back until tutorials are done. The last two
 * react to GameManager events, so each test changes Game.Data first and then triggers the matching
 * event.
 */
using Pelmora.Content.Look;

namespace Pelmora.Tests;

public sealed class WidgetTests
{
    private static Node Canvas => UIManager.Instance.GetCurrentFocusedUIScreen()!.Node;

    [Fact]
    public void TabsShowOnePageAndKeepAChoiceMadeBeforeTheyWereShown()
    {
        using var player = Player.NewGame().AtTitle();
        Node[] pages = [new("a"), new("b"), new("c")];
        var tabs = Kit.TabRow(
            [.. pages.Select(page => (Kit.PageTab($"{page.Name}-tab", page.Name, "doll"), (ISceneObject)page))]);
        // Chosen before the row joins the canvas; being shown must not reset it to the first tab.
        tabs.SwitchTab(2);
        Canvas.AddChild(tabs);
        player.Step();
        Assert.Equal([false, false, true], pages.Select(page => page.IsActiveSelf));

        List<int> changes = [];
        tabs.OnTabChanged += (_, index) => changes.Add(index);
        player.Tap("b-tab");
        player.Tap("b-tab");
        tabs.SwitchTab(-1);
        tabs.SwitchTab(3);

        // Tapping the open tab again still raises the event, while -1 and 3, outside the range 0
        // to 2, raise nothing and leave page b showing.
        Assert.Equal([1, 1], changes);
        Assert.Equal([false, true, false], pages.Select(page => page.IsActiveSelf));
    }

    [Theory]
    [InlineData(Shape.Phone, 120)]
    [InlineData(Shape.Tablet, 80)]
    public void TheBannersRoomIsGivenBackWithAdRemoval(Shape shape, float height)
    {
        using var player = Player.NewGame(shape: shape).AtTitle();
        var (area, band) = (Canvas.AddChild(Kit.AboveBanner()), Canvas.AddChild(Kit.BannerBand()));
        Assert.Equal(new Vector2(0, height), area.OffsetMin);
        // The area's bottom edge meets the band's top edge, so the two neither overlap nor leave a
        // gap.
        Assert.Equal(area.WorldRect.Min.Y, band.WorldRect.Max.Y, 0.001f);

        Game.Data.Player.SetRemoveAds();
        GameManager.Instance.TriggerEvent(GameEvents.UpdateIap);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (area.OffsetMin, area.OffsetMax));
    }

    [Fact]
    public void TheTutorialGateOpensWithTheLastOfItsTutorials()
    {
        using var player = Player.NewGame().AtTitle();
        var gated = new Node("gated");
        Canvas.Add(new TutorialChecker { RequireTutorials = [new(0), new(1)], ActivateObjects = [gated] });

        foreach (var id in (int[])[0, 1])
        {
            // On the second pass tutorial 0 is already completed, which shows that one of two is
            // not enough.
            Assert.False(gated.IsActiveSelf);
            Game.Data.Player.SetTutorialCompleted(new(id));
            GameManager.Instance.TriggerEvent(GameEvents.UpdateTutorial);
        }
        Assert.True(gated.IsActiveSelf);
    }
}
