namespace KvGame;

/// <summary>Fills the trays of dolls, or those of toys, one batch at a time.</summary>
/// <param name="noun">What the log calls the items.</param>
public sealed class EditorTrayLoader(Component host, string noun, IReadOnlyList<EditorTray> trays)
{
    public required Action<bool> SetIndicatorActive { get; init; }

    /// <summary>Called for each item once it lies in its tray.</summary>
    public required Action<ShowcaseItem> Loaded { get; init; }

    public bool IsLoading { get; private set; }

    public void LoadFirst(int countPerTray) => Load([.. trays.SelectMany(tray => Enumerable.Repeat(tray, countPerTray))]);

    /// <summary>Refused while a batch is loading; the item then goes on waiting.</summary>
    public void LoadMore(EditorTray tray)
    {
        if (!IsLoading && tray.Waiting.Count > 0)
            Load([tray]);
    }

    private void Load(EditorTray[] turns) => host.StartRoutine(LoadAsync(turns));

    private IEnumerator LoadAsync(EditorTray[] turns)
    {
        SetLoading(true);
        Logger.Log(host, $"Load {noun} Async > start");
        var isComplete = true;
        try
        {
            foreach (var tray in turns.Concat(TraysThatCannotScroll()))
            {
                if (!tray.Waiting.TryDequeue(out var next))
                    continue;

                yield return next.LoadAsync();
                isComplete &= Deliver(next.Loaded, tray);
            }
        }
        finally
        {
            SetLoading(false);
        }

        Logger.Log(host, $"Load {noun} Async > {(isComplete ? "successfully" : "failed")}");
    }

    // Scrolling is what asks for more, so a row that fits its tray would keep the rest of the collection out of reach.
    private IEnumerable<EditorTray> TraysThatCannotScroll()
    {
        while (trays.FirstOrDefault(tray => tray is { Waiting.Count: > 0, CanScroll: false }) is { } tray)
            yield return tray;
    }

    private bool Deliver(ShowcaseItem? item, EditorTray tray)
    {
        if (item is null)
            return false;

        tray.Own(item);
        tray.PutBack(item, animate: false);
        Loaded(item);
        return true;
    }

    private void SetLoading(bool isLoading)
    {
        IsLoading = isLoading;
        SetIndicatorActive(isLoading);
    }
}
