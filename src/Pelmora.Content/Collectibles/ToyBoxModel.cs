/*
 * Builds a toy series' box as a node tree and plays its opening. The constructor puts the carton,
 * star and shower under Root and gives Pose to the animator. Pose works out each transform from
 * the time alone and overwrites the last one, so no progress is kept between frames. PopTime
 * divides the motion: the wiggle belongs before it, and the lid's flight, the star and the shower
 * start at it.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>A toy box: it wiggles, pops its lid off, and sends a star up to where the toy will appear.</summary>
internal sealed class ToyBoxModel
{
    public const float Duration = 2;
    public const float ToyHeight = 2.6f;

    // The moment of sfx/toy-unbox.
    private const float PopTime = 1;

    /// <summary>
    /// The base sits this far above the carton's origin and the carton is lowered by as much, so at
    /// rest the box is centred while tilts and squashes pivot on its foot.
    /// </summary>
    private const float Foot = 1.5f;
    private const float Mouth = 0.58f;
    /// <summary>
    /// The lid node stands this far above the base's centre and its sprite hangs as far below, so
    /// the closed lid's sprite lies exactly on the base's and spins about its own middle.
    /// </summary>
    private const float LidCenter = 0.85f;

    private readonly Node carton;
    private readonly Node lid;
    private readonly Node star;
    private readonly Node shower;

    public ToyBoxModel(ToySeriesEntry series)
    {
        // The series' name on the front is 24 high.
        Base = Piece("box-base", Lettering.Lettered($"gacha/{series.Key}/box-base", 24, series.Colors), order: 1).At(0, Foot);
        Base.Node.Add(new Lettering { Renderer = Base });
        Lid = Piece("box-lid", Sprite.Named($"gacha/{series.Key}/box-lid", series.Colors), order: 2).At(0, -LidCenter);
        lid = new Node("lid").With(Lid);
        carton = new Node("carton").With(Base, lid);
        star = new Node("star").With(
            Staging.Sunburst(isGolden: false, order: -2).Scaled(0.7f),
            Figure(Sprite.Named("icons/star")).Scaled(1.8f).Spinning(1.2f));
        shower = Staging.Shower(Duration - PopTime, speed: 10, direction: (30, 150), order: -1).At(0, Mouth);

        Root = new Node("model").With(carton, star, shower);
        Animator = Root.Add(Staging.Opening(OpeningAnimation.Unboxing, OpeningAnimation.IsUnboxed, Duration, Pose));

        static SpriteRenderer Piece(string name, Sprite sprite, int order) => new Node(name).Add(new SpriteRenderer
        {
            Sprite = sprite,
            HitShape = HitShape.Bounds,
            SortingOrder = order,
        });
    }

    public Node Root { get; }
    public Animator Animator { get; }
    public SpriteRenderer Base { get; }
    public SpriteRenderer Lid { get; }

    private void Pose(float time)
    {
        var eagerness = Easing.Arc(0, PopTime - 0.15f, time);
        var wiggle = eagerness * MathF.Sin(time * 30);
        // The absolute value makes the box hop on swings to either side: a wiggle of 1 or -1 lifts
        // the foot from -1.5 to -1.35.
        carton.At(0, (0.15f * MathF.Abs(wiggle)) - Foot).Rotated(9 * wiggle).Squash(Staging.PopSquash(PopTime, time));

        // Flight runs from 0 to 1 over 0.8 seconds. At 1.4 it is 0.5, which puts the lid 1.6 to
        // the side.
        var flight = Ease.Linear.Between(PopTime, PopTime + 0.8f, time);
        lid.At(3.2f * flight, Foot + LidCenter + (0.1f * MathF.Abs(wiggle)) + (3.4f * Easing.Arc(0, 1.3f, flight)));
        lid.Rotated((-3 * wiggle) - (220 * flight)).Grow(1 - Ease.InCubic.At(flight));

        star.At(0, float.Lerp(0, ToyHeight, Ease.OutCubic.Between(PopTime, 1.6f, time)));
        // The second ease takes away what the first gave, so the star is back to nothing at
        // Duration, when the toy takes its place.
        star.Grow(Ease.OutBack.Between(PopTime, 1.4f, time) - Ease.InBack.Between(1.7f, Duration, time));
        shower.SetActive(time is >= PopTime and < Duration);
    }
}
