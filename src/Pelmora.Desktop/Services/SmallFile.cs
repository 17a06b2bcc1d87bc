using System.Text;
using System.Text.Json;

namespace Pelmora.Desktop.Services;

/// <summary>Reads and writes a file that the game keeps for itself whole, and refuses one that the game cannot have written.</summary>
internal static class SmallFile
{
    /// <summary>Far above anything the game writes: the diary forgets its older half past 256 KB, the others hold a line.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <returns>
    /// What <paramref name="parse"/> makes of the text, or the default when there is no file or none that can be read.
    /// One that the game cannot have written is logged and set aside, so that the game can write a new one.
    /// </returns>
    public static T? Read<T>(string path, Func<string, T> parse, Action<string> log)
    {
        try
        {
            return ReadText(path) is { } text ? parse(text) : default;
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            var why = error is JsonException ? $"it is not what the game writes ({error.Message})" : error.Message;
            log($"cannot read {path}: {why}; {SetAside(path)}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What it holds may well be sound, so it is left for the next start to try again.
            log($"cannot read {path}: {error.Message}");
        }
        return default;
    }

    /// <summary>Puts the text in place of the file in one step, so that a write cut short costs neither the old nor the new.</summary>
    public static void Write(string path, string text, Action<string> log)
    {
        var draft = $"{path}.tmp";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(Encoding.UTF8.GetBytes(text));

                // Otherwise a power cut may leave the new name on bytes that never reached the disk.
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cannot write {path}: {error.Message}");
        }
    }

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="InvalidDataException">The game cannot have written it. The message says why.</exception>
    private static string? ReadText(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException("it is a folder");

        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
            var bytes = ReadBounded(file);
            return StrictUtf8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (DecoderFallbackException error)
        {
            throw new InvalidDataException("it is not UTF-8 text", error);
        }
    }

    /// <summary>Moves a file out of the way of a new one, and keeps it, beside any set aside before, for whoever wants to
    /// look.</summary>
    /// <returns>What became of it, for the log.</returns>
    private static string SetAside(string path)
    {
        var aside = AsideName(path);
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: false);
            return $"it is now {aside}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"it cannot be set aside either ({error.Message})";
        }
    }

    // The first copy is kept too, as it may be the one that shows what went wrong.
    private static string AsideName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(copy => copy == 1 ? $"{path}.damaged" : $"{path}.{copy}.damaged")
        .First(aside => !Path.Exists(aside));

    // The length that a file claims is not trusted: a device or a file that grows reads on past it.
    private static byte[] ReadBounded(FileStream file)
    {
        if (file.CanSeek && file.Length > MaxBytes)
            throw TooLarge();

        var content = new MemoryStream(file.CanSeek ? (int)file.Length : 0);
        var chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (content.Length + read > MaxBytes)
                throw TooLarge();
            content.Write(chunk, 0, read);
        }
        return content.ToArray();
    }

    private static InvalidDataException TooLarge() => new($"it is larger than {MaxBytes / (1024 * 1024)} MB, far more than the game writes");
}
