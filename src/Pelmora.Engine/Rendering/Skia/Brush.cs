using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>What drawables draw with during one frame.</summary>
internal sealed class Brush : IDisposable, Underlay.IArtist
{
    private const int MostTintsKept = 512;

    // A plain fill larger than this is mostly whole rows, which Skia fills as quickly as it would copy them.
    private const float MostFillPixels = 256 * 256;

    // In pixels per SVG unit: what is drawn smaller than this is too small to see.
    private const float SmallestScale = 0.005f;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Bakery bakery;
    private readonly bool isStill;
    private readonly Underlay underlay;
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Blitter blitter = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private SKRect viewport;
    private Color margin;
    private (SKRect Area, bool IsHole) clip;
    private int frameSaves;

    /// <param name="isStill">For a lone picture, which has no next frame to spare any drawing.</param>
    public Brush(Bakery bakery, bool isStill = true)
    {
        (this.bakery, this.isStill) = (bakery, isStill);
        underlay = new Underlay(this);
    }

    public SKCanvas Canvas { get; private set; } = null!;

    public Matrix3x2 WorldToPixels { get; private set; }

    /// <summary>Pixels left undrawn, as something opaque is drawn over them later in the frame.</summary>
    public SKRectI Hole { get; set; }

    /// <summary>How many draws a copy of the last frames' stood in for in this one.</summary>
    public int Spared => underlay.Skipped;

    /// <summary>Counts the frames begun, so that what is worked out for one frame is not taken for another.</summary>
    public long Frame { get; private set; }

    /// <param name="viewport">Where the picture goes, in pixels; all of the canvas if not given.</param>
    /// <param name="margin">The colour cleared around the picture.</param>
    public void BeginFrame(SKCanvas canvas, Matrix3x2 worldToPixels, SKRect? viewport = null, Color margin = default)
    {
        (Canvas, WorldToPixels, Hole) = (canvas, worldToPixels, SKRectI.Empty);
        (this.viewport, this.margin) = (viewport ?? canvas.DeviceClipBounds, margin);
        Frame++;
        blitter.BeginFrame(canvas);
        underlay.BeginFrame(canvas, this.viewport, margin, isOn: blitter.IsDrawing && !isStill);
        frameSaves = canvas.Save();
        ClipTo(this.viewport, isHole: false);
    }

    /// <summary>Shows what is drawn next only inside <paramref name="area"/>, or everywhere but there, and in the viewport.</summary>
    public void ClipTo(in Clip area) => ClipTo(area.Area.Transform(WorldToPixels).ToSkia(), area.IsHole);

    public void EndFrame()
    {
        underlay.EndFrame();
        Canvas.RestoreToCount(frameSaves);
    }

    public SKPaint Fill(Color color)
    {
        fill.Color = color.ToSkia();
        return fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        (stroke.Color, stroke.StrokeWidth) = (color.ToSkia(), width);
        return stroke;
    }

    public Bake BakeOf(Sprite sprite, float scale, ref BakeSlot slot) =>
        slot.Bake = bakery.Get(sprite, scale, slot.IsSteadyAt(scale), slot.Bake);

    /// <summary>A bitmap for something that never holds still.</summary>
    public Bake RoughBakeOf(Sprite sprite, float scale) => bakery.Get(sprite, scale, isSteady: false, null);

    public void DrawSprite(Sprite sprite, in Matrix3x2 spriteToWorld, Color color, ref BakeSlot slot)
    {
        var toPixels = spriteToWorld * WorldToPixels;
        var scale = ScaleOf(toPixels);
        if (scale < SmallestScale)
            return;

        var bake = BakeOf(sprite, scale, ref slot);
        var matrix = bake.ToSprite * toPixels;
        var isTintSteady = slot.IsSteadyIn(color, out var left);
        if (left is { } tint)
            bakery.ForgetCopyIn(bake, tint);

        // A bitmap shown at its own size is copied pixel for pixel: sharper, and much cheaper without a GPU.
        if (MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 0.004f)
        {
            var at = SKMatrix.CreateTranslation(MathF.Round(matrix.M31), MathF.Round(matrix.M32));

            // A tint that holds still, as a dimmed room's, is put in a copy once rather than by the blitter in every frame.
            if (isTintSteady && color != Color.White && blitter.IsDrawing && bakery.TintedCopyOf(bake, color) is { } tinted)
                DrawCopy(tinted.Image, at);
            else
                DrawImage(bake, at, color);
        }
        else
        {
            DrawImage(bake, matrix.ToSkia(), color);
        }
    }

