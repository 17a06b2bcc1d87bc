using Pelmora.Desktop;
using Pelmora.Desktop.Windowing;
using SkiaSharp;

namespace Pelmora.Playtest;

/// <summary>What the bench draws on: the game's own window if there is a display, or else a bitmap of the same size.</summary>
internal sealed class Display : IDisposable
{
    public static readonly SKSizeI Size = new(720, 1280);

    private readonly GameWindow? window;
    private readonly SKSurface? bitmap;

    public Display()
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            window = new GameWindow(Size);
        }
        catch (StartupException)
        {
            bitmap = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        }

        // Waiting for the monitor is not work, and would make every frame take the same time.
        (window?.Surface as OpenGlSurface)?.WaitsForMonitor = false;
    }

    public bool IsWindow => window is not null;

    public Vector2 PixelSize => window?.PixelSize ?? new Vector2(Size.Width, Size.Height);

    public override string ToString() =>
        $"{window?.Surface.Description ?? "bitmap"}, {PixelSize.X}x{PixelSize.Y} pixels{(window is null ? "" : $", {window.SurfaceReason}")}";

    public void Show(Action<SKCanvas> draw)
    {
        if (window is not null)
            WindowEvents.Discard();
        draw(bitmap?.Canvas ?? window!.Surface.BeginFrame() ?? throw new PlaytestFailure("The window cannot be drawn on."));
        window?.Surface.Present();
    }

    public void Dispose()
    {
        window?.Dispose();
        bitmap?.Dispose();
    }
}
