using System.Runtime.CompilerServices;

namespace KvGame;

/// <summary>The game's one log channel.</summary>
public static class Logger
{
    public static void Log(Component sender, object? message)
    {
        if (IsShown(sender))
            sender.World.Log($"{sender.Node.Name}{LogLine.Separator}{message}");
    }

    /// <summary>Cells log every load as they scroll into view, so a line is built once, and only if it is shown.</summary>
    public static void Log(Component sender, [InterpolatedStringHandlerArgument(nameof(sender))] ref LogLine line)
    {
        if (line.IsShown)
            sender.World.Log(line.ToStringAndClear());
    }

    /// <summary>Logs how an operation ended, and hands the result on.</summary>
    public static bool Outcome(Component sender, string operation, bool succeeded)
    {
        Log(sender, $"{operation} > {(succeeded ? "complete" : "fail")}");
        return succeeded;
    }

    internal static bool IsShown(Component sender)
    {
        var settings = DeveloperSettings.Instance;
        if (!settings.ShowLog)
            return false;

        // Looked up without a closure, as it is asked at every load of every cell.
        var className = sender.GetType().Name;
        for (var i = 0; i < settings.ClassLogs.Count; i++)
        {
            if (settings.ClassLogs[i].ClassName == className)
                return settings.ClassLogs[i].ShowLog;
        }
        return true;
    }
}
