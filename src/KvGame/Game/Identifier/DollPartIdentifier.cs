namespace KvGame;

/// <summary>Names a kind of doll part: a main part or an accessory.</summary>
public sealed record DollPartIdentifier(int KindId, int Id) : IIdentifier
{
    public DollPartIdentifier() : this(-1, -1) { }

    public DollPartIdentifier(DollPartIdentifier other) => (KindId, Id) = other;

    public bool IsValid() => Game.Config.DollPart.GetDollPartConfig(this) is not null;
}
