namespace KvGame;

/// <summary>A gift that viewers send. Drop rates are weights against the other gifts.</summary>
public sealed class ShowcaseLiveGiftConfig
{
    public string Name { get; init; } = "";
    public Sprite? Icon { get; init; }
    public int CoinValue { get; init; } = 1;
    public float DollDropRate { get; init; } = 100;
    public float ToyDropRate { get; init; } = 100;
}
