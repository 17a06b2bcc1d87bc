namespace Pelmora.Tests;

/// <summary>How a shipped file is damaged.</summary>
public enum Damage
{
    CutInHalf,
    Emptied,
    Noise,
    Deleted,
}

/// <summary>A test on an install with damaged files. It runs alone, because what the assets folder holds belongs to the
/// whole process.</summary>
[Collection(nameof(DamagedFilesTest))]
[CollectionDefinition(nameof(DamagedFilesTest), DisableParallelization = true)]
public abstract class DamagedFilesTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pelmora-damaged-").FullName;
    private readonly List<IDisposable> standIns = [];

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    /// <summary>Damages a file below the assets folder, such as <c>art/ui/logo.svg</c>, until the test ends.</summary>
    /// <returns>Where the damaged file lies, or would lie if it was not deleted.</returns>
    protected string DamageFile(string relativePath, Damage damage)
    {
        var bytes = File.ReadAllBytes(AssetFiles.PathOf(relativePath));
        switch (damage)
        {
            case Damage.CutInHalf:
                return ReplaceFile(relativePath, bytes[..(bytes.Length / 2)]);
            case Damage.Emptied:
                return ReplaceFile(relativePath, []);
            case Damage.Noise:
                new Random(relativePath.Length).NextBytes(bytes);
                return ReplaceFile(relativePath, bytes);
            default:
                return ReplaceFile(relativePath, null);
        }
    }

    /// <summary>Puts other bytes, or with null none at all, in place of a file below the assets folder until the test
    /// ends.</summary>
    protected string ReplaceFile(string relativePath, byte[]? bytes)
    {
        var path = Path.Combine(folder, $"{standIns.Count}-{Path.GetFileName(relativePath)}");
        if (bytes is not null)
            File.WriteAllBytes(path, bytes);
        standIns.Add(AssetFiles.StandIn(relativePath, path));
        return path;
    }

    public virtual void Dispose()
    {
        foreach (var standIn in standIns)
            standIn.Dispose();
        standIns.Clear();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
