/*
 * Wraps a position in the configured toy list, with -1 for no toy.
 */
namespace KvGame;

/// <summary>Names a kind of toy.</summary>
public sealed record ToyIdentifier(int Id) : IIdentifier
{
    public ToyIdentifier() : this(-1) { }

    public ToyIdentifier(ToyIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Toy.Toys.HasIndex(Id);
}
