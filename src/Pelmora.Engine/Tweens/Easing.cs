namespace Pelmora.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>, for tweens and for hand-written animation alike.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The curve's value at a progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>The curve in time: 0 before <paramref name="start"/> and 1 after <paramref name="end"/>.</summary>
    public static float Between(this Ease ease, float start, float end, float time) => ease.At((time - start) / (end - start));

    /// <summary>A swell from 0 to 1 and back between two moments, and 0 outside them.</summary>
    public static float Arc(float start, float end, float time) =>
        time > start && time < end ? MathF.Sin(MathF.PI * (time - start) / (end - start)) : 0;

    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => ((x - 1.5f) * (x - 1.5f)) + 0.75f,
        < 2.5f => ((x - 2.25f) * (x - 2.25f)) + 0.9375f,
        _ => ((x - 2.625f) * (x - 2.625f)) + 0.984375f,
    };
}
