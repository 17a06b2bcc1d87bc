using SkiaSharp;

namespace Pelmora.Desktop.Windowing;

/// <summary>The logo, shown until the game has a picture of its own. It is a PNG because the first SVG is slow to read.</summary>
internal sealed class Splash : IDisposable
{
    private const float HeightShare = 0.185f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Null if the file cannot be read: the window then shows its colour alone until the game's first picture.
    private readonly SKImage? logo;

    // The logo already scaled for the window's first height, so that the first picture only copies it.
    private SKImage? fitted;
    private float fittedHeight;

    private Splash()
    {
        var path = AssetFiles.PathOf("art/ui/splash.png");
        try
        {
            // Decoded now, as an image read from a file would be when it is first drawn; a file cut short decodes in part.
            using var encoded = SKData.CreateCopy(File.ReadAllBytes(path));
            using var codec = SKCodec.Create(encoded) ?? throw new InvalidDataException("it is not a picture");
            var info = codec.Info.WithAlphaType(SKAlphaType.Premul).WithColorType(SKImageInfo.PlatformColorType);
            using var pixels = new SKBitmap(info);
            if (codec.GetPixels(info, pixels.GetPixels()) is not SKCodecResult.Success and var result)
                throw new InvalidDataException(result == SKCodecResult.IncompleteInput ? "it is cut short" : $"it does not decode ({result})");
            pixels.SetImmutable();
            logo = SKImage.FromBitmap(pixels);
        }
        catch (Exception error)
        {
            Failure = AssetFiles.CannotRead(path, error).Message;
        }
    }

    /// <summary>Why the logo cannot be shown, naming its file.</summary>
    public string? Failure { get; }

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
            if (splash.logo is { } logo)
                splash.fitted = Fit(logo, Place(logo, new Vector2(0, splash.fittedHeight)).Size);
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
        canvas.ResetMatrix();
        canvas.Clear(SKColor.Parse($"{Palette.Cream.Main}"));
        if (logo is null)
            return;
        SKRect place = Place(logo, size);
        if (fitted is not null && size.Y == fittedHeight)
            canvas.DrawImage(fitted, place.Left, place.Top, SKSamplingOptions.Default);
        else
            canvas.DrawImage(logo, place, Smooth);
    }

    public void Dispose()
    {
        fitted?.Dispose();
        logo?.Dispose();
    }

    /// <summary>Where the logo goes, on whole pixels, so that the scaled logo is copied without being sampled again.</summary>
    private static SKRect Place(SKImage logo, Vector2 size)
    {
        var extents = new Vector2((float)logo.Width / logo.Height, 1) * (HeightShare * size.Y / 2);
        var (min, max) = ((size / 2) - extents, (size / 2) + extents);
        return SKRectI.Round(new SKRect(min.X, min.Y, max.X, max.Y));
    }

    private static SKImage Fit(SKImage logo, SKSize size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, (int)size.Width), Math.Max(1, (int)size.Height)));
        surface.Canvas.DrawImage(logo, SKRect.Create(size), Smooth);
        return surface.Snapshot();
    }
}
