/*
 * Builds a box out of flat walls and animates it from one function of time. The constructor hangs
 * the walls, the hinged lid and all that the box lets out under a carton node, and only then makes
 * the opening animator, because Staging.Opening calls Pose(0) at once and Pose touches those
 * nodes. Pose sets every value from the time alone, so it can rest on the first or last moment. A
 * second animator swells Root; it and Pose write to different nodes and so do not undo each other.
 */
namespace Pelmora.Content.Collectibles;

/// <summary>A doll box in three dimensions: it rattles, throws back its lid, and lets out light and a token.</summary>
internal sealed class DollBoxModel
{
    public const float Duration = 4;

    /// <summary>The model swells to this when it appears, so that a box presented at scale 0.7 stands 3.8 units tall.</summary>
    private const float PresentedScale = 1.8f;

    // The moments of sfx/unbox.
    private const float ShakeEnd = 1.6f;
    /// <summary>
    /// The 0.2 seconds after ShakeEnd are the press that Staging.PopSquash makes before the pop, so
    /// moving either moment alone overlaps the two or leaves a pause.
    /// </summary>
    private const float LidTime = 1.8f;

    /// <summary>
    /// Sorting orders from back to front: sunburst, linings, what rises, outer prints. The token's
    /// icon has order 1, above its glow but below Outside, so the front wall covers it until it
    /// clears the rim.
    /// </summary>
    private const int Behind = -3;
    private const int Inside = -1;
    private const int Rising = 0;
    private const int Outside = 2;

    /// <summary>
    /// Half the width, height and depth, so the box measures 2.4 by 3 by 1.6. The walls are placed
    /// by it, but the prints keep the size of their artwork, so the two must change together.
    /// </summary>
    private static readonly Vector3 Half = new(1.2f, 1.5f, 0.8f);

    private readonly Node carton;
    private readonly Node hinge;
    private readonly Node mouth;
    private readonly Node sunburst;
    private readonly Node spill;
    private readonly Node token;
    private readonly Node fountain;
    private readonly Node shower;
    private readonly List<Node> linings = [];

    /// <param name="art">The key that the three faces' keys begin with.</param>
    public DollBoxModel(string art, bool isSecret)
    {
        var (front, side, top) = (Sprite.Named($"{art}-front"), Sprite.Named($"{art}-side"), Sprite.Named($"{art}-top"));
        // The hinge sits on the top back edge and the lid's centre lies Half.Z in front of it, so
        // turning the hinge swings the whole lid about that edge.
        hinge = new Node("hinge").At(0, Half.Y, Half.Z).With(Wall(top, new(90, 0, 0), new(0, 0, -Half.Z)));
        mouth = new Node("mouth").At(0, Half.Y).With(
            sunburst = Staging.Sunburst(isSecret, Behind).At(0, 0.7f),
            spill = Effects.Light("glow", Staging.Sunlight, Rising).Node,
            token = Token(isSecret ? "crown" : "heart"),
            fountain = Fountain(),
            shower = Staging.Shower(2, speed: 9, direction: (30, 150), Rising));

        // It rocks and squashes about its foot.
        carton = new Node("carton").With(new Node("walls").At(0, Half.Y).With(
            Wall(front, new(0, 0, 0), new(0, 0, -Half.Z)),
            Wall(front, new(0, 180, 0), new(0, 0, Half.Z)),
            Wall(side, new(0, 90, 0), new(-Half.X, 0, 0)),
            Wall(side, new(0, -90, 0), new(Half.X, 0, 0)),
            Wall(top, new(-90, 0, 0), new(0, -Half.Y, 0)),
            hinge,
            mouth));

        Root = Staging.Model(Half * 2).With(carton);
        Root.Add(new Animator { States = [new("appear", 1, Swell)] });
        Animator = carton.Add(Staging.Opening(OpeningAnimation.Unboxing, OpeningAnimation.IsUnboxed, Duration, Pose));
    }

    public Node Root { get; }
    public Animator Animator { get; }

