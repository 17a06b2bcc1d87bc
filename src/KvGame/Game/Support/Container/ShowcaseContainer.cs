/*
 * Fills a carousel cell with a showcase and a series logo. The public methods forward to the base
 * class, and the overrides supply what is particular to showcases. Setting an id also looks up the
 * related doll and toy series, whose ids then key the logo requests, the choice of logo and the
 * unloads.
 */
namespace KvGame;

/// <summary>Hosts one showcase, locked, along with the logo of the series whose machine unlocks it.</summary>
public sealed class ShowcaseContainer()
    : ItemContainer<ShowcaseIdentifier, Showcase>(new(), "Showcase"), ICarouselCell<ShowcaseIdentifier>
{
    public float ShowcaseScale { get; init; } = 1;

    public ShowcaseIdentifier ShowcaseId => Id;
    public bool IsLoadingShowcase => IsLoading;
    public bool IsShowcaseLoaded => IsLoaded;
    public Showcase? ChildShowcase => Item;
    public DollSeriesIdentifier RelatedDollSeriesId { get; private set; } = new();
    public ToySeriesIdentifier RelatedToySeriesId { get; private set; } = new();
    public Sprite? RelatedSeriesLogo { get; private set; }

    private static ShowcaseManager Manager => ShowcaseManager.Instance;
    private static CollectionManager Collection => CollectionManager.Instance;

    public void SetShowcaseId(ShowcaseIdentifier id) => SetId(id);

    public IEnumerator LoadShowcaseAsync() => LoadAsync();

    public void UnloadShowcase() => Unload();

    protected override void OnIdSet()
    {
        // Both lookups read Id, so it must already hold the new value here.
        RelatedDollSeriesId = Manager.FindDollSeriesIdRelatedToShowcase(Id);
        RelatedToySeriesId = Manager.FindToySeriesIdRelatedToShowcase(Id);
    }

    /// <summary>
    /// Both logos are requested, though OnLoaded keeps one.
    /// </summary>
    protected override Routine[] StartLoads() =>
    [
        Manager.Showcases.Request(Id),
        Collection.DollLogos.Request(RelatedDollSeriesId),
        Collection.ToyLogos.Request(RelatedToySeriesId),
    ];

    protected override Showcase? FindItem() => Manager.GetShowcase(Id);

    protected override void Place(Showcase item)
    {
        Adopt(item, ShowcaseScale);
        item.Lock();
    }

    /// <summary>
    /// A valid doll series wins, and the toy logo is only the fallback.
    /// </summary>
    protected override void OnLoaded(Showcase item) => RelatedSeriesLogo = RelatedDollSeriesId.IsValid()
        ? Collection.GetDollSeriesLogo(RelatedDollSeriesId)
        : Collection.GetToySeriesLogo(RelatedToySeriesId);

    protected override void Release(Showcase item)
    {
        RelatedSeriesLogo = null;
        // These calls mirror the requests in StartLoads and use the same ids, so the ids must not
        // change in between.
        Manager.UnloadShowcase(Id);
        Collection.UnloadDollSeriesLogo(RelatedDollSeriesId);
        Collection.UnloadToySeriesLogo(RelatedToySeriesId);
    }
}
