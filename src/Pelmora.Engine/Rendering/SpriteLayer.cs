using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>One picture within a composed sprite, placed in SVG units with y down.</summary>
public readonly record struct SpriteLayer(Sprite Sprite, Vector2 Offset = default, float Scale = 1, bool IsMirrored = false)
{
    internal Rect Extent => Sprite.ViewBox.Transform(Matrix);

    private Matrix3x2 Matrix => Matrix3x2.CreateScale(IsMirrored ? -Scale : Scale, Scale) * Matrix3x2.CreateTranslation(Offset);

    internal void Draw(SKCanvas canvas) => canvas.DrawPicture(Sprite.Picture, Matrix.ToSkia());
}
