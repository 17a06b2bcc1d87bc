/*
 * Builds a vending machine for each toy series and moves its cabinet, crank and capsules by two
 * poses. Create makes an instance, whose constructor assembles the nodes, and hands its PoseIdle
 * and PoseRolling to the animator, so each machine animates its own nodes. PoseIdle begins from
 * the first moment of PoseRolling, which makes that moment the rest pose of both. Register only
 * hands the catalogue a factory for each series.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>A gacha machine, 4.6 by 6.8 units about its centre, under its logo. Measured by art/gacha/README.md.</summary>
internal sealed class GachaMachineTemplate
{
    private const float RollDuration = 1.6f;
    private const float IdlePeriod = 3;
    private const float Feet = 3.4f;
    private const float CapsuleReach = 1.22f;

    private static readonly Vector2 Chute = new(0, -2.77f);

    /// <summary>
    /// Resting places measured from the globe's centre, each within CapsuleReach so that the clamp
    /// in PoseRolling leaves them alone. The top one must stay last, because PoseIdle picks it by
    /// [^1].
    /// </summary>
    private static readonly Vector2[] Pile =
    [
        new(0, -1.18f), new(-0.76f, -0.9f), new(0.76f, -0.9f), new(-1.16f, -0.24f),
        new(-0.36f, -0.34f), new(0.42f, -0.3f), new(1.18f, -0.2f), new(0, 0.34f),
    ];

    private static readonly Tone[] CapsuleTones =
    [
        new("#ffb3cb", "#f590b4"), new("#a6e3d0", "#76cbb4"), new("#ffe08a", "#f7c25c"),
        new("#a9cdf9", "#84aff0"), new("#c5b3f7", "#a691e8"), new("#ffb273", "#f29455"),
    ];

    private readonly Node cabinet;
    private readonly Node[] capsules;
    private readonly Node crank;
    private readonly Node prize;

    private GachaMachineTemplate(ToySeriesEntry series)
    {
        capsules = [.. Pile.Select((_, i) => Capsule(i, order: 1))];

        // It rocks about its feet.
        cabinet = new Node("cabinet").At(0, -Feet).With(new Node("body").At(0, Feet).With(
            Art($"{series.Key}/back", order: 0),
            new Node("globe").At(0, 0.9f).With(capsules),
            Art($"{series.Key}/front", order: 2),
            crank = Art("crank", order: 3).At(0, -1.6f),
            prize = Capsule(2, order: 3)));
        // Staging.Rolling, unlike Staging.Opening, does not call a pose itself, so the nodes are
        // put in place here.
        PoseIdle(0);

        Node Art(string key, int order) => Figure(Sprite.Named($"gacha/{key}", series.Colors), order).Node;
    }

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var series in CastList.ToySeries)
            catalogue.Register(AssetKeys.GachaMachine(series), () => Create(series));
    }

    private static ToyGachaMachine Create(ToySeriesEntry series)
    {
        var look = new GachaMachineTemplate(series);
        var key = AssetKeys.GachaMachine(series);
        // The machine's id is the index of its asset key in the configured list, so that list's
        // order sets it; a key that is not there gives -1.
        var machines = Game.Config.ToyGachaMachine.ToyGachaMachines.ToList();
        return new Node("gacha-machine").Having(new SortingGroup { SortingLayer = SortingLayers.Scenery }).With(
            Figure(Sprite.Named("effects/shadow"), order: -1).At(0, -Feet).Scaled(2.3f),
            look.cabinet,
            Figure(Sprite.Named($"gacha/{series.Key}/logo")).At(0, 4.25f).Bobbing(0.05f),
            new Node("products").As(out var products),
            new Node("result-point").At(Chute.X, Chute.Y).As(out var resultPoint))
        .Add(new ToyGachaMachine
        {
            ToyGachaMachineId = new(machines.FindIndex(machine => machine.GachaMachineReference.Key == key)),
            Animator = look.cabinet.Add(Staging.Rolling(
                new("idle", IdlePeriod, look.PoseIdle, Loops: true),
                new("rolling", RollDuration, look.PoseRolling))),
            ProductTransformParent = products,
            ProductResultPoint = resultPoint,
            ToyboxTemplates = [() => KeepsakeTemplates.ToyBox(series)],
            ToyBoxResultScale = 0.4f,
            RollAnimationDuration = RollDuration,
            RollAnimationSound = Sounds.Effect("gacha-loop"),
        });
    }

    private static Node Capsule(int index, int order) =>
        Figure(Sprite.Named("gacha/capsule", CapsuleTones[index % CapsuleTones.Length].Named), order).Node;

    // Now and then the top capsule gives a little hop, as if something in it wanted out.
    private void PoseIdle(float time)
    {
        // Puts everything back to rest, and shrinks the prize to 0, which hides it after a roll.
        PoseRolling(0);
        var hop = Easing.Arc(IdlePeriod - 0.5f, IdlePeriod - 0.15f, time);
        capsules[^1].At(Pile[^1].X, Pile[^1].Y + (0.2f * hop));
    }

    private void PoseRolling(float time)
    {
        var churn = Math.Min(1, 2 * Easing.Arc(0, RollDuration - 0.15f, time));
        cabinet.Rotated(1.4f * churn * MathF.Sin(time * 32));
        // Two whole turns, so the return to angle 0 when idling resumes is not seen.
        crank.Rotated(-720 * Ease.InOutSine.Between(0, RollDuration - 0.3f, time));

        for (var i = 0; i < capsules.Length; i++)
        {
            // Speeds of 9, 11 or 13 and an offset of 2.1 per capsule keep neighbours out of step.
            var phase = (time * (9 + (i % 3 * 2))) + (i * 2.1f);
            var place = Pile[i] + (churn * new Vector2(0.3f * MathF.Cos(phase * 0.7f), 0.8f * MathF.Abs(MathF.Sin(phase))));
            // Pulls a capsule that has gone too far back to CapsuleReach: (1.48, 0.6) is 1.6 from
            // the centre, so it is scaled by 0.76 to about (1.13, 0.46).
            place *= Math.Min(1, CapsuleReach / place.Length());
            capsules[i].At(place.X, place.Y).Rotated((i * 47) - 150 + (70 * churn * MathF.Sin(phase * 0.6f)));
        }

        var drop = Ease.OutBounce.Between(RollDuration - 0.45f, RollDuration, time);
        prize.At(Chute.X, Chute.Y + (0.25f * (1 - drop)));
        prize.Grow(0.9f * Ease.OutQuad.Between(RollDuration - 0.45f, RollDuration - 0.3f, time));
    }
}
