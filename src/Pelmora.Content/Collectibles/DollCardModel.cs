/*
 * Builds a card from two quads back to back, with its stars as separate nodes, and animates the
 * reveal from one function of time. Pose spins the card from its back to its face between
 * SpinStart and LandTime, then lets a wobble die away while it stamps the stars. The constructor
 * makes the nodes before the animator, since Staging.Opening calls Pose(0) at once.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>A doll card in three dimensions: it spins up, lands face forward, and has its stars stamped on one by one.</summary>
internal sealed class DollCardModel
{
    public const float Duration = 4;

    // The moments of sfx/reveal.
    private const float SpinStart = 0.3f;
    private const float LandTime = 2.6f;

    /// <summary>
    /// The half matters: yaw starts at 180, with the back in view, and 5.5 turns bring it to 2160,
    /// which is six whole turns and shows the front.
    /// </summary>
    private const float Turns = 5.5f;

    private readonly Sprite face;
    private readonly Sprite back;
    private readonly Quad front;
    private readonly Node card;
    private readonly Node[] stars;
    private readonly Node glow;
    private readonly Node sunburst;
    private readonly Node twinkles;
    private readonly Node shower;

    public DollCardModel(DollEntry doll)
    {
        (face, back) = (CardFaces.StarlessFace(doll), CardFaces.Back(doll));
        stars = [.. CardFaces.Stars(doll).Select(Star)];
        card = new Node("card").With(stars).With(
            front = new Node("front").Add(new Quad { Sprite = face }),
            new Node("back") { LocalRotation = Euler.Rotation(0, 180, 0) }.Having(new Quad { Sprite = back }));

        Root = Staging.Model(face.LocalBounds.Size.WithZ(0.1f)).With(
            sunburst = Staging.Sunburst(doll.Secret, order: -2),
            glow = Effects.Light("glow", Staging.Sunlight, order: -1).Node,
            card,
            twinkles = Effects.Twinkles(4.6f, 6, rate: 30).Node,
            shower = Staging.Shower(Duration - LandTime, speed: 14, direction: (0, 360), order: -1));
        Animator = Root.Add(Staging.Opening(OpeningAnimation.Revealing, OpeningAnimation.IsRevealed, Duration, Pose));
    }

    public Node Root { get; }
    public Animator Animator { get; }

    /// <summary>
    /// Offsets are in artwork units with Y downwards, hence the division and the minus sign. Grow
    /// overwrites the outer node's scale, so the layer's own scale sits on the inner one.
    /// </summary>
    private static Node Star(SpriteLayer layer) =>
        new Node("star").At(layer.Offset.X / Sprite.UnitsPerWorldUnit, -layer.Offset.Y / Sprite.UnitsPerWorldUnit)
            .With(new Node("shape").Scaled(layer.Scale).Having(new Quad { Sprite = layer.Sprite, SortingOrder = 1 }));

    private void Pose(float time)
    {
        var spin = Ease.InQuad.Between(SpinStart, LandTime, time);
        var lift = Ease.InOutSine.Between(SpinStart, 2.2f, time) - Ease.InCubic.Between(2.3f, LandTime, time);
        var settling = time < LandTime ? 0 : 1 - Ease.OutQuad.Between(LandTime, Duration, time);
        var wobble = settling * MathF.Sin((time - LandTime) * 9);

        // Both sides show the back until the last half turn, or the spin would give the doll away.
        front.Sprite = spin > 1 - (0.5f / Turns) ? face : back;
        card.At(0, (0.7f * lift) - (0.2f * Easing.Arc(0, 2 * SpinStart, time)));
        card.Scaled(1 - (0.22f * lift) + (0.16f * Easing.Arc(LandTime - 0.1f, LandTime + 0.3f, time)));
        // The swap of sprites above falls where spin passes 10/11, at a yaw of 1980: the front is
        // then turned away, so the change is not seen.
        var yaw = 180 + (360 * Turns * spin) + (22 * wobble);
        card.LocalRotation = Euler.Rotation(-12 * lift, yaw, 8 * lift * MathF.Sin(time * 5));

        for (var i = 0; i < stars.Length; i++)
        {
            // Five stars fit: the fifth starts at 2.6 + 0.25 + 0.72 = 3.57 and settles at 3.87,
            // within Duration. A sixth would need until 4.05.
            var start = LandTime + 0.25f + (0.18f * i);
            stars[i].Grow(Ease.OutQuad.Between(start, start + 0.1f, time) + (1.1f * Easing.Arc(start, start + 0.3f, time)));
        }

        glow.At(0, card.LocalPosition.Y).Grow(2.6f * Ease.InOutSine.Between(SpinStart, LandTime, time));
        sunburst.Grow(1.3f * Ease.OutBack.Between(LandTime, LandTime + 0.4f, time));
        twinkles.SetActive(time is > SpinStart and < LandTime);
        shower.SetActive(time is >= LandTime and < Duration);
    }
}
