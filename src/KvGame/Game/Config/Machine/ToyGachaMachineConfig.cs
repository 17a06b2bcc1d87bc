namespace KvGame;

/// <summary>A gacha machine: the series it gives, what unlocks it and what it unlocks.</summary>
public sealed class ToyGachaMachineConfig
{
    public string Name { get; init; } = "";
    public AssetReference<Node> GachaMachineReference { get; init; } = AssetReference<Node>.Empty;
    public ToySeriesIdentifier ToySeriesId { get; init; } = new();
    public int RollPrice { get; init; } = 1;

    /// <summary>The machine unlocks at this many unlocked toys, counted over every series.</summary>
    public int RequiredCollectToyAmount { get; init; }

    public bool UnlockShowcase { get; init; }
    public int UnlockShowcaseRequireCollect { get; init; } = 12;
    public ShowcaseIdentifier UnlockShowcaseId { get; init; } = new();
}
