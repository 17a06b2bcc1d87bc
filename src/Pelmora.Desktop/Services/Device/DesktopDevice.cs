using static System.Environment;
using static SDL.SDL3;

namespace Pelmora.Desktop.Services;

/// <summary>The player's computer.</summary>
/// <param name="linkOpener">The program that opens links on Linux.</param>
internal sealed class DesktopDevice(Action<string> log, string linkOpener = "xdg-open") : IDevice
{
    private readonly LinkOpener opener = new(linkOpener, log);

    public DevicePlatform Platform =>
        OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Linux;

    public string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    // The address reaches the system's opener as one argument, and a link is never allowed to name a file or a program.
    public bool OpenLink(string url, Action? failed = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "http" or "mailto" or "market"))
        {
            log($"Link > {url} > not a kind of link that the game opens");
            return false;
        }

        // Elsewhere the system answers at once. On Linux SDL would only start the opener, and so believe every link opened.
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
            return opener.Open(link, failed);

        var isOpened = SDL_OpenURL(link.AbsoluteUri);
        log($"Link > {url} > {(isOpened ? "opened" : SDL_GetError())}");
        return isOpened;
    }

    public void Vibrate(HapticStrength strength) { }

    public void SaveToAlbum(string album, string picturePath)
    {
        var pictures = GetFolderPath(SpecialFolder.MyPictures, SpecialFolderOption.DoNotVerify);
        Album.Add(Path.Combine(pictures, album), picturePath);
    }
}