    /// <summary>The pixels that <see cref="DrawSprite"/> is sure to cover opaquely, if it draws as it did last.</summary>
    public SKRectI OpaquePixelsOf(Sprite sprite, in Matrix3x2 spriteToWorld, in BakeSlot slot) =>
        slot.OpaquePixels(sprite, spriteToWorld * WorldToPixels);

    /// <summary>Bakes on another thread the bitmap that <see cref="DrawSprite"/> would take, unless there is one.</summary>
    public void Foresee(Sprite sprite, in Matrix3x2 spriteToWorld)
    {
        if (ScaleOf(spriteToWorld * WorldToPixels) is var scale and >= SmallestScale)
            bakery.Foresee(sprite, scale);
    }

    /// <summary>Draws something that is drawn by code as a bitmap once it holds still, and as shapes while it changes.</summary>
    public void DrawLook<TLook>(in TLook look, in Matrix3x2 lookToWorld, Color color, ref LookSlot<TLook> slot)
        where TLook : struct, ILook, IEquatable<TLook>
    {
        if (slot.IsSteadyAt(look))
            DrawSprite(slot.Sprite ??= bakery.SpriteOf(look, this), lookToWorld, color, ref slot.Bake);
        else
            DrawShapes(look, lookToWorld, color);
    }

    /// <summary>Whether a plain fill of a size is better drawn as a bitmap than as a shape.</summary>
    /// <remarks>Without a GPU, Skia takes longer over the round corners of a small fill than the blitter over its bitmap.</remarks>
    public bool BakesFill(Vector2 size, in Matrix3x2 toWorld)
    {
        var scale = ScaleOf(toWorld * WorldToPixels);
        return blitter.IsDrawing && size.X * size.Y * scale * scale <= MostFillPixels;
    }

    public void DrawShapes<TLook>(in TLook look, in Matrix3x2 lookToWorld, Color color)
        where TLook : struct, ILook
    {
        underlay.Passes(Drawing(null, default, default, color, smoothEdges: false));
        var saved = LeaveHole(Hole);
        Canvas.SetMatrix((lookToWorld * WorldToPixels).ToSkia());
        look.Draw(Canvas, this, color);
        Canvas.RestoreToCount(saved);
    }

    public void DrawImage(Bake bake, in SKMatrix matrix, Color color, bool smoothEdges = false)
    {
        var draw = Drawing(bake, bake.Pixels, matrix, color, smoothEdges);
        if (!underlay.Passes(draw))
            Put(draw);
    }

    public void Dispose()
    {
        ForgetTints();
        underlay.Dispose();
        blitter.Dispose();
        imagePaint.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    private void Put(in BitmapDraw draw)
    {
        if (draw.Picture is Bake bake)
            PutImage(bake, draw.Matrix, draw.Color, draw.SmoothEdges, draw.Hole);
        else if (draw.Picture is SKImage copy)
            PutCopy(copy, draw.Matrix, draw.Hole);
    }

    private void PutImage(Bake bake, in SKMatrix matrix, Color color, bool smoothEdges, SKRectI hole)
    {
        // Where Skia has only to copy, it is as quick as anything; where it has to blend, the blitter is quicker.
        var isPixelForPixel = matrix == SKMatrix.CreateTranslation((int)matrix.TransX, (int)matrix.TransY);
        var isCopied = isPixelForPixel && color == Color.White && bake.IsOpaque && !IsClippedSmall();
        if (!isCopied && blitter.TryDraw(Canvas, bake, matrix, color, smoothEdges, hole))
            return;

        imagePaint.Color = SKColors.White.WithAlpha(color.ToSkia().Alpha);
        imagePaint.ColorFilter = TintOf(color.WithAlpha(1).ToSkia());
        imagePaint.IsAntialias = smoothEdges;
        var saved = LeaveHole(hole);
        Canvas.SetMatrix(matrix);
        Canvas.DrawImage(bake.Image, 0, 0, isPixelForPixel ? SKSamplingOptions.Default : Smooth, imagePaint);
        Canvas.RestoreToCount(saved);
    }

    /// <summary>Copies a bitmap whose tint is already in it, pixel for pixel.</summary>
    private void DrawCopy(SKImage image, in SKMatrix at)
    {
        var draw = Drawing(image, new SKSizeI(image.Width, image.Height), at, Color.White, smoothEdges: false);
        if (!underlay.Passes(draw))
            Put(draw);
    }

    private void PutCopy(SKImage image, in SKMatrix at, SKRectI hole)
    {
        // Skia blends more slowly than the blitter, and an opaque copy is only worth its setting up if it is large.
        var isOpaque = image.AlphaType == SKAlphaType.Opaque;
        if ((!isOpaque || IsClippedSmall()) && blitter.TryDraw(Canvas, image, at, Color.White, smoothEdges: false, hole))
            return;

        (imagePaint.Color, imagePaint.ColorFilter, imagePaint.IsAntialias) = (SKColors.White, null, false);
        var saved = LeaveHole(hole);
        Canvas.SetMatrix(at);
        Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, imagePaint);
        Canvas.RestoreToCount(saved);
    }

