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

    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder for the save, the log and screenshots",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Pelmora"),
        CustomParser = argument => IsMissing(argument, "a folder") ? null : argument.Tokens[0].Value,
    };

    private static readonly Option<SKSizeI?> Size = new("--size")
    {
        Description = "The window's size, such as 540x960; a 3:4 size gives the tablet layout",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Offline = new("--offline") { Description = "Play as if there were no connection" };

    private static int Main(string[] args)
    {
        ParseResult parsed = Parse(args);
        return UsageError(parsed) is { } error
            ? Refuse(error, BadUsage)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>What is wrong with the command line, in one line, or null when the game may start.</summary>
    internal static string? UsageError(string[] args) => UsageError(Parse(args));

    // An option whose value is missing takes the next option as its value, which leaves that option's own value over.
    // The option that lost its value is at fault, not the word left over.
    private static string? UsageError(ParseResult parsed) =>
        parsed.Errors.OrderBy(error => error.SymbolResult is CommandResult).FirstOrDefault() is { } error
            ? $"{error.Message} See --help."
            : null;

    private static ParseResult Parse(string[] args)
    {
        var command = new RootCommand("Pelmora, a game of collecting dolls and toys") { DataFolder, Size, Offline };
        command.SetAction(given => Run(new(given.GetRequiredValue(DataFolder), given.GetValue(Size), given.GetValue(Offline))));
        return command.Parse(args);
    }

    private static int Run(LaunchOptions options)
    {
        try
        {
            return Launcher.Run(options);
        }
        catch (StartupException error)
        {
            return Refuse(error.Message, CannotStart);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"Pelmora: {reason}");
        return exitCode;
    }

    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        if (IsMissing(argument, "a WxH such as 540x960"))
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
    private static bool IsMissing(ArgumentResult argument, string value)
    {
        if (argument.Tokens is not [{ Value: var text }] || !text.StartsWith('-'))
            return false;

        var option = ((OptionResult)argument.Parent!).Option.Name;
        argument.AddError($"{option} needs {value} after it, not {text}.");
        return true;
    }
}
