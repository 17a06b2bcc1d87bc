using System.Collections.Concurrent;

namespace Pelmora.Engine.Assets;

/// <summary>The files that ship beside the program.</summary>
public static class AssetFiles
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "assets");

    // Files read in place of shipped ones, by their path below the assets folder: a damaged install, in a test.
    private static readonly ConcurrentDictionary<string, string> StandIns = new();

    /// <summary>Raised with a file's path below the assets folder when another file starts or stops standing in for it,
    /// so that whatever was read from it is read again.</summary>
    internal static event Action<string>? Replaced;

    public static string PathOf(string relativePath) =>
        !StandIns.IsEmpty && StandIns.TryGetValue(relativePath, out var standIn)
            ? standIn
            : Path.Combine(Shipped, relativePath);

    /// <summary>Reads <paramref name="path"/> in place of a shipped file until disposed.</summary>
    /// <remarks>It holds for every world of the process, so whoever uses it must run alone.</remarks>
    internal static IDisposable StandIn(string relativePath, string path)
    {
        if (!StandIns.TryAdd(relativePath, path))
            throw new InvalidOperationException($"Another file already stands in for {relativePath}.");
        Replaced?.Invoke(relativePath);
        return new Restore(relativePath);
    }

    private sealed class Restore(string relativePath) : IDisposable
    {
        public void Dispose()
        {
            if (StandIns.TryRemove(relativePath, out _))
                Replaced?.Invoke(relativePath);
        }
    }
}
