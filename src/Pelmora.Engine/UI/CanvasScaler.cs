namespace Pelmora.Engine.UI;

/// <summary>Fits a root canvas to the main camera's view, in units that follow a reference resolution.</summary>
public static class CanvasScaler
{
    /// <summary><paramref name="match"/> blends between keeping the reference's width (0) and its height (1).</summary>
    public static void Fit(RectNode canvas, Vector2 referenceResolution, float match)
    {
        var world = canvas.World;
        var ratio = world.ScreenSize / referenceResolution;
        canvas.Size = world.ScreenSize / (MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match));
        canvas.LocalScale = new Vector3(world.MainCamera.View.Height / canvas.Size.Y);
    }
}
