/*
 * Tests the cells that show toys, showcases and doll boxes, and the list that scrolls them, apart
 * from the screens that use them. Two helpers at the end build the toy and box cells by hand.
 * Loads are routines: Finish runs one to its end, while a started one stays under way so that a
 * test can step, interrupt or overtake it. Loaded figures are tracked by shared managers, so some
 * tests also check that unloading releases a toy or leaves another cell's box alone.
 */
using Pelmora.Content.Cast;
using static Pelmora.Content.Look.Kit;

namespace Pelmora.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly Player player = Player.NewGame().AtTitle();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(9)]
    [InlineData(1.2f)]
    [InlineData(0.6f)]
    public void AFigureIsAsLargeAsFitsAndStandsCentredInAScaledCell(float room)
    {
        // A list loads its first cells while they are still hidden.
        var cell = ToyCell(player.GiveToy(), room).Inactive();
        player.Finish(cell.LoadToyAsync());
        cell.Node.SetActive(true);

        var toy = cell.ChildToy!;
        // The figure is shrunk from its default scale in steps of a twentieth.
        var (scale, step) = (toy.Node.LocalScale.X, Game.Config.Toy.DefaultScale / 20);
        // Bounds are measured in the world, so dividing by the cell's scale gives a size that can
        // be compared with the room inside the cell.
        var size = toy.GetSize(true) / cell.Node.WorldScale.X;
        var longest = Math.Max(size.X, size.Y);
        Assert.True(longest <= room);
        // Either the figure kept its full scale, or one step more would not have fitted. If the
        // default scale were 1, a figure 1.15 long at scale 0.9 would grow to about 1.21 at 0.95,
        // too much for a room of 1.2.
        Assert.True(scale == Game.Config.Toy.DefaultScale || longest * (scale + step) / scale > room);
        Assert.Equal(cell.Node.Position.Y, toy.GetBounds(true).Center.Y, precision: 3);
        Assert.False(player.CanTap(toy));
    }

    [Fact]
    public void ACellKeepsItsFirstIdAndCanLoadAgainAfterAFailedOrAnInterruptedLoad()
    {
        var id = player.GiveToy();
        // A blank id counts as none, so the first real one takes hold and the one set after it is
        // ignored.
        var cell = ToyCell(" ");
        cell.SetToyUniqueId(id);
        cell.SetToyUniqueId(player.GiveToy(1));

        // The working template is fetched before its key is made to fail, so that it can be put
        // back for the later loads.
        var key = AssetKeys.Toy(CastList.Toys[0]);
        var template = player.World.Assets.LoadNow(new AssetReference<Node>(key));
        player.World.Assets.Register(key, () => throw new IOException("unreadable"));
        player.Finish(cell.LoadToyAsync());
        // A failed load ends quietly and hides its loading image, leaving the cell ready for
        // another try.
        Assert.Equal((false, false), (cell.IsToyLoaded, cell.LoadingImage.IsActive));

        player.World.Assets.Register(key, () => template);
        var load = cell.StartLoad();
        Assert.True(cell.LoadingImage.IsActive);
        // Stopping the routine halfway must not leave the cell believing that a load is still
        // running, or the next one would never bring the toy.
        load.Stop();
        player.Wait(0.2f);
        player.Finish(cell.LoadToyAsync());
        Assert.Equal(id, cell.ChildToy!.UniqueId);

        cell.UnloadToy();
        Assert.False(ToyManager.Instance.IsToyLoaded(id));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ACellWaitsForAShowcaseThatIsStillBeingFilled(int framesBehind)
    {
        var (dollId, cabinet) = (player.GiveDoll(), new ShowcaseIdentifier(0));
        // The doll is placed by writing the slot in the save data, so the showcase has to fetch it
        // while it loads.
        Game.Data.Showcase.GetShowcaseSaveData(cabinet)!.Slots[0] = new(ShowcaseItemType.Doll, dollId);
        var cell = player.World.Root.AddChild(new Node("cell")).Add(new ShowcaseContainer());
        cell.SetShowcaseId(cabinet);

        // Two loads are under way: the doll's, which the showcase has to wait for, and the showcase's own.
        player.World.Routines.Start(DollManager.Instance.LoadDollAsync(dollId));
        player.World.Routines.Start(ShowcaseManager.Instance.LoadShowcaseAsync(cabinet));
        for (var frame = 0; frame < framesBehind; frame++)
            player.Step();
        player.Finish(cell.LoadShowcaseAsync());

        var doll = Assert.Single(cell.ChildShowcase!.GetSubDolls());
        // A root part shows that the doll itself has finished loading, not just its empty holder.
        Assert.True(doll is { IsLocked: true, RootPart: not null });
        Assert.Equal(doll.ParentShowcaseSlot!.Node.Position.Y, doll.BasePoint.Position.Y, 0.01);
    }

    [Fact]
    public void DollsWithNoPlaceInTheCollectionEachGetADefaultBox()
    {
        // Neither id has a place in the collection, so both cells fall back to the default box.
        // Each needs a box of its own, or unloading the first cell would destroy what the second
        // one shows.
        DollBoxContainer[] cells = [BoxCell("stray-1"), BoxCell("stray-2")];
        Array.ForEach(cells, cell => player.Finish(cell.LoadDollBoxAsync()));

        cells[0].UnloadDollBox();
        player.Step();

        Assert.True(cells[1].ChildDollBox is { IsDestroyed: false, IsLocked: true });
    }

    /// <summary>
    /// Ten cells of 200 make 2000 in a view of 800, so 1200 can be scrolled. Cell 6 has its middle
    /// at 1300, which calls for an offset of 900, and 1 - 900 / 1200 = 0.25. Cell 9 would need
    /// 1500, so it stops at the end, 0. Four cells or fewer fit without scrolling and stay at 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0, 1)]
    [InlineData(10, 1, 6, 0.25f)]
    [InlineData(10, 100, 6, 0.25f)]
    [InlineData(10, 1, 9, 0)]
    [InlineData(4, 1, 3, 1)]
    [InlineData(2, 1, 1, 1)]
    public void ALockedListScrollsACellAsNearToItsMiddleAsItCan(int count, float contentScale, int target, float expected)
    {
        var view = ScrollList("list", contentScale: contentScale).At(Anchor.Center).Sized(300, 800);
        // Dividing by the content's scale keeps a cell 200 high on screen, so a scale of 100 must
        // give the same result as 1.
        view.Content.Add(new GridLayout { CellSize = new Vector2(200) / contentScale, Columns = 1 });
        var list = view.Node.Add(new DollBoxContainerInventory { ScrollView = view });
        UIManager.Instance.RootCanvas.With(list);
        list.SetContainers(Enumerable.Range(0, count).Select(i => BoxCell($"doll-{i}")));
        var directions = new HashSet<string>();
        list.OnScrollToTop += (_, _) => directions.Add("up");
        list.OnScrollToDown += (_, _) => directions.Add("down");

        list.ScrollToContainer(list.DollBoxContainers[target], playAnimate: true);
        player.Wait(0.2f);
        // The lock is set while the scroll is still moving, and it must not keep the list from
        // reaching its target.
        list.LockScroll();
        player.Wait(0.4f);

        Assert.Equal(expected, list.ScrollPosition.Y, precision: 3);
        // A list that has nowhere to go must not report a direction. The set ignores how often one
        // is reported.
        Assert.Equal(expected < 1 ? ["down"] : [], directions);
    }

    /// <summary>
    /// The cell stands away from the origin and is scaled by 1.5, so code that mixes up local and
    /// world units gives a wrong size or position.
    /// </summary>
    private ToyContainer ToyCell(string id, float room = 1.75f)
    {
        var node = player.World.Root.AddChild(new Node("cell").At(1, -2).Scaled(1.5f));
        var cell = node.Add(new ToyContainer
        {
            MaxFigureSize = new(room),
            ShadowImage = node.AddChild(new Node("shadow")),
            LoadingImage = node.AddChild(new Node("loading")),
            SellButton = Area("sell").Add(new Button()),
            FavoriteToggle = Area("favorite").Add(new Toggle()),
            CharacterNameText = Text(""),
            StarIcons = [],
            NewIcon = new("new"),
            TypeSeriesIcon = new("series"),
            TypeSpecialIcon = new("special"),
            StatusUsedIcon = new("used"),
            StatusUnusedIcon = new("unused"),
        });
        cell.SetToyUniqueId(id);
        return cell;
    }

    /// <summary>
    /// Only the id is set here; loading is left to the test, or to the list that receives the cell.
    /// </summary>
    private DollBoxContainer BoxCell(string id)
    {
        var cell = player.World.Root.AddChild(Area("cell")).Add(new DollBoxContainer
        {
            UnboxButton = Area("unbox").Add(new Button()),
            BoxNameText = Text(""),
            NewIcon = new("new"),
            TypeSeriesIcon = new("series"),
            TypeSpecialIcon = new("special"),
        });
        cell.SetDollUniqueId(id);
        return cell;
    }
}
