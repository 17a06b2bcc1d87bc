namespace KvGame;

/// <summary>One screen's assets and its manners on the screen stack.</summary>
public sealed class ScreenConfig
{
    public string Name { get; init; } = "";
    public AssetReference<Node> UIScreenReference { get; init; } = AssetReference<Node>.Empty;
    public AssetReference<AudioClip> BgmReference { get; init; } = AssetReference<AudioClip>.Empty;

    /// <summary>Opens above the open screens instead of closing them.</summary>
    public bool StackScreen { get; init; }

    /// <summary>Keeps its UI screen and music loaded while closed.</summary>
    public bool CacheAssets { get; init; }
}
