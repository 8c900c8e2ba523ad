namespace Dravik.Desktop;

/// <summary>What OpenGL drivers say of themselves.</summary>
internal static class GlDrivers
{
    /// <summary>Parts of the renderer names of drivers that draw on the processor.</summary>
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe", "softpipe", "swrast", "swiftshader", "software rasterizer", "software renderer", "gdi generic",
        "basic render driver",
    ];

    /// <summary>True when the GL_RENDERER string names a driver that draws on the processor.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
