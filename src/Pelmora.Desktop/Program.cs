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
        var command = new RootCommand("Pelmora, a game of collecting dolls and toys") { DataFolder, Size, Offline };
        command.SetAction(given => Run(new(given.GetRequiredValue(DataFolder), given.GetValue(Size), given.GetValue(Offline))));

        ParseResult parsed = command.Parse(args);
        return parsed.Errors is [var error, ..]
            ? Refuse($"{error.Message} See --help.", BadUsage)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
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
}
