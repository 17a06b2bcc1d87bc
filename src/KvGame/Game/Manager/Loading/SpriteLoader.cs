/*
 * Loads a sprite by key, registers it, then rejects it if its artwork cannot be read, so that the
 * load fails.
 */
namespace KvGame;

/// <summary>Loads sprites, holding one reference on each.</summary>
public sealed class SpriteLoader<TKey>(Component manager) : KeyedLoader<TKey, Sprite>(manager) where TKey : notnull
{
    public required Func<TKey, AssetReference<Sprite>?> FindSprite { get; init; }

    protected override IEnumerator Fetch(TKey key)
    {
        yield return AssetManager.Instance.LoadAssetAsync(FindSprite(key), sprite => Register(key, sprite));
        if (Get(key) is { } sprite)
            yield return RejectIfUnreadable(key, ArtworkCheck.Start(sprite));
    }

    /// <summary>
    /// FindSprite is asked again here, so it must give the same reference as it did at the load.
    /// </summary>
    protected override void Release(TKey key, Sprite item) => AssetManager.Instance.ReleaseAsset(FindSprite(key));
}
