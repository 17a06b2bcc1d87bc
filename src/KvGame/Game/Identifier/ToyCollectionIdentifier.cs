namespace KvGame;

/// <summary>Names a place in the collection: a toy of a series.</summary>
public sealed record ToyCollectionIdentifier(int KindId, int SeriesId, int Id) : IIdentifier
{
    public ToyCollectionIdentifier() : this(-1, -1, -1) { }

    public ToyCollectionIdentifier(ToyCollectionIdentifier other) => (KindId, SeriesId, Id) = other;

    public bool IsValid() => Game.Config.Collection.Toy.GetToyCollectionItemConfig(this) is not null;
}
