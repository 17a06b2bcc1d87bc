using System.Text;
using System.Text.Json;

namespace Pelmora.Desktop.Services;

/// <summary>A file of JSON lines that forgets its older half when full, and keeps every line as it was written.</summary>
/// <remarks>A line is whole once its line end is written, so a write cut short costs only its own line.</remarks>
internal sealed class DiaryFile(string path, int maxBytes, Action<string> log)
{
    private bool isMended;

    public void Add(string line)
    {
        try
        {
            // Before the first line joins it, or it would join a line cut short and be lost with it.
            if (!isMended)
            {
                Mend();
                isMended = true;
            }
            File.AppendAllLines(path, [line]);
            if (new FileInfo(path).Length > maxBytes && Read() is { } text)
                SmallFile.Write(path, LaterHalf(text[..WholeLength(text)]), log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cannot write {path}: {error.Message}");
        }
    }

    /// <summary>Sets aside a diary that the game cannot have written, and leaves out a last line cut short.</summary>
    private void Mend()
    {
        if (Read() is not { } text || text[WholeLength(text)..] is not { Length: > 0 } cut)
            return;

        using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            file.SetLength(file.Length - Encoding.UTF8.GetByteCount(cut));
        log($"the last line of {path} was cut short, and is left out");
    }

    /// <returns>Null when there is no diary, or none that can be read.</returns>
    private string? Read() => SmallFile.Read(path, Check, log);

    private static string Check(string text)
    {
        foreach (var line in text[..WholeLength(text)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
            JsonDocument.Parse(line).Dispose();
        return text;
    }

    private static int WholeLength(string text) => text.LastIndexOf('\n') + 1;

    private static string LaterHalf(string lines)
    {
        var start = 0;
        for (var older = lines.Count(letter => letter == '\n') / 2; older > 0; older--)
            start = lines.IndexOf('\n', start) + 1;
        return lines[start..];
    }
}
