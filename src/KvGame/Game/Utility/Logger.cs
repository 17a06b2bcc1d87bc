namespace KvGame;

/// <summary>The game's one log channel.</summary>
public static class Logger
{
    public static void Log(Component sender, object? message)
    {
        var settings = DeveloperSettings.Instance;
        var className = sender.GetType().Name;
        if (settings.ShowLog && settings.ClassLogs.FirstOrDefault(entry => entry.ClassName == className) is not { ShowLog: false })
            sender.World.Log($"{sender.Node.Name} : {message}");
    }

    /// <summary>Logs how an operation ended, and hands the result on.</summary>
    public static bool Outcome(Component sender, string operation, bool succeeded)
    {
        Log(sender, $"{operation} > {(succeeded ? "complete" : "fail")}");
        return succeeded;
    }
}
