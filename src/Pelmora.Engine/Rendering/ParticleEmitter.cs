using System.Runtime.InteropServices;

namespace Pelmora.Engine.Rendering;

/// <summary>Throws small tinted sprites from its node, in a burst or in a stream. They live in the node's own space.</summary>
public sealed class ParticleEmitter : Drawable, IAnimated
{
    private readonly List<Particle> particles = [];

    // Its own source, so that sparkles never change what the game draws next.
    private readonly Random random = new((int)World.Current.Time.Frame);
    private bool isStreaming;
    private float owed;

    public ParticleEmitter() => (SortingLayer, Material) = (SortingLayers.Effect, Material.Unlit);

    public required Sprite[] Sprites { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many leave at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second until it is stopped.</summary>
    public float Rate { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>The size of the box in which they are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (0.6f, 1.2f);

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; } = 180;

    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose each second.</summary>
    public float Drag { get; init; } = 1.5f;

    /// <summary>Whether this emitter, or one below it, still has anything to show.</summary>
    public bool IsAlive =>
        Node.GetInChildren<ParticleEmitter>().Any(emitter => emitter.isStreaming || emitter.particles.Count > 0);

    internal override void ExpectArtwork(Lookahead lookahead)
    {
        foreach (var sprite in Sprites)
            lookahead.Expect(sprite);
    }

    public void Play()
    {
        isStreaming = Rate > 0;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    public void Stop() => isStreaming = false;

    void IAnimated.Animate(float seconds)
    {
        for (owed += isStreaming ? Rate * seconds : 0; owed >= 1; owed--)
            Emit();

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity * MathF.Exp(-Drag * seconds)) - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    internal override bool MayShowIn(in Rect area) => particles.Count > 0;

    internal override void Draw(Brush brush, Color color)
    {
        var toPixels = Node.WorldMatrix.Flat() * brush.WorldToPixels;
        var largest = Size.Max * new Vector2(toPixels.M11, toPixels.M12).Length() / Sprite.UnitsPerWorldUnit;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var fading = Ease.InQuad.Between(0.6f, 1, life);
            var size = particle.Size * Ease.OutBack.Between(0, 0.2f, life) * (1 - (fading / 2));
            var pose = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(particle.Spin * particle.Age);
            pose.Translation = particle.Position;
            var bake = brush.RoughBakeOf(particle.Sprite, largest);
            var matrix = bake.ToSprite * Sprite.ToWorldUnits * pose * toPixels;
            brush.DrawImage(bake, matrix.ToSkia(), color * particle.Color.WithAlpha(particle.Color.A * (1 - fading)));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Direction)));
        particles.Add(new Particle
        {
            Sprite = random.Pick(Sprites),
            Color = random.Pick(Colors),
            Position = Area * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
            Velocity = new Vector2(cos, sin) * Within(Speed),
            Size = Within(Size),
            Spin = float.DegreesToRadians(random.Between(-Spin, Spin)),
            Lifetime = Within(Lifetime),
        });
    }

    private float Within((float Min, float Max) range) => random.Between(range.Min, range.Max);

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
