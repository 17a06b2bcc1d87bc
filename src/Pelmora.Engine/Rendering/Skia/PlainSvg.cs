/*
 * Walks an SVG file once, tag by tag, and records each shape onto a Skia canvas as it is met, with
 * no document tree in between. TryRead sets up the reader, the recorder and a Drawing, whose Read
 * hands start tags to ReadElement and end tags to Close. A step that meets something it does not
 * handle returns false, which ends the walk and makes TryRead return null, so that SvgFile.Read
 * turns to the full reader. A colour missing from the palette is thrown instead. Each Drawing
 * serves one file, and the static tables are only looked things up in.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>
/// Draws artwork made of nothing but paths, shapes, groups, transforms, opacity and clip paths, as most of it is, for a
/// small part of what the full SVG reader allocates. A long list meets many such pictures for the first time at once.
/// </summary>
internal static class PlainSvg
{
    /// <summary>
    /// Comments, processing instructions and the whitespace between tags are dropped here, as
    /// Drawing.Read gives up on nodes it does not expect. A document type declaration makes the
    /// reader throw, which does not lead to the full reader as a null would.
    /// </summary>
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    private static readonly Dictionary<string, SKStrokeCap> Caps = new()
    {
        ["butt"] = SKStrokeCap.Butt,
        ["round"] = SKStrokeCap.Round,
        ["square"] = SKStrokeCap.Square,
    };

    /// <summary>
    /// Keywords are matched exactly, and one that is not listed makes TryKeyword fail, which leaves
    /// the artwork to the full reader.
    /// </summary>
    private static readonly Dictionary<string, SKStrokeJoin> Joins = new()
    {
        ["miter"] = SKStrokeJoin.Miter,
        ["round"] = SKStrokeJoin.Round,
        ["bevel"] = SKStrokeJoin.Bevel,
    };

    /// <returns>Null if the artwork uses anything else, such as text, gradients or dashes.</returns>
    public static SKPicture? TryRead(string path, Rect viewBox, IReadOnlyDictionary<string, string>? palette)
    {
        // The XML reader buffers what it reads, so the stream is given no buffer of its own.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var reader = XmlReader.Create(file, Settings);
        using var recorder = new SKPictureRecorder();
        // The view box only bounds the recording. Nothing shifts the canvas, so coordinates stay
        // the file's own.
        using var drawing = new Drawing(recorder.BeginRecording(viewBox.ToSkia()), palette);
        // After a failed read, whatever was already drawn is dropped with the recorder.
        return drawing.Read(reader) ? recorder.EndRecording() : null;
    }

    /// <summary>What an element inherits: the presentation attributes of its fills and strokes.</summary>
    private struct Style
    {
        /// <summary>
        /// These are SVG's initial values: a shape with no attributes is filled black and, as
        /// Stroke is left null, not stroked.
        /// </summary>
        public static readonly Style Initial = new()
        {
            Fill = SKColors.Black,
            StrokeWidth = 1,
            Cap = SKStrokeCap.Butt,
            Join = SKStrokeJoin.Miter,
        };

        /// <summary>
        /// Null stands for "none" and paints nothing. An attribute that is not written leaves the
        /// inherited colour instead.
        /// </summary>
        public SKColor? Fill, Stroke;
        public float StrokeWidth;
        public SKStrokeCap Cap;
        public SKStrokeJoin Join;
    }

    /// <summary>The attributes of one element, as written.</summary>
    private struct Attributes
    {
        /// <summary>
        /// Null means not written, which TryStyle takes as inherited and TryOutline as zero.
        /// </summary>
        public string? Fill, Stroke, StrokeWidth, Cap, Join, Opacity, Transform, ClipPath, Id;
        public string? D, X, Y, Width, Height, Rx, Ry, Cx, Cy, R;
    }

    private sealed class Drawing(SKCanvas canvas, IReadOnlyDictionary<string, string>? palette) : IDisposable
    {
        /// <summary>
        /// One entry for each open svg, g or clipPath: the style outside it, and the canvas's save
        /// count from before it, or -1 for a clip path, which saves nothing.
        /// </summary>
        private readonly Stack<(Style Style, int SaveCount)> open = [];
        /// <summary>
        /// Filled as clip paths close, so an element can only use those that come before it in the
        /// file.
        /// </summary>
        private readonly Dictionary<string, SKPath> clips = [];
        /// <summary>
        /// Four is SVG's default miter limit. It holds for each stroke, as stroke-miterlimit is not
        /// among the attributes accepted.
        /// </summary>
        private readonly SKPaint paint = new() { IsAntialias = true, StrokeMiter = 4 };
        private readonly SKPaint layer = new();
        private readonly SKPathBuilder shapes = new();
        private Style style = Style.Initial;

        // The clip path whose shapes are being read, which are gathered and not drawn.
        private (string Id, SKPathBuilder Outline)? gathering;

        /// <summary>
        /// Shapes have to be empty elements, so end tags come only from svg, g and clipPath, and
        /// each has its entry in the stack for Close to pop.
        /// </summary>
        public bool Read(XmlReader reader)
        {
            while (reader.Read())
            {
                var isRead = reader.NodeType switch
                {
                    XmlNodeType.Element => ReadElement(reader),
                    XmlNodeType.EndElement => Close(),
                    XmlNodeType.XmlDeclaration => true,
                    _ => false,
                };
                if (!isRead)
                    return false;
            }
            return true;
        }

        /// <summary>
        /// The canvas is the recorder's and is left alone. An outline is still being gathered only
        /// if the read stopped inside a clip path.
        /// </summary>
        public void Dispose()
        {
            foreach (var clip in clips.Values)
                clip.Dispose();
            gathering?.Outline.Dispose();
            shapes.Dispose();
            paint.Dispose();
            layer.Dispose();
        }

        private bool ReadElement(XmlReader reader)
        {
            // Name and depth are taken before the attributes are read, as both change while the
            // reader stands on an attribute.
            var name = reader.LocalName;
            var isRoot = reader.Depth == 0;
            if (!TryReadAttributes(reader, isRoot, out var attributes) || isRoot != (name == "svg"))
                return false;
            // Only shapes may stand in a clip path, so the next end tag is the clip path's own. An
            // empty clipPath is turned down because no end tag would follow to finish it.
            return name switch
            {
                "svg" or "g" when gathering is null => OpenGroup(attributes, reader.IsEmptyElement),
                "clipPath" when gathering is null && attributes.Id is not null && !reader.IsEmptyElement =>
                    OpenClipPath(attributes),
                "path" or "rect" or "circle" or "ellipse" when reader.IsEmptyElement => Shape(name, attributes),
                _ => false,
            };
        }

        private bool OpenGroup(in Attributes attributes, bool isEmpty)
        {
            // Saved before TryApply, which may add a layer: going back to this count undoes
            // transform, clip and layer together.
            var saved = canvas.Save();
            if (!TryStyle(attributes, out var inner) || !TryApply(attributes))
                return false;
            open.Push((style, saved));
            style = inner;
            // The reader reports no end tag for an empty element, so it is closed at once.
            return !isEmpty || Close();
        }

        private bool OpenClipPath(in Attributes attributes)
        {
            // Fill and stroke on a clip path have no bearing on its outline and are passed over,
            // but these three would change it.
            if (attributes is not { Transform: null, ClipPath: null, Opacity: null })
                return false;
            gathering = (attributes.Id!, new SKPathBuilder());
            open.Push((style, -1));
            return true;
        }

        private bool Close()
        {
            (style, var saved) = open.Pop();
            // The canvas's own save counts are positive, so a negative one can only come from
            // OpenClipPath.
            if (saved < 0 && gathering is (var id, var outline))
            {
                clips[id] = outline.Detach();
                outline.Dispose();
                gathering = null;
            }
            else
                canvas.RestoreToCount(saved);
            return true;
        }

        private bool Shape(string name, in Attributes attributes)
        {
            if (!TryOutline(name, attributes, out var outline))
                return false;
            using (outline)
            {
                if (gathering is (_, var clip))
                {
                    // The canvas is not touched while gathering, so the shape's transform is
                    // worked into its outline. Its colours are not even checked.
                    if (!TryTransform(attributes.Transform, out var transform) || attributes.ClipPath is not null)
                        return false;
                    if (outline is not null)
                        clip.AddPath(outline, in transform);
                    return true;
                }

                var saved = canvas.Save();
                // The shape's own style goes straight to Paint and never into the field, or later
                // siblings would inherit it.
                if (!TryStyle(attributes, out var own) || !TryApply(attributes))
                    return false;
                if (outline is not null)
                    Paint(outline, own);
                canvas.RestoreToCount(saved);
                return true;
            }
        }

        /// <summary>
        /// The fill goes first, so that the stroke, half of which lies inside the outline, covers
        /// its edge. Both use one paint, so each sets all that it relies on.
        /// </summary>
        private void Paint(SKPath outline, in Style own)
        {
            if (own.Fill is { } fill)
            {
                (paint.Style, paint.Color) = (SKPaintStyle.Fill, fill);
                canvas.DrawPath(outline, paint);
            }
            if (own is { Stroke: { } stroke, StrokeWidth: > 0 })
            {
                (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke, own.StrokeWidth);
                (paint.StrokeCap, paint.StrokeJoin) = (own.Cap, own.Join);
                canvas.DrawPath(outline, paint);
            }
        }

        /// <summary>Sets what an element does to all it draws: its transform, its clip path and its opacity.</summary>
        private bool TryApply(in Attributes attributes)
        {
            if (!TryTransform(attributes.Transform, out var transform))
                return false;
            // The transform comes before the clip path, which is thereby placed in the element's
            // own coordinates.
            canvas.Concat(in transform);
            if (attributes.ClipPath is { } url)
            {
                // "url(#a)" looks up "a". A clip path that is defined further on is not found,
                // which leaves the artwork to the full reader.
                if (!url.StartsWith("url(#", StringComparison.Ordinal) || !url.EndsWith(')')
                    || !clips.TryGetValue(url[5..^1], out var clip))
                    return false;
                canvas.ClipPath(clip, antialias: true);
            }
            if (attributes.Opacity is { } written)
            {
                if (!TryNumber(written, out var opacity))
                    return false;
                // The layer is blended as one when the canvas is restored, so overlapping parts do
                // not show through each other. An opacity of 0.5 gives 127.5, rounded to 128.
                layer.Color = SKColors.Black.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255));
                canvas.SaveLayer(layer);
            }
            return true;
        }

        private bool TryStyle(in Attributes attributes, out Style inner)
        {
            // Starts from what is inherited and replaces only what is written. The check for null
            // matters for the width, as TryNumber would make an unwritten one zero.
            inner = style;
            if (attributes.Fill is { } fill && !TryColor(fill, out inner.Fill))
                return false;
            if (attributes.Stroke is { } stroke && !TryColor(stroke, out inner.Stroke))
                return false;
            if (attributes.StrokeWidth is { } width && !TryNumber(width, out inner.StrokeWidth))
                return false;
            return TryKeyword(attributes.Cap, Caps, ref inner.Cap) && TryKeyword(attributes.Join, Joins, ref inner.Join);
        }

        private bool TryColor(string written, out SKColor? color)
        {
            color = null;
            if (written == "none")
                return true;
            if (written.StartsWith("var(--", StringComparison.Ordinal) && written.EndsWith(')'))
            {
                // Thrown rather than answered with false, as the full reader needs the same
                // palette entry and would fail too.
                written = palette?.GetValueOrDefault(written[6..^1])
                    ?? throw new InvalidDataException($"it needs the colour {written}");
            }
            // Only three or six hex digits are taken, from the palette as well. Names such as
            // "red" are left to the full reader.
            if (written is not ['#', ..] || (written.Length != 4 && written.Length != 7)
                || !uint.TryParse(written.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
                return false;
            // Each digit is doubled: "#1af" gives 0x110000, 0xaa00 and 0xff, together 0x11aaff.
            if (written.Length == 4)
                rgb = ((rgb & 0xf00) * 0x1100) | ((rgb & 0xf0) * 0x110) | ((rgb & 0xf) * 0x11);
            color = new SKColor(0xff000000 | rgb);
            return true;
        }

        /// <summary>The outline of a shape, or null for one too small to draw.</summary>
        private bool TryOutline(string name, in Attributes attributes, out SKPath? outline)
        {
            outline = null;
            if (name == "path")
            {
                // For a path, null means missing or unreadable data and is a failure, unlike for
                // the shapes below.
                outline = attributes.D is { } data ? SKPath.ParseSvgPathData(data) : null;
                return outline is not null;
            }

            if (!TryNumber(attributes.X, out var x) || !TryNumber(attributes.Y, out var y)
                || !TryNumber(attributes.Cx, out var cx) || !TryNumber(attributes.Cy, out var cy)
                || !TryNumber(attributes.Width, out var width) || !TryNumber(attributes.Height, out var height)
                || !TryNumber(attributes.R, out var r) || !TryNumber(attributes.Rx, out var rx)
                || !TryNumber(attributes.Ry, out var ry))
                return false;
            (rx, ry) = (attributes.Rx is null ? ry : rx, attributes.Ry is null ? rx : ry);

            switch (name)
            {
                case "rect" when width > 0 && height > 0:
                    // Radii are held to half of each side: 10 by 10 on a rectangle of 12 by 30
                    // becomes 6 by 10.
                    shapes.AddRoundRect(SKRect.Create(x, y, width, height), Math.Min(rx, width / 2), Math.Min(ry, height / 2));
                    break;
                case "circle" when r > 0:
                    shapes.AddCircle(cx, cy, r);
                    break;
                case "ellipse" when rx > 0 && ry > 0:
                    shapes.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
                    break;
                // A shape without size is no failure: the outline stays null, and Shape goes on
                // without drawing.
                default:
                    return true;
            }
            // Detaching empties the builder for the next shape, and the caller disposes of the
            // path.
            outline = shapes.Detach();
            return true;
        }

        private static bool TryReadAttributes(XmlReader reader, bool isRoot, out Attributes attributes)
        {
            attributes = default;
            while (reader.MoveToNextAttribute())
            {
                var value = reader.Value;
                switch (reader.LocalName)
                {
                    case "fill": attributes.Fill = value; break;
                    case "stroke": attributes.Stroke = value; break;
                    case "stroke-width": attributes.StrokeWidth = value; break;
                    case "stroke-linecap": attributes.Cap = value; break;
                    case "stroke-linejoin": attributes.Join = value; break;
                    case "opacity": attributes.Opacity = value; break;
                    case "transform": attributes.Transform = value; break;
                    case "clip-path": attributes.ClipPath = value; break;
                    case "id": attributes.Id = value; break;
                    case "d": attributes.D = value; break;
                    case "x": attributes.X = value; break;
                    case "y": attributes.Y = value; break;
                    case "width": attributes.Width = value; break;
                    case "height": attributes.Height = value; break;
                    case "rx": attributes.Rx = value; break;
                    case "ry": attributes.Ry = value; break;
                    case "cx": attributes.Cx = value; break;
                    case "cy": attributes.Cy = value; break;
                    case "r": attributes.R = value; break;

                    // The root's box and softness are read with its head.
                    case "xmlns" or "viewBox" or "image-rendering" when isRoot: break;
                    // An attribute that is not known may change how the artwork looks, so it is
                    // never skipped over.
                    default: return false;
                }
            }
            // Back on the element, as the caller goes on to ask whether it is empty.
            reader.MoveToElement();
            return true;
        }
    }

    /// <summary>
    /// An unwritten keyword leaves the value as inherited. A failed lookup overwrites it, which
    /// does no harm as the caller then gives up.
    /// </summary>
    private static bool TryKeyword<T>(string? written, Dictionary<string, T> keywords, ref T value) =>
        written is null || keywords.TryGetValue(written, out value!);

    /// <summary>A number, or zero for one not written.</summary>
    private static bool TryNumber(string? written, out float number)
    {
        number = 0;
        // Units and percentages do not parse, so "10px" leads to the full reader.
        return written is null || float.TryParse(written, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>
    /// Works through a list such as "translate(10 0) scale(2)" from left to right. Nothing written
    /// gives the identity, and a step that is not listed, such as skewX, fails.
    /// </summary>
    private static bool TryTransform(string? written, out SKMatrix transform)
    {
        transform = SKMatrix.Identity;
        var rest = written.AsSpan();
        Span<float> numbers = stackalloc float[6];
        while (!(rest = rest.TrimStart(" ,\t\r\n")).IsEmpty)
        {
            var (start, end) = (rest.IndexOf('('), rest.IndexOf(')'));
            if (start < 0 || end < start)
                return false;
            var name = rest[..start].Trim();
            // No step takes more than six numbers. With more, or with one that cannot be read, the
            // count is -1, which matches no case below.
            var count = SvgFile.ReadNumbers(rest[(start + 1)..end], numbers);
            var n = numbers;
            // SVG lists a matrix by columns and SKMatrix takes rows, hence the order 0, 2, 4, 1,
            // 3, 5.
            SKMatrix? step = count switch
            {
                1 when name is "translate" => SKMatrix.CreateTranslation(n[0], 0),
                2 when name is "translate" => SKMatrix.CreateTranslation(n[0], n[1]),
                1 when name is "scale" => SKMatrix.CreateScale(n[0], n[0]),
                2 when name is "scale" => SKMatrix.CreateScale(n[0], n[1]),
                1 when name is "rotate" => SKMatrix.CreateRotationDegrees(n[0]),
                3 when name is "rotate" => SKMatrix.CreateRotationDegrees(n[0], n[1], n[2]),
                6 when name is "matrix" => new SKMatrix(n[0], n[2], n[4], n[1], n[3], n[5], 0, 0, 1),
                _ => null,
            };
            if (step is not { } known)
                return false;
            // The step written last acts on points first: with "translate(10 0) scale(2)", an x of
            // 3 becomes 6 and then 16.
            transform = transform.PreConcat(known);
            rest = rest[(end + 1)..];
        }
        return true;
    }
}
