namespace KvGame;

/// <summary>The game's one log channel.</summary>
public static class Logger
{
    public static void Log(Component sender, object? message)
    {
        if (IsShown(sender))
            sender.World.Log($"{sender.Node.Name} : {message}");
    }

    // Asked at every load of every cell that scrolls into view, so it looks without a closure.
    private static bool IsShown(Component sender)
    {
        var settings = DeveloperSettings.Instance;
        if (!settings.ShowLog)
            return false;
        var className = sender.GetType().Name;
        for (var i = 0; i < settings.ClassLogs.Count; i++)
        {
            if (settings.ClassLogs[i].ClassName == className)
                return settings.ClassLogs[i].ShowLog;
        }
        return true;
    }

    /// <summary>Logs how an operation ended, and hands the result on.</summary>
    public static bool Outcome(Component sender, string operation, bool succeeded)
    {
        Log(sender, $"{operation} > {(succeeded ? "complete" : "fail")}");
        return succeeded;
    }
}
