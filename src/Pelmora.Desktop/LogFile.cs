namespace Pelmora.Desktop;

/// <summary>The log, on standard output and in the data folder. A new run or a full file pushes the last file aside.</summary>
internal sealed class LogFile(string folder, TextWriter console) : IDisposable
{
    public const long MaxBytes = 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, "pelmora.log");
    private readonly string previousPath = Path.Combine(folder, "pelmora.previous.log");
    private StreamWriter? file;
    private bool isClosed;

    public void Write(string message)
    {
        lock (gate)
        {
            console.WriteLine(message);
            if (isClosed)
                return;

            try
            {
                if (file is null || file.BaseStream.Position > MaxBytes)
                    file = StartFile();

                file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {message}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop playing.
                isClosed = true;
                console.WriteLine($"Cannot write {path}, so the log goes on only here: {error.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.BaseStream.Dispose();
        }
    }

    private StreamWriter StartFile()
    {
        file?.Dispose();
        if (File.Exists(path))
            File.Move(path, previousPath, overwrite: true);

        // Unbuffered, so that the last lines before a crash are there to be read.
        return new StreamWriter(path, new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 })
        {
            AutoFlush = true,
        };
    }
}
