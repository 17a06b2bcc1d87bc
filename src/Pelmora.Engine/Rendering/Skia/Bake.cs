using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A sprite drawn once into a bitmap, which may still be under way on another thread.</summary>
internal sealed class Bake : IDisposable
{
    private readonly Task<SKImage> baking;
    private readonly List<TintedCopy> copies = [];
    private readonly SKSizeI pixelSize;

    public Bake(Sprite sprite, float scale, bool inBackground)
    {
        (Sprite, Scale) = (sprite, scale);
        var size = sprite.Size * scale;
        pixelSize = new SKSizeI((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        ToSprite = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateTranslation(sprite.ViewBox.Min);
        baking = inBackground ? Task.Run(Draw) : Task.FromResult(Draw());
    }

    public Sprite Sprite { get; }

    public float Scale { get; }

    /// <summary>The bitmap's size, without asking Skia. Like <see cref="Image"/>, it waits until the bitmap is ready.</summary>
    public SKSizeI Pixels
    {
        get
        {
            _ = Image;
            return pixelSize;
        }
    }

    /// <summary>From the bitmap's pixels to the sprite's SVG units.</summary>
    public Matrix3x2 ToSprite { get; }

    public bool IsReady => baking.IsCompleted;

    /// <summary>Waits until it is ready.</summary>
    public SKImage Image => baking.GetAwaiter().GetResult();

    public bool IsOpaque { get; private set; }

    /// <summary>In the bitmap's pixels, the largest rectangle about its middle that it covers opaquely, if it is large.</summary>
    public SKRectI OpaqueCore { get; private set; }

    /// <summary>Whether no pixel differs by more than a few levels from those next to it, as in a soft glow.</summary>
    public bool IsSmooth { get; private set; }

    /// <summary>Where the bitmap is not clear.</summary>
    public Outline Outline { get; private set; }

    public long LastFrame { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>How many tinted copies it keeps.</summary>
    public int Copies => copies.Count;

    /// <summary>A copy in a colour, made if there is none.</summary>
    /// <returns>Null if it cannot be copied.</returns>
    public TintedCopy? CopyIn(Color color, long frame)
    {
        var copy = Find(color);
        if (copy is null && TintedCopy.Of(this, color) is { } made)
            copies.Add(copy = made);
        if (copy is not null)
            copy.LastFrame = frame;
        return copy;
    }

    /// <summary>Lets go of the copy in a colour, unless it was drawn in <paramref name="frame"/>, which may not be over.</summary>
    public void ForgetCopyIn(Color color, long frame)
    {
        if (Find(color) is { } copy && copy.LastFrame != frame)
            ForgetCopies(color, long.MinValue);
    }

    public void ForgetCopiesDrawnBefore(long frame) => ForgetCopies(null, frame);

    public void Dispose()
    {
        IsDisposed = true;
        ForgetCopies(null, long.MaxValue);
        baking.ContinueWith(
            static done => done.Result.Dispose(),
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
    }

    private TintedCopy? Find(Color color)
    {
        foreach (var copy in copies)
        {
            if (copy.Color == color)
                return copy;
        }
        return null;
    }

    private void ForgetCopies(Color? color, long before)
    {
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].Color == color || copies[i].LastFrame < before)
            {
                copies[i].Dispose();
                copies.RemoveAt(i);
            }
        }
    }

    private SKImage Draw()
    {
        var bitmap = new SKBitmap(pixelSize.Width, pixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Scale);
        canvas.DrawPicture(Sprite.Picture, -Sprite.ViewBox.Min.X, -Sprite.ViewBox.Min.Y);

        // An image that is known to be opaque is copied and not blended.
        using var pixels = bitmap.PeekPixels();
        IsOpaque = pixels.ComputeIsOpaque();
        OpaqueCore = IsOpaque ? pixels.Info.Rect : Rendering.OpaqueCore.Of(pixels);
        Outline = IsOpaque ? Outline.Whole(pixels.Width, pixels.Height) : Rendering.Outline.Of(pixels);
        IsSmooth = Sprite.IsSoft && Smoothness.Of(pixels) <= Smoothness.Smooth;
        using var marked = pixels.WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixels(marked, (_, _) => bitmap.Dispose());
    }
}
