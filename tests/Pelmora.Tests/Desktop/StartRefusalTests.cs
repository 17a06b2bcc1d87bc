/*
 * Provokes the refusals that can come before the game opens, from the command line and from the
 * data folder. UsageError is asked directly for its text, while Program.Start is run whole with a
 * writer for standard error, a callback for the message box and one in place of the game. The
 * DataFolder tests work in a temporary folder and look at what is left in it afterwards. Each
 * DataFolder that should be refused is still disposed of, so one made by mistake does not keep its
 * lock.
 */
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

    /// <summary>
    /// An option followed by another has no value of its own. In the first row --size must be
    /// blamed, not DIR or --data-dir, which are in order.
    /// </summary>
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

    /// <summary>
    /// Joined by = or : the value is plain, even when it starts with a dash. Set apart by a space,
    /// -saves is refused, as the next theory shows.
    /// </summary>
    [Theory]
    [InlineData("--data-dir=-saves", "-saves")]
    [InlineData("--data-dir=--size", "--size")]
    [InlineData("--data-dir:-saves", "-saves")]
    [InlineData("--size=540x960 --data-dir=-", "-")]
    public void AFolderJoinedToItsOptionMayLookLikeAnOption(string arguments, string folder)
    {
        LaunchOptions? given = null;
        var exitCode = Program.Start(arguments.Split(), TextWriter.Null, _ => Assert.Fail("Nothing was refused."), options =>
        {
            given = options;
            return 0;
        });
        // Start must hand back the 0 that the callback returned. Had the callback not run, given
        // would be null and the comparison would fail.
        Assert.Equal((0, folder), (exitCode, given?.DataFolder));
    }

    /// <summary>
    /// Code 2 is for a command line that is misused and 1 for a start that fails later. Only
    /// --offline gets as far as the callback, which throws.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir", "" }, 2, "--data-dir needs")]
    [InlineData(new[] { "--data-dir=" }, 2, "'--data-dir'")]
    [InlineData(new[] { "--data-dir", "-saves" }, 2, "--data-dir needs")]
    [InlineData(new[] { "--size", "huge" }, 2, "--size takes")]
    [InlineData(new[] { "--offline" }, 1, "the shop is shut")]
    public void ARefusalIsOneLineOnStandardErrorAndInAMessageBox(string[] arguments, int exitCode, string told)
    {
        var (errors, shown) = (new StringWriter(), new List<string>());
        Assert.Equal(exitCode, Program.Start(arguments, errors, shown.Add, _ => throw new StartupException("the shop is shut")));

        var refusal = Assert.Single(shown);
        Assert.Contains(told, refusal);
        Assert.Equal($"Pelmora: {refusal}{Environment.NewLine}", errors.ToString());
        Assert.DoesNotContain('\n', refusal);
        // ArgumentException adds the name of its parameter to its message, and that must not reach
        // the player.
        Assert.DoesNotContain("Parameter", refusal);
    }

    [Fact]
    public void AnEmptyDataFolderIsRefusedPlainly()
    {
        var refusal = Assert.Throws<StartupException>(() => new DataFolder("").Dispose());
        Assert.Equal("the data folder has no name. Choose another --data-dir.", refusal.Message);
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedIsNamedAndMayBeRemoved()
    {
        var lockFile = Path.Combine(scratch.FullName, "pelmora.lock");
        // A folder in the lock file's place cannot be opened as a file, though no other copy is
        // running.
        Directory.CreateDirectory(lockFile);

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(scratch.FullName).Dispose());

        Assert.Contains($"'{lockFile}'", refusal.Message);
        Assert.Contains("If no other copy of Pelmora is running, remove it", refusal.Message);
        // Another folder is not the cure here, so that advice must be missing. The lock itself is
        // left for the player to remove.
        Assert.DoesNotContain("--data-dir", refusal.Message);
        Assert.True(Directory.Exists(lockFile));
    }

    [Fact]
    public void AFolderThatAnotherCopyHoldsIsRefusedAsBefore()
    {
        // Held until the method ends, and so let go before Dispose deletes the folder.
        using var held = new DataFolder(scratch.FullName);
        var refusal = Assert.Throws<StartupException>(() => new DataFolder(scratch.FullName).Dispose());
        Assert.Equal($"another copy is already running on {scratch.FullName}. Close it, or choose another --data-dir.", refusal.Message);
    }
}
