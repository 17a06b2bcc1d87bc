namespace KvGame;

/// <summary>Every character that a doll or a toy portrays.</summary>
public sealed class CharacterBaseConfig
{
    public IReadOnlyList<CharacterConfig> Characters { get; init; } = [];

    public string GetCharacterName(CharacterIdentifier characterId) => Characters.At(characterId.Id)?.Name ?? "";
}
