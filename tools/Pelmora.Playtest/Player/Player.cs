using Pelmora.Content;

namespace Pelmora.Playtest;

/// <summary>Plays the real game with a hand-stepped clock, a seeded random source and a data folder of its own.</summary>
/// <remarks>Its world is current on the thread, so <c>Game.Data</c> and every <c>Instance</c> are its own.</remarks>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1 / 50f;

    private readonly int seed;
    private int runs;

    private Player(int seed, Shape shape, Action<Player>? beforeStart)
    {
        (this.seed, Shape) = (seed, shape);
        Launch(beforeStart);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Shape Shape { get; }

    /// <summary>The length of the coming frames. Away from its default, frames and fixed steps no longer come in pairs.</summary>
    public float FrameLength { get; set; } = FrameSeconds;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pelmora-").FullName;

    public string SavePath => Path.Combine(DataFolder, DataManager.DataAssetName);

    public HeadlessHost Host { get; private set; } = null!;

    public World World { get; private set; } = null!;

    /// <summary>The time spent in the game over all runs, clock jumps aside.</summary>
    public TimeSpan PlayTime { get; private set; }

    /// <summary>The device's clock, which moves with the frames and with <see cref="JumpClock"/>.</summary>
    public DateTime DeviceTime { get; set; } = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);

    /// <summary>How long the device has been running: it moves with the frames and with <see cref="Idle"/>, never back.</summary>
    public TimeSpan Uptime { get; private set; }

    /// <summary>Steps the world in the player's stead, for a bench that draws and times every frame.</summary>
    internal Action? Frame { get; set; }

    /// <summary>Starts a game in an empty folder. <paramref name="beforeStart"/> may put files there, or break things.</summary>
    public static Player NewGame(int seed = 1, Shape shape = Shape.Phone, Action<Player>? beforeStart = null) =>
        new(seed, shape, beforeStart);

    /// <summary>Quits as a player would and starts again over the same folder.</summary>
    public Player Restart(Action<Player>? beforeStart = null)
    {
        World.Quit();
        ThrowIfGameFailed();
        return Crash(beforeStart);
    }

    /// <summary>Starts again over the same folder with no chance to save first.</summary>
    public Player Crash(Action<Player>? beforeStart = null)
    {
        World.Dispose();
        Launch(beforeStart);
        return this;
    }

    /// <summary>What is on disk, as opposed to <c>Game.Data</c>.</summary>
    public GameSaveData SavedGame() => SaveFile.Read(SavePath) ?? throw Failure("nothing has been saved");

    public void Step(Action? draw = null)
    {
        var frame = TimeSpan.FromSeconds(FrameLength);
        PlayTime += frame;
        Idle(frame);
        if (Frame is null)
            World.Step(FrameLength, draw);
        else
            Frame();
        ThrowIfGameFailed();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameLength); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(string what, Func<bool> condition, float timeoutSeconds = 30)
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > timeoutSeconds)
                throw Failure($"waited {timeoutSeconds} s in vain until {what}");
            Step();
        }
    }

    /// <summary>Sets the device's clock forward or back, as a player can; no time passes.</summary>
    public void JumpClock(TimeSpan span) => DeviceTime = (DeviceTime.ToUniversalTime() + span).ToLocalTime();

    /// <summary>Lets time pass without a frame, as it does while nothing in the game looks at the clock.</summary>
    public void Idle(TimeSpan span)
    {
        Uptime += span;
        JumpClock(span);
    }

    /// <summary>The controller of a screen, open or not.</summary>
    public T Screen<T>() where T : KvScreenController => ScreenManager.Instance.ScreenControllers.OfType<T>().Single();

    public bool IsOn<T>() where T : KvScreenController =>
        ScreenManager.Instance is { IsOpeningScreen: false } screens && screens.GetFocusedScreen() is T { IsFocused: true };

    /// <summary>Waits until a screen has the focus, closing any interstitial advert on the way.</summary>
    public T WaitForScreen<T>() where T : KvScreenController
    {
        WaitUntil($"{typeof(T).Name} is open", () =>
        {
            TapIfShown("interstitial-close-button");
            return IsOn<T>();
        });
        return Screen<T>();
    }

    /// <summary>Opens a screen by code, for a test that is not about how one gets there.</summary>
    public T Open<T>(object? data = null) where T : KvScreenController
    {
        ScreenManager.Instance.OpenScreen(Screen<T>().ScreenId, data: data);
        return WaitForScreen<T>();
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Painter.CapturePng(World));
        ThrowIfGameFailed();
    }

    /// <summary>A failure that carries the log's tail and a picture of the moment.</summary>
    public PlaytestFailure Failure(string what, Exception? cause = null)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"{Path.GetFileName(DataFolder)}-failure.png");
        File.WriteAllBytes(picture, Painter.CapturePng(World));
        var log = string.Join("\n  ", Host.LogLines.TakeLast(20));
        return new PlaytestFailure($"Seed {seed}: {what}.\nPicture: {picture}\n  {log}", cause);
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Launch(Action<Player>? beforeStart)
    {
        // Each run draws its own numbers, as it would for a real player.
        Host = new HeadlessHost(seed + (1000 * runs++), Shape, DataFolder);
        World = new World(Host);
        InstallServices();
        GameScene.Register(World.Assets);
        beforeStart?.Invoke(this);
        GameScene.Start(World);
    }

    private void ThrowIfGameFailed()
    {
        if (Host.Failures.TryDequeue(out var exception))
            throw Failure($"the game threw {exception}", exception);
    }
}
