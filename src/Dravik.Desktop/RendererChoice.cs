namespace Dravik.Desktop;

/// <summary>How the window is drawn.</summary>
internal enum RendererChoice
{
    /// <summary>Through OpenGL, unless its driver draws on the processor; then in memory.</summary>
    Default,

    /// <summary>Through OpenGL, whatever its driver.</summary>
    Gl,

    /// <summary>In memory, which paints only what changed.</summary>
    Cpu,
}
