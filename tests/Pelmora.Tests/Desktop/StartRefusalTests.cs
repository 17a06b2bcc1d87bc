using Pelmora.Desktop;

namespace Pelmora.Tests;

/// <summary>A start that cannot go on says in one line what is wrong, and leaves nothing behind.</summary>
public sealed class StartRefusalTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pelmora-start-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("save", "is a file")]
    [InlineData("save/below", "'{0}/save' is a file")]
    public void ADataFolderThatCannotBeMadeIsNamedPlainly(string folder, string told)
    {
        File.WriteAllText(Path.Combine(scratch.FullName, "save"), "mine");
        var path = Path.Combine(scratch.FullName, folder);

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(path).Dispose());

        Assert.Contains(string.Format(told, scratch.FullName), refusal.Message);
        Assert.Equal(["save"], scratch.GetFileSystemInfos().Select(entry => entry.Name));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(scratch.FullName, "save")));
    }

    [Theory]
    [InlineData("--size --data-dir DIR", "--size needs")]
    [InlineData("--data-dir --size 540x960", "--data-dir needs")]
    [InlineData("--data-dir --offline", "--data-dir needs")]
    [InlineData("--size", "'--size'")]
    [InlineData("--size huge", "--size takes")]
    [InlineData("--colour", "'--colour'")]
    public void AMisusedOptionIsTheOneNamed(string arguments, string told)
    {
        var refusal = Program.UsageError(arguments.Split());
        Assert.Contains(told, refusal);
        Assert.DoesNotContain('\n', refusal!);
    }
}