    private Node Wall(Sprite print, Vector3 degrees, Vector3 center)
    {
        var lining = Sprite.Named("vending/box-inside");
        var stretch = (print.Size / lining.Size).WithZ(1);
        var inner = new Node("inner") { LocalRotation = Euler.Rotation(0, 180, 0), LocalScale = stretch };
        linings.Add(inner);
        return new Node("wall") { LocalRotation = Euler.Rotation(degrees), LocalPosition = center }
            .Having(new Quad { Sprite = print, SortingOrder = Outside })
            .With(inner.Having(new Quad { Sprite = lining, SortingOrder = Inside, Shading = 0.12f }));
    }

    private static Node Token(string icon) => new Node("token").With(
        Effects.Light("glow", Color.White, Rising).Scaled(0.6f).Pulsing(0.15f, 0.5f),
        new Node("icon")
            .Having(new SpriteRenderer { Sprite = Sprite.Named($"icons/{icon}"), Material = Material.Unlit, SortingOrder = 1 })
            .Scaled(1.7f).Swaying(10, 1.1f));

    private static Node Fountain() => new Node("fountain").Having(new ParticleEmitter
    {
        Sprites = Effects.Shapes("sparkle", "star", "dot"),
        Colors = [Palette.Yellow.Main, Color.White, Palette.Pink.Main],
        Rate = 26,
        Area = new Vector2(1.8f, 0.2f),
        Speed = (2, 4.5f),
        Direction = (55, 125),
        Size = (0.3f, 0.7f),
        Drag = 0.6f,
        SortingLayer = SortingLayers.Default,
        SortingOrder = Rising,
    });

    private void Swell(float time) => Root.Scaled(float.Lerp(1, PresentedScale, Ease.OutQuad.At(time)));

    private void Pose(float time)
    {
        // Three fits of shaking, each wilder than the last.
        var fit = time < ShakeEnd ? MathF.Abs(MathF.Sin(3 * MathF.PI * time / ShakeEnd)) * (0.4f + (time / ShakeEnd)) : 0;
        // The fits peak near 0.57, 0.9 and 1.23, and the last ends on sin(3π) = 0 just at
        // ShakeEnd, so the switch to 0 makes no jump.
        var rattle = fit * MathF.Sin(time * 36);
        var sinking = 0.7f * Ease.InOutSine.Between(LidTime, 3, time);
        var turning = 16 * Easing.Arc(LidTime, Duration, time) * MathF.Sin((time - LidTime) * 3);
        carton.At(0, (0.16f * fit) - Half.Y - sinking).LocalRotation = Euler.Rotation(0, (5 * rattle) + turning, 6 * rattle);
        carton.Squash(Staging.PopSquash(LidTime, time));
        var lidAngle = (7 * MathF.Abs(rattle)) + (132 * Ease.OutBack.Between(LidTime, LidTime + 0.4f, time));
        hinge.LocalRotation = Euler.Rotation(lidAngle, 0, 0);

        // Shut, the opaque prints hide the inside, which need not be drawn.
        foreach (var lining in linings)
            lining.SetActive(lidAngle > 0);

        // The light is flat, so it faces the player however the box is turned.
        mouth.Rotation = Quaternion.Identity;
        sunburst.Grow((0.75f * Ease.OutBack.Between(LidTime, 2.5f, time)) + (0.3f * Ease.InQuad.Between(3.2f, Duration, time)));
        spill.Grow((0.5f * fit) + Ease.OutBack.Between(LidTime, 2.1f, time));
        token.At(0, float.Lerp(-1, 1.7f, Ease.OutCubic.Between(2, 3.3f, time)));
        token.Grow(Ease.OutBack.Between(2, 2.7f, time) + (0.4f * Ease.OutBack.Between(3.3f, 3.7f, time)));
        fountain.SetActive(time >= LidTime);
        // The open state holds Pose(Duration), so the upper bound keeps the shower from bursting
        // when a box is shown already open. The fountain has no such bound and goes on.
        shower.SetActive(time is >= LidTime and < Duration);
    }
}
