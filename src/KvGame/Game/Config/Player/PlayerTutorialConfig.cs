namespace KvGame;

/// <summary>One tutorial; its position in the list is its id.</summary>
public sealed class PlayerTutorialConfig
{
    public string Name { get; init; } = "";
}
