namespace KvGame;

/// <summary>Names a gift of the live show.</summary>
public sealed record ShowcaseLiveGiftIdentifier(int Id) : IIdentifier
{
    public ShowcaseLiveGiftIdentifier() : this(-1) { }

    public ShowcaseLiveGiftIdentifier(ShowcaseLiveGiftIdentifier other) => Id = other.Id;

    public bool IsValid() => Game.Config.Showcase.Live.Gifts.HasIndex(Id);
}
