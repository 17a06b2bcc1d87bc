namespace Pelmora.Engine.Assets;

/// <summary>What can be loaded by key: registered factories, and the sprites and sounds among the asset files.</summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, Func<object>> factories = [];

    public IEnumerable<string> Keys => factories.Keys;

    /// <summary>Registers or replaces an asset. A template's factory returns a new detached node, or a component on it.</summary>
    public void Register(string key, Func<object> factory) => factories[key] = factory;

    public bool Contains(string key) => factories.ContainsKey(key);

    public AssetOperation<T> Load<T>(AssetReference<T> reference) where T : class => new(() =>
    {
        var asset = LoadNow(reference);
        if (asset is Sprite sprite)
            World.Current.Lookahead.Expect(sprite);
        return asset;
    });

    /// <summary>Makes an instance of a template below a parent, or at the root, at the template's own local pose.</summary>
    public AssetOperation<Node> Instantiate(AssetReference<Node> template, Node? parent) => new(() =>
    {
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"The parent of {template} is gone.");
        var instance = (parent ?? World.Current.Root).AddChild(LoadNow(template));
        instance.World.Lookahead.Expect(instance);
        return instance;
    });

    public T LoadNow<T>(AssetReference<T> reference) where T : class
    {
        var asset = factories.TryGetValue(reference.Key, out var factory) ? factory() : FindFile<T>(reference.Key);
        return asset as T ?? (asset as Component)?.Node as T
            ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} called '{reference.Key}'.");
    }

    // A picture that cannot be measured fails to load as any other asset does. A score that is not there is silence,
    // as one that cannot be played is: no screen is worth refusing for the want of a sound.
    private static object? FindFile<T>(string key)
    {
        if (typeof(T) == typeof(Sprite))
        {
            var sprite = Sprite.Named(key);
            _ = sprite.ViewBox;
            return sprite.Failure is { } failure ? throw failure : sprite;
        }
        if (typeof(T) != typeof(AudioClip))
            return null;
        var path = AudioClip.PathOf(key);
        if (!File.Exists(path))
            World.LogOnceIfCurrent($"Sound > {AssetFiles.CannotRead(path, new FileNotFoundException()).Message}");
        return AudioClip.Named(key);
    }
}
