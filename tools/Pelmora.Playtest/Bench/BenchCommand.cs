using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>Prints how fast and frugal the game is with a full collection and 1,000 toys. It does not judge.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measure the game; under a display, its window too");
        command.SetAction(_ => Run());
        return command;
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    private static void Run()
    {
        using var player = Player.NewGame(seed: 7).WithFullCollection();
        if (!MeasureFrames(player))
            return;

        player.Restart();
        Print("first_frame_ms", ProcessBench.FirstFrameMilliseconds(player.DataFolder));
        foreach (var figure in ProcessBench.TourFigures(player.DataFolder))
            Console.WriteLine(figure);
    }

    /// <returns>Whether there was a window to measure them in.</returns>
    private static bool MeasureFrames(Player player)
    {
        using var display = new Display();
        Console.Error.WriteLine($"# {display}");
        using var bench = new FrameBench(player, display);

        // First, while it still pays for what is done only once.
        Print("inventory_open_ms", bench.InventoryOpenMilliseconds());
        var frames = BusyScreen.All.Select(bench.WholeFrames).ToList();
        Print("frame_ratio", frames.Max(screen => screen.Ratio));
        Print("frame_p99_ms", frames.Max(screen => screen.P99));
        Print("frame_worst_ms", frames.Max(screen => screen.Worst));
        Print("update_ms", BusyScreen.All.Max(bench.UpdateMilliseconds));
        Print("idle_alloc_bytes", bench.IdleBytes());
        Print("save_ms", bench.SaveMilliseconds());
        Print("leaked_objects", bench.LeakedObjects());
        return display.IsWindow;
    }
}
