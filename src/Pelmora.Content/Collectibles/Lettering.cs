using System.Collections.Concurrent;

namespace Pelmora.Content.Collectibles;

/// <summary>
/// Shows lettered artwork with its words wherever they are large enough to read, and its form with hearts in their place,
/// <c>{key}-small</c>, wherever they would be smaller, as in the album's cells.
/// </summary>
/// <remarks>Set on a sprite renderer or on a picture, whichever lettered artwork it is given to show.</remarks>
internal sealed class Lettering : Component, IAnimated, IShowsOtherArtwork
{
    // As small as a label is ever set.
    private const float SmallestWords = 20;

    // Each form of a lettered artwork, with the other, and the height of the words in its own units.
    private static readonly ConcurrentDictionary<Sprite, (Sprite Other, float Height, bool IsLettered)> Forms = new();

    public SpriteRenderer? Renderer { get; init; }
    public Image? Picture { get; init; }

    private Sprite? Shown
    {
        get => Renderer is null ? Picture!.Sprite : Renderer.Sprite;
        set
        {
            if (Renderer is null)
                Picture!.Sprite = value;
            else
                Renderer.Sprite = value;
        }
    }

    public IEnumerable<Sprite> OtherArtwork => Shown is { } shown && Forms.TryGetValue(shown, out var form) ? [form.Other] : [];

    // Canvas units to one of the artwork's own.
    private float Scale => MathF.Abs(Renderer is null ? PictureScale(Picture!) : Renderer.Node.WorldScale.Y);

    /// <summary>The artwork <c>assets/art/{key}</c>, whose smallest words are <paramref name="height"/> high.</summary>
    public static Sprite Lettered(string key, float height, IReadOnlyDictionary<string, string>? palette = null)
    {
        // Either form may have been read afresh, as after its file was replaced, and the other must know it.
        var (lettered, hearts) = (Sprite.Named(key, palette), Sprite.Named($"{key}-small", palette));
        if (!Forms.TryGetValue(lettered, out var form) || form.Other != hearts)
        {
            Forms[hearts] = (lettered, height, IsLettered: false);
            Forms[lettered] = (hearts, height, IsLettered: true);
        }
        return lettered;
    }

    // Also at once, for what is shown before its first frame has been animated.
    protected override void OnEnable() => Fit();

    // After the game's code and the tweens, so that it sees the size that this frame is drawn at.
    void IAnimated.Animate(float seconds) => Fit();

    private void Fit()
    {
        if (Shown is { } shown && Forms.TryGetValue(shown, out var form)
            && form.IsLettered != form.Height * Scale >= SmallestWords)
            Shown = form.Other;
    }

    private static float PictureScale(Image picture)
    {
        var fit = picture.Rect.Size / picture.Sprite!.Size;
        return MathF.Min(fit.X, fit.Y) * picture.Node.WorldScale.Y * Sprite.UnitsPerWorldUnit;
    }
}
