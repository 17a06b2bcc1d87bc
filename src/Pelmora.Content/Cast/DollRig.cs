namespace Pelmora.Content.Cast;

/// <summary>The pieces of a doll and how they join. Doll space is the artwork's: (0,0) at the neck, y down.</summary>
public static class DollRig
{
    public const float SoleY = 192;

    public static readonly DollPiece BackAccessory = new("acc-back", "acc-back", new(0, 50), 0);
    public static readonly DollPiece BackHair = new("hair-back", "hair-back", new(0, -90), 1);

    // The legs look alike, so either fits either hip.
    public static readonly DollPiece RightLeg = new("leg-r", "leg", new(24, 108), 2);
    public static readonly DollPiece LeftLeg = RightLeg with { Name = "leg-l" };
    public static readonly DollPiece RightArm = new("arm-r", "arm-r", new(34, 18), 3);
    public static readonly DollPiece LeftArm = new("arm-l", "arm-l", new(-34, 18), 3) { IsMirrored = true };
    public static readonly DollPiece Face = new("face", "face", new(0, -50), 6);
    public static readonly DollPiece SpareFace = Face with { Name = "face-spare" };
    public static readonly DollPiece FrontHair = new("hair-front", "hair-front", new(0, -130), 7);
    public static readonly DollPiece EyeAccessory = new("acc-eye", "acc-eye", new(0, -58), 8);
    public static readonly DollPiece HeadAccessory = new("acc-head", "acc-head", new(0, -198), 9);
    public static readonly DollPiece SpareArm = RightArm with { Name = "arm-spare", DrawOrder = 10 };

    public static readonly DollPiece Head = new("head", "head", Vector2.Zero, 5)
    {
        Joints = [Joint(Face), Joint(FrontHair), Joint(BackHair), Joint(HeadAccessory), Joint(EyeAccessory)],
    };

    public static readonly DollPiece Body = new("body", "body", Vector2.Zero, 4)
    {
        Joints = [Joint(Head), Joint(RightArm), Joint(LeftArm), Joint(RightLeg), Mirrored(LeftLeg), Joint(BackAccessory)],
    };

    // Saves hold part ids, which are worked out from these two lists: neither may change its order or its length.
    public static readonly IReadOnlyList<DollPiece> MainPieces =
        [Body, Head, Face, FrontHair, BackHair, RightArm, LeftArm, RightLeg, LeftLeg, SpareFace, SpareArm];

    public static readonly IReadOnlyList<DollPiece> Accessories = [HeadAccessory, EyeAccessory, BackAccessory];

    public static readonly IReadOnlyList<DollPiece> Pieces = [.. MainPieces, .. Accessories];

    /// <summary>Each doll has a block of ids to itself, so adding a doll or an accessory moves no other part.</summary>
    public static DollPartIdentifier PartId(DollEntry doll, DollPiece piece)
    {
        var (kind, block) = piece.IsAccessory ? (DollPartKind.Accessory, Accessories) : (DollPartKind.Main, MainPieces);
        return new(kind, doll.Id * block.Count + block.Index().First(entry => entry.Item == piece).Index);
    }

    /// <summary>The sprite of a doll's piece. A left limb is the right one, to be mirrored.</summary>
    public static string SpriteKey(DollEntry doll, DollPiece piece) => piece.Name switch
    {
        "head" => "dolls/head",
        "face" => $"dolls/faces/{doll.Face}",
        "face-spare" => $"dolls/faces/{doll.SpareFace}",
        "arm-r" or "arm-l" => $"dolls/{doll.Key}/arm",
        "leg-r" or "leg-l" => $"dolls/{doll.Key}/leg",
        _ => $"dolls/{doll.Key}/{piece.Name}",
    };

    private static DollJoint Joint(DollPiece piece) => new(piece.Name, piece.Type, piece.Pivot);

    private static DollJoint Mirrored(DollPiece piece) =>
        new(piece.Name, piece.Type, piece.Pivot * new Vector2(-1, 1), Flips: true);
}
