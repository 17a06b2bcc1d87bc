namespace KvGame;

/// <summary>Loads instances of object templates. They wait unseen in a hidden container until somebody moves them.</summary>
public sealed class InstanceLoader<TKey, TItem>(Component manager, string containerName) : KeyedLoader<TKey, TItem>(manager)
    where TKey : notnull
    where TItem : KvBaseObject
{
    public Node Container { get; } = manager.Node.AddChild(new Node(containerName).Inactive());

    /// <summary>The key's template, or null when the key names nothing and the load is to fail.</summary>
    public required Func<TKey, AssetReference<Node>?> FindTemplate { get; init; }

    /// <summary>Tells a new, initialised instance who it is.</summary>
    public Action<TKey, TItem>? Stamp { get; init; }

    /// <summary>Loads what belongs on the instance, which is registered by then unless it failed to arrive.</summary>
    public Func<TKey, IEnumerator>? LoadContents { get; init; }

    public Action<TItem>? UnloadContents { get; init; }

    /// <summary>Whether the instance holds all that its contents were to bring. One that does not fails to load, as one
    /// whose own artwork cannot be read does, so that nothing is shown in part.</summary>
    public Func<TKey, bool>? IsWhole { get; init; }

    protected override IEnumerator Fetch(TKey key)
    {
        if (FindTemplate(key) is not { } template)
            yield break;

        yield return AssetManager.Instance.InstantiateAsync(
            template, Container, node => Adopt(key, node), waitForCompletion: false);

        // The artwork is read while the contents load, and before anything is shown, rather than found broken in a frame.
        var artwork = Get(key) is { } item ? ArtworkCheck.Start(item.Node) : null;
        if (LoadContents is not null)
            yield return LoadContents(key);
        if (artwork is null)
            yield break;
        yield return RejectIfUnreadable(key, artwork);
        if (IsLoaded(key) && IsWhole?.Invoke(key) == false)
            Reject(key, "what it holds could not all be loaded");
    }

    protected override void Release(TKey key, TItem item)
    {
        UnloadContents?.Invoke(item);
        AssetManager.Instance.ReleaseInstance(item.Node);
    }

    private void Adopt(TKey key, Node instance)
    {
        if (instance.Get<TItem>() is not { } item)
        {
            AssetManager.Instance.ReleaseInstance(instance);
            return;
        }
        item.Init();
        Stamp?.Invoke(key, item);
        Register(key, item);
    }
}
