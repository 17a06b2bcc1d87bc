namespace KvGame;

/// <summary>The cell of an owned doll that is still in its box.</summary>
public sealed class DollBoxContainer() : OwnedItemContainer<DollBox>("Doll Box")
{
    private static int defaultBoxCount;

    public event Action<DollBoxContainer>? OnUnboxButtonClicked;

    public required Button UnboxButton { get; init; }

    public required Label BoxNameText { get; init; }

    public float DollBoxScale { get; init; } = 0.28f;

    public Vector2 DollBoxOffset { get; init; }

    public string DollUniqueId => Id;

    public bool IsLoadingDollBox => IsLoading;

    public bool IsDollBoxLoaded => IsLoaded;

    public DollBox? ChildDollBox => Item;

    protected override IEnumerable<Widget> ItemControls => [UnboxButton];

    private static CollectionManager Manager => CollectionManager.Instance;

    // The manager keeps one box a key, so a doll with no place in the collection gets the default box under a key of its own.
    private DollCollectionIdentifier BoxKey => field ??=
        Game.Data.Dolls.LoadDollSaveData(Id)?.collectionId is { } collectionId && collectionId.IsValid()
            ? collectionId
            : new(-1, -1, Interlocked.Increment(ref defaultBoxCount));

    public void SetDollUniqueId(string id) => SetId(id);

    public IEnumerator LoadDollBoxAsync() => LoadAsync();

    public void UnloadDollBox() => Unload();

    public void RefreshDollBox() => Refresh();

    public void ShowDollBox() => SetItemVisible(true);

    public void HideDollBox() => SetItemVisible(false);

    public void SetBoxName(string name) => BoxNameText.Text = name;

    protected override void OnInit() => UnboxButton.Clicked += () => OnUnboxButtonClicked?.Invoke(this);

    protected override Routine[] StartLoads() => [Manager.DollBoxes.Request(BoxKey)];

    protected override DollBox? FindItem() => Manager.GetDollBox(BoxKey);

    protected override void Release(DollBox box) => Manager.UnloadDollBox(BoxKey);

    protected override void Place(DollBox box)
    {
        box.Mask();
        Adopt(box, DollBoxScale, DollBoxOffset);
        box.Lock();
    }
}
