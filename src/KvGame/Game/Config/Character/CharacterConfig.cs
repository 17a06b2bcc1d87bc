namespace KvGame;

/// <summary>Who a doll or a toy is.</summary>
public sealed class CharacterConfig
{
    public string Name { get; init; } = "";
    public CharacterGender Gender { get; init; }
    public string Bio { get; init; } = "";
}
