/*
 * Pins how a graphics driver's own name is judged to be software or not, and how the --renderer
 * option is read or refused.
 */
using Dravik.Desktop;

namespace Dravik.Tests.Desktop;

public sealed class RendererChoiceTests
{
    /// <summary>
    /// The telling words may stand anywhere, as in the zink name that wraps llvmpipe. LLVM or D3D12
    /// alone proves nothing, since real cards carry them too, and an empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("Mesa DRI Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6800 XT (navi21, LLVM 15.0.7, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("NVIDIA GeForce RTX 3070/PCIe/SSE2", false)]
    [InlineData("D3D12 (NVIDIA GeForce GTX 1080)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    public void A_driver_that_names_itself_a_software_one_is_known(string renderer, bool software) =>
        Assert.Equal(software, GlDrivers.IsSoftware(renderer));

    /// <summary>
    /// Null stands for leaving the option out, which must give Default.
    /// </summary>
    [Theory]
    [InlineData(null, "Default")]
    [InlineData("gl", "Gl")]
    [InlineData("cpu", "Cpu")]
    public void Only_a_named_renderer_is_forced(string? named, string choice)
    {
        string[] args = named == null ? ["--data-dir", "saves"] : ["--data-dir", "saves", "--renderer", named];
        Assert.Equal(choice, LaunchOptions.Parse(args)!.Renderer.ToString());
    }

    /// <summary>
    /// The message has to repeat the name that was given, so that the player sees which word was
    /// wrong.
    /// </summary>
    [Fact]
    public void An_unknown_renderer_is_refused() =>
        Assert.Contains(
            "no renderer \"vulkan\"",
            Assert.Throws<LaunchException>(() => LaunchOptions.Parse(["--data-dir", "saves", "--renderer", "vulkan"])).Message,
            StringComparison.Ordinal);
}
