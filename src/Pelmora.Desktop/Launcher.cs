using System.Text.Json;
using Pelmora.Content;
using Pelmora.Content.Configuration;
using Pelmora.Desktop.Services;
using Pelmora.Desktop.Windowing;
using SkiaSharp;

namespace Pelmora.Desktop;

/// <summary>Puts a run together: data folder, log, window, speaker and world, and takes it apart in the reverse order.</summary>
internal static class Launcher
{
    public const string FirstPictureLine = "Window > first picture";

    private const int IconSide = 128;

    /// <param name="started">Called before the game's first frame, for a tool that plays it.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(LaunchOptions options, Action<World, GameWindow>? started = null)
    {
        NativeHeap.ReturnLargeBlocks();

        // The splash is read and scaled on other threads while the window finds out how to draw, which takes long where
        // OpenGL is done on the processor. How large to scale it is known once the display is.
        var windowHeight = new TaskCompletionSource<float>(TaskCreationOptions.RunContinuationsAsynchronously);
        Task<Splash> splashing = Splash.PrepareAsync(windowHeight.Task);

        // A game that cannot show itself must not leave a data folder, a lock or a log behind.
        GameWindow.ConnectToDisplay();
        windowHeight.SetResult(GameWindow.SizeFor(options.Size).Height);
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        using var log = new LogFile(folder.FullPath, Console.Out);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write($"Crash > {crash.ExceptionObject}");

        // The readers of SVG and JSON are slow until they are compiled, so other threads pay for that while the window opens.
        Task<SKBitmap?> icon = Task.Run(() => DrawIcon(log.Write));
        _ = Task.Run(ConfigAssets.WarmUp);

        using var window = new GameWindow(options.Size);
        log.Write($"Window > {window.Surface.Description}, {window.PixelSize.X}x{window.PixelSize.Y} pixels, {window.SurfaceReason}");
        using var splash = splashing.GetAwaiter().GetResult();
        if (splash.Failure is { } unreadable)
            log.Write($"Splash > {unreadable}");
        splash.ShowIn(window);
        log.Write(FirstPictureLine);

        using var speaker = Speaker.Open(log.Write);
        using var world = new World(new DesktopHost(log)
        {
            AspectRatio = window.AspectRatio,
            DataFolder = folder.FullPath,
            Audio = speaker?.Mixer ?? (IAudioOutput)new Silence(),
        });
        world.PauseChanged += isPaused => speaker?.Mixer.IsPaused = isPaused;
        using var loop = new FrameLoop(window, world, splash);

        var services = LocalServices.Install(world, new DesktopDevice(log.Write), TimeProvider.System, Console.Error);
        services.Outages = options.IsOffline ? Outage.Connection : Outage.None;
        StartGame(world);
        ShowIcon(window, icon);
        started?.Invoke(world, window);
        loop.Run(signals);

        world.Quit();
        log.Write($"Quit > exit code {world.ExitCode}");
        return world.ExitCode;
    }

    private static void StartGame(World world)
    {
        try
        {
            GameScene.Start(world);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or JsonException)
        {
            world.Host.Report(error);
            throw new StartupException($"a game file is missing or damaged ({error.Message}) Install the game again.");
        }
    }

    /// <summary>The window's icon, or null, said in the log, if its artwork cannot be read.</summary>
    internal static SKBitmap? DrawIcon(Action<string> log)
    {
        var sprite = Sprite.Named("ui/app-icon");
        if (sprite.TryWarm(out var failure))
            return sprite.ToBitmap(IconSide, IconSide);
        log($"Icon > {failure.Message}");
        return null;
    }

    /// <summary>Resumes on the world's frames, which also report a failure.</summary>
    private static async void ShowIcon(GameWindow window, Task<SKBitmap?> drawing)
    {
        using SKBitmap? icon = await drawing;
        if (icon is not null)
            window.SetIcon(icon);
    }
}
