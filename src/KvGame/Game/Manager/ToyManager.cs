/*
 * Gives a toy its save record first and its instance later. AddToyData stores a record under a new
 * unique id, and the loader uses that id to find the record, pick the template from its toyId and
 * stamp the new instance. An id without a record gets no template.
 */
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

    /// <summary>Whether the configuration knows the toy at this place in the collection, so that it can be made.</summary>
    public static bool CanMakeToy(ToyCollectionIdentifier toyCollectionId) =>
        CanMake(Game.Config.Collection.Toy.GetToyId(toyCollectionId));

    /// <summary>
    /// Returns the new unique id, or null when the configuration does not know the toy or the
    /// record was not stored. A toy without a place in the collection is stored with a default
    /// collection identifier.
    /// </summary>
    public string? AddToyData(ToyIdentifier toyId, ToyCollectionIdentifier? toyCollectionId)
    {
        if (!CanMake(toyId))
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

    /// <summary>
    /// An id without a record gives an identifier made from -1, not null.
    /// </summary>
    public ToySeriesIdentifier FindToySeriesId(string uniqueId) =>
        new(Records.LoadToySaveData(uniqueId)?.collectionId.SeriesId ?? -1);

    private static bool CanMake(ToyIdentifier toyId) => toyId.IsValid() && Game.Config.Toy.GetToyConfig(toyId) is not null;

    /// <summary>
    /// The record must still exist here; FindTemplate has already read it to choose the template.
    /// </summary>
    private static void Stamp(string uniqueId, Toy toy)
    {
        toy.SetUniqueId(uniqueId);
        toy.SetCollectionId(Records.LoadToySaveData(uniqueId)!.collectionId);
    }
}
