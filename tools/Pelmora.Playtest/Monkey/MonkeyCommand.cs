/*
 * Defines the monkey command, which makes one named job for each seed and returns the exit code
 * that Jobs.RunAll gives. The jobs share one Coverage, so what is printed at the end covers the
 * seeds together.
 */
using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>Lets monkeys loose on the game, one for each seed, and says where they have been.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to run", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps") { Description = "Steps for each seed", DefaultValueFactory = _ => 5000 };
        var command = new Command("monkey", "Play at random, and fail if the game breaks, sticks or loses anything")
        {
            seed, seeds, steps,
        };
        // A first seed of 5 with 3 seeds runs 5, 6 and 7.
        command.SetAction(given => Run(Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)), given.GetValue(steps)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, int steps)
    {
        var coverage = new Coverage();
        // This only names the jobs and wraps their work; a monkey starts when its action is
        // called.
        var exitCode = Jobs.RunAll([.. seeds.Select(Job)]);
        coverage.Print(Console.Out);
        return exitCode;

        (string, Action) Job(int seed) =>
            ($"seed {seed} ({HeadStarts.For(seed)} save)", () => Monkey.Run(seed, steps, coverage));
    }
}
