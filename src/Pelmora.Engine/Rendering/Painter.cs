using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>Draws a world onto a Skia canvas, be that a window's or a bitmap's.</summary>
public sealed class Painter(World world, bool isStill = false) : IDisposable
{
    private readonly DrawList list = new(world);
    private readonly Brush brush = new() { IsStill = isStill };

    /// <summary>What shows where nothing is drawn: the margins, and the frames before the first screen.</summary>
    public Color Margin { get; set; } = Color.Hex("#5b3a52");

    /// <summary>The world as a PNG file's bytes, <paramref name="scale"/> pixels to a screen unit.</summary>
    public static byte[] CapturePng(World world, float scale = 1)
    {
        var size = world.ScreenSize * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var painter = new Painter(world, isStill: true);
        painter.Draw(surface.Canvas, new Rect(Vector2.Zero, size));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The largest whole-pixel area of the picture's shape in the middle of a surface.</summary>
    public Rect Fit(Vector2 surfaceSize)
    {
        var ratio = surfaceSize / world.ScreenSize;
        var size = Vector2.Round(world.ScreenSize * Math.Min(ratio.X, ratio.Y));
        var corner = Vector2.Round((surfaceSize - size) / 2);
        return new Rect(corner, corner + size);
    }

    /// <summary>Draws the picture into <paramref name="viewport"/>, given in pixels from the top left, and clears the rest.</summary>
    public void Draw(SKCanvas canvas, Rect viewport)
    {
        var view = world.MainCamera.View;
        var scale = viewport.Height / view.Height;
        var worldToPixels = Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(viewport.Center);

        list.Rebuild();
        brush.BeginFrame(canvas, worldToPixels);
        canvas.Clear(Margin.ToSkia());
        canvas.Save();
        Clip? clip = null;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Color.A <= 0)
                continue;
            if (clip != item.Clip)
            {
                clip = item.Clip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(viewport.ToSkia());
                canvas.ClipRect(item.Clip.Area.Transform(worldToPixels).ToSkia(), item.Clip.IsHole ? SKClipOperation.Difference : SKClipOperation.Intersect);
            }
            Draw(item);
        }
        canvas.Restore();
        brush.EndFrame();
    }

    public void Dispose() => brush.Dispose();

    private void Draw(in DrawItem item)
    {
        try
        {
            item.Drawable.Draw(brush, item.Color);
        }
        catch (Exception exception)
        {
            // Once is enough to hear that a picture is broken.
            item.Drawable.IsEnabled = false;
            world.Host.Report(exception);
        }
    }
}
