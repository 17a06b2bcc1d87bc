namespace KvGame;

/// <summary>Creates the records of toys, and loads and unloads them.</summary>
public sealed class ToyManager : KvManager<ToyManager>
{
    private const string UniqueIdKey = "toy";

    private static ToyBaseSaveData Records => Game.Data.Toys;

    internal InstanceLoader<string, Toy> Toys => field ??= new(this, "toy-parent")
    {
        Log = new("Load Toy > unique id : ", "Unload Toy > unique id : ", LoadEnd: "Load Toy Async > unique id : "),
        FindTemplate = id => Records.LoadToySaveData(id) is { } record ? Game.Config.Toy.GetToyReference(record.toyId) : null,
        Stamp = Stamp,
    };

    public string? AddToyData(ToyCollectionIdentifier toyCollectionId) =>
        AddToyData(Game.Config.Collection.Toy.GetToyId(toyCollectionId), toyCollectionId);

    public string? AddToyData(ToyIdentifier toyId, ToyCollectionIdentifier? toyCollectionId)
    {
        if (!toyId.IsValid())
            return null;
        var id = UniqueIdGenerator.GenerateUniqueId(UniqueIdKey);
        var isStored = Records.SaveToySaveData(id, new(toyId, toyCollectionId ?? new()));
        return Logger.Outcome(this, $"Add Toy Data > unique id : {id}", isStored) ? id : null;
    }

    public IEnumerator LoadToyAsync(string uniqueId) => Toys.LoadAsync(uniqueId);

    public IEnumerator LoadToyAsync(IEnumerable<string>? uniqueIds) => Toys.LoadAsync(uniqueIds);

    public void UnloadToy(string? uniqueId) => Toys.Unload(uniqueId);

    public void UnloadAllToys() => Toys.UnloadAll();

    public Toy? GetToy(string? uniqueId) => Toys.Get(uniqueId);

    public bool IsToyLoaded(string? uniqueId) => Toys.IsLoaded(uniqueId);

    public ToySeriesIdentifier FindToySeriesId(string uniqueId) =>
        new(Records.LoadToySaveData(uniqueId)?.collectionId.SeriesId ?? -1);

    private static void Stamp(string uniqueId, Toy toy)
    {
        toy.SetUniqueId(uniqueId);
        toy.SetCollectionId(Records.LoadToySaveData(uniqueId)!.collectionId);
    }
}
