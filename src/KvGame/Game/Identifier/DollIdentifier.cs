/*
 * Refers to a doll kind by its index in the configured dolls, or -1 by default.
 */
namespace KvGame;

/// <summary>Names a kind of doll.</summary>
public sealed record DollIdentifier(int Id) : IIdentifier
{
    public DollIdentifier() : this(-1) { }

    public DollIdentifier(DollIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Doll.Dolls.HasIndex(Id);
}
