using System.ComponentModel;
using System.Diagnostics;

namespace Pelmora.Desktop.Services;

/// <summary>The desktop's opener of links, which tells only by how it exits whether it could open one.</summary>
/// <remarks>It may take as long as the browser that it starts, so the game does not wait for it.</remarks>
internal sealed class LinkOpener(string program, Action<string> log)
{
    /// <returns>False when there is no opener to start.</returns>
    public bool Open(Uri link, Action? failed)
    {
        var (url, start) = (link.OriginalString, new ProcessStartInfo(program) { ArgumentList = { link.AbsoluteUri } });

        // Left over from a launcher that preloads its own library into the game, it would break the browser.
        start.Environment.Remove("LD_PRELOAD");
        Process opener;
        try
        {
            opener = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            log($"Link > {url} > no opener: {error.Message}");
            return false;
        }

        _ = Await(opener, url, failed, SynchronizationContext.Current);
        return true;
    }

    private async Task Await(Process opener, string url, Action? failed, SynchronizationContext? frames)
    {
        int exitCode;
        using (opener)
        {
            await opener.WaitForExitAsync().ConfigureAwait(false);
            exitCode = opener.ExitCode;
        }

        if (exitCode != 0 && failed is not null)
        {
            if (frames is null)
                failed();
            else
                frames.Post(_ => failed(), null);
        }
        log($"Link > {url} > {(exitCode == 0 ? "opened" : $"{program} failed with exit code {exitCode}")}");
    }
}
