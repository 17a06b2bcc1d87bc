using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Pelmora.Engine.Rendering;

/// <summary>Turns artwork into pictures whose origin is the file's own (0, 0).</summary>
internal static partial class SvgFile
{
    // The root tag is at the start, and well within this.
    private const int HeadBytes = 1024;

    // The SVG reader keeps caches that are not safe to share between threads.
    private static readonly Lock ReaderLock = new();

    /// <summary>The box of the artwork and whether it is marked as soft, both from its root tag alone.</summary>
    public static (Rect ViewBox, bool IsSoft) ReadHead(string path)
    {
        try
        {
            return ReadRootTag(path);
        }
        catch (Exception error)
        {
            throw AssetFiles.CannotRead(path, error);
        }
    }

    public static SKPicture Read(string path, Rect viewBox, IReadOnlyDictionary<string, string>? palette)
    {
        try
        {
            return PlainSvg.TryRead(path, viewBox, palette) ?? ReadFully(path, viewBox, palette);
        }
        catch (Exception error)
        {
            throw AssetFiles.CannotRead(path, error);
        }
    }

    private static (Rect ViewBox, bool IsSoft) ReadRootTag(string path)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(HeadBytes);
        try
        {
            int length;
            using (var file = File.OpenHandle(path))
                length = RandomAccess.Read(file, bytes.AsSpan(0, HeadBytes), 0);
            var head = bytes.AsSpan(0, length);
            var end = head.IndexOf((byte)'>');
            if (end < 0)
                throw new InvalidDataException($"it has no root tag within its first {HeadBytes} bytes");
            head = head[..end];
            return (ViewBoxOf(head), head.IndexOf("image-rendering=\"optimizeSpeed\""u8) >= 0);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>Reads any artwork, with all that SVG allows.</summary>
    internal static SKPicture ReadFully(string path, Rect viewBox, IReadOnlyDictionary<string, string>? palette)
    {
        var text = NamedColor().Replace(File.ReadAllText(path), match =>
            palette?.GetValueOrDefault(match.Groups[1].Value)
            ?? throw new InvalidDataException($"it needs the colour {match.Value}"));

        lock (ReaderLock)
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new OwnTypefaces()];
            var picture = svg.FromSvg(text) ?? throw new InvalidDataException("it holds nothing to draw");
            return Sprite.Record(viewBox, canvas => canvas.DrawPicture(picture, viewBox.Min.X, viewBox.Min.Y));
        }
    }

    /// <returns>How many numbers were read, or -1 if there were more than fit or one could not be read.</returns>
    /// <remarks>They are parted by spaces or commas, or by the sign or second point that starts the next: "1-2.5.5".</remarks>
    public static int ReadNumbers(ReadOnlySpan<char> text, Span<float> numbers)
    {
        var (count, i) = (0, 0);
        while (true)
        {
            while (i < text.Length && (text[i] == ',' || char.IsWhiteSpace(text[i])))
                i++;
            if (i == text.Length)
                return count;

            var (start, hasPoint) = (i, false);
            if (text[i] is '+' or '-')
                i++;
            while (i < text.Length && (char.IsAsciiDigit(text[i]) || (text[i] == '.' && !hasPoint)))
                hasPoint |= text[i++] == '.';
            if (i < text.Length && text[i] is 'e' or 'E')
            {
                i++;
                if (i < text.Length && text[i] is '+' or '-')
                    i++;
                while (i < text.Length && char.IsAsciiDigit(text[i]))
                    i++;
            }
            if (count == numbers.Length
                || !float.TryParse(text[start..i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[count]))
                return -1;
            count++;
        }
    }

    private static Rect ViewBoxOf(ReadOnlySpan<byte> head)
    {
        var start = head.IndexOf("viewBox=\""u8) + "viewBox=\""u8.Length;
        var length = start < "viewBox=\""u8.Length ? -1 : head[start..].IndexOf((byte)'"');
        Span<char> text = stackalloc char[Math.Max(length, 0)];
        Span<float> numbers = stackalloc float[4];
        if (length < 0 || Encoding.ASCII.GetChars(head.Slice(start, length), text) != length
            || ReadNumbers(text, numbers) != 4)
            throw new InvalidDataException("it has no viewBox");
        var min = new Vector2(numbers[0], numbers[1]);
        return new Rect(min, min + new Vector2(numbers[2], numbers[3]));
    }

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex NamedColor();

    private sealed class OwnTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            Typefaces.Of(isBold: fontWeight >= SKFontStyleWeight.SemiBold);
    }
}
