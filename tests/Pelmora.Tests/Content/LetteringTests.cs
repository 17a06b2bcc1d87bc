using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Pelmora.Tests;

/// <summary>Reads every word that every screen shows, as a player would have to.</summary>
public sealed class LetteringTests
{
    private const float SmallestSize = 20;

    // What is asked of large text, which all of ours is.
    private const float LeastContrast = 3;

    // A pixel that changes less than this when its word is taken away is the word's faint fringe, or not the word's at all.
    private const int InkThreshold = 48;

    // Artwork that is drawn smaller than this is popping in or out.
    private const float LeastScale = 0.05f;

    // Fewer such pixels than this are a word that is fading in or out, or all but hidden.
    private const int LeastInk = 24;

    // The form of a lettered artwork with hearts in the place of its words, for where they would be too small to read.
    private const string Hearts = "-small";

    private static readonly Lazy<SKTypeface> Bold = new(() => Typeface("Bold"));
    private static readonly Lazy<SKTypeface> Regular = new(() => Typeface("Regular"));
    private static readonly ConcurrentDictionary<string, (string Words, float Size)[]> Letterings = new();

    [Fact]
    public void EveryWordOnEveryScreenIsLargeEnoughAndStandsOutFromWhatIsBehindIt()
    {
        var faults = new ConcurrentDictionary<string, string>();
        var runs = from script in ShotScript.All where script.IsPlayed from shape in script.Shapes select (script, shape);
        Parallel.ForEach(runs, run => run.script.Fresh().Run(run.shape, (player, shot) =>
        {
            foreach (var fault in Read(player.World))
                faults.TryAdd(fault, $"{shot} ({run.shape})");
        }));

        var report = faults.OrderBy(fault => fault.Key).Select(fault => $"{fault.Value}: {fault.Key}");
        Assert.True(faults.IsEmpty, string.Join("\n", report));
    }

    [Theory]
    [InlineData("collection", "collection-new-card", new[] { "Pelmora", "Berry Picnic" })]
    [InlineData("gacha", "gacha-box", new[] { "Snack Pals" })]
    public void ACardBackOrAToyBoxShownLargeCarriesItsWords(string script, string shot, string[] words)
    {
        var shown = new ConcurrentDictionary<(Shape, string), byte>();
        var played = ShotScript.All.Single(candidate => candidate.Name == script);
        Parallel.ForEach(played.Shapes, shape => played.Fresh().Run(shape, (player, name) =>
        {
            if (name != shot)
                return;
            foreach (var (key, _) in Artwork(player.World))
            {
                foreach (var (lettered, _) in Lettering(key))
                    shown.TryAdd((shape, lettered), 0);
            }
        }));

        foreach (var shape in played.Shapes)
            Assert.All(words, word => Assert.Contains((shape, word), shown.Keys));
    }

    private static IEnumerable<string> Read(World world)
    {
        var view = world.MainCamera.View;
        var labels = world.Root.GetInChildren<Label>()
            .Where(label => !string.IsNullOrWhiteSpace(label.Text) && label.Rect.WorldRect.Overlaps(view))
            .Where(label => !IsCovered(world, label))
            .ToList();
        using var shown = Paint(world);
        var looks = labels.ConvertAll(label => (label.Fill, label.Outline));
        labels.ForEach(label => (label.Fill, label.Outline) = (default, default));
        using var bare = Paint(world);
        foreach (var (label, look) in labels.Zip(looks))
            (label.Fill, label.Outline) = look;

        foreach (var (key, scale) in Artwork(world).Where(art => art.Scale > LeastScale))
        {
            var smallest = Smallest(key) * scale;
            if (smallest < SmallestSize - 0.01f)
                yield return $"the art {key} letters words {smallest:0.#} units high";

            var twin = key.EndsWith(Hearts, StringComparison.Ordinal) ? Lettering(key[..^Hearts.Length]) : [];
            var covered = twin.Select(text => text.Size).DefaultIfEmpty(0).Min() * scale;
            if (covered >= SmallestSize)
                yield return $"the art {key} shows hearts where its words would be {covered:0.#} units high";
        }

        foreach (var label in labels)
        {
            var ink = Ink(world, label, shown, bare);
            if (ink.Count < LeastInk)
                continue;
            var size = ShownSize(label);
            if (size < SmallestSize - 0.01f)
                yield return $"\"{label.Text}\" is {size:0.#} units high";

            // Lettering carries its own outline. Otherwise the pixels that the word changes most are its own colour, and
            // whatever they hide is its backdrop.
            var core = ink.OrderByDescending(pixel => pixel.Change).Take(Math.Max(1, ink.Count / 3)).ToList();
            var contrast = label.OutlineWidth > 0 && label.Outline.A > 0
                ? Contrast(ToSkia(label.Fill), ToSkia(label.Outline))
                : Contrast(Mean(core.Select(pixel => pixel.Shown)), Mean(core.Select(pixel => pixel.Bare)));
            if (contrast < LeastContrast)
                yield return $"\"{label.Text}\" stands out from its backdrop only {contrast:0.0}:1";
        }
    }

    // A word under a dialog or a veil is not the player's to read until that is gone. What takes a press on a word is
    // the button or the panel that it is written on, or something over it.
    private static bool IsCovered(World world, Label label) =>
        world.Pointer.HitTest(world.MainCamera.WorldToScreen(label.Rect.WorldRect.Center.WithZ()).XY()).Graphic is { } top
        && !label.Node.IsWithin(top.Node);

