using SkiaSharp;

namespace Pelmora.Desktop.Windowing;

/// <summary>The logo, shown until the game has a picture of its own. It is a PNG because the first SVG is slow to read.</summary>
internal sealed class Splash : IDisposable
{
    private const float HeightShare = 0.185f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly string Path = AssetFiles.PathOf("art/ui/splash.png");

    private readonly SKImage logo = (File.Exists(Path) ? SKImage.FromEncodedData(Path) : null)
        ?? throw new StartupException($"a game file is missing or damaged ({Path}). Install the game again.");

    public void ShowIn(GameWindow window)
    {
        if (window.Surface.BeginFrame() is not { } canvas)
            return;
        Draw(canvas, window.PixelSize);
        window.Surface.Present();
    }

    public void Draw(SKCanvas canvas, Vector2 size)
    {
        var extents = new Vector2((float)logo.Width / logo.Height, 1) * (HeightShare * size.Y / 2);
        var (min, max) = ((size / 2) - extents, (size / 2) + extents);
        canvas.ResetMatrix();
        canvas.Clear(SKColor.Parse($"{Palette.Cream.Main}"));
        canvas.DrawImage(logo, new SKRect(min.X, min.Y, max.X, max.Y), Smooth);
    }

    public void Dispose() => logo.Dispose();
}
