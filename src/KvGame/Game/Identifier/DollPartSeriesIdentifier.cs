/*
 * Refers to a doll-part series by its index in the collection's configured list, with -1 as the
 * default.
 */
namespace KvGame;

/// <summary>Names a doll-part series.</summary>
public sealed record DollPartSeriesIdentifier(int Id) : IIdentifier
{
    public DollPartSeriesIdentifier() : this(-1) { }

    public DollPartSeriesIdentifier(DollPartSeriesIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Collection.DollPart.Series.HasIndex(Id);
}
