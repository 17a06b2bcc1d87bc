using System.Buffers.Binary;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>The game's one typeface, in its two weights.</summary>
internal static class Typefaces
{
    /// <summary>How far below a line's middle its baseline lies, as a share of the font size.</summary>
    public const float MiddleToBaseline = 0.35f;

    // Letters that any text of the game is sure to hold.
    private const string Letters = "Aaeo0";

    private static Lazy<Weight> regular = new(() => Load("Regular"));
    private static Lazy<Weight> bold = new(() => Load("Bold"));

    // A typeface file that another stands in for is read anew.
    static Typefaces() => AssetFiles.Replaced += path =>
    {
        if (path.StartsWith("fonts/", StringComparison.Ordinal))
            (regular, bold) = (new(() => Load("Regular")), new(() => Load("Bold")));
    };

    /// <summary>Why a weight of the typeface cannot be used, naming its file, or null if both can.</summary>
    public static Exception? Failure => regular.Value.Failure ?? bold.Value.Failure;

    /// <summary>A weight of the typeface. One that cannot be read is stood in for by the other, or by the system's, so
    /// that whatever has to be said can still be read.</summary>
    public static SKTypeface Of(bool isBold)
    {
        var (wanted, other) = isBold ? (bold.Value, regular.Value) : (regular.Value, bold.Value);
        if (wanted.Failure is null)
            return wanted.Typeface!;
        World.LogOnceIfCurrent(wanted.Line!);
        return other.Typeface ?? SKTypeface.Default;
    }

    public static SKFont CreateFont(bool isBold, float size) =>
        new(Of(isBold), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static Weight Load(string weight)
    {
        var path = AssetFiles.PathOf($"fonts/PelmoraRound-{weight}.ttf");
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (!AreTablesWhole(bytes))
                throw new InvalidDataException("it is cut short, or is not a typeface");
            using var data = SKData.CreateCopy(bytes);
            var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("it is not a typeface");
            using var font = new SKFont(typeface);
            if (typeface.GlyphCount == 0 || font.GetGlyphs(Letters).Contains((ushort)0))
            {
                typeface.Dispose();
                throw new InvalidDataException("it holds no letters");
            }
            return new Weight(typeface, null);
        }
        catch (Exception error)
        {
            return new Weight(null, AssetFiles.CannotRead(path, error));
        }
    }

    /// <summary>Whether every table that the file's directory lists lies within the file, as a file cut short's do not.</summary>
    private static bool AreTablesWhole(ReadOnlySpan<byte> file)
    {
        const int DirectoryStart = 12, EntryLength = 16;
        if (file.Length < DirectoryStart)
            return false;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (tables == 0 || DirectoryStart + (tables * EntryLength) > file.Length)
            return false;
        for (var i = 0; i < tables; i++)
        {
            var entry = file.Slice(DirectoryStart + (i * EntryLength), EntryLength);
            var (offset, length) = (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            if ((long)offset + length > file.Length)
                return false;
        }
        return true;
    }

    private sealed record Weight(SKTypeface? Typeface, Exception? Failure)
    {
        /// <summary>What the log says of the failure, made once, as text is drawn in every frame.</summary>
        public string? Line { get; } = Failure is null ? null : $"Typeface > {Failure.Message}";
    }
}