    void Underlay.IArtist.Redraw(ReadOnlySpan<BitmapDraw> draws, SKRectI? within)
    {
        if (within is { } area)
        {
            ApplyClip(viewport, isHole: false, area);
            Canvas.Clear(margin.ToSkia());
        }
        foreach (ref readonly var draw in draws)
        {
            ApplyClip(draw.Clip, draw.ClipIsHole, within);
            Put(draw);
        }
        ApplyClip(clip.Area, clip.IsHole);
    }

    void Underlay.IArtist.RedrawOnto(SKSurface surface, ReadOnlySpan<BitmapDraw> draws, Color margin)
    {
        var (canvas, saves) = (Canvas, frameSaves);
        (Canvas, frameSaves) = (surface.Canvas, surface.Canvas.Save());
        Canvas.Clear(margin.ToSkia());
        blitter.BeginFrame(Canvas);
        foreach (ref readonly var draw in draws)
        {
            ApplyClip(draw.Clip, draw.ClipIsHole);
            Put(draw);
        }
        Canvas.RestoreToCount(frameSaves);
        (Canvas, frameSaves) = (canvas, saves);
        blitter.BeginFrame(Canvas);
        ApplyClip(clip.Area, clip.IsHole);
    }

    /// <summary>A draw as it stands now, in the clip and hole of now.</summary>
    private BitmapDraw Drawing(object? picture, SKSizeI size, in SKMatrix matrix, Color color, bool smoothEdges)
    {
        var picturePixels = SKRectI.Ceiling(viewport, outwards: true);
        var isFlat = matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;

        // Smoothed, a bitmap may reach a pixel beyond its edge.
        var bounds = picture is not null && isFlat
            ? SKRectI.Intersect(picturePixels, SKRectI.Ceiling(SKRect.Inflate(matrix.MapRect(SKRect.Create(size)), 2, 2), outwards: true))
            : picturePixels;
        if (!clip.IsHole)
            bounds = SKRectI.Intersect(bounds, SKRectI.Ceiling(clip.Area, outwards: true));
        return new BitmapDraw(picture, matrix, color, smoothEdges, Hole, clip.Area, clip.IsHole, bounds);
    }

    private void ClipTo(SKRect area, bool isHole)
    {
        clip = (area, isHole);
        ApplyClip(area, isHole);
    }

    private void ApplyClip(SKRect area, bool isHole, SKRectI? within = null)
    {
        Canvas.RestoreToCount(frameSaves);
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(viewport);
        Canvas.ClipRect(area, isHole ? SKClipOperation.Difference : SKClipOperation.Intersect);
        if (within is { } only)
            Canvas.ClipRect(only);
    }

    /// <summary>Clips Skia's drawing to all but the hole, if there is one.</summary>
    /// <returns>What to restore the canvas to afterwards.</returns>
    private int LeaveHole(SKRectI hole)
    {
        var saved = Canvas.SaveCount;
        if (!hole.IsEmpty)
        {
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(hole, SKClipOperation.Difference);
        }
        return saved;
    }

    /// <summary>Whether so little is to be drawn that Skia's setting up would cost more than the blitter's whole copy.</summary>
    private bool IsClippedSmall() =>
        blitter.IsDrawing && Canvas.DeviceClipBounds is var clip && clip.Width * clip.Height <= MostFillPixels;

    private static float ScaleOf(in Matrix3x2 toPixels) =>
        Math.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());

    private SKColorFilter? TintOf(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var filter))
            return filter;
        if (tints.Count >= MostTintsKept)
            ForgetTints();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
