using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>What drawables draw with during one frame.</summary>
internal sealed class Brush(Bakery bakery) : IDisposable
{
    private const int MostTintsKept = 512;

    // A plain fill larger than this is mostly whole rows, which Skia fills as quickly as it would copy them.
    private const float MostFillPixels = 256 * 256;

    // In pixels per SVG unit: what is drawn smaller than this is too small to see.
    private const float SmallestScale = 0.005f;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Blitter blitter = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Canvas { get; private set; } = null!;

    public Matrix3x2 WorldToPixels { get; private set; }

    /// <summary>Pixels left undrawn, as something opaque is drawn over them later in the frame.</summary>
    public SKRectI Hole { get; set; }

    /// <summary>Counts the frames begun, so that what is worked out for one frame is not taken for another.</summary>
    public long Frame { get; private set; }

    public void BeginFrame(SKCanvas canvas, Matrix3x2 worldToPixels)
    {
        (Canvas, WorldToPixels, Hole) = (canvas, worldToPixels, SKRectI.Empty);
        Frame++;
        blitter.BeginFrame(canvas);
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
            bake.ForgetCopyIn(tint);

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
        var saved = LeaveHole();
        Canvas.SetMatrix((lookToWorld * WorldToPixels).ToSkia());
        look.Draw(Canvas, this, color);
        Canvas.RestoreToCount(saved);
    }

    public void DrawImage(Bake bake, in SKMatrix matrix, Color color, bool smoothEdges = false)
    {
        // Where Skia has only to copy, it is as quick as anything; where it has to blend, the blitter is quicker.
        var isPixelForPixel = matrix == SKMatrix.CreateTranslation((int)matrix.TransX, (int)matrix.TransY);
        var isCopied = isPixelForPixel && color == Color.White && bake.IsOpaque;
        if (!isCopied && blitter.TryDraw(Canvas, bake, matrix, color, smoothEdges, Hole))
            return;

        imagePaint.Color = SKColors.White.WithAlpha(color.ToSkia().Alpha);
        imagePaint.ColorFilter = TintOf(color.WithAlpha(1).ToSkia());
        imagePaint.IsAntialias = smoothEdges;
        var saved = LeaveHole();
        Canvas.SetMatrix(matrix);
        Canvas.DrawImage(bake.Image, 0, 0, isPixelForPixel ? SKSamplingOptions.Default : Smooth, imagePaint);
        Canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        ForgetTints();
        blitter.Dispose();
        imagePaint.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    /// <summary>Copies a bitmap whose tint is already in it, pixel for pixel.</summary>
    private void DrawCopy(SKImage image, in SKMatrix at)
    {
        (imagePaint.Color, imagePaint.ColorFilter, imagePaint.IsAntialias) = (SKColors.White, null, false);
        var saved = LeaveHole();
        Canvas.SetMatrix(at);
        Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, imagePaint);
        Canvas.RestoreToCount(saved);
    }

    /// <summary>Clips Skia's drawing to all but the hole, if there is one.</summary>
    /// <returns>What to restore the canvas to afterwards.</returns>
    private int LeaveHole()
    {
        var saved = Canvas.SaveCount;
        if (!Hole.IsEmpty)
        {
            Canvas.Save();
            Canvas.ResetMatrix();
            Canvas.ClipRect(Hole, SKClipOperation.Difference);
        }
        return saved;
    }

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
