namespace KvGame;

/// <summary>Holds one doll, and the parts that may go on it, for as long as a workshop screen is open.</summary>
public abstract class DollWorkshopGameController<TView> : KvBaseObject where TView : DollWorkshopUIScreen
{
    private string? dollUniqueId;
    private List<string> partUniqueIds = [];

    public required Workbench Bench { get; init; }

    public bool IsLoadingAssets { get; private set; }

    public bool IsAssetsLoaded => LoadedDoll is not null;

    public bool IsSetupUIScreen => ActiveView is not null;

    public bool IsInProgress { get; private set; }

    public Doll? LoadedDoll { get; private set; }

    protected List<DollPart> LoadedParts { get; private set; } = [];

    protected Doll Doll => LoadedDoll ?? throw new InvalidOperationException($"{this} has no doll loaded.");

    protected DollConfig DollConfig => Game.Config.Doll.Dolls[Doll.DollId.Id];

    protected TView View => ActiveView ?? throw new InvalidOperationException($"{this} has no UI screen set up.");

    private TView? ActiveView { get; set; }

    public IEnumerator LoadAssetsAsync(string? uniqueId)
    {
        if (string.IsNullOrWhiteSpace(uniqueId) || IsAssetsLoaded || IsLoadingAssets)
            yield break;

        IsLoadingAssets = true;
        Logger.Log(this, "Load Assets Async > start");
        if (Game.Data.Dolls.LoadDollSaveData(uniqueId) is { } record && record.dollId.IsValid() && Accepts(record))
        {
            (dollUniqueId, partUniqueIds) = (uniqueId, FindParts(uniqueId, record));

            // A list that has just closed may still be fetching this doll, and a plain load would not wait for it.
            yield return DollManager.Instance.Dolls.Request(uniqueId);
            yield return DollPartManager.Instance.LoadDollPartAsync(partUniqueIds);
            yield return LoadExtrasAsync(uniqueId);
            TakeDelivery();
        }
        Logger.Log(this, $"Load Assets Async > {(IsAssetsLoaded ? "successfully" : "failed")}");
        IsLoadingAssets = false;
    }

    /// <summary>Also lets go of what a failed load did get.</summary>
    public virtual void UnloadAssets()
    {
        partUniqueIds.ForEach(DollPartManager.Instance.UnloadDollPart);
        DollManager.Instance.UnloadDoll(dollUniqueId);
        (dollUniqueId, partUniqueIds, LoadedDoll, LoadedParts) = (null, [], null, []);
    }

    public void SetupUIScreen(TView uiScreen) => ActiveView ??= uiScreen;

    public void ResetUIScreen() => ActiveView = null;

    protected abstract bool Accepts(DollSaveData record);

    protected abstract List<string> FindParts(string uniqueId, DollSaveData record);

    /// <summary>Whether the work cannot be done without every part, or can with those that loaded.</summary>
    protected abstract bool NeedsEveryPart { get; }

    protected virtual IEnumerator LoadExtrasAsync(string uniqueId)
    {
        yield break;
    }

    protected DollPart? GetDollPartById(DollPartIdentifier dollPartId) => LoadedParts.Find(part => part.DollPartId == dollPartId);

    /// <summary>Starts or stops the work; false when it is that way already, or there is nothing to work on.</summary>
    protected bool TrySetInProgress(bool isInProgress, string work)
    {
        if (!IsAssetsLoaded || !IsSetupUIScreen || IsInProgress == isInProgress)
            return false;
        IsInProgress = isInProgress;
        LogAboutDoll($"{(isInProgress ? "Start" : "Stop")} {work}");
        return true;
    }

    protected void LogAboutDoll(string what) => Logger.Log(this, $"{what} > doll > unique id {Doll.UniqueId}");

    private void TakeDelivery()
    {
        List<DollPart> parts = [.. partUniqueIds.Select(DollPartManager.Instance.GetDollPart).OfType<DollPart>()];
        if (DollManager.Instance.GetDoll(dollUniqueId) is not { } doll || (NeedsEveryPart && parts.Count < partUniqueIds.Count))
            return;

        (LoadedDoll, LoadedParts) = (doll, parts);
        Bench.PutAway(doll);
        parts.FindAll(part => part.CurrentState == DollPart.State.Idle).ForEach(Bench.PutAway);
    }
}
