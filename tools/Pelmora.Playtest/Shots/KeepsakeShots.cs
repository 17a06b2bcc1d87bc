/*
 * Lays out the game's collectibles in labelled grids instead of playing to them. Draw makes the
 * still sheets first, then the vending machines, and last the three film strips, which need the 3D
 * camera. Make loads and initialises the objects for most sheets, and CardOf and Instances adapt
 * them to what a sheet takes. The vending machines come from their manager instead, built from a
 * save that has been altered beforehand.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Playtest;

/// <summary>Contact sheets of every card, box and machine, and of the three openings from start to end.</summary>
internal sealed class KeepsakeShots : ContactSheets
{
    /// <summary>
    /// Opening lays its copies out in 4 columns, so 16 frames fill 4 rows.
    /// </summary>
    private const int OpeningFrames = 16;

    protected override void Draw(Player player)
    {
        foreach (var series in CastList.DollSeries.Append(CastList.Specials))
            Sheet(player, $"cards-{series.Key}", columns: 3, scale: 0.72f, series.Dolls, CardOf);
        Sheet(player, "toy-cards", columns: 6, scale: 0.43f, CastList.Toys, CardOf);
        Sheet(player, "boxes-and-backs", columns: 5, scale: 0.4f, Instances(BoxesAndBacks()));
        Sheet(player, "gacha-machines", columns: 2, scale: 0.62f,
            Instances(CastList.ToySeries.Select(series => (series.Name, AssetKeys.GachaMachine(series)))));
        VendingMachines(player);

        // Nothing in Draw switches the camera back, so a flat sheet added below this line would
        // come after the change to 3D.
        GameManager.Instance.SwitchCameraMode(CameraMode.Camera3d);
        var first = CastList.DollSeries[0];
        Opening<DollBox>(player, "unboxing", AssetKeys.DollBox(first), scale: 0.22f, box =>
        {
            box.SwitchRenderMode(DollBox.RenderMode.Box3D);
            box.Node.LocalRotation = Euler.Rotation(-30, 0, 0);
            // Unbox is handed over here without being called. Opening calls it later, at a
            // different moment for each copy.
            return (box.AnimationDuration, box.Unbox);
        });
        Opening<DollCard>(player, "revealing", AssetKeys.DollCard(first.Dolls[0]), scale: 0.36f, card =>
        {
            card.SwitchRenderMode(DollCard.RenderMode.Card3D);
            return (card.AnimationDuration, card.Reveal);
        });
        Opening<ToyBox>(player, "toy-unboxing", AssetKeys.ToyBox(CastList.ToySeries[0]), scale: 0.36f,
            box => (box.AnimationDuration, box.Unbox));
    }

    /// <summary>
    /// Calls Init by hand on the loaded object. If the asset has no T, Get gives null and Init
    /// throws.
    /// </summary>
    private static T Make<T>(string key) where T : KvBaseObject
    {
        var instance = World.Current.Assets.LoadNow(new AssetReference<Node>(key)).Get<T>()!;
        instance.Init();
        return instance;
    }

    /// <summary>
    /// Works lazily, so each object is loaded only when the sheet reads its entry. The base type is
    /// enough because the entries mix boxes, cards and machines.
    /// </summary>
    private static IEnumerable<(string, ISceneObject)> Instances(IEnumerable<(string Name, string Key)> entries) =>
        entries.Select(entry => (entry.Name, (ISceneObject)Make<KvBaseObject>(entry.Key)));

    private static DollCard CardOf(DollEntry doll)
    {
        var card = Make<DollCard>(AssetKeys.DollCard(doll));
        card.SetRevealStatus(true);
        return card;
    }

    private static ToyCard CardOf(ToyEntry toy)
    {
        var card = Make<ToyCard>(AssetKeys.ToyCard(toy));
        card.Reveal();
        return card;
    }

    /// <summary>
    /// The cards listed here go through Instances, which does not reveal them as CardOf does, and
    /// that is how the sheet comes by its backs.
    /// </summary>
    private static IEnumerable<(string Name, string Key)> BoxesAndBacks() =>
    [
        .. CastList.DollSeries.Append(CastList.Specials).Select(series => (series.Name, AssetKeys.DollBox(series))),
        .. CastList.DollSeries.Append(CastList.Specials).Select(series => (series.Name, AssetKeys.DollCard(series.Dolls[0]))),
        .. CastList.DollSeries.Select(series => ("Secret", AssetKeys.SecretDollBox(series))),
        .. CastList.ToySeries.Select(series => (series.Name, AssetKeys.ToyBox(series))),
        .. CastList.ToySeries.Select(series => (series.Name, AssetKeys.ToyCard(series.Toys[0]))),
    ];

    /// <summary>One machine in each state: new, rolling half empty, sold out and locked.</summary>
    private void VendingMachines(Player player)
    {
        var saves = Game.Data.DollVendingMachine;
        // Sells four products of machine 1 and all those of machine 2 before the machines are
        // loaded from the save.
        foreach (var product in saves.DollVendingMachines[1].Products.Take(4).Concat(saves.DollVendingMachines[2].Products))
            product.SetSold();
        var manager = DollVendingMachineManager.Instance;
        player.Finish(manager.LoadDollVendingMachineAsync(saves.GetDollVendingMachineIds()));
        var machines = saves.GetDollVendingMachineIds().ConvertAll(id => manager.GetDollVendingMachine(id)!);
        // Pairs series and machines by position, so there must be at least as many machines as
        // doll series.
        var items = CastList.DollSeries.Select((series, i) => (series.Name, (ISceneObject)machines[i]));
        Sheet(player, "vending-machines", columns: 2, scale: 0.66f, items, () =>
        {
            machines[1].Roll();
            // Waits only 0.7 seconds after the roll starts, so that machine 1 is still rolling.
            machines[3].Lock();
            player.Wait(0.7f);
        });
    }

    /// <summary>A film strip: copies that are opened one after another, the last in the grid first.</summary>
    private void Opening<T>(Player player, string name, string key, float scale, Func<T, (float Duration, Action Open)> prepare)
        where T : KvBaseObject
    {
        T[] copies = [.. Enumerable.Range(0, OpeningFrames).Select(_ => Make<T>(key))];
        var openings = Array.ConvertAll(copies, copy => prepare(copy));
        // With a duration of 3.2 seconds the interval is 0.2, and the labels run from 0.20 s to
        // 3.20 s.
        var interval = openings[0].Duration / OpeningFrames;
        var frames = copies.Select((copy, i) => ($"{(i + 1) * interval:0.00} s", (ISceneObject)copy));
        Sheet(player, name, columns: 4, scale, frames, () =>
        {
            // Reversing gives the last copy a delay of 0 and the first one 15 intervals, so each
            // copy has been open one interval longer than the copy before it.
            foreach (var (index, opening) in openings.Reverse().Index())
                Tween.Delay(index * interval, opening.Open);
            player.Wait(0.5f + openings[0].Duration);
        });
    }
}
