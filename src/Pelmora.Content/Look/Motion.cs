namespace Pelmora.Content.Look;

/// <summary>Small movements that keep a screen alive. Each owns one property of its node, from its present value.</summary>
public static class Motion
{
    /// <summary>Grows in from small each time it is shown.</summary>
    public static T PoppingIn<T>(this T target, float delay = 0) where T : ISceneObject
    {
        const float Duration = 0.3f;
        var rest = target.Node.LocalScale;
        var from = delay > 0 ? 0 : 0.8f;
        void Pose(float time) =>
            target.Node.LocalScale = rest * float.Lerp(from, 1, Ease.OutBack.Between(delay, delay + Duration, time));
        return target.Having(new Animator { States = [new("pop", delay + Duration, Pose)] });
    }

    public static T Pulsing<T>(this T target, float amount = 0.04f, float period = 1.4f) where T : ISceneObject
    {
        var rest = target.Node.LocalScale;
        return target.Waving(period, 0, wave => target.Node.LocalScale = rest * (1 + (amount * wave)));
    }

    /// <summary>Floats up and down by a height in its parent's units.</summary>
    public static T Bobbing<T>(this T target, float height, float period = 2.4f, float phase = 0) where T : ISceneObject
    {
        var rest = (target.Node as RectNode)?.AnchoredPosition ?? target.Node.LocalPosition.XY();
        return target.Waving(period, phase, wave => target.At(rest.X, rest.Y + (height * wave)));
    }

    public static T Swaying<T>(this T target, float degrees = 5, float period = 2) where T : ISceneObject =>
        target.Waving(period, 0, wave => target.Rotated(degrees * wave));

    public static T Spinning<T>(this T target, float period = 16, bool isClockwise = true) where T : ISceneObject =>
        target.Having(Animator.Looping(period, time => target.Rotated((isClockwise ? -360 : 360) * time / period)));

    private static T Waving<T>(this T target, float period, float phase, Action<float> pose) where T : ISceneObject =>
        target.Having(Animator.Looping(period, time => pose(MathF.Sin(MathF.Tau * ((time / period) + phase)))));
}
