/*
 * Refers to a character by its index in the configured list, with -1 as the default.
 */
namespace KvGame;

/// <summary>Names a character.</summary>
public sealed record CharacterIdentifier(int Id) : IIdentifier
{
    public CharacterIdentifier() : this(-1) { }

    public CharacterIdentifier(CharacterIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Character.Characters.HasIndex(Id);
}
