/*
 * Builds tweens from a getter, a setter, an interpolator and a goal. Constructing one registers it
 * with the current world, so it plays without a further call. The object it moves is also its
 * target, so destroying that object ends it.
 */
namespace Pelmora.Engine.Tweens;

/// <summary>Tweens of the properties that are tweened most.</summary>
public static class TweenExtensions
{
    public static ValueTween<Vector3> TweenPosition(this Node node, Vector3 to, float duration) =>
        new(node, () => node.Position, value => node.Position = value, Vector3.Lerp, to, duration);

    public static ValueTween<Vector3> TweenLocalPosition(this Node node, Vector3 to, float duration) =>
        new(node, () => node.LocalPosition, value => node.LocalPosition = value, Vector3.Lerp, to, duration);

    public static ValueTween<Vector2> TweenAnchoredPosition(this RectNode rect, Vector2 to, float duration) =>
        new(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, Vector2.Lerp, to, duration);

    public static ValueTween<Vector3> TweenScale(this Node node, Vector3 to, float duration) =>
        new(node, () => node.LocalScale, value => node.LocalScale = value, Vector3.Lerp, to, duration);

    public static ValueTween<Vector3> TweenScale(this Node node, float to, float duration) =>
        node.TweenScale(new Vector3(to), duration);

    /// <summary>Turns to the given angles the short way round.</summary>
    public static ValueTween<Quaternion> TweenRotation(this Node node, Vector3 degrees, float duration) =>
        new(node, () => node.Rotation, value => node.Rotation = value, Quaternion.Slerp, Euler.Rotation(degrees), duration);

    /// <inheritdoc cref="TweenRotation"/>
    public static ValueTween<Quaternion> TweenLocalRotation(this Node node, Vector3 degrees, float duration) =>
        new(node, () => node.LocalRotation, value => node.LocalRotation = value,
            Quaternion.Slerp, Euler.Rotation(degrees), duration);

    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, to, duration);

    public static ValueTween<float> TweenValue(this Slider slider, float to, float duration) =>
        Tween.Value(slider, () => slider.Value, value => slider.Value = value, to, duration);

    /// <summary>Kicks the scale by <paramref name="punch"/> and lets it swing back; elasticity scales the backswings.</summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        // Counts half-waves, and at least two so that there is a backswing: a vibrato of 10 gives
        // 5 over 0.5 s, and over 0.1 s gives 2 rather than 1.
        var swings = Math.Max(2, (int)(vibrato * duration));
        // The punch goes in the place of the goal but is an offset from the resting scale; the
        // linear ease keeps the swings evenly spaced.
        return new ValueTween<Vector3>(node, () => node.LocalScale, value => node.LocalScale = value, Swing, punch, duration)
            .WithEase(Ease.Linear);

        Vector3 Swing(Vector3 rest, Vector3 kick, float t)
        {
            // Zero at both ends, so the scale comes back to rest. With 5 swings, t = 0.1 gives 0.9
            // of the kick and t = 0.3 gives -0.7, which an elasticity of 0.5 halves to -0.35.
            var wave = MathF.Sin(MathF.PI * swings * t) * (1 - t);
            return rest + (kick * (wave < 0 ? wave * elasticity : wave));
        }
    }

    /// <summary>Settles a text from the left while the rest of it flickers through numerals.</summary>
    public static ValueTween<string> TweenText(this Label label, string to, float duration) =>
        new(label, () => label.Text, value => label.Text = value, Scramble, to, duration);

    /// <summary>
    /// The old text is ignored, so the label takes the new text's length from the first step.
    /// </summary>
    private static string Scramble(string from, string to, float t)
    {
        var settled = (int)(to.Length * t);
        var flicker = (int)(t * 37);
        // Nothing is random: the digits depend only on progress and place. For "120" at t = 0.5,
        // one character is settled and flicker is 18, so the rest show 0 and 3, giving "103".
        return string.Concat(to.Select((character, i) =>
            i < settled ? character : (char)('0' + (((flicker * 7) + (i * 3) + 1) % 10))));
    }
}
