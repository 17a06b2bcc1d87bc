/// <summary>Makes a perspective camera show the same height at the world's origin as an orthographic one.</summary>
public sealed class AutoAdjustFOV : Component, IUpdatable
{
    public Camera? orthographicCamera;

    private float lastOrthographicSize;

    /// <summary>The camera on this node unless given.</summary>
    public Camera? PerspectiveCamera { get; set; }

    public static float CalculateFOV(float orthographicSize, float distanceToObject) =>
        float.RadiansToDegrees(2 * MathF.Atan(orthographicSize / distanceToObject));

    void IUpdatable.Update()
    {
        if (orthographicCamera?.OrthographicSize != lastOrthographicSize)
            Adjust();
    }

    protected override void OnEnable()
    {
        PerspectiveCamera ??= Node.Get<Camera>();
        Adjust();
    }

    protected override void OnFirstFrame() => Adjust();

    private void Adjust()
    {
        if (orthographicCamera is null || PerspectiveCamera is null)
            return;
        lastOrthographicSize = orthographicCamera.OrthographicSize;
        PerspectiveCamera.FieldOfView = CalculateFOV(lastOrthographicSize, PerspectiveCamera.Node.Position.Length());
    }
}
