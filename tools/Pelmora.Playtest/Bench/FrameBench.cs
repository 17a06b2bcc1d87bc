using System.Diagnostics;
using SkiaSharp;

namespace Pelmora.Playtest;

/// <summary>The figures that a scripted player can take, each in a fresh start over the same save.</summary>
internal sealed class FrameBench(Player player, Display display) : IDisposable
{
    private const int BareFrames = 100;
    private const int IdleFrames = 500;
    private const int Saves = 50;

    private readonly string save = File.ReadAllText(player.SavePath);
    private readonly FrameMeter drawn = new(keepsPace: true);
    private Painter? painter;
    private Action? draw;

    /// <summary>Each screen is met for the first time, and the yardstick is taken on both sides of it.</summary>
    public (double Ratio, double P99, double Worst) WholeFrames(BusyScreen screen)
    {
        StartDrawn();
        screen.Reach(player);
        var before = BareFrame();
        var frames = drawn.Record(() => screen.Play(player));
        var (bare, mean, p99) = ((before + BareFrame()) / 2, frames.Average(), frames[(int)(frames.Length * 0.99)]);
        Console.Error.WriteLine(
            $"# {screen.Name}: mean {mean:F2} ms, p99 {p99:F2}, worst {frames[^1]:F2}; bare loop {bare:F2}");
        return (mean / bare, p99, frames[^1]);
    }

    public double UpdateMilliseconds(BusyScreen screen)
    {
        var undrawn = new FrameMeter(keepsPace: false);
        Start(() => undrawn.Run(() => player.World.Step(Player.FrameSeconds)));
        screen.Reach(player);
        return undrawn.Record(() => screen.Play(player)).Average();
    }

    /// <summary>Stepped by hand, so that the script's own allocations are not counted.</summary>
    public double IdleBytes()
    {
        StartDrawn();
        player.Wait(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
            player.World.Step(Player.FrameSeconds, draw);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;
    }

    /// <summary>The frames from the request to the first picture of the list, less what as many would cost at rest.</summary>
    public double InventoryOpenMilliseconds()
    {
        StartDrawn();
        player.Wait(1);
        var frames = drawn.Record(() =>
        {
            drawn.Run(() => ScreenManager.Instance.OpenScreen(Screens.Inventory));
            player.WaitForScreen<InventoryScreenController>();
        });

        // Most of these frames only show the loading screen, so the median is the cost of waiting.
        var waiting = frames[frames.Length / 2];
        return frames.Sum(frame => Math.Max(0, frame - waiting));
    }

    public double SaveMilliseconds()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Saves; i++)
            SaveFile.Write(player.SavePath, Game.Data, flushToDisk: false);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Saves;
    }

    public int LeakedObjects()
    {
        Start(frame: null);
        return player.CountLeaks(tours: 20);
    }

    public void Dispose()
    {
        player.Frame = null;
        painter?.Dispose();
    }

    private void Start(Action? frame)
    {
        Dispose();
        player.Crash(_ => File.WriteAllText(player.SavePath, save)).AtTitle();
        painter = new Painter(player.World);
        Action<SKCanvas> paint = canvas => painter.Draw(canvas, painter.Fit(display.PixelSize));
        draw = () => display.Show(paint);
        player.Frame = frame;
        player.AtMainMenu();
    }

    private void StartDrawn() => Start(() => drawn.Run(() => player.World.Step(Player.FrameSeconds, draw)));

    private double BareFrame()
    {
        using var loop = new BareLoop();
        display.Show(loop.Draw);
        return drawn.Record(() =>
        {
            for (var frame = 0; frame < BareFrames; frame++)
                drawn.Run(() => display.Show(loop.Draw));
        }).Average();
    }
}
