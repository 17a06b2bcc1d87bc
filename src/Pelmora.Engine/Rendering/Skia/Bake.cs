using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>A sprite drawn once into a bitmap.</summary>
internal sealed class Bake : IDisposable
{
    public Bake(Sprite sprite, float scale)
    {
        (Sprite, Scale) = (sprite, scale);
        var size = sprite.Size * scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(sprite.Picture, -sprite.ViewBox.Min.X, -sprite.ViewBox.Min.Y);
        Image = surface.Snapshot();
        ToSprite = Matrix3x2.CreateScale(1 / scale) * Matrix3x2.CreateTranslation(sprite.ViewBox.Min);
    }

    public Sprite Sprite { get; }

    public float Scale { get; }

    public SKImage Image { get; }

    /// <summary>From the bitmap's pixels to the sprite's SVG units.</summary>
    public Matrix3x2 ToSprite { get; }

    public long LastFrame { get; set; }

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
