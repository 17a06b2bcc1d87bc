namespace KvGame;

/// <summary>A manager in front of an outside service. It reads the save, so it is created after that is loaded.</summary>
public abstract class KvServiceManager<T> : KvManager<T> where T : KvServiceManager<T>, new()
{
    /// <summary>In whole years: the game never asks for a month or a day.</summary>
    protected static int PlayerAge => Game.Now.Year - Game.Data.Player.BirthYear;

    protected static bool IsPlayerUnderAge => PlayerAge < Game.Config.App.CoppaMinAge;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
            Init();
    }
}
