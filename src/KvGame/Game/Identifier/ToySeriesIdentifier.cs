/*
 * Wraps a position in the toy series list of the collection configuration, with -1 for no series.
 */
namespace KvGame;

/// <summary>Names a toy series.</summary>
public sealed record ToySeriesIdentifier(int Id) : IIdentifier
{
    public ToySeriesIdentifier() : this(-1) { }

    public ToySeriesIdentifier(ToySeriesIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Collection.Toy.Series.HasIndex(Id);
}
