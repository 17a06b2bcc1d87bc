namespace Pelmora.Content.Look;

/// <summary>Particle effects, in world units. The bursts are templates for <see cref="UIManager.PlayOneShotVFX"/>.</summary>
public static class Effects
{
    private static readonly Color[] Golden = [Palette.Yellow.Main, Color.White, Color.Hex("#ffe9a3")];

    public static Node Sparkles() => Burst(new()
    {
        Sprites = Shapes("sparkle", "sparkle", "dot"),
        Colors = Golden,
        Burst = 12,
        Speed = (1.2f, 3),
        Lifetime = (0.4f, 0.7f),
        Size = (0.4f, 0.9f),
    });

    public static Node Stars() => Burst(new()
    {
        Sprites = Shapes("star", "sparkle"),
        Colors = Palette.Confetti,
        Burst = 22,
        Speed = (2.5f, 6),
        Drag = 2.5f,
    });

    public static Node Hearts() => Burst(new()
    {
        Sprites = Shapes("heart"),
        Colors = [Palette.Pink.Shade, Palette.Red.Main, Palette.Pink.Main],
        Burst = 9,
        Direction = (20, 160),
        Spin = 40,
    });

    public static Node Confetti() => Confetti(spread: 65);

    /// <summary>Goes straight up, past whoever stands beside it.</summary>
    public static Node ConfettiFountain() => Confetti(spread: 16);

    /// <summary>Flies behind the doll or the toy that it celebrates, and never across its face.</summary>
    public static Node ConfettiBehind() => Confetti().Having(new SortingGroup { SortingLayer = SortingLayers.FocusScreen });

    private static Node Confetti(float spread) => Burst(new()
    {
        Sprites = Shapes("confetti", "confetti", "star", "petal"),
        Colors = Palette.Confetti,
        Burst = 64,
        Speed = (4, 13),
        Direction = (90 - spread, 90 + spread),
        Lifetime = (1.4f, 2.2f),
        Size = (0.5f, 1),
        Spin = 420,
        Gravity = 7,
        Drag = 2,
    });

    /// <summary>Sparkles that come and go in an area for as long as it is shown.</summary>
    public static ParticleEmitter Twinkles(float width, float height, float rate = 4, string layer = SortingLayers.Effect) =>
        new Node("twinkles").Add(new ParticleEmitter
        {
            Sprites = Shapes("sparkle"),
            Colors = Golden,
            Rate = rate,
            Area = new Vector2(width, height),
            Speed = (0.05f, 0.25f),
            Direction = (70, 110),
            Lifetime = (1, 1.8f),
            Size = (0.4f, 1),
            Spin = 30,
            SortingLayer = layer,
            SortingOrder = 1,
        });

    /// <summary>One of the white effect pictures as light of a colour, which the dimming of the room leaves alone.</summary>
    public static SpriteRenderer Light(string shape, Color color, int order = 0) => new Node(shape).Add(new SpriteRenderer
    {
        Sprite = Sprite.Named($"effects/{shape}"),
        Color = color,
        Material = Material.Unlit,
        SortingOrder = order,
    });

    public static Sprite[] Shapes(params string[] names) => [.. names.Select(name => Sprite.Named($"effects/{name}"))];

    private static Node Burst(ParticleEmitter emitter) => new Node("effect").Having(emitter).Having(new AutoDestructVFX());
}
