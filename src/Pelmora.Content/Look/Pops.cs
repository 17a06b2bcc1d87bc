/*
 * Builds node trees for rewards, each with the component that runs it. Flock starts its pieces at
 * scale zero, and its animator works out each pose from the time alone. Start, target and move
 * times are read from the pop at each pose, but its life only once, at building.
 */
namespace Pelmora.Content.Look;

/// <summary>Templates of the rewards that fly to a counter. They are drawn in world units wherever they hang.</summary>
public static class Pops
{
    public static RewardPop Coins() => Flock("coin", count: 7, scale: 0.8f);

    public static RewardPop Ticket() => Flock("ticket", count: 1, scale: 1.4f);

    public static RewardPop Tickets() => Flock("ticket", count: 3, scale: 1.3f);

    /// <summary>
    /// PoppingIn takes the present scale as its rest, so Scaled has to come before it.
    /// </summary>
    public static GiftPop Gift() =>
        new Node("gift-pop")
            .With(Figure(null, layer: SortingLayers.Effect).Scaled(1.2f).PoppingIn().Swaying(10, 0.6f).As(out var gift))
            .Add(new GiftPop
            {
                GiftRenderer = gift,
                PopStartEffect = Effects.Hearts,
                PopStartSound = Sounds.Effect("pop-start"),
                PopCompleteEffect = Effects.Sparkles,
                PopCompleteSound = Sounds.Effect("pop-end"),
            });

    /// <summary>The pieces spring out into a ring, then leave one after another; the last lands with the pop itself.</summary>
    private static RewardPop Flock(string icon, int count, float scale)
    {
        // Higher indexes leave earlier: of seven coins, the last leaves 0.24 before MoveDelay and
        // coin 0 right at it.
        const float Stagger = 0.04f;
        var pop = new Node($"{icon}-pop").Add(new RewardPop());
        var sprite = Sprite.Named($"icons/{icon}");
        Node[] pieces = [.. Enumerable.Range(0, count).Select(i => Figure(sprite, i, SortingLayers.Effect).Scaled(0).Node)];
        return pop.With(pieces).Having(new Animator { States = [new("fly", pop.LifeDuration, Pose)] });

        void Pose(float time)
        {
            // Without a target the pieces keep their last pose, which at first is unseen.
            if (!pop.TargetPoint.Exists())
                return;
            foreach (var (i, piece) in pieces.Index())
            {
                // Sine serves as x, so piece 0 goes straight up and the others follow clockwise.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
                var spring = Ease.OutBack.Between(0, 0.35f, time);
                var rest = pop.StartPosition + (new Vector3(sin, cos, 0) * (i % 2 == 0 ? 0.85f : 0.6f) * spring);
                var departure = pop.MoveDelay - (i * Stagger);
                var flight = Ease.InQuad.Between(departure, departure + pop.MoveDuration, time);
                piece.Position = Vector3.Lerp(rest, pop.TargetPoint.Position, flight);
                // Shrinks to three quarters in flight, then vanishes on landing.
                piece.Scaled(flight < 1 ? scale * spring * (1 - (flight / 4)) : 0).Rotated(14 * MathF.Sin((time * 9) + i));
            }
        }
    }
}
