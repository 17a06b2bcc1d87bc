using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>One picture within a composed sprite, placed in SVG units with y down.</summary>
public readonly record struct SpriteLayer(Sprite Sprite, Vector2 Offset = default, float Scale = 1, bool IsMirrored = false)
{
    internal Rect Extent => Whole(Sprite.ViewBox).Transform(Matrix);

    private Matrix3x2 Matrix => Matrix3x2.CreateScale(IsMirrored ? -Scale : Scale, Scale) * Matrix3x2.CreateTranslation(Offset);

    internal void Draw(SKCanvas canvas) => canvas.DrawPicture(Whole(Sprite.Picture), Matrix.ToSkia());

    // A picture made of others cannot be drawn without each of them, so it fails as the one that cannot be read.
    private T Whole<T>(T read) => Sprite.Failure is { } failure ? throw failure : read;
}
