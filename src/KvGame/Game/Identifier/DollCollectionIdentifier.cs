namespace KvGame;

/// <summary>Names a place in the collection: a doll of a series, or a special doll.</summary>
public sealed record DollCollectionIdentifier(int KindId, int SeriesId, int Id) : IIdentifier
{
    public DollCollectionIdentifier() : this(-1, -1, -1) { }

    public DollCollectionIdentifier(DollCollectionIdentifier other) => (KindId, SeriesId, Id) = other;

    public bool IsValid() => Game.Config.Collection.Doll.GetDollCollectionItemConfig(this) is not null;
}
