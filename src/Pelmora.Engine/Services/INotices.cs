namespace Pelmora.Engine.Services;

/// <summary>Tells the player about trouble, above everything else and without the game's own screens.</summary>
public interface INotices
{
    /// <summary>Something went wrong but the game goes on.</summary>
    void Warn(string message);

    /// <summary>The game cannot start. The notice stays, and the process will exit with a failure.</summary>
    void Fail(string message);
}