    private static List<(SKColor Shown, SKColor Bare, int Change)> Ink(World world, Label label, SKBitmap shown, SKBitmap bare)
    {
        var rect = label.Rect.WorldRect;
        var (a, b) = (ToPixels(world, rect.Min), ToPixels(world, rect.Max));
        var min = Vector2.Max(Vector2.Min(a, b), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, b), new(shown.Width, shown.Height));
        var ink = new List<(SKColor, SKColor, int)>();
        for (var y = (int)min.Y; y < (int)MathF.Ceiling(max.Y); y++)
        {
            for (var x = (int)min.X; x < (int)MathF.Ceiling(max.X); x++)
            {
                var (with, without) = (shown.GetPixel(x, y), bare.GetPixel(x, y));
                var change = new[] { with.Red - without.Red, with.Green - without.Green, with.Blue - without.Blue }.Max(Math.Abs);
                if (change >= InkThreshold)
                    ink.Add((with, without, change));
            }
        }
        return ink;
    }

    /// <summary>The artwork that is drawn, and how many canvas units each of its own units takes up.</summary>
    /// <remarks>What the painter leaves out, as a card's back while its face is turned to the player, shows no words.</remarks>
    private static IEnumerable<(string Key, float Scale)> Artwork(World world)
    {
        var (list, view) = (new DrawList(world), world.MainCamera.View);
        list.Rebuild();
        var shown = new List<(Sprite Sprite, Vector2 Fit, Node Node)>();
        foreach (var item in list.Items)
        {
            switch (item.Drawable)
            {
                case Image { Sprite: { } sprite } image when image.Rect.WorldRect.Overlaps(view):
                    shown.Add((sprite, image.Rect.Rect.Size / sprite.Size, image.Node));
                    break;
                case SpriteRenderer { Sprite: { } sprite } renderer:
                    shown.Add((sprite, new Vector2(1 / Sprite.UnitsPerWorldUnit), renderer.Node));
                    break;
                case Quad quad:
                    shown.Add((quad.Sprite, new Vector2(1 / Sprite.UnitsPerWorldUnit), quad.Node));
                    break;
            }
        }
        return shown.Select(art => (
            Key: art.Sprite.Name.Split('(')[0],
            Scale: MathF.Min(art.Fit.X, art.Fit.Y) * MathF.Abs(art.Node.WorldScale.Y) * Sprite.UnitsPerWorldUnit));
    }

    /// <summary>The height of the smallest words written in an artwork, in its own units.</summary>
    private static float Smallest(string key) => Lettering(key).Select(text => text.Size).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>The words written in an artwork, with their sizes in its own units.</summary>
    private static (string Words, float Size)[] Lettering(string key) => Letterings.GetOrAdd(key, _ =>
    {
        var path = Sprite.PathOf(key);
        if (key.StartsWith('"') || !File.Exists(path))
            return [];
        // A lone mark such as a question mark is part of the picture, and not a word.
        return [.. XDocument.Load(path).Descendants()
            .Where(element => element.Name.LocalName == "text" && element.Value.Any(char.IsLetterOrDigit))
            .Select(text => (text.Value,
                Number(text.Attribute("font-size")?.Value) * text.AncestorsAndSelf().Aggregate(1f, Scaled)))];
    });

    private static float Scaled(float scale, XElement element)
    {
        var transform = element.Attribute("transform")?.Value ?? "";
        var at = transform.IndexOf("scale(", StringComparison.Ordinal);
        if (at < 0)
            return scale;
        var factors = transform[(at + 6)..transform.IndexOf(')', at)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return scale * MathF.Abs(Number(factors[^1]));
    }

    private static float Number(string? text) => float.Parse(text ?? "16", CultureInfo.InvariantCulture);

    /// <summary>The size in canvas units at which the label sets its text, once it has shrunk to fit.</summary>
    private static float ShownSize(Label label)
    {
        var size = label.FontSize;
        if (label.Wraps)
        {
            size = label.PreferredHeight <= label.Rect.Rect.Height + 0.5f ? size : Math.Min(size, label.MinFontSize);
        }
        else
        {
            using var font = new SKFont((label.IsBold ? Bold : Regular).Value, size) { Subpixel = true, LinearMetrics = true };
            var lines = label.Text.Split('\n');
            while (font.Size - 1 >= label.MinFontSize && lines.Any(line => font.MeasureText(line) > label.Rect.Rect.Width))
                font.Size--;
            size = font.Size;
        }
        return size * label.Node.WorldScale.Y * Sprite.UnitsPerWorldUnit;
    }

    // As the painter sets them: from the top left.
    private static Vector2 ToPixels(World world, Vector2 point)
    {
        var view = world.MainCamera.View;
        return new Vector2(point.X - view.Min.X, view.Max.Y - point.Y) * (world.ScreenSize.Y / view.Height);
    }

    private static SKBitmap Paint(World world)
    {
        var size = world.ScreenSize;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(world, isStill: true);
        painter.Draw(canvas, new Rect(Vector2.Zero, size));
        return bitmap;
    }

    private static SKColor Mean(IEnumerable<SKColor> colors)
    {
        var list = colors.ToList();
        byte Average(Func<SKColor, byte> channel) => (byte)list.Average(color => channel(color));
        return new SKColor(Average(color => color.Red), Average(color => color.Green), Average(color => color.Blue));
    }

    private static SKColor ToSkia(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255));

    private static float Contrast(SKColor a, SKColor b)
    {
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (light + 0.05f) / (dark + 0.05f);
    }

    private static float Luminance(SKColor color) =>
        (0.2126f * Linear(color.Red)) + (0.7152f * Linear(color.Green)) + (0.0722f * Linear(color.Blue));

    private static float Linear(byte channel)
    {
        var value = channel / 255f;
        return value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }

    private static SKTypeface Typeface(string weight) =>
        SKTypeface.FromFile(AssetFiles.PathOf($"fonts/PelmoraRound-{weight}.ttf"));
}
