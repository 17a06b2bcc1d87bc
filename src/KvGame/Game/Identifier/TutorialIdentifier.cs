/*
 * Wraps a position in the tutorial list of the player configuration, with -1 for no tutorial.
 */
namespace KvGame;

/// <summary>Names a tutorial.</summary>
public sealed record TutorialIdentifier(int Id) : IIdentifier
{
    public TutorialIdentifier() : this(-1) { }

    public TutorialIdentifier(TutorialIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Player.Tutorials.HasIndex(Id);
}
