using System.Runtime.Versioning;
using Pelmora.Desktop.Services;

namespace Pelmora.Tests;

/// <summary>Linux's opener says only by how it exits whether it could open a link, and it exits after the click.</summary>
[SupportedOSPlatform("linux")]
public sealed class LinkTests : IDisposable
{
    private const string Url = "https://example.com/support";

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pelmora-link-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("exit 0", true, "opened")]
    [InlineData("exit 4", false, "exit code 4")]
    [InlineData("kill -KILL $$", false, "exit code 137")]
    public async Task AnOpenerThatStartsIsBelievedOnlyWhenItSucceeds(string script, bool isOpened, string logged)
    {
        var opener = Path.Combine(scratch.FullName, "opener");
        File.WriteAllText(opener, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var (outcome, isFailed) = (new TaskCompletionSource<string>(), false);

        // Out of the test's context, the failure is told on the opener's thread, before the log's line.
        Assert.True(await Task.Run(() => new DesktopDevice(outcome.SetResult, opener).OpenLink(Url, () => isFailed = true)));

        var line = await outcome.Task;
        Assert.Equal(!isOpened, isFailed);
        Assert.StartsWith($"Link > {Url} > ", line);
        Assert.Contains(logged, line);
        Assert.Equal(isOpened, line.EndsWith("> opened"));
    }

    [Fact]
    public void WithNoOpenerALinkIsRefusedAtOnce()
    {
        var lines = new List<string>();
        var device = new DesktopDevice(lines.Add, Path.Combine(scratch.FullName, "missing"));
        Assert.False(device.OpenLink(Url, () => Assert.Fail("The refusal is told once.")));
        Assert.DoesNotContain(lines, line => line.Contains("opened"));
        Assert.Single(lines);
    }
}
