using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelmora.Desktop.Windowing;

/// <summary>Draws on the graphics card, straight into the window's framebuffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int TextureIdleMilliseconds = 1000;
    private const uint RendererName = 0x1F01;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private SKSurface? surface;
    private SKSizeI size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
    }

    public string Description => "OpenGL";

    /// <summary>Whether presenting keeps step with the monitor's refresh.</summary>
    public bool WaitsForMonitor
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <param name="accepts">Told what draws as soon as there is a context, and before Skia sets itself up on it.</param>
    /// <returns>The surface, or null where OpenGL is missing or its renderer is not accepted.</returns>
    public static OpenGlSurface? TryCreate(SDL_Window* window, Func<string, bool> accepts)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // A context that is only asked its renderer's name costs little; Skia's part would cost more than that.
        if (!accepts(ReadRenderer()))
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // GLX answers for any name at all, and Skia would then call EGL functions that do not exist.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        return new OpenGlSurface(window, context, graphics) { WaitsForMonitor = true };
    }

    public SKCanvas? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != new SKSizeI(width, height))
        {
            size = new SKSizeI(width, height);
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        graphics.Flush();
        SDL_GL_SwapWindow(window);

        // Left alone, Skia keeps the textures of screens long closed until they add up to 256 MB.
        graphics.PurgeUnusedResources(TextureIdleMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();

        // Images may outlive the window; this stops them from calling into a context that is gone.
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <returns>What draws: a graphics card's name, or that of a renderer on the processor.</returns>
    private static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }
}
