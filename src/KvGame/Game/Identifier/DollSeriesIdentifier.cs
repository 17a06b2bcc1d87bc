/*
 * Wraps a position in the configured doll series list; the parameterless form holds -1, which
 * stands for no series.
 */
namespace KvGame;

/// <summary>Names a doll series.</summary>
public sealed record DollSeriesIdentifier(int Id) : IIdentifier
{
    public DollSeriesIdentifier() : this(-1) { }

    public DollSeriesIdentifier(DollSeriesIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Collection.Doll.Series.HasIndex(Id);
}
