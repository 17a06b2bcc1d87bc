namespace Pelmora.Content.Collectibles;

/// <summary>What boxes, cards and machines share: the states of their animators, and the light that pours out.</summary>
internal static class Staging
{
    public static readonly Color Sunlight = Color.Hex("#fff3b8");

    /// <summary>An animator that rests on the first pose until its opening is played, and then on the last.</summary>
    public static Animator Opening(string state, string parameter, float duration, Action<float> pose)
    {
        pose(0);
        return new Animator
        {
            States = [new("closed", 0, pose), new(state, duration, pose), new("open", 0, _ => pose(duration))],
            Transitions =
            [
                new("closed", "open", parameter, When: true),
                new(state, "open", parameter, When: true),
                new("open", "closed", parameter, When: false),
            ],
        };
    }

    /// <summary>An animator that changes between two animations as its machine starts and stops rolling.</summary>
    public static Animator Rolling(AnimationState idle, AnimationState rolling) => new()
    {
        States = [idle, rolling],
        Transitions =
        [
            new(idle.Name, rolling.Name, RollAnimation.IsRolling, When: true),
            new(rolling.Name, idle.Name, RollAnimation.IsRolling, When: false),
        ],
    };

    /// <summary>A model is only ever shown to be presented, so it stands in front of the screen wherever it hangs.</summary>
    public static Node Model(Vector3 size) => new Node("model")
        .Having(new SortingGroup { SortingLayer = SortingLayers.Focus, SortsAtRoot = true })
        .Having(new BoxCollider3D { Size = size });

    /// <summary>Two wheels of rays that turn against each other round a glow, nine units across.</summary>
    public static Node Sunburst(bool isGolden, int order) => new Node("sunburst").With(
        Effects.Light("rays", isGolden ? Palette.Yellow.Main : Sunlight, order).Spinning(14),
        Effects.Light("rays", Color.White.WithAlpha(0.7f), order).Scaled(0.75f).Spinning(9, isClockwise: false),
        Effects.Light("glow", Color.White, order).Scaled(1.4f));

    /// <summary>A shower that flies each time it is shown and is over within <paramref name="seconds"/>.</summary>
    public static Node Shower(float seconds, float speed, (float, float) direction, int order) =>
        new Node("shower").Having(new ParticleEmitter
        {
            Sprites = Effects.Shapes("confetti", "star", "heart", "sparkle"),
            Colors = Palette.Confetti,
            Burst = 44,
            Speed = (speed * 0.4f, speed),
            Direction = direction,
            Lifetime = (seconds * 0.6f, seconds),
            Size = (0.5f, 1),
            Spin = 360,
            Gravity = 4,
            Drag = 2,
            SortingLayer = SortingLayers.Default,
            SortingOrder = order,
        });

    /// <summary>Scales a piece, and spares the drawing of it while there is nothing to see.</summary>
    public static void Grow(this Node node, float scale) => node.Scaled(scale).SetActive(scale > 0);

    /// <summary>Flattens a thing by a share of its height, or stretches it by a negative one, as if it kept its volume.</summary>
    public static void Squash(this Node node, float amount) =>
        node.LocalScale = new Vector3(1 + (amount / 2), 1 - amount, 1 + (amount / 2));

    /// <summary>Presses down up to the moment of the pop, and springs back from it.</summary>
    public static float PopSquash(float popTime, float time) =>
        0.2f * (Ease.OutQuad.Between(popTime - 0.2f, popTime, time) - Ease.OutElastic.Between(popTime, popTime + 1, time));
}
