namespace KvGame;

/// <summary>Shorthands for what nearly every rule reads: the configuration, the save and the clock.</summary>
public static class Game
{
    public static GameConfig Config => ConfigManager.Instance.Config;

    public static GameSaveData Data => DataManager.Instance.Data;

    public static DateTimeOffset Now => World.Current.Services.Get<IClock>().Now;
}
