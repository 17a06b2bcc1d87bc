using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop.Windowing;

/// <summary>Shows why the game will not start to a player who started it from an icon, and so has no terminal to read.</summary>
internal static unsafe class RefusalBox
{
    private const string Title = "Pelmora";

    // The box on X11 breaks lines only where it is told to, and a long one runs off the screen.
    private const int LineLength = 64;

    /// <summary>Does nothing where there is no display, nor where the box cannot be shown: standard error has it already.</summary>
    public static void Show(string reason)
    {
        if (reason.Length == 0 || !HasDisplay())
            return;

        try
        {
            var text = $"{char.ToUpperInvariant(reason[0])}{reason[1..]}";
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrapped(text), null);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
        }
    }

    // Without a display server to talk to, the box would look for one in ways that may wait.
    private static bool HasDisplay() =>
        !(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static string Wrapped(string text) => string.Join('\n',
        text.Split('\n').SelectMany(paragraph => LineBreaks.Wrap(paragraph, rest => Math.Min(rest.Length, LineLength))));
}
