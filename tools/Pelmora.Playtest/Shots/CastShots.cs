using Pelmora.Content.Cast;
using Pelmora.Content.Look;

namespace Pelmora.Playtest;

/// <summary>Contact sheets of the live objects: every doll assembled, every toy, and every showcase filled.</summary>
internal sealed class CastShots : ShotScript
{
    public override IEnumerable<Shape> Shapes => [Shape.Tablet];

    protected override void Play(Player player)
    {
        player.WaitForScreen<HomeScreenController>();
        ScreenManager.Instance.CloseAllScreens();
        var (dolls, toys) = (0, 0);

        foreach (var series in CastList.DollSeries.Append(CastList.Specials))
            Sheet(player, $"dolls-{series.Key}", columns: 3, scale: 0.72f, series.Dolls, doll => Doll(doll.Id));
        Sheet(player, "toys", columns: 6, scale: 0.5f, CastList.Toys, toy => Toy(toy.Id));
        foreach (var (page, showcases) in CastList.Showcases.Chunk(4).Index())
            Sheet(player, $"showcases-{page + 1}", columns: 2, scale: 0.66f, showcases, Filled);

        ShowcaseItem Doll(int id) => player.Fetch(ShowcaseItemType.Doll, player.GiveDoll(id % CastList.Dolls.Count));

        ShowcaseItem Toy(int id) => player.Fetch(ShowcaseItemType.Toy, player.GiveToy(id % CastList.Toys.Count));

        Showcase Filled(ShowcaseEntry entry)
        {
            player.Finish(ShowcaseManager.Instance.LoadShowcaseAsync(new ShowcaseIdentifier(entry.Id)));
            var showcase = ShowcaseManager.Instance.GetShowcase(new(entry.Id))!;
            foreach (var slot in showcase.ShowcaseSlots)
                slot.AttachItem(slot.Type == ShowcaseSlotType.Toy ? Toy(toys++) : Doll(dolls++));
            return showcase;
        }
    }

    private void Sheet<T>(Player player, string name, int columns, float scale, IReadOnlyList<T> entries, Func<T, ISceneObject> make)
        where T : CastEntry
    {
        var view = player.World.MainCamera.View;
        var cell = view.Size / columns;
        var sheet = player.World.Root.AddChild(new Node("sheet"))
            .With(Kit.Figure(Sprite.Named("backdrops/gallery-wall"), layer: SortingLayers.Background));
        foreach (var (index, entry) in entries.Index())
        {
            var (x, y) = (view.Min.X + (cell.X * ((index % columns) + 0.5f)), view.Max.Y - (cell.Y * ((index / columns) + 0.5f)));
            sheet.With(
                make(entry).At(x, y).Scaled(scale),
                Kit.Figure(Sprite.Text(entry.Name, 20, Palette.Ink)).At(x, y - (cell.Y * 0.46f)));
        }
        Snap(player, name, after: 0);
        sheet.SetActive(false);
    }
}
