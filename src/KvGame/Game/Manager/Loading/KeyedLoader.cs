namespace KvGame;

/// <summary>Keeps one loaded thing for each key, shared by all who ask: anyone's unload takes it from everyone.</summary>
public abstract class KeyedLoader<TKey, TItem>(Component manager)
    where TKey : notnull
    where TItem : class
{
    private readonly Dictionary<TKey, TItem> loaded = [];
    private readonly HashSet<TKey> loading = [];
    private readonly HashSet<TKey> failed = [];
    private readonly HashSet<TKey> rejected = [];

    public required LoaderLog Log { get; init; }

    /// <summary>A key that fails this test is passed over without a word.</summary>
    public Func<TKey, bool> Accepts { get; init; } = _ => true;

    /// <summary>An object that was destroyed with whatever it hung in counts as gone, and can be loaded again.</summary>
    public TItem? Get(TKey? key) =>
        key is not null && loaded.TryGetValue(key, out var item) && item is not ISceneObject { IsDestroyed: true } ? item : null;

    public bool IsLoaded(TKey? key) => Get(key) is not null;

    /// <summary>Whether the key's latest load ended without its thing, so that nobody need send the player to it again.</summary>
    public bool HasFailed(TKey key) => failed.Contains(key);

    /// <summary>Ends at once for a key that is loaded or on its way.</summary>
    public IEnumerator LoadAsync(TKey key)
    {
        // The manager hosts the load, so a caller that goes away cannot leave a key loading for ever.
        yield return manager.StartRoutine(Load(key));
    }

    /// <summary>Loads the keys side by side.</summary>
    public IEnumerator LoadAsync(IEnumerable<TKey>? keys)
    {
        foreach (var load in (keys ?? []).Select(key => manager.StartRoutine(Load(key))).ToList())
            yield return load;
    }

    /// <summary>For whoever is to show the thing: unlike a plain load, this waits for one that is on its way.</summary>
    public Routine Request(TKey key) => manager.StartRoutine(WaitThenLoad(key));

    public void Unload(TKey? key)
    {
        if (key is null || !loaded.Remove(key, out var item))
            return;
        Logger.Log(manager, $"{Log.Unload}{Label(key)}");
        Release(key, item);
    }

    public void UnloadAll()
    {
        foreach (var key in loaded.Keys.ToList())
            Unload(key);
    }

    /// <summary>Brings the key's thing and hands it to <see cref="Register"/>, or ends without doing so.</summary>
    protected abstract IEnumerator Fetch(TKey key);

    protected abstract void Release(TKey key, TItem item);

    protected void Register(TKey key, TItem item) => loaded[key] = item;

    /// <summary>Waits for a check of what has arrived, and lets it go if any of its artwork cannot be read.</summary>
    protected IEnumerator RejectIfUnreadable(TKey key, ArtworkCheck artwork)
    {
        yield return artwork.Finish();
        if (artwork.Unreadable is var (sprite, failure))
            Reject(key, $"artwork {sprite} cannot be read : {failure.Message}");
    }

    /// <summary>Lets go of a thing that has arrived but must not be shown, so that its load fails. Why is logged once.</summary>
    protected void Reject(TKey key, string reason)
    {
        if (!loaded.Remove(key, out var item))
            return;
        if (rejected.Add(key))
            Logger.Log(manager, $"{Log.LoadStart}{Label(key)} > rejected > {reason}");
        Release(key, item);
    }

    private static object Label(TKey key) => key is IIdentifier identifier ? identifier.Id : key;

    // The load that was waited for may have failed, or been undone by an unload.
    private IEnumerator WaitThenLoad(TKey key)
    {
        if (loading.Contains(key))
            yield return Wait.Until(() => !loading.Contains(key));
        yield return Load(key);
    }

    private IEnumerator Load(TKey key)
    {
        if (!Accepts(key) || IsLoaded(key) || !loading.Add(key))
            yield break;

        Logger.Log(manager, $"{Log.LoadStart}{Label(key)} > start");
        try
        {
            yield return Fetch(key);
        }
        finally
        {
            loading.Remove(key);
        }
        var isLoaded = IsLoaded(key);
        _ = isLoaded ? failed.Remove(key) : failed.Add(key);
        Logger.Outcome(manager, $"{Log.LoadEnd ?? Log.LoadStart}{Label(key)}", isLoaded);
    }
}
