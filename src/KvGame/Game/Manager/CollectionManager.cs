/*
 * Gives the rest of the game access to collection boxes, cards and series logos through six
 * loaders, one for each kind of object. Each loader is created on first use and configured with
 * functions that find the asset for an id and, for boxes and cards, stamp the new instance with
 * its identity. The public methods only forward to the matching loader, so an object must be
 * loaded, read and unloaded through the same family. The dolls' and toys' halves mirror each
 * other, and a change to one usually belongs in the other.
 */
namespace KvGame;

/// <summary>Holds one box and one card for each doll or toy that is asked for, and the series' logos.</summary>
public sealed class CollectionManager : KvManager<CollectionManager>
{
    /// <summary>
    /// Looked up at each use, so the loaders' functions read the configuration current when they
    /// run, not when the loader was made.
    /// </summary>
    private static DollCollectionConfig Dolls => Game.Config.Collection.Doll;
    private static ToyCollectionConfig Toys => Game.Config.Collection.Toy;

    /// <summary>
    /// The stamp gives the box its id and tells it whether the doll is a secret one. Boxes and
    /// cards have separate parents and loaders, so the same id can have one of each.
    /// </summary>
    internal InstanceLoader<DollCollectionIdentifier, DollBox> DollBoxes => field ??= new(this, "dollbox-parent")
    {
        Log = LogOf("Doll boxes", "doll collection"),
        FindTemplate = id => Dolls.GetDollBoxReference(id),
        Stamp = (id, box) => box.Identify(id, Dolls.IsSecretDoll(id)),
    };

    internal InstanceLoader<DollCollectionIdentifier, DollCard> DollCards => field ??= new(this, "dollcard-parent")
    {
        Log = LogOf("Doll cards", "doll collection"),
        FindTemplate = id => Dolls.GetDollCardReference(id),
        Stamp = (id, card) =>
        {
            card.Identify(id, Dolls.IsSecretDoll(id));
            // The status is worked out when the stamp runs. Collecting the doll later does not
            // change this card by itself; something has to set its status again.
            card.SetRevealStatus(IsFaceUp(Game.Data.Collection.Doll, id));
        },
    };

    /// <summary>
    /// Logos are shared sprites, not instances, so there is no parent node and nothing to stamp.
    /// Accepts limits the loader to ids found in the configured series list, which rules out -1.
    /// </summary>
    internal SpriteLoader<DollSeriesIdentifier> DollLogos => field ??= new(this)
    {
        Log = LogOf("Doll Series logo", "doll series"),
        Accepts = id => id.IsValid(),
        FindSprite = id => Dolls.GetDollSeriesLogoReference(id),
    };

    /// <summary>
    /// Toy ids carry a kind, a series and a position, and all three take part in equality, so toys
    /// at the same position in different series get separate boxes.
    /// </summary>
    internal InstanceLoader<ToyCollectionIdentifier, ToyBox> ToyBoxes => field ??= new(this, "toybox-parent")
    {
        Log = LogOf("Toy boxes", "toy collection"),
        FindTemplate = id => Toys.GetToyBoxReference(id),
        Stamp = (id, box) => box.Identify(id, Toys.IsSecretToy(id)),
    };

    internal InstanceLoader<ToyCollectionIdentifier, ToyCard> ToyCards => field ??= new(this, "toycard-parent")
    {
        Log = LogOf("Toy cards", "toy collection"),
        FindTemplate = id => Toys.GetToyCardReference(id),
        Stamp = (id, card) =>
        {
            card.Identify(id, Toys.IsSecretToy(id));
            // Toys are checked against their own save section, by the same rule as dolls.
            card.SetRevealStatus(IsFaceUp(Game.Data.Collection.Toy, id));
        },
    };

    /// <summary>
    /// Keyed by the series alone, so toys of one series share a logo.
    /// </summary>
    internal SpriteLoader<ToySeriesIdentifier> ToyLogos => field ??= new(this)
    {
        Log = LogOf("Toy Series logo", "toy series"),
        Accepts = id => id.IsValid(),
        FindSprite = id => Toys.GetToySeriesLogoReference(id),
    };

