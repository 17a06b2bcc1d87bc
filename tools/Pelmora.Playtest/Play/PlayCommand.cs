/*
 * Offers the collector's run as the "play" command, with a seed that makes its rolls repeatable.
 */
using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>Plays a whole game, and says how long it took.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every roll", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Play from an empty folder to a full collection, spending no money") { seed };
        command.SetAction(given => Jobs.RunAll([($"seed {given.GetValue(seed)}", () => Play(given.GetValue(seed)))]));
        return command;
    }

    /// <summary>
    /// PlayToTheEnd throws when the collection stays unfinished, so the closing line is printed
    /// only for a full one. The player's data folder is deleted either way.
    /// </summary>
    private static void Play(int seed)
    {
        using var player = Player.NewGame(seed);
        var days = new Collector(player).PlayToTheEnd(Console.Out);
        Console.WriteLine($"Finished in {player.PlayTime:h' h 'mm' min'} of play over {days} days.");
    }
}
