namespace Pelmora.Content.Cast;

/// <summary>One doll, from which its character, parts, assembly and card are derived.</summary>
public sealed class DollEntry : CastEntry
{
    public required CharacterGender Gender { get; init; }
    public required string Bio { get; init; }
    public required int Stars { get; init; }
    public bool Secret { get; init; }
    public required string Face { get; init; }
    public required string SpareFace { get; init; }

    /// <summary>The accessories it comes with, by piece name, and who may wear each.</summary>
    public required IReadOnlyDictionary<string, DollPartUsageScope> Accessories { get; init; }

    /// <summary>The palette of its artwork.</summary>
    public required IReadOnlyDictionary<string, string> Colors { get; init; }

    public IEnumerable<DollPiece> Pieces =>
        DollRig.Pieces.Where(piece => !piece.IsAccessory || Accessories.ContainsKey(piece.Name));
}
