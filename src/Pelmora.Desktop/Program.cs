using System.CommandLine;
using System.CommandLine.Parsing;
using Pelmora.Desktop.Windowing;
using SkiaSharp;

namespace Pelmora.Desktop;

/// <summary>Reads the command line and runs the game.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const int SmallestSide = GameWindow.SmallestSide;
    private const int LargestSide = 8192;

    private static readonly Option<bool> Offline = new("--offline") { Description = "Play as if there were no connection" };

    private static int Main(string[] args) => Start(args, Console.Error, RefusalBox.Show, options => Launcher.Run(options));

    /// <param name="show">Shows a refusal besides <paramref name="errors"/>, since a game started from an icon has no terminal.</param>
    /// <returns>The process's exit code.</returns>
    internal static int Start(string[] args, TextWriter errors, Action<string> show, Func<LaunchOptions, int> launch)
    {
        int Refuse(string reason, int exitCode)
        {
            errors.WriteLine($"Pelmora: {reason}");
            show(reason);
            return exitCode;
        }

        ParseResult parsed = Parse(args, options =>
        {
            try
            {
                return launch(options);
            }
            catch (StartupException error)
            {
                return Refuse(error.Message, CannotStart);
            }
        });
        return UsageError(parsed) is { } error
            ? Refuse(error, BadUsage)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>What is wrong with the command line, in one line, or null when the game may start.</summary>
    internal static string? UsageError(string[] args) => UsageError(Parse(args, _ => CannotStart));

    // An option whose value is missing takes the next option as its value, which leaves that option's own value over.
    // The option that lost its value is at fault, not the word left over.
    private static string? UsageError(ParseResult parsed) =>
        parsed.Errors.OrderBy(error => error.SymbolResult is CommandResult).FirstOrDefault() is { } error
            ? $"{error.Message} See --help."
            : null;

    private static ParseResult Parse(string[] args, Func<LaunchOptions, int> run)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the log and screenshots",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Pelmora"),
            CustomParser = argument => ParseFolder(argument, args),
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "The window's size, such as 540x960; a 3:4 size gives the tablet layout",
            HelpName = "WxH",
            CustomParser = argument => ParseSize(argument, args),
        };

        var command = new RootCommand("Pelmora, a game of collecting dolls and toys") { dataFolder, size, Offline };
        command.SetAction(given => run(new(given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(Offline))));
        return command.Parse(args);
    }

    private static string? ParseFolder(ArgumentResult argument, string[] args)
    {
        if (IsMissing(argument, "a folder", args))
            return null;

        var folder = argument.Tokens[0].Value;
        if (folder.Length == 0)
            argument.AddError("--data-dir needs a folder after it, not an empty name.");
        return folder;
    }

    private static SKSizeI? ParseSize(ArgumentResult argument, string[] args)
    {
        if (IsMissing(argument, "a WxH such as 540x960", args))
            return null;

        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height)
            && width < height)
        {
            return new SKSizeI(width, height);
        }

        argument.AddError($"--size takes an upright WxH, {SmallestSide} to {LargestSide} a side, not '{text}'.");
        return null;

        static bool IsSide(string digits, out int side) =>
            int.TryParse(digits, out side) && side is >= SmallestSide and <= LargestSide;
    }

    /// <summary>True, and the error added, when what stands in the value's place is the next option.</summary>
    /// <remarks>A value joined to its option, as in --data-dir=-saves, is that option's whatever it looks like.</remarks>
    private static bool IsMissing(ArgumentResult argument, string value, string[] args)
    {
        var option = ((OptionResult)argument.Parent!).Option.Name;
        if (argument.Tokens is not [{ Value: var text }] || !text.StartsWith('-')
            || args.Contains($"{option}={text}") || args.Contains($"{option}:{text}"))
        {
            return false;
        }

        argument.AddError($"{option} needs {value} after it, not {text}.");
        return true;
    }
}
