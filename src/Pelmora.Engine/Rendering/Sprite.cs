using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Pelmora.Engine.Rendering;

/// <summary>An immutable picture, shared by all worlds. It is only a description until it is first measured or drawn.</summary>
[JsonConverter(typeof(Converter))]
public sealed class Sprite
{
    public const float UnitsPerWorldUnit = 100;

    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    // What a picture that cannot be read is measured and drawn as: a speck of nothing.
    private static readonly Rect Unmeasured = new(Vector2.Zero, Vector2.One);
    private static readonly SKPicture Blank = Record(Unmeasured, static _ => { });

    static Sprite() => AssetFiles.Replaced += Forget;

    private readonly Lazy<Rect> viewBox;
    private readonly Lazy<SKPicture> picture;
    private readonly Lazy<bool> isSoft;
    private readonly Lazy<Silhouette> silhouette;
    private readonly Func<IEnumerable<SpriteLayer>>? layers;

    // Set for a picture drawn by code, which is equal to any other of the same look.
    private readonly object? look;
    private readonly int hash;
    private Exception? failure;
    private string? failureLine;

    private Sprite(
        string name, Func<Rect> measure, Func<SKPicture> record, Func<bool>? readSoftness = null, object? look = null,
        string? key = null, Func<IEnumerable<SpriteLayer>>? layers = null)
    {
        (Name, this.look, Key, this.layers) = (name, look, key, layers);
        hash = look?.GetHashCode() ?? RuntimeHelpers.GetHashCode(this);
        viewBox = new(() => Read(measure, Unmeasured));
        picture = new(() => Read(record, Blank));
        isSoft = readSoftness is null ? new(false) : new(() => Read(readSoftness, false));
        silhouette = new(() => new Silhouette(this));
    }

    public string Name { get; }

    /// <summary>Its artwork's key, as <c>assets/art/{key}.svg</c>, or null for a picture made of others or drawn by code.</summary>
    public string? Key { get; }

    /// <summary>The pictures read from artwork that this one is drawn from: itself, or those it is made of.</summary>
    public IEnumerable<Sprite> Sources =>
        Key is not null ? [this] : layers?.Invoke().SelectMany(layer => layer.Sprite.Sources) ?? [];

    /// <summary>The picture's extent round its pivot in SVG units, y down.</summary>
    public Rect ViewBox => Told(viewBox.Value);

    /// <summary>Why the artwork cannot be drawn, naming the file, once it has been read. It is then measured and drawn
    /// as nothing, and each world that measures or draws it logs this once.</summary>
    public Exception? Failure => failure;

    /// <summary>The size in SVG units, which are also the canvas's.</summary>
    public Vector2 Size => ViewBox.Size;

    /// <summary>The picture's extent round its pivot in world units, y up.</summary>
    public Rect LocalBounds => ViewBox.Transform(ToWorldUnits);

    internal static Matrix3x2 ToWorldUnits { get; } = Matrix3x2.CreateScale(1 / UnitsPerWorldUnit, -1 / UnitsPerWorldUnit);

    /// <summary>Set for a light, which has no detail to lose in a small bitmap.</summary>
    internal bool IsSoft => Told(isSoft.Value);

    internal bool IsWarm => picture.IsValueCreated;

    internal SKPicture Picture => Told(picture.Value);

    internal Silhouette Silhouette => silhouette.Value;

    /// <summary>Whether it was drawn by code for a drawable, and so has no use once that drawable is no longer shown.</summary>
    internal bool IsDrawn => look is not null;

    /// <summary>The artwork <c>assets/art/{key}.svg</c>, each <c>var(--name)</c> in it taken from the palette.</summary>
    public static Sprite Named(string key, IReadOnlyDictionary<string, string>? palette = null)
    {
        var name = palette is null ? key : $"{key}({string.Join(' ', palette.Select(entry => $"{entry.Key}:{entry.Value}"))})";

        // Every new instance of a template asks again; a known sprite costs it no closure.
        if (Known.TryGetValue(name, out var known))
            return known;
        return Known.GetOrAdd(name, _ =>
        {
            var path = PathOf(key);
            var head = new Lazy<(Rect ViewBox, bool IsSoft)>(() => SvgFile.ReadHead(path));
            return new(
                name, () => head.Value.ViewBox, () => SvgFile.Read(path, head.Value.ViewBox, palette), () => head.Value.IsSoft,
                key: key);
        });
    }

