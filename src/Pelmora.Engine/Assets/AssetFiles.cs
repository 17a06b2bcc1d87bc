using System.Collections.Concurrent;
using System.Xml;

namespace Pelmora.Engine.Assets;

/// <summary>The files that ship beside the program.</summary>
public static class AssetFiles
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets");

    // Files read in place of shipped ones, by their path below the assets folder: a damaged install, in a test.
    private static readonly ConcurrentDictionary<string, string> StandIns = new();

    /// <summary>Raised with a file's path below the assets folder when another file starts or stops standing in for it,
    /// so that whatever was read from it is read again.</summary>
    public static event Action<string>? Replaced;

    public static string PathOf(string relativePath) =>
        !StandIns.IsEmpty && StandIns.TryGetValue(relativePath, out var standIn)
            ? standIn
            : Path.Combine(Shipped, relativePath);

    /// <summary>Why a shipped file cannot be used, naming it, for the log and for the player.</summary>
    public static InvalidDataException CannotRead(string path, Exception error) =>
        error is InvalidDataException named && named.Message.StartsWith(path, StringComparison.Ordinal)
            ? named
            : new InvalidDataException($"{path} cannot be read: {ReasonOf(error)}.", error);

    /// <summary>Reads <paramref name="path"/> in place of a shipped file until disposed.</summary>
    /// <remarks>It holds for every world of the process, so whoever uses it must run alone.</remarks>
    internal static IDisposable StandIn(string relativePath, string path)
    {
        if (!StandIns.TryAdd(relativePath, path))
            throw new InvalidOperationException($"Another file already stands in for {relativePath}.");
        Replaced?.Invoke(relativePath);
        return new Restore(relativePath);
    }

    private static string ReasonOf(Exception error) => error switch
    {
        FileNotFoundException or DirectoryNotFoundException => "the file is missing",
        XmlException xml => $"it is cut short or damaged, at line {xml.LineNumber}",
        _ => error.Message.TrimEnd('.'),
    };

    private sealed class Restore(string relativePath) : IDisposable
    {
        public void Dispose()
        {
            if (StandIns.TryRemove(relativePath, out _))
                Replaced?.Invoke(relativePath);
        }
    }
}
