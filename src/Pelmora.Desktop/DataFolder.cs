namespace Pelmora.Desktop;

/// <summary>The player's folder, held against other copies of the game, since two would overwrite each other's save.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "pelmora.lock";

    // The system lets go of an open file however the game ends, so a crash leaves no stale lock.
    private readonly FileStream hold;

    public DataFolder(string path)
    {
        if (path.Length == 0)
            throw new StartupException("the data folder has no name. Choose another --data-dir.");

        try
        {
            RefuseAFileOnTheWay(Path.GetFullPath(path));
            FullPath = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot use the data folder '{path}' ({error.Message}) Choose another --data-dir.");
        }
        hold = Hold(path, Path.Combine(FullPath, LockName));
    }

    public string FullPath { get; }

    public void Dispose() => hold.Dispose();

    // The folder is the player's save, so a lock file that is in the way is no reason to send them to another.
    private static FileStream Hold(string path, string lockPath)
    {
        const string advice = "If no other copy of Pelmora is running, remove it and start again.";
        try
        {
            return File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException($"another copy is already running on {path}. Close it, or choose another --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(Directory.Exists(lockPath)
                ? $"the lock file '{lockPath}' is a folder. {advice}"
                : $"cannot open the lock file '{lockPath}' ({error.Message}) {advice}");
        }
    }

    // Left to itself, the system would say that the file exists, or that the path cannot be found.
    private static void RefuseAFileOnTheWay(string path)
    {
        for (var step = path; !string.IsNullOrEmpty(step) && !Directory.Exists(step); step = Path.GetDirectoryName(step))
        {
            if (!File.Exists(step))
                continue;
            throw new StartupException(step == path
                ? $"the data folder '{path}' is a file. Choose another --data-dir."
                : $"the data folder '{path}' cannot be made, since '{step}' is a file. Choose another --data-dir.");
        }
    }

    private static bool IsHeldElsewhere(IOException error)
    {
        const int sharingViolation = unchecked((int)0x80070020), wouldBlockOnLinux = 11, wouldBlockOnMac = 35;
        return error.HResult is sharingViolation or wouldBlockOnLinux or wouldBlockOnMac;
    }
}
