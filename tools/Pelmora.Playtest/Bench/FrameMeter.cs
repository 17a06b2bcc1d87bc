using System.Diagnostics;

namespace Pelmora.Playtest;

/// <summary>Times frames, and nothing of what a script does between them.</summary>
internal sealed class FrameMeter(bool keepsPace)
{
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(Player.FrameSeconds);

    private List<double>? milliseconds;

    public void Run(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        var spent = Stopwatch.GetElapsedTime(start);
        milliseconds?.Add(spent.TotalMilliseconds);

        // Work in the background then has as long as it would have in play.
        if (keepsPace && spent < Pace)
            Thread.Sleep(Pace - spent);
    }

    /// <summary>The milliseconds of each frame that a script runs, shortest first.</summary>
    public double[] Record(Action script)
    {
        milliseconds = [];
        script();
        double[] sorted = [.. milliseconds.Order()];
        milliseconds = null;
        return sorted;
    }
}
