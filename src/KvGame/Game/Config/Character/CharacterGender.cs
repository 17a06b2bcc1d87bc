namespace KvGame;

/// <summary>A character's gender.</summary>
public enum CharacterGender
{
    Male,
    Female,
}
