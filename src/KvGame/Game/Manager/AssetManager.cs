using System.Diagnostics.CodeAnalysis;

namespace KvGame;

/// <summary>The game's front to the asset catalogue: shared assets with a count of users, and instances of templates.</summary>
public sealed class AssetManager : SingletonComponent<AssetManager>
{
    private readonly Dictionary<string, (object Asset, int Users)> loadedAssets = [];
    private readonly Dictionary<string, object> loadingTasks = [];
    private readonly HashSet<Node> loadedInstances = [];

    /// <summary>Takes one reference on an asset. On failure the callback is not called.</summary>
    public IEnumerator LoadAssetAsync<T>(AssetReference<T>? reference, Action<T> onLoaded) where T : class
    {
        if (!IsUsable(reference))
            yield break;

        var key = reference.Key;
        var asset = loadedAssets.GetValueOrDefault(key).Asset as T;
        Exception? error = null;
        if (asset is null)
        {
            var load = loadingTasks.GetValueOrDefault(key) as AssetOperation<T> ?? World.Assets.Load(reference);
            loadingTasks[key] = load;
            yield return Wait.Until(() => load.IsDone);
            loadingTasks.Remove(key);
            (asset, error) = (load.Result, load.Error);
        }

        if (asset is null)
        {
            Logger.Log(this, $"Failed to load asset > {key} > {error?.Message}");
            yield break;
        }
        loadedAssets[key] = (asset, loadedAssets.GetValueOrDefault(key).Users + 1);
        onLoaded(asset);
    }

    public void ReleaseAsset<T>(AssetReference<T>? reference) where T : class
    {
        if (IsUsable(reference) && loadedAssets.Remove(reference.Key, out var entry) && entry.Users > 1)
            loadedAssets[reference.Key] = (entry.Asset, entry.Users - 1);
    }

    public IEnumerator InstantiateAsync(AssetReference<Node>? reference, Action<Node> onInstantiated, bool waitForCompletion) =>
        InstantiateAsync(reference, null, onInstantiated, waitForCompletion);

    /// <summary>Makes an instance of a template. On failure the callback is not called.</summary>
    /// <param name="onFailed">Told why, if it fails.</param>
    public IEnumerator InstantiateAsync(
        AssetReference<Node>? reference, Node? parent, Action<Node> onInstantiated, bool waitForCompletion,
        Action<Exception>? onFailed = null)
    {
        if (!IsUsable(reference))
            yield break;

        var load = World.Assets.Instantiate(reference, parent);
        if (waitForCompletion)
            load.WaitForCompletion();
        yield return AwaitInstance(load);

        if (load.Result is not { } instance)
        {
            Logger.Log(this, $"Failed to instantiate asset > {reference.Key}");
            World.Log($"{load.Error}");
            if (load.Error is not null)
                onFailed?.Invoke(load.Error);
            yield break;
        }
        loadedInstances.Add(instance);
        onInstantiated(instance);
    }

    /// <summary>Destroys an instance that was made here, and leaves any other object alone.</summary>
    public void ReleaseInstance(Node? instance)
    {
        if (instance is null)
            Logger.Log(this, "Object instance is null.");
        else if (loadedInstances.Remove(instance))
            instance.Destroy();
    }

    // A routine that is stopped on the way will never be handed its instance, and nobody else could release it.
    private static IEnumerator AwaitInstance(AssetOperation<Node> load)
    {
        var isAbandoned = true;
        try
        {
            do
                yield return Wait.Frame;
            while (!load.IsDone);
            isAbandoned = false;
        }
        finally
        {
            if (isAbandoned)
            {
                load.Cancel();
                load.Result?.Destroy();
            }
        }
    }

    private bool IsUsable<T>([NotNullWhen(true)] AssetReference<T>? reference) where T : class
    {
        if (reference is { IsValid: true })
            return true;
        Logger.Log(this, "Asset reference is null.");
        return false;
    }
}
