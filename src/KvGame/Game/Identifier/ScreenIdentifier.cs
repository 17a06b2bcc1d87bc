/*
 * Wraps a position in the configured screen list and compares by value, so it can key a
 * dictionary.
 */
namespace KvGame;

/// <summary>Names a screen.</summary>
public sealed record ScreenIdentifier(int Id) : IIdentifier
{
    public ScreenIdentifier() : this(-1) { }

    public ScreenIdentifier(ScreenIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Screen.Screens.HasIndex(Id);
}
