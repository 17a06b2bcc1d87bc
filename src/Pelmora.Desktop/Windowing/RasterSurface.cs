using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelmora.Desktop.Windowing;

/// <summary>Draws on the processor and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SDL_Surface* picture;

    public string Description => "raster";

    public SKCanvas? BeginFrame()
    {
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        if (picture is null || picture->w != target->w || picture->h != target->h)
        {
            Dispose();
            picture = SDL_CreateSurface(target->w, target->h, SDL_PIXELFORMAT_BGRX32);
            var format = new SKImageInfo(picture->w, picture->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(format, picture->pixels, picture->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // The copy also converts, on a display whose pixels are not laid out like Skia's.
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
