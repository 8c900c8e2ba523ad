/*
 * Owns the SDL window, the presenter that draws into it, and the state of cursor and text input
 * that SDL was last told. Open picks OpenGL or memory drawing and returns a hidden window. Attach
 * must then give it the run, and Show reveals it once the first step is done. Events set flags
 * through Resized, Exposed and PointerMoved, and Refresh reads and clears them once a pass.
 * Dispose shuts down SDL as a whole, so whatever else uses SDL has to be gone by then.
 */
namespace Dravik.Desktop;

internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const int IconSide = 128;

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;
    /// <summary>
    /// Needs the video subsystem, which Open has started before it calls the constructor.
    /// </summary>
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private Run? run;
    /// <summary>
    /// Starts true, so that the first Refresh draws whatever the run reports.
    /// </summary>
    private bool pictureLost = true;
    private bool pointerMoved;
    /// <summary>
    /// This and takesText mirror what SDL was last told, so it is called only on a change.
    /// </summary>
    private bool showsHand;
    private bool takesText;

    private GameWindow(SDL_Window* window, IPresenter presenter)
    {
        this.window = window;
        this.presenter = presenter;
    }

    /// <summary>The window's size in the units of its events, which on a dense display are not pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Draws in memory when OpenGL is not asked for, cannot be had, or by default draws in software.</summary>
    public static GameWindow Open((int Width, int Height)? size, RendererChoice renderer)
    {
        StartVideo();
        var (width, height) = size ?? SizeForDisplay();
        if (renderer != RendererChoice.Cpu)
        {
            // SDL reads these attributes when it creates the window, so they have to be set
            // before.
            GlPresenter.AskForAttributes();
            var glWindow = SDL_CreateWindow("Dravik", width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            var gl = glWindow == null ? null : GlPresenter.Create(glWindow);
            // A driver that draws in software paints every changed frame whole, where memory paints only what changed.
            if (gl != null && (renderer == RendererChoice.Gl || !gl.DrawsInSoftware))
                return new GameWindow(glWindow, gl);
            if (gl == null)
            {
                // The error is read before the window is destroyed, as a later SDL call may
                // replace it.
                ConsoleLine.Write(Console.Error, $"Dravik: drawing in memory, as OpenGL is not available ({SDL_GetError()}).");
                SDL_DestroyWindow(glWindow);
            }
            else
            {
                // The context goes before the window it was made for.
                gl.Dispose();
                SDL_DestroyWindow(glWindow);
                // The driver's threads and memory live as long as the display connection.
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
                // The memory window below needs video again after the shutdown.
                StartVideo();
            }
        }
        var window = SDL_CreateWindow("Dravik", width, height, Flags);
        return window != null
            ? new GameWindow(window, new MemoryPresenter(window))
            : throw new LaunchException("Cannot open a window: " + SDL_GetError());
    }

    public void Attach(Run shown)
    {
        run = shown;
        // Gives Screen its real size before the first scene is loaded and stepped.
        Resized();
    }

    public void Show()
    {
        SetIcon();
        SDL_SetWindowMinimumSize(window, 100, 100);
        SDL_ShowWindow(window);
    }

    public void Resized()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        Size = new Vector2(width, height);
        // The same two variables now take pixels, which Screen works in, while Size keeps the
        // units of the events.
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
        Exposed();
    }

    public void Exposed() => pictureLost = true;

    public void PointerMoved() => pointerMoved = true;

    /// <summary>
    /// Scales event units to pixels first: with a Size of 800 by 600 on 1600 by 1200 pixels, (400,
    /// 300) becomes (800, 600).
    /// </summary>
    public Vector2 ToWorld(Vector2 point) => Screen.PixelsToWorld(point * new Vector2(Screen.Width, Screen.Height) / Size);

    public void Refresh()
    {
        // Returns with the flags still set, so a picture lost while minimised is drawn after the
        // window is restored.
        if (run == null || (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        // Present stands first because it must run each time; behind pointerMoved it would be
        // skipped whenever the pointer had moved.
        if ((presenter.Present(run, pictureLost) || pointerMoved) && run.Input.WantsHand != showsHand)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
        if (Keyboard.WantsText != takesText)
        {
            takesText = !takesText;
            _ = takesText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
        pictureLost = pointerMoved = false;
    }

    public void Dispose()
    {
        // The presenter draws into the window, and both need SDL, so they go in this order.
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Dravik", null, null);
        // Leaves Ctrl+C and requests to end to QuitSignals.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Touches arrive as finger events; without this SDL would also send them as mouse events,
        // and each would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException("There is no display to open a window on: " + SDL_GetError());
        // With no display SDL falls back to one that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect usable;
        // The tighter direction decides. A display with 2 times the design's width and 2.4 times
        // its height gives 0.88 × 2 = 1.76; where the bounds cannot be read, the design size is
        // used as it is.
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? 0.88f * Math.Min(usable.w / Screen.DesignSize.X, usable.h / Screen.DesignSize.Y)
            : 1;
        var width = (int)(Screen.DesignSize.X * scale);
        // The height follows from the truncated width, rounded up, to keep the design's
        // proportions.
        return (width, (int)Math.Ceiling(width * Screen.DesignSize.Y / Screen.DesignSize.X));
    }

    private void SetIcon()
    {
        using var picture = MemoryScreen.Rasterise(Sprite.At("Sprites/app_icon"), IconSide, IconSide);
        var icon = MemoryPresenter.Wrap(picture, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, icon);
        // SDL keeps its own copy of the icon, so the surface can go at once.
        SDL_DestroySurface(icon);
    }
}
