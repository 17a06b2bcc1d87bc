namespace KvGame;

/// <summary>Names a place in the collection: a doll part of a series.</summary>
public sealed record DollPartCollectionIdentifier(int KindId, int SeriesId, int Id) : IIdentifier
{
    public DollPartCollectionIdentifier() : this(-1, -1, -1) { }

    public DollPartCollectionIdentifier(DollPartCollectionIdentifier other) => (KindId, SeriesId, Id) = other;

    public bool IsValid() => Game.Config.Collection.DollPart.GetDollPartCollectionItemConfig(this) is not null;
}
