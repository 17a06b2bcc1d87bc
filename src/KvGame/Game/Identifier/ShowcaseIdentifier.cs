/*
 * Wraps a position in the configured showcase list; validity is looked up in the configuration at
 * each call.
 */
namespace KvGame;

/// <summary>Names a showcase.</summary>
public sealed record ShowcaseIdentifier(int Id) : IIdentifier
{
    public ShowcaseIdentifier() : this(-1) { }

    public ShowcaseIdentifier(ShowcaseIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Showcase.Showcases.HasIndex(Id);
}
