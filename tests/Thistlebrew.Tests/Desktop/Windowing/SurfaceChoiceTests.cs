/*
 * Pins down the two decisions behind the choice of a drawing surface: whether a renderer's name
 * betrays drawing in software, and whether a setting insists on OpenGL. Both are checked as plain
 * functions of a string, without opening a window.
 */
using Thistlebrew.Desktop.Windowing;

namespace Thistlebrew.Tests.Desktop.Windowing;

public sealed class SurfaceChoiceTests
{
    /// <summary>
    /// The telling word may be buried in a wrapper's name, as in the ANGLE and zink rows. A mention
    /// of LLVM alone proves nothing, since the Radeon row has it and is hardware. An empty name is
    /// not turned down.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6800 (radeonsi, navi21, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("AMD Radeon Pro 5500M OpenGL Engine", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("ANGLE (Intel, Intel(R) UHD Graphics 630 Direct3D11 vs_5_0 ps_5_0, D3D11)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("virgl (NVIDIA GeForce GTX 1080)", false)]
    [InlineData("", false)]
    public void Only_a_rasteriser_in_software_is_turned_down(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, SurfaceChoice.IsSoftware(renderer));

    /// <summary>
    /// Case and surrounding white space are ignored, but the whole word must match: "opengles" and
    /// "gl" both fail.
    /// </summary>
    [Theory]
    [InlineData("opengl", true)]
    [InlineData("OpenGL", true)]
    [InlineData(" opengl\n", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("cpu", false)]
    [InlineData("gl", false)]
    [InlineData("opengles", false)]
    public void Only_the_word_opengl_insists_on_it(string? setting, bool insists) =>
        Assert.Equal(insists, SurfaceChoice.AsksForOpenGl(setting));
}
