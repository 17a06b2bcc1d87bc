/*
 * Does all its work in the constructor: breaks the text into lines, shrinks the font until they
 * fit, then builds one blob of placed glyphs. The results are fixed from then on, so another style
 * needs another block, and whoever holds a block must dispose of it.
 */
using SkiaSharp;

namespace Pelmora.Engine.UI;

/// <summary>A text set into lines at the largest size that fits its box.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.25f;

    public TextBlock(TextStyle style)
    {
        Style = style;
        using var font = Typefaces.CreateFont(style.IsBold, style.Size);
        var lines = Break(font);
        // Steps down only while the result stays at or above the minimum: from 28 with a minimum
        // of 20.5 it stops at 21, and text still too large overflows. Each size needs new line
        // breaks.
        while (font.Size - 1 >= style.MinSize && !Fits(lines, font))
        {
            font.Size--;
            lines = Break(font);
        }

        var lineHeight = font.Size * LineSpacing;
        Height = lines.Count * lineHeight;
        using var builder = new SKTextBlobBuilder();
        foreach (var (index, line) in lines.Index().Where(entry => entry.Item.Length > 0))
        {
            var left = (style.Box.X - font.MeasureText(line)) * style.Alignment;
            builder.AddRun(font.GetGlyphs(line), font,
                new SKPoint(left, ((index + 0.5f) * lineHeight) + (font.Size * Typefaces.MiddleToBaseline)));
        }
        Blob = builder.Build();
    }

    public TextStyle Style { get; }

    public float Height { get; }

    /// <summary>The glyphs, from the box's left edge and the first line's top; null for an empty text.</summary>
    public SKTextBlob? Blob { get; }

    public void Dispose() => Blob?.Dispose();

    /// <summary>
    /// A single line is judged by width alone, so a low box does not shrink it.
    /// </summary>
    private bool Fits(List<string> lines, SKFont font) =>
        lines.TrueForAll(line => font.MeasureText(line) <= Style.Box.X)
        && (lines.Count == 1 || lines.Count * font.Size * LineSpacing <= Style.Box.Y);

    private List<string> Break(SKFont font)
    {
        var paragraphs = Style.Text.Split('\n');
        return [.. Style.Wraps ? paragraphs.SelectMany(paragraph => Wrap(paragraph, font)) : paragraphs];
    }

    private IEnumerable<string> Wrap(string paragraph, SKFont font) =>
        LineBreaks.Wrap(paragraph, rest => font.BreakText(rest, Style.Box.X));
}
