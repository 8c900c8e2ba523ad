using SkiaSharp;

namespace Dravik.Desktop;

/// <summary>Draws in memory and copies the changed areas to the window.</summary>
internal sealed unsafe class MemoryPresenter : IPresenter
{
    private readonly SDL_Window* window;
    private MemoryScreen? screen;

    public MemoryPresenter(SDL_Window* window)
    {
        this.window = window;
        // Where the system takes plain pixels, keep SDL from loading a graphics driver to pass them on.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>A surface over a bitmap's own pixels.</summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public bool Present(Run run, bool pictureLost)
    {
        screen ??= new MemoryScreen(run);
        if (!screen.Draw(pictureLost) && !pictureLost)
            return false;
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            throw new InvalidOperationException("The window cannot be drawn to: " + SDL_GetError());
        var source = Wrap(screen.Pixels, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var areas = stackalloc SDL_Rect[screen.PaintedAreas.Count];
        var count = 0;
        foreach (var area in screen.PaintedAreas)
        {
            var inside = area.Intersect(new Rect(Vector2.Zero, new Vector2(target->w, target->h)));
            if (inside.IsEmpty)
                continue;
            var (min, size) = (inside.Min, inside.Size);
            areas[count] = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
            SDL_BlitSurface(source, &areas[count], target, &areas[count]);
            count++;
        }
        SDL_DestroySurface(source);
        // The display refuses an area that reaches past the window, and that ends the game.
        SDL_UpdateWindowSurfaceRects(window, areas, count);
        return true;
    }

    public void Dispose() => screen?.Dispose();
}
