namespace Pelmora.Engine;

/// <summary>One running game: its scene, clock, random source and services, and the frame that drives them.</summary>
public sealed class World : IDisposable
{
    public const float ScreenHeight = 1280;
    public const float NarrowestAspect = 9f / 16;
    public const float WidestAspect = 3f / 4;

    [ThreadStatic]
    private static World? current;

    private readonly MainThreadContext context = new();

    // What has been told once already, such as a file that cannot be read and is asked for in every frame.
    private readonly HashSet<string> told = [];
    private SynchronizationContext? outerContext;

    public World(IHost host)
    {
        Host = host;
        Random = host.Seed is { } seed ? new Random(seed) : new Random();
        var aspect = Math.Clamp(host.AspectRatio, NarrowestAspect, WidestAspect);
        ScreenSize = new Vector2(MathF.Round(ScreenHeight * aspect), ScreenHeight);
        MakeCurrent();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Pointer = new Pointer(this);
        Root = Node.CreateRoot();
        MainCamera = Root.AddChild(new Node("main-camera").At(0, 0, -Camera.DefaultDistance)).Add(new Camera());
    }

    /// <summary>Raised with true when the window gains the focus and with false when it loses it.</summary>
    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    public static World Current => current ?? throw new InvalidOperationException("No world is current on this thread.");

    public IHost Host { get; }

    public string DataFolder => Host.DataFolder;

    /// <summary>The picture's size in screen units, whatever the window's. Screen points start at the bottom left.</summary>
    public Vector2 ScreenSize { get; }

    public Node Root { get; }

    public Camera MainCamera { get; }

    /// <summary>The camera of quads and 3D colliders. They show while its depth is above the main camera's.</summary>
    public Camera? PerspectiveCamera { get; set; }

    public GlobalLight Light { get; } = new();

    public Lookahead Lookahead { get; } = new();

    public FrameClock Time { get; } = new();

    public Random Random { get; }

    public Pointer Pointer { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; }

    public AssetCatalogue Assets { get; } = new();

    public TypeRegistry Services { get; } = new();

    public TypeRegistry Singletons { get; } = new();

    public Telemetry Telemetry { get; } = new();

    /// <summary>What the process should exit with once the player quits.</summary>
    public int ExitCode { get; set; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Makes this the world that new objects join and on whose frames <c>await</c> resumes.</summary>
    public void MakeCurrent()
    {
        current = this;
        if (SynchronizationContext.Current is not MainThreadContext)
            outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called at its turn; a host with nothing to show omits it.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        MakeCurrent();
        Time.Advance(seconds);
        Pointer.Dispatch();
        while (Time.TakeFixedStep())
            Routines.Run(RoutinePhase.FixedStep);
        Lifecycle.Start();
        Lifecycle.Update();
        Routines.Run(RoutinePhase.Frame);
        context.Drain(Host);
        Tweens.Advance();
        Lifecycle.Animate();
        Lifecycle.Layout();
        draw?.Invoke();
        Routines.Run(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyPending();
    }

    public void Log(string line) => Host.Log(line);

    /// <summary>Logs a line unless this world has logged it already.</summary>
    public void LogOnce(string line)
    {
        if (told.Add(line))
            Host.Log(line);
    }

    /// <summary>Logs a line in the world current on this thread, if there is one, unless it has logged it already.</summary>
    internal static void LogOnceIfCurrent(string line) => current?.LogOnce(line);

    public void SetFocus(bool hasFocus) => Guard(() => FocusChanged?.Invoke(hasFocus));

    public void SetPaused(bool isPaused) => Guard(() => PauseChanged?.Invoke(isPaused));

    public void Quit() => Guard(() => Quitting?.Invoke());

    public void Dispose()
    {
        if (current != this)
            return;
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Runs a callback of the game so that its failure cannot break the frame.</summary>
    internal void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Host.Report(exception);
        }
    }

    private void Guard(Action callback)
    {
        MakeCurrent();
        Guard(callback, static action => action());
    }
}
