/*
 * Counts the toys of one series and picks out the collectible ones. The answers are worked out
 * from the records at each call, so no total has to be kept in step.
 */
namespace KvGame;

/// <summary>The places of one toy series.</summary>
public sealed class ToyCollectionSeriesSaveData : CollectionSeriesSaveData
{
    public List<ToyCollectionItemSaveData> Toys { get; private set; } = [];

    public bool IsHasCollectible() => Toys.Exists(toy => toy.IsCollectible);
    public int GetUnlockedToyCount() => Toys.Count(toy => toy.IsUnlocked);
    public int GetCollectedToyCount() => Toys.Count(toy => toy.IsCollected);

    /// <summary>
    /// Pairs the series' Id with the toy's own, the two numbers by which ToyCollectionSaveData
    /// finds the record again.
    /// </summary>
    public List<ToyCollectionIdentifier> GetCollectibleToyCollectionIds() =>
        Toys.FindAll(toy => toy.IsCollectible).ConvertAll(toy => new ToyCollectionIdentifier(CollectionKind.Series, Id, toy.Id));

    public override void UpdateConfigData() =>
        Toys.GrowTo(Game.Config.Collection.Toy.Series.At(Id)?.Toys.Count ?? 0, id => new(id));

    protected override void Reset() => Toys = [];
}
