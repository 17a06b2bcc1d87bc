using Pelmora.Content.Cast;

namespace Pelmora.Content.Collectibles;

/// <summary>A doll as one picture, dressed as it comes out of its box, for wherever it need not come apart.</summary>
public static class DollPortrait
{
    /// <summary>The pivot is the neck, and the soles are <see cref="DollRig.SoleY"/> below it.</summary>
    public static Sprite Of(DollEntry doll) => Sprite.Compose($"portrait/{doll.Key}", () => doll.Pieces
        .Except([DollRig.SpareFace, DollRig.SpareArm])
        .OrderBy(piece => piece.DrawOrder)
        .Select(piece => new SpriteLayer(Artwork(doll, piece), IsMirrored: piece.IsMirrored || piece == DollRig.LeftLeg)));

    /// <summary>One piece by itself, its pivot on the point that sits on the joint.</summary>
    public static Sprite Of(DollEntry doll, DollPiece piece) => Sprite.Compose(
        AssetKeys.DollPart(doll, piece),
        () => [new SpriteLayer(Artwork(doll, piece), -piece.Pivot, IsMirrored: piece.IsMirrored)]);

    private static Sprite Artwork(DollEntry doll, DollPiece piece) => Sprite.Named(DollRig.SpriteKey(doll, piece), doll.Colors);
}