    /// <summary>One picture made of others, first at the back, cut to a box if one is given. The name must be unique.</summary>
    public static Sprite Compose(string name, Func<IEnumerable<SpriteLayer>> layers, Rect? viewBox = null) =>
        Known.GetOrAdd(name, _ =>
        {
            Rect Measure() => viewBox ?? layers().Select(layer => layer.Extent).Aggregate((a, b) => a.Union(b));
            return new Sprite(name, Measure, () => Record(Measure(), canvas =>
            {
                foreach (var layer in layers())
                    layer.Draw(canvas);
            }), layers: layers);
        });

    /// <summary>A line of bold text centred on the pivot, for use as a layer.</summary>
    public static Sprite Text(string text, float size, Color color) => Known.GetOrAdd($"\"{text}\"({size} {color})", name =>
    {
        Rect Measure()
        {
            using var font = Typefaces.CreateFont(isBold: true, size);
            var extents = new Vector2((font.MeasureText(text) / 2) + 2, size * 0.7f);
            return new Rect(-extents, extents);
        }

        return new Sprite(name, Measure, () => Record(Measure(), canvas =>
        {
            using var font = Typefaces.CreateFont(isBold: true, size);
            using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
            canvas.DrawText(text, 0, size * Typefaces.MiddleToBaseline, SKTextAlign.Center, font, paint);
        }));
    });

    /// <summary>A look recorded now, on the main thread, so that it may be baked on any. It is in no catalogue.</summary>
    internal static Sprite Drawn<TLook>(TLook look, Brush brush)
        where TLook : struct, ILook, IEquatable<TLook>
    {
        var extent = look.Extent;
        var picture = Record(extent, canvas => look.Draw(canvas, brush, Color.White));
        return new Sprite(look.GetType().Name, () => extent, () => picture, look: look);
    }

    public static string PathOf(string key) => AssetFiles.PathOf($"art/{key}.svg");

    /// <summary>Reads the artwork now, on any thread, so that its first frame does not have to.</summary>
    public void Warm() => _ = Picture;

    /// <summary>Reads the artwork now, on any thread, and tells whether it can be drawn.</summary>
    /// <param name="failure">Why not, naming the file.</param>
    public bool TryWarm([NotNullWhen(false)] out Exception? failure)
    {
        // Read without logging, as whoever asks tells of the failure in its own words.
        _ = viewBox.Value;
        _ = picture.Value;
        failure = this.failure;
        return failure is null;
    }

    /// <summary>The picture stretched over a bitmap, for showing outside a world. It may be made on any thread.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture, -ViewBox.Min.X, -ViewBox.Min.Y);
        return bitmap;
    }

    public override string ToString() => Name;

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (look is not null && obj is Sprite other && look.Equals(other.look));

    public override int GetHashCode() => hash;

    private T Read<T>(Func<T> read, T instead)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref failure, error, null);
            return instead;
        }
    }

    private T Told<T>(T value)
    {
        // It may be asked for in every frame.
        if (failure is { } known)
            World.LogOnceIfCurrent(failureLine ??= $"Artwork > {known.Message}");
        return value;
    }

    // A sprite read from a file that has since been replaced is forgotten, so that the next to ask reads the file anew;
    // so is any made of others, which may hold it or be made after what another file held, as a card of its series.
    private static void Forget(string relativePath)
    {
        // Lines of text were measured in the typeface.
        if (relativePath.StartsWith("fonts/", StringComparison.Ordinal))
        {
            foreach (var name in Known.Keys.Where(name => name.StartsWith('"')))
                Known.TryRemove(name, out _);
        }
        var isArtwork = relativePath.StartsWith("art/", StringComparison.Ordinal)
            && relativePath.EndsWith(".svg", StringComparison.Ordinal);
        var key = isArtwork ? relativePath["art/".Length..^".svg".Length] : null;
        foreach (var (name, sprite) in Known)
        {
            if (sprite.layers is not null || (key is not null && (name == key
                || (name.StartsWith(key, StringComparison.Ordinal) && name.AsSpan(key.Length).StartsWith("(")))))
                Known.TryRemove(name, out _);
        }
    }

    internal static SKPicture Record(Rect extent, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(extent.ToSkia()));
        return recorder.EndRecording();
    }

    public sealed class Converter() : KeyConverter<Sprite>(key => Named(key));
}
