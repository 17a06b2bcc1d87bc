/*
 * Holds a toy's name, character, star rating, sell price and node reference as init-only data with
 * non-null defaults.
 */
namespace KvGame;

/// <summary>A kind of toy.</summary>
public sealed class ToyConfig
{
    public string Name { get; init; } = "";
    public CharacterIdentifier CharacterId { get; init; } = new();
    public int StarRating { get; init; } = 5;
    public int SellPrice { get; init; } = 10;
    public AssetReference<Node> ToyReference { get; init; } = AssetReference<Node>.Empty;
}
