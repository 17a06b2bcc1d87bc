/// <summary>Settings of which each world has one: the catalogue's asset named after the type, or else the defaults.</summary>
public abstract class SingletonSettingsAsset<T> where T : SingletonSettingsAsset<T>, new()
{
    public const string configPath = "Resources";
    public const string configAssetExtension = ".asset";

    public static string Key { get; } = $"{configPath}/{typeof(T).Name}";

    public static T Instance
    {
        get
        {
            var world = World.Current;
            return world.Singletons.Find<T>()
                ?? world.Singletons.Set(world.Assets.Contains(Key) ? world.Assets.LoadNow(new AssetReference<T>(Key)) : new T());
        }
    }
}
