/*
 * Gives contact sheets their common stage and layout. Play clears the screens, hangs the backdrop
 * and hands over to Draw, where a derived script calls Sheet once for each picture.
 */
using Pelmora.Content.Cast;
using Pelmora.Content.Look;

namespace Pelmora.Playtest;

/// <summary>A script that lays objects out in rows on a bare wall, with no screen open.</summary>
internal abstract class ContactSheets : ShotScript
{
    public override IEnumerable<Shape> Shapes => [Shape.Tablet];

    public override bool IsPlayed => false;

    protected sealed override void Play(Player player)
    {
        player.WaitForScreen<HomeScreenController>();
        ScreenManager.Instance.CloseAllScreens();
        player.World.Root.AddChild(Kit.Backdrop("gallery-wall"));
        Draw(player);
    }

    protected abstract void Draw(Player player);

    /// <summary>
    /// The entries are projected lazily, so each object is made only when its cell is being filled.
    /// </summary>
    protected void Sheet<T>(
        Player player, string name, int columns, float scale, IReadOnlyList<T> entries, Func<T, ISceneObject> make)
        where T : CastEntry =>
        Sheet(player, name, columns, scale, entries.Select(entry => (entry.Name, make(entry))));

    /// <summary>Fills a square grid, and takes its picture once <paramref name="pose"/> has run.</summary>
    protected void Sheet(
        Player player, string name, int columns, float scale, IEnumerable<(string Caption, ISceneObject Item)> items,
        Action? pose = null)
    {
        var view = player.World.MainCamera.View;
        // Rows are as many as columns, so a sheet has room for columns × columns items: 2 columns
        // hold 4.
        var cell = view.Size / columns;
        var sheet = player.World.Root.AddChild(new Node("sheet"));
        foreach (var (index, (caption, item)) in items.Index())
        {
            // Fills from the top left, row by row. With 3 columns, index 4 is column 1 of row 1,
            // centred 1.5 cells from the left and from the top.
            var (x, y) = (view.Min.X + (cell.X * ((index % columns) + 0.5f)), view.Max.Y - (cell.Y * ((index / columns) + 0.5f)));
            sheet.With(
                item.At(x, y).Scaled(scale),
                Kit.Figure(Sprite.Text(caption, 20, Palette.Ink)).At(x, y - (cell.Y * 0.46f)));
        }
        pose?.Invoke();
        Snap(player, name, after: 0);
        // Hidden once pictured, so that it does not show through on the next sheet.
        sheet.SetActive(false);
    }
}
