using SkiaSharp;

namespace Pelmora.Desktop.Windowing;

/// <summary>The picture that the window shows until the game has one of its own.</summary>
internal sealed class Splash : IDisposable
{
    private const float LogoScale = 0.9f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // The first SVG is slow while its reader is compiled, so the logo pays for that while the window opens.
    private readonly Task<SKImage> logo = Task.Run(() =>
    {
        var sprite = Sprite.Named("ui/logo");
        using var bitmap = sprite.ToBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        return SKImage.FromBitmap(bitmap);
    });

    public void ShowIn(GameWindow window)
    {
        if (window.Surface.BeginFrame() is not { } canvas)
            return;
        Draw(canvas, window.PixelSize);
        window.Surface.Present();
    }

    public void Draw(SKCanvas canvas, Vector2 size)
    {
        var image = logo.GetAwaiter().GetResult();
        var extents = new Vector2(image.Width, image.Height) * (LogoScale * size.Y / World.ScreenHeight / 2);
        var (min, max) = ((size / 2) - extents, (size / 2) + extents);
        canvas.ResetMatrix();
        canvas.Clear(SKColor.Parse($"{Palette.Cream.Main}"));
        canvas.DrawImage(image, new SKRect(min.X, min.Y, max.X, max.Y), Smooth);
    }

    public void Dispose()
    {
        if (logo.IsCompletedSuccessfully)
            logo.Result.Dispose();
    }
}
