using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>Draws a world onto a Skia canvas, be that a window's or a bitmap's.</summary>
public sealed class Painter : IDisposable
{
    // What hides less than this share of the picture is not worth leaving a hole behind. Drawing round a hole costs the
    // blitter nothing and Skia next to nothing, and the front of a box shown in its light hides about a twentieth.
    private const int LeastHiddenShare = 32;

    private readonly World world;
    private readonly DrawList list;
    private readonly Bakery bakery;
    private readonly Brush brush;
    private readonly Queue<Sprite> expected = [];

    public Painter(World world, bool isStill = false)
    {
        this.world = world;
        list = new DrawList(world);
        bakery = new Bakery(isStill);
        brush = new Brush(bakery, isStill);
        world.Lookahead.Expected += expected.Enqueue;
    }

    /// <summary>What shows where nothing is drawn: the margins.</summary>
    public Color Margin { get; set; } = Color.Hex("#5b3a52");

    /// <summary>How many bitmaps it keeps of what it has drawn.</summary>
    internal int Bitmaps => bakery.Count;

    /// <summary>How many copies of those it keeps in a tint that held still.</summary>
    internal int TintedCopies => bakery.TintedCopies;

    /// <summary>How many bitmaps a copy of the last frames' bottom stood in for, when it last drew.</summary>
    internal int Spared => brush.Spared;

    /// <summary>Whether the world had nothing to show when it was last drawn.</summary>
    public bool IsBlank => list.Items.IsEmpty;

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

    /// <summary>Draws into <paramref name="viewport"/>, given in pixels from the top left, and clears the rest.</summary>
    public void Draw(SKCanvas canvas, Rect viewport)
    {
        var view = world.MainCamera.View;
        var scale = viewport.Height / view.Height;
        var worldToPixels = Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(viewport.Center);

        while (expected.TryDequeue(out var sprite))
            bakery.Prepare(sprite, scale / Sprite.UnitsPerWorldUnit);

        list.Rebuild();
        var cover = FirstUncovered(view);
        Clear(canvas, viewport, isCovered: cover >= 0);
        brush.BeginFrame(canvas, worldToPixels, viewport.ToSkia(), Margin);
        var (hider, hole) = LargestHole(Math.Max(cover, 0), viewport);
        Clip? clip = null;
        var items = list.Items;
        for (var i = Math.Max(cover, 0); i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            brush.Hole = i < hider ? hole : SKRectI.Empty;
            if (item.Color.A <= 0)
                continue;
            if (clip != item.Clip)
            {
                clip = item.Clip;
                brush.ClipTo(item.Clip);
            }
            Guard(item.Drawable, item.Color, static (drawable, brush, color) => drawable.Draw(brush, color));
        }
        brush.EndFrame();
        foreach (var drawable in list.Near)
            Guard(drawable, default, static (drawable, brush, _) => drawable.Foresee(brush));
        bakery.EndFrame(viewport.Width * viewport.Height);
    }

    public void Dispose()
    {
        world.Lookahead.Expected -= expected.Enqueue;
        brush.Dispose();
        bakery.Dispose();
    }

    /// <summary>Clears the surface, or only what lies outside the picture if something hides all of it.</summary>
    private void Clear(SKCanvas canvas, in Rect viewport, bool isCovered)
    {
        canvas.Save();
        if (isCovered)
            canvas.ClipRect(viewport.ToSkia(), SKClipOperation.Difference);
        canvas.Clear(Margin.ToSkia());
        canvas.Restore();
    }

    /// <summary>The last item that hides the whole picture, or -1: whatever comes before it need not be drawn.</summary>
    private int FirstUncovered(in Rect view)
    {
        var items = list.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Color.A >= 1 && items[i].Clip == new Clip(view) && items[i].Drawable.Hides(view))
                return i;
        }
        return -1;
    }

    /// <summary>The item after <paramref name="first"/> that hides most of the picture, and the pixels that it hides.</summary>
    /// <returns>An item beyond the last, if none is worth leaving a hole for.</returns>
    private (int Item, SKRectI Pixels) LargestHole(int first, in Rect viewport)
    {
        var items = list.Items;
        var picture = SKRectI.Floor(viewport.ToSkia());
        var (largest, hole) = (items.Length, SKRectI.Empty);
        for (var i = items.Length - 1; i > first; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Color.A < 1 || item.Clip.IsHole)
                continue;
            var shown = SKRectI.Floor(item.Clip.Area.Transform(brush.WorldToPixels).ToSkia(), inwards: true);
            var hidden = SKRectI.Intersect(SKRectI.Intersect(picture, shown), item.Drawable.OpaquePixels(brush));
            if ((long)hidden.Width * hidden.Height > (long)hole.Width * hole.Height)
                (largest, hole) = (i, hidden);
        }

        // A small hole saves less than it costs to draw round.
        return (long)hole.Width * hole.Height * LeastHiddenShare >= (long)picture.Width * picture.Height
            ? (largest, hole)
            : (items.Length, SKRectI.Empty);
    }

    private void Guard(Drawable drawable, Color color, Action<Drawable, Brush, Color> paint)
    {
        try
        {
            paint(drawable, brush, color);
        }
        catch (Exception exception)
        {
            // Once is enough to hear that a picture is broken.
            drawable.IsEnabled = false;
            world.Host.Report(exception);
        }
    }
}
