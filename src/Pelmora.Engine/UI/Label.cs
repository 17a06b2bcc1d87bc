namespace Pelmora.Engine.UI;

/// <summary>Text in a rectangle: wrapped if asked, and shrunk where it would not fit.</summary>
public sealed class Label : Graphic
{
    private TextBlock? block;
    private LookSlot<LabelLook> slot;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 28;

    public float MinFontSize { get; set; } = 20;

    public bool IsBold { get; set; } = true;

    public bool Wraps { get; set; }

    /// <summary>Where the text sits in the rectangle, as one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color Fill { get; set; } = Color.White;

    public Color Outline { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>The height that the text needs at its full size in the rectangle's width.</summary>
    public float PreferredHeight
    {
        get
        {
            using var unbounded = new TextBlock(Style with { Box = new Vector2(Rect.Size.X, float.MaxValue) });
            return unbounded.Height;
        }
    }

    private TextStyle Style => new(Text, FontSize, MinFontSize, IsBold, Wraps, Rect.Size, Alignment.X);

    internal override void Draw(Brush brush, Color color)
    {
        if (block?.Style != Style)
        {
            block?.Dispose();
            block = new TextBlock(Style);
        }
        if (block.Blob is null)
            return;

        var area = Rect.Rect;
        var top = area.Max.Y - ((area.Height - block.Height) * (1 - Alignment.Y));
        var toWorld = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.Min.X, top) * Node.WorldMatrix.Flat();
        brush.DrawLook(new LabelLook(block, Fill, Outline, OutlineWidth), toWorld, color, ref slot);
    }

    protected override void OnDestroy() => block?.Dispose();
}
