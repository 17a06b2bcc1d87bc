using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pelmora.Tests.Engine.Rendering;

public sealed partial class ArtworkTests
{
    private const float Scale = 2;

    // Round the box, where a picture that is not cut to it would show what lies beyond.
    private const int Margin = 16;

    private static readonly string[] Colors = ["#e05a7a", "#3d9be9", "#f2c14e", "#7bc96f", "#a070d0", "#f08a4b"];

    // Edges differ by a shade where the two readers round their curves differently, and nowhere else.
    [Fact]
    public void PlainArtworkIsDrawnAsTheFullReaderDrawsIt()
    {
        var plain = 0;
        foreach (var path in Directory.EnumerateFiles(AssetFiles.PathOf("art"), "*.svg", SearchOption.AllDirectories))
        {
            var (viewBox, _) = SvgFile.ReadHead(path);
            var palette = PaletteFor(File.ReadAllText(path));
            using var drawn = PlainSvg.TryRead(path, viewBox, palette);
            if (drawn is null)
                continue;
            using var full = SvgFile.ReadFully(path, viewBox, palette);
            var differences = Pixels(drawn, viewBox).Zip(Pixels(full, viewBox), (a, b) => Math.Abs(a - b)).ToArray();
            Assert.True(differences.Max() <= 48 && differences.Average() < 0.25, $"{path} is drawn otherwise");
            plain++;
        }
        Assert.InRange(plain, 400, int.MaxValue);
    }

    // A long list meets each of them for the first time as it scrolls. The full reader takes a third of a megabyte or more.
    [Fact]
    public void EveryToyIsReadCheaply()
    {
        var toys = Directory.GetFiles(AssetFiles.PathOf("art/toys"), "*.svg");
        Read(toys[0]);
        Assert.All(toys, toy =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Read(toy);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
        });

        static void Read(string path)
        {
            var (viewBox, _) = SvgFile.ReadHead(path);
            using var picture = PlainSvg.TryRead(path, viewBox, palette: null);
            Assert.NotNull(picture);
        }
    }

    private static Dictionary<string, string> PaletteFor(string text) => NamedColor().Matches(text)
        .Select(match => match.Groups[1].Value).Distinct().Index()
        .ToDictionary(named => named.Item, named => Colors[named.Index % Colors.Length]);

    private static byte[] Pixels(SKPicture picture, Rect viewBox)
    {
        var size = (viewBox.Size * Scale) + new Vector2(2 * Margin);
        using var bitmap = new SKBitmap((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            canvas.Scale(Scale);
            canvas.DrawPicture(picture, -viewBox.Min.X, -viewBox.Min.Y);
        }
        return bitmap.Bytes;
    }

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex NamedColor();
}
