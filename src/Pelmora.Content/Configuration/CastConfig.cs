/*
 * Makes the character, doll, part and toy records from the cast. Characters builds its section
 * outright, while the With methods take an authored section and replace only its lists. Records
 * refer to one another by position, so the order of the cast, with dolls before toys among the
 * characters, is part of the result.
 */
using Pelmora.Content.Cast;

namespace Pelmora.Content.Configuration;

/// <summary>Derives the character, doll, part and toy records from the cast.</summary>
internal static class CastConfig
{
    // No save holds a character id, so the toys' characters are free to move up when a doll is added.
    public static CharacterBaseConfig Characters() => new()
    {
        Characters =
        [
            .. CastList.Dolls.Select(doll => new CharacterConfig { Name = doll.Name, Gender = doll.Gender, Bio = doll.Bio }),
            .. CastList.Toys.Select(toy => new CharacterConfig { Name = toy.Name }),
        ],
    };

    /// <summary>
    /// Copies the section, so its other settings survive, while a list of dolls written in the file
    /// is discarded.
    /// </summary>
    public static DollBaseConfig WithDolls(DollBaseConfig section) => section with { Dolls = [.. CastList.Dolls.Select(Doll)] };

    public static ToyBaseConfig WithToys(ToyBaseConfig section) => section with { Toys = [.. CastList.Toys.Select(Toy)] };

    /// <summary>
    /// Each list runs doll by doll, with one record for every piece of the block. In a block of 4
    /// pieces, piece 1 of doll 2 is at 2 × 4 + 1 = 9.
    /// </summary>
    public static DollPartBaseConfig WithParts(DollPartBaseConfig section) =>
        section with { MainParts = Parts(DollRig.MainPieces), AccessoryParts = Parts(DollRig.Accessories) };

    /// <summary>
    /// The doll's id doubles as its character id, which holds only while ids match positions in
    /// CastList.Dolls.
    /// </summary>
    private static DollConfig Doll(DollEntry doll) => new()
    {
        Name = doll.Name,
        CharacterId = new(doll.Id),
        StarRating = doll.Stars,
        DollReference = new(AssetKeys.Doll(doll)),
        DollPartIds = [.. doll.Pieces.Select(piece => DollRig.PartId(doll, piece))],
        Assembly = new DollWorkshopPlan(doll).Assembly(),
        Customization = new DollWorkshopPlan(doll).Customization(),
    };

    // An accessory that a doll lacks keeps its position, as an empty record.
    private static DollPartConfig[] Parts(IReadOnlyList<DollPiece> block) =>
        [.. CastList.Dolls.SelectMany(_ => block, (doll, piece) => doll.Pieces.Contains(piece) ? Part(doll, piece) : new())];

    /// <summary>
    /// The spare face fits every doll. Other pieces take the scope that the doll's accessories give
    /// them, and a piece not listed there stays with its owner.
    /// </summary>
    private static DollPartConfig Part(DollEntry doll, DollPiece piece) => new()
    {
        Name = $"{doll.Key}/{piece.Name}",
        DollPartReference = new(AssetKeys.DollPart(doll, piece)),
        UsageScope = piece == DollRig.SpareFace
            ? DollPartUsageScope.All
            : doll.Accessories.GetValueOrDefault(piece.Name, DollPartUsageScope.OnlyOwnerDoll),
        UsageScopeSpecificCharacterId = new(doll.Id),
    };

    /// <summary>
    /// Toys' characters come after those of all dolls: with 12 dolls, toy 3 has character 15.
    /// </summary>
    private static ToyConfig Toy(ToyEntry toy) => new()
    {
        Name = toy.Name,
        CharacterId = new(CastList.Dolls.Count + toy.Id),
        StarRating = toy.Stars,
        SellPrice = toy.SellPrice,
        ToyReference = new(AssetKeys.Toy(toy)),
    };
}
