using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>The two sides of every collection card. The places are those of the READMEs in art/vending and art/gacha.</summary>
internal static class CardFaces
{
    public static Sprite Face(DollEntry doll) =>
        Compose($"card/{doll.Key}", Frame(doll), () => [new(StarlessFace(doll)), .. Stars(doll)]);

    public static Sprite StarlessFace(DollEntry doll) => Compose($"card/{doll.Key}/starless", Frame(doll), () =>
    [
        new(Frame(doll)),
        new(DollPortrait.Of(doll), new(0, -10), 0.78f),
        Name(doll.Name, size: 30, y: 183, width: 250),
    ]);

    public static IEnumerable<SpriteLayer> Stars(DollEntry doll) => Stars(doll.Stars, y: 227, spacing: 36);

    /// <summary>The series' name on its ribbon is the smallest of its words, and 30 high.</summary>
    public static Sprite Back(DollEntry doll) => Lettering.Lettered($"vending/{CastList.SeriesOf(doll).Key}/card-back", 30);

    /// <summary>It has no name on it, because the album shows it small and writes the name below.</summary>
    public static Sprite Face(ToyEntry toy) => Compose($"toy-card/{toy.Key}", Frame(toy), () =>
    [
        new(Frame(toy)),
        new(Sprite.Named($"toys/{toy.Key}"), new(0, -36), 0.7f),
        .. Stars(toy.Stars, y: 145, spacing: 45),
    ]);

    /// <summary>The toy alone, because the album darkens a toy's hidden side into a silhouette.</summary>
    public static Sprite Back(ToyEntry toy) =>
        Compose($"toy-card/{toy.Key}/hidden", Frame(toy), () => [new(Sprite.Named($"toys/{toy.Key}"), Vector2.Zero, 0.85f)]);

    private static Sprite Frame(DollEntry doll) =>
        Sprite.Named($"vending/{CastList.SeriesOf(doll).Key}/{(doll.Secret ? "secret-" : "")}card-front");

    private static Sprite Frame(ToyEntry toy) =>
        Sprite.Named(toy.Secret ? "gacha/card-front-secret" : "gacha/card-front", CastList.SeriesOf(toy).Colors);

    private static Sprite Compose(string name, Sprite frame, Func<IEnumerable<SpriteLayer>> layers) =>
        Sprite.Compose(name, layers, frame.ViewBox);

    private static SpriteLayer Name(string name, float size, float y, float width)
    {
        var text = Sprite.Text(name, size, Palette.Ink);
        return new SpriteLayer(text, new(0, y), Math.Min(1, width / text.Size.X));
    }

    private static IEnumerable<SpriteLayer> Stars(int count, float y, float spacing) => Enumerable.Range(0, count)
        .Select(i => new SpriteLayer(Sprite.Named("icons/star"), new((i - ((count - 1) / 2f)) * spacing, y), spacing / 80));
}
