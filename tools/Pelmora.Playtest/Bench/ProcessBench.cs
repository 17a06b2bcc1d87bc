using System.CommandLine;
using System.Diagnostics;
using Pelmora.Desktop;
using Pelmora.Desktop.Windowing;

namespace Pelmora.Playtest;

/// <summary>The figures of the whole process. They are taken from a new one, which runs the game as a player's does.</summary>
internal static class ProcessBench
{
    private const string TourCommandName = "bench-tour";
    private const int Starts = 5;

    private static readonly string[] TourFigureNames = ["peak_rss_mb", "resting_cpu_percent", "minimised_cpu_percent"];
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Resting = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    /// <summary>The median of a few starts of the game's own program.</summary>
    public static double FirstFrameMilliseconds(string dataFolder) =>
        Enumerable.Range(0, Starts).Select(_ => TimeOneStart(dataFolder)).Order().ElementAt(Starts / 2);

    public static IEnumerable<string> TourFigures(string dataFolder)
    {
        using var process = Start(typeof(ProcessBench), TourCommandName, dataFolder);
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        process.WaitForExit();
        var figures = Array.FindAll(lines, line => TourFigureNames.Any(name => line.StartsWith($"{name} ")));
        return process.ExitCode == 0 && figures.Length == TourFigureNames.Length && !lines.Any(line => line.Contains("Exception"))
            ? figures
            : throw new PlaytestFailure($"The tour in the window failed:\n{string.Join('\n', lines.TakeLast(30))}");
    }

    /// <summary>What <see cref="TourFigures"/> runs in its new process.</summary>
    public static Command CreateTourCommand()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command(TourCommandName) { folder };
        command.Hidden = true;
        command.SetAction(given => Launcher.Run(
            new LaunchOptions(given.GetRequiredValue(folder), Display.Size, IsOffline: false),
            (world, window) => world.Routines.Start(TourThenRest(window))));
        return command;
    }

    private static double TimeOneStart(string dataFolder)
    {
        var size = $"{Display.Size.Width}x{Display.Size.Height}";
        var start = Stopwatch.GetTimestamp();
        using var process = Start(typeof(Launcher), "--data-dir", dataFolder, "--size", size);
        while (process.StandardOutput.ReadLine() is not Launcher.FirstPictureLine and var line)
            _ = line ?? throw new PlaytestFailure("The game ended before its first picture.");
        var elapsed = Stopwatch.GetElapsedTime(start);
        process.Kill();
        process.WaitForExit();
        return elapsed.TotalMilliseconds;
    }

    private static Process Start(Type program, params string[] arguments)
    {
        var path = Path.ChangeExtension(program.Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var start = new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true };

        // The sounds are then made and mixed even on a machine without speakers.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start)!;
    }

    private static IEnumerator TourThenRest(GameWindow window)
    {
        yield return Wait.Until(() => ScreenManager.Instance.GetFocusedScreen() is not null);
        yield return Tour.OfAllScreens();
        BenchCommand.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));

        // The main menu goes on in view, with nobody at the pointer.
        var resting = Task.Run(() => CpuPercent(Resting));
        yield return Wait.Until(() => resting.IsCompleted);
        BenchCommand.Print("resting_cpu_percent", resting.Result);

        // A minimised world has no frames, so the rest happens beside it.
        window.Hide();
        _ = Task.Run(() =>
        {
            BenchCommand.Print("minimised_cpu_percent", CpuPercent(Minimised));
            WindowEvents.RequestClose();
        });
    }

    /// <summary>The whole process's time on the processors, in percent of one core, after it has settled.</summary>
    private static double CpuPercent(TimeSpan span)
    {
        Thread.Sleep(Settling);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(span);
        return 100 * (Environment.CpuUsage.TotalTime - before) / span;
    }
}
