using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelmora.Desktop.Windowing;

/// <summary>Draws on the processor, for machines whose OpenGL is missing or itself done on the processor.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SDL_Surface* shown;
    private (nint Pixels, int Width, int Height) shownLayout;

    // Only where the window's pixels are not laid out like Skia's: drawn here, then copied over.
    private SDL_Surface* picture;

    public string Description => "raster";

    public SKCanvas? BeginFrame()
    {
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        // SDL makes the window a new surface when it is resized.
        if (target != shown || shownLayout != (target->pixels, target->w, target->h))
        {
            Dispose();
            shown = target;
            shownLayout = (target->pixels, target->w, target->h);
            SDL_Surface* drawnOn = target;
            if (!IsLaidOutLikeSkia(target->format))
                drawnOn = picture = SDL_CreateSurface(target->w, target->h, SDL_PIXELFORMAT_BGRX32);
            var format = new SKImageInfo(drawnOn->w, drawnOn->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, drawnOn->pixels, drawnOn->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // The copy also converts.
        if (picture is not null)
            SDL_BlitSurface(picture, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(picture);
        picture = null;
    }

    private static bool IsLaidOutLikeSkia(SDL_PixelFormat format) =>
        format == SDL_PIXELFORMAT_BGRX32 || format == SDL_PIXELFORMAT_BGRA32;
}
