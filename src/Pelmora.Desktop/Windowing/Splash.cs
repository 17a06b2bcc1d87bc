using SkiaSharp;

namespace Pelmora.Desktop.Windowing;

/// <summary>The logo, shown until the game has a picture of its own. It is a PNG because the first SVG is slow to read.</summary>
internal sealed class Splash : IDisposable
{
    private const float HeightShare = 0.185f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly string Path = AssetFiles.PathOf("art/ui/splash.png");

    private readonly SKImage logo;

    // The logo already scaled for the window's first height, so that the first picture only copies it.
    private SKImage? fitted;
    private float fittedHeight;

    private Splash()
    {
        // An image read from a file would otherwise be decoded when it is first drawn.
        logo = (File.Exists(Path) ? SKImage.FromEncodedData(Path)?.ToRasterImage(ensurePixelData: true) : null)
            ?? throw new StartupException($"a game file is missing or damaged ({Path}). Install the game again.");
    }

    /// <summary>
    /// Reads the logo on other threads while the window opens, and scales it once the window's height is known.
    /// </summary>
    /// <param name="windowHeight">The height in pixels that the window is expected to open with.</param>
    public static async Task<Splash> PrepareAsync(Task<float> windowHeight)
    {
        Splash splash = await Task.Run(() => new Splash());
        try
        {
            splash.fittedHeight = await windowHeight;
            splash.fitted = splash.Fit(splash.Place(new Vector2(0, splash.fittedHeight)).Size);
            return splash;
        }
        catch
        {
            splash.Dispose();
            throw;
        }
    }

    public void ShowIn(GameWindow window)
    {
        if (window.Surface.BeginFrame() is not { } canvas)
            return;
        Draw(canvas, window.PixelSize);
        window.Surface.Present();
    }

    public void Draw(SKCanvas canvas, Vector2 size)
    {
        SKRect place = Place(size);
        canvas.ResetMatrix();
        canvas.Clear(SKColor.Parse($"{Palette.Cream.Main}"));
        if (fitted is not null && size.Y == fittedHeight)
            canvas.DrawImage(fitted, place.Left, place.Top, SKSamplingOptions.Default);
        else
            canvas.DrawImage(logo, place, Smooth);
    }

    public void Dispose()
    {
        fitted?.Dispose();
        logo.Dispose();
    }

    /// <summary>Where the logo goes, on whole pixels, so that the scaled logo is copied without being sampled again.</summary>
    private SKRect Place(Vector2 size)
    {
        var extents = new Vector2((float)logo.Width / logo.Height, 1) * (HeightShare * size.Y / 2);
        var (min, max) = ((size / 2) - extents, (size / 2) + extents);
        return SKRectI.Round(new SKRect(min.X, min.Y, max.X, max.Y));
    }

    private SKImage Fit(SKSize size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, (int)size.Width), Math.Max(1, (int)size.Height)));
        surface.Canvas.DrawImage(logo, SKRect.Create(size), Smooth);
        return surface.Snapshot();
    }
}
