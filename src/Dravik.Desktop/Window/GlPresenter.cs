using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dravik.Desktop;

/// <summary>Draws through OpenGL. A swapped buffer keeps nothing, so a frame that changed is drawn whole.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private Renderer? renderer;
    private SKSurface? surface;
    private (int Width, int Height) size;

    /// <summary>The driver draws on the processor, and so every changed frame whole.</summary>
    public bool DrawsInSoftware { get; private init; }

    /// <summary>Call before the window is made.</summary>
    public static void AskForAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when no context can be had.</summary>
    public static GlPresenter? Create(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        // GLX hands out a pointer for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var context = functions == null ? null : GRContext.CreateGl(functions);
        using (var trial = context == null ? null : WindowSurface(context, 1, 1))
        {
            if (trial != null)
            {
                SDL_GL_SetSwapInterval(1);
                return new GlPresenter(window, gl, context!) { DrawsInSoftware = GlDrivers.IsSoftware(Renderer()) };
            }
        }
        context?.Dispose();
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public bool Present(Run run, bool pictureLost)
    {
        renderer ??= new Renderer(run);
        if (!renderer.Prepare() && !pictureLost)
            return false;
        if (surface == null || size != (Screen.Width, Screen.Height))
        {
            size = (Screen.Width, Screen.Height);
            surface?.Dispose();
            surface = WindowSurface(context, size.Width, size.Height)
                ?? throw new InvalidOperationException($"OpenGL cannot draw to a window of {size}.");
        }
        renderer.Invalidate();
        renderer.Draw(surface.Canvas);
        context.Flush();
        SDL_GL_SwapWindow(window);
        return true;
    }

    public void Dispose()
    {
        renderer?.Dispose();
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>The current context's driver, as it names itself.</summary>
    private static string Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }

    private static SKSurface? WindowSurface(GRContext context, int width, int height)
    {
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
