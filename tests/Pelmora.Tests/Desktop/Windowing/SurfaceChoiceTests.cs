/*
 * Feeds SurfaceChoice with values of the environment variable and names of renderers, without
 * opening a window. Forced turns the variable into a surface or null, and Weigh lets that decide
 * before it looks at the renderer.
 */
using Pelmora.Desktop;
using Pelmora.Desktop.Windowing;

namespace Pelmora.Tests;

/// <summary>OpenGL done on the processor costs more than the raster surface, so only a graphics card keeps it.</summary>
public sealed class SurfaceChoiceTests
{
    /// <summary>
    /// The AMD card names LLVM as well, so that word alone must not count as software. An empty
    /// variable forces nothing, while case and spaces around the word are ignored.
    /// </summary>
    [Theory]
    [InlineData(null, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData(null, "softpipe", false)]
    [InlineData(null, "Mesa X11 swrast", false)]
    [InlineData(null, "Apple Software Renderer", false)]
    [InlineData(null, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData(null, "NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    [InlineData(null, "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", true)]
    [InlineData("opengl", "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData(" OpenGL ", "softpipe", true)]
    [InlineData("", "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    public void A_window_keeps_opengl_on_a_graphics_card_or_when_told_to(string? variable, string renderer, bool keeps)
    {
        var (kept, reason) = SurfaceChoice.Weigh(SurfaceChoice.Forced(variable), renderer);

        Assert.Equal(keeps, kept);
        // The reason has to name the renderer whichever way the choice went.
        Assert.Contains(renderer, reason);
    }

    [Theory]
    [InlineData("raster", nameof(SurfaceKind.Raster))]
    [InlineData("RASTER", nameof(SurfaceKind.Raster))]
    [InlineData("opengl", nameof(SurfaceKind.OpenGl))]
    [InlineData(null, null)]
    [InlineData("", null)]
    public void The_environment_may_force_either_surface(string? variable, string? forced) =>
        Assert.Equal(forced, SurfaceChoice.Forced(variable)?.ToString());

    /// <summary>
    /// An unknown word stops the start instead of being passed over like an empty one.
    /// </summary>
    [Fact]
    public void A_surface_that_does_not_exist_is_refused_by_name() =>
        Assert.Contains("PELMORA_SURFACE may be opengl or raster, not 'vulkan'",
            Assert.Throws<StartupException>(() => SurfaceChoice.Forced("vulkan")).Message);
}
