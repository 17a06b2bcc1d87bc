namespace KvGame;

/// <summary>A viewer of the live show.</summary>
public sealed class ShowcaseLiveUserConfig
{
    public string Name { get; init; } = "";
    public Sprite? ProfileImage { get; init; }
}
