/*
 * Defines the shots command, and turns each matching script and shape into a job of its own.
 */
using System.CommandLine;

namespace Pelmora.Playtest;

/// <summary>Writes a picture of every screen and mode, in phone and tablet shape.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string?>("--only") { Description = "Run just the scripts whose name contains this" };
        var command = new Command("shots", "Write a picture of every screen and mode") { directory, only };
        command.SetAction(result => Run(result.GetRequiredValue(directory), result.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string directory, string only)
    {
        var jobs =
            from script in ShotScript.All
            where script.Name.Contains(only)
            from shape in script.Shapes
            select ($"{script.Name} ({shape})", (Action)(() => script.Fresh().Run(directory, shape)));
        return Jobs.RunAll([.. jobs]);
    }
}
