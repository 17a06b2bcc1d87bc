namespace Pelmora.Desktop.Windowing;

/// <summary>The two ways of getting the picture into a window.</summary>
internal enum SurfaceKind
{
    OpenGl,
    Raster,
}
