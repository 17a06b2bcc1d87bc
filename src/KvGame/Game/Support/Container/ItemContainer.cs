namespace KvGame;

/// <summary>A cell that hosts one collectible. A content manager owns the item; the cell only places it.</summary>
/// <param name="noId">What the id reads until it is set: an empty text, or an identifier that names nothing.</param>
/// <param name="itemName">The item as the log calls it, such as "Doll Box".</param>
public abstract class ItemContainer<TId, TItem>(TId noId, string itemName) : KvBaseObject, IItemContainer
    where TId : class
    where TItem : Component
{
    public TId Id { get; private set; } = noId;

    public bool IsLoading { get; private set; }

    public bool IsLoaded => Item is not null;

    public TItem? Item { get; private set; }

    public bool HasFailed { get; private set; }

    protected virtual bool CanLoad => HasId;

    /// <summary>What the player can do to the item, which a cell without one does not offer.</summary>
    protected virtual IEnumerable<Widget> ItemControls => [];

    private bool HasId => Id is IIdentifier identifier ? identifier.IsValid() : !string.IsNullOrWhiteSpace(Id as string);

    /// <summary>A cell serves one item for its life, so only the first usable id is kept.</summary>
    public void SetId(TId id)
    {
        if (HasId)
            return;
        Id = id;
        OfferControls();
        OnIdSet();
    }

    public IEnumerator LoadAsync()
    {
        if (!CanLoad || IsLoaded || IsLoading)
            yield break;
        Logger.Log(this, $"Load {itemName} Async > start");
        SetLoading(true);
        try
        {
            foreach (var load in StartLoads())
                yield return load;
            if (IsDestroyed)
                yield break;

            Item = FindItem();
            HasFailed = Item is null;
            OfferControls();
            Refresh();
            if (Item.Exists())
                OnLoaded(Item);
            Logger.Log(this, $"Load {itemName} Async > {(IsLoaded ? "successfully" : "failed")}");
        }
        finally
        {
            // Also when the routine is stopped with its host, or the cell could never load again.
            if (!IsDestroyed)
                SetLoading(false);
        }
    }

    /// <summary>Also forgets a failed load, so that the next to want the item tries again.</summary>
    public void Unload()
    {
        HasFailed = false;
        if (Item is not { } item)
            return;
        Item = null;
        OfferControls();
        Release(item);
    }

    /// <summary>Takes the item back into the cell, after a screen has borrowed it.</summary>
    public void Refresh()
    {
        if (Item.Exists())
            Place(Item);
    }

    public virtual void SetItemVisible(bool isVisible)
    {
        if (Item.Exists())
            Item.Node.SetActive(isVisible);
    }

    /// <summary>Starts the item's load, and any that go with it, on their managers, so that they outlive the cell.</summary>
    protected abstract Routine[] StartLoads();

    /// <summary>The item, if its manager holds it.</summary>
    protected abstract TItem? FindItem();

    /// <summary>Puts the item in its place, usually with <see cref="Adopt"/>, and keeps it from taking touches.</summary>
    protected abstract void Place(TItem item);

    /// <summary>Gives the item back to its manager, and undoes what <see cref="OnLoaded"/> did.</summary>
    protected abstract void Release(TItem item);

    protected virtual void OnIdSet() { }

    protected virtual void OnLoadingChanged() { }

    /// <summary>Called once a load, when the item is in its place.</summary>
    protected virtual void OnLoaded(TItem item) { }

    /// <summary>Hangs the item upright below the cell.</summary>
    protected void Adopt(TItem item, float scale = 1, Vector2 offset = default)
    {
        Node.AddChild(item).Node.ResetPose(scale);
        item.Node.LocalPosition = offset.WithZ();
    }

    private void OfferControls()
    {
        foreach (var control in ItemControls)
            control.Node.SetActive(IsLoaded);
    }

    private void SetLoading(bool isLoading)
    {
        IsLoading = isLoading;
        OnLoadingChanged();
    }
}
