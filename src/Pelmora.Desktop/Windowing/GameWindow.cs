using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelmora.Desktop.Windowing;

/// <summary>The native window, drawn through OpenGL on a graphics card and on a raster surface elsewhere.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 180;

    private const string Title = "Pelmora";
    private const float UsualRefreshRate = 60;

    // Leaves room for the title bar.
    private const float ShareOfDisplay = 0.9f;

    // Hidden at first, so that a window which turns out to have no OpenGL worth using is never seen.
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKSizeI Phone = new(1440, 2560);

    private SDL_Window* handle;

    public GameWindow(SKSizeI? requestedSize)
    {
        var forced = SurfaceChoice.Forced(Environment.GetEnvironmentVariable(SurfaceChoice.Variable));
        ConnectToDisplay();
        SKSizeI shape = requestedSize ?? Phone;
        AspectRatio = (float)shape.Width / shape.Height;
        SKSizeI size = SizeFor(requestedSize);

        var (surface, reason) = forced == SurfaceKind.Raster
            ? (null, $"as {SurfaceChoice.Variable} asks")
            : TryOpenGl(size, forced);
        Surface = surface ?? OpenRaster(size);
        SurfaceReason = reason;

        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
        SDL_ShowWindow(handle);
    }

    public IWindowSurface Surface { get; }

    /// <summary>Why the window draws on its surface, for the log.</summary>
    public string SurfaceReason { get; }

    /// <summary>The shape that the window opened in; resizing does not change it.</summary>
    public float AspectRatio { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one unit of the pointer's position: more than 1 on a high-density display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public bool IsCovered => Has(SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>To the game this is the same as being minimised, and it works without a window manager.</summary>
    public void Hide() => SDL_HideWindow(handle);

    public void SetIcon(SKBitmap icon)
    {
        using SKPixmap pixels = icon.PeekPixels();
        SDL_Surface* picture = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(format, picture->pixels, picture->pitch);
        SDL_SetWindowIcon(handle, picture);
        SDL_DestroySurface(picture);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>Fails at once when there is no display. The window connects by itself; a launcher asks first.</summary>
    public static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "pelmora");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to choose, SDL would settle for an off-screen driver and the game would run unseen.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()}). Start it from a desktop.");
    }

    /// <summary>The size that a window asked for this size opens with, once connected to the display.</summary>
    public static SKSizeI SizeFor(SKSizeI? requestedSize) =>
        FitToDisplay(requestedSize ?? Phone, requestedSize is null ? ShareOfDisplay : 1);

    private static SKSizeI FitToDisplay(SKSizeI size, float share)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return size;

        var scale = Math.Min(1, share * Math.Min((float)room.w / size.Width, (float)room.h / size.Height));
        return new SKSizeI((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }

    /// <returns>No surface, and why, where OpenGL is missing or costs more than it saves.</returns>
    private (IWindowSurface? Surface, string Reason) TryOpenGl(SKSizeI size, SurfaceKind? forced)
    {
        OpenGlSurface.RequestFormat();
        handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        (bool Keeps, string Reason)? weighed = null;

        // A window that does not keep OpenGL is still hidden, so nobody sees it make way for another.
        IWindowSurface? accelerated = handle is null
            ? null
            : OpenGlSurface.TryCreate(handle, renderer => (weighed = SurfaceChoice.Weigh(forced, renderer)).Value.Keeps);
        return weighed is { } choice && (accelerated is not null || !choice.Keeps)
            ? (accelerated, choice.Reason)
            : (null, "as there is no OpenGL here");
    }

    private RasterSurface OpenRaster(SKSizeI size)
    {
        // SDL would try OpenGL again behind the raster surface, remaking the window each time. Wayland has no other way.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        if (handle is not null)
            SDL_DestroyWindow(handle);
        handle = Create(size, default);
        return handle is not null
            ? new RasterSurface(handle)
            : throw new StartupException($"cannot open a window ({SDL_GetError()}). Check the graphics driver.");
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, size.Width, size.Height, CommonFlags | flags);

    private bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(handle) & anyOf) != 0;
}
