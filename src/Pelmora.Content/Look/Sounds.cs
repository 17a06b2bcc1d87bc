namespace Pelmora.Content.Look;

/// <summary>The clips of <c>assets/audio</c>. A misspelt name fails when its template is built, not silently in play.</summary>
public static class Sounds
{
    public static AudioClip Effect(string name) => Load($"sfx/{name}");

    public static AudioClip Music(string name) => Load($"music/{name}");

    private static AudioClip Load(string key) => World.Current.Assets.LoadNow(new AssetReference<AudioClip>(key));
}
