namespace Pelmora.Desktop.Windowing;

/// <summary>Picks the cheaper surface: OpenGL on a graphics card, the raster one where OpenGL is done on the processor.</summary>
internal static class SurfaceChoice
{
    public const string Variable = "PELMORA_SURFACE";

    // Names that such renderers give themselves. Emulating a graphics card costs more than drawing on the processor directly.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software"];

    /// <returns>The surface asked for in the environment, or null to let the machine decide.</returns>
    public static SurfaceKind? Forced(string? value) => value?.Trim().ToLowerInvariant() switch
    {
        null or "" => null,
        "opengl" => SurfaceKind.OpenGl,
        "raster" => SurfaceKind.Raster,
        _ => throw new StartupException($"{Variable} may be opengl or raster, not '{value}'. Change it or leave it unset."),
    };

    /// <param name="renderer">What OpenGL calls its renderer.</param>
    /// <returns>Whether a window that has OpenGL should keep it, and why, for the log.</returns>
    public static (bool Keeps, string Reason) Weigh(SurfaceKind? forced, string renderer) => forced switch
    {
        SurfaceKind.OpenGl => (true, $"on {renderer}, as {Variable} asks"),
        _ when IsSoftware(renderer) => (false, $"as OpenGL here is drawn on the processor ({renderer})"),
        _ => (true, $"on {renderer}"),
    };

    private static bool IsSoftware(string renderer) =>
        Array.Exists(SoftwareRenderers, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
