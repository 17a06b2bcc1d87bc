using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>The game without a window, played by a script.</summary>
internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Plays Pelmora without a display.")
    {
        BenchCommand.Create(),
        ProcessBench.CreateTourCommand(),
        ShotsCommand.Create(),
        PlayCommand.Create(),
        MonkeyCommand.Create(),
    }.Parse(args).Invoke();
}
