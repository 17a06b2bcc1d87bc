namespace Pelmora.Tests;

/// <summary>A started game with no screen open, so that objects can be stood in the middle and tapped.</summary>
public abstract class BareScene : IDisposable
{
    protected BareScene()
    {
        Player.WaitForScreen<HomeScreenController>();
        ScreenManager.Instance.CloseAllScreens();
    }

    protected static CollectionManager Collection => CollectionManager.Instance;

    protected Player Player { get; } = Player.NewGame();

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Stand<T>(T? item) where T : Component => Player.World.Root.AddChild(Assert.IsType<T>(item));

    protected double SecondsUntil(string what, Func<bool> condition)
    {
        var start = Player.World.Time.Now;
        Player.WaitUntil(what, condition);
        return Player.World.Time.Now - start;
    }
}