    public IEnumerator LoadDollBoxAsync(DollCollectionIdentifier id) => DollBoxes.LoadAsync(id);
    public IEnumerator LoadDollBoxAsync(IEnumerable<DollCollectionIdentifier>? ids) => DollBoxes.LoadAsync(ids);
    /// <summary>
    /// Reaches only the box; a card loaded for the same doll stays until UnloadDollCard.
    /// </summary>
    public void UnloadDollBox(DollCollectionIdentifier id) => DollBoxes.Unload(id);
    public DollBox? GetDollBox(DollCollectionIdentifier id) => DollBoxes.Get(id);
    public bool IsDollBoxLoaded(DollCollectionIdentifier id) => DollBoxes.IsLoaded(id);

    public IEnumerator LoadDollCardAsync(DollCollectionIdentifier id) => DollCards.LoadAsync(id);
    public IEnumerator LoadDollCardAsync(IEnumerable<DollCollectionIdentifier>? ids) => DollCards.LoadAsync(ids);
    public void UnloadDollCard(DollCollectionIdentifier id) => DollCards.Unload(id);
    public DollCard? GetDollCard(DollCollectionIdentifier id) => DollCards.Get(id);
    public bool IsDollCardLoaded(DollCollectionIdentifier id) => DollCards.IsLoaded(id);

    public IEnumerator LoadDollSeriesLogoAsync(DollSeriesIdentifier id) => DollLogos.LoadAsync(id);
    public IEnumerator LoadDollSeriesLogoAsync(IEnumerable<DollSeriesIdentifier>? ids) => DollLogos.LoadAsync(ids);
    public void UnloadDollSeriesLogo(DollSeriesIdentifier id) => DollLogos.Unload(id);
    /// <summary>
    /// Gives null when the loader has no logo to hand out, so callers must allow for that.
    /// </summary>
    public Sprite? GetDollSeriesLogo(DollSeriesIdentifier id) => DollLogos.Get(id);
    public bool IsDollSeriesLogoLoaded(DollSeriesIdentifier id) => DollLogos.IsLoaded(id);

    public IEnumerator LoadToyBoxAsync(ToyCollectionIdentifier id) => ToyBoxes.LoadAsync(id);
    public IEnumerator LoadToyBoxAsync(IEnumerable<ToyCollectionIdentifier>? ids) => ToyBoxes.LoadAsync(ids);
    public void UnloadToyBox(ToyCollectionIdentifier id) => ToyBoxes.Unload(id);
    public ToyBox? GetToyBox(ToyCollectionIdentifier id) => ToyBoxes.Get(id);
    public bool IsToyBoxLoaded(ToyCollectionIdentifier id) => ToyBoxes.IsLoaded(id);

    public IEnumerator LoadToyCardAsync(ToyCollectionIdentifier id) => ToyCards.LoadAsync(id);
    public IEnumerator LoadToyCardAsync(IEnumerable<ToyCollectionIdentifier>? ids) => ToyCards.LoadAsync(ids);
    public void UnloadToyCard(ToyCollectionIdentifier id) => ToyCards.Unload(id);
    public ToyCard? GetToyCard(ToyCollectionIdentifier id) => ToyCards.Get(id);
    public bool IsToyCardLoaded(ToyCollectionIdentifier id) => ToyCards.IsLoaded(id);

    public IEnumerator LoadToySeriesLogoAsync(ToySeriesIdentifier id) => ToyLogos.LoadAsync(id);
    public IEnumerator LoadToySeriesLogoAsync(IEnumerable<ToySeriesIdentifier>? ids) => ToyLogos.LoadAsync(ids);
    public void UnloadToySeriesLogo(ToySeriesIdentifier id) => ToyLogos.Unload(id);
    public Sprite? GetToySeriesLogo(ToySeriesIdentifier id) => ToyLogos.Get(id);
    public bool IsToySeriesLogoLoaded(ToySeriesIdentifier id) => ToyLogos.IsLoaded(id);

    /// <summary>
    /// Builds the openings of the log lines, to be followed by an id. "Toy cards" with "toy
    /// collection" gives "Load Toy cards Async &gt; toy collection id " and "Unload Toy cards &gt;
    /// toy collection id ".
    /// </summary>
    private static LoaderLog LogOf(string family, string key) =>
        new($"Load {family} Async > {key} id ", $"Unload {family} > {key} id ");

    /// <summary>
    /// Both conditions are needed: an item that is unlocked but not yet collected stays unrevealed,
    /// and so does one collected but still locked.
    /// </summary>
    private static bool IsFaceUp<TId>(CardCollectionSaveData<TId> collection, TId id) =>
        collection.IsUnlocked(id) && collection.IsCollected(id);
}
