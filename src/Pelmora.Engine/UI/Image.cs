namespace Pelmora.Engine.UI;

/// <summary>A sprite fitted into the middle of a rectangle, keeping its shape.</summary>
public sealed class Image : Graphic
{
    private BakeSlot slot;

    public Sprite? Sprite { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Vector2.Zero;

    internal override void Draw(Brush brush, Color color)
    {
        if (Sprite is null)
            return;
        var ratio = Rect.Size / Sprite.Size;
        var scale = Math.Min(ratio.X, ratio.Y);
        var fit = Matrix3x2.CreateTranslation(-Sprite.ViewBox.Center) * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(Rect.Rect.Center);
        brush.DrawSprite(Sprite, fit * Node.WorldMatrix.Flat(), color, ref slot);
    }
}
