/*
 * Wraps a position in the configured list of toy gacha machines, which must be loaded before
 * validity is asked.
 */
namespace KvGame;

/// <summary>Names a toy gacha machine.</summary>
public sealed record ToyGachaMachineIdentifier(int Id) : IIdentifier
{
    public ToyGachaMachineIdentifier() : this(-1) { }

    public ToyGachaMachineIdentifier(ToyGachaMachineIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.ToyGachaMachine.ToyGachaMachines.HasIndex(Id);
}
