using System.Text;

namespace Dravik.Desktop;

/// <summary>Shows why the game does not start to a player who started it from a launcher, and so sees no console.</summary>
internal static unsafe class RefusalBox
{
    public const string Title = "Dravik does not start";

    private const int Width = 72;

    /// <summary>Returns when the player closes the box; at once where there is no display to show it on.</summary>
    public static void Show(string line)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return;
        // The line is said already; a box that cannot be shown has nothing to add.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(line), null);
    }

    // The box does not wrap, and one line would be wider than a small screen.
    internal static string Wrap(string line)
    {
        var text = new StringBuilder();
        var width = 0;
        foreach (var word in line.Split(' '))
        {
            if (width > 0 && width + 1 + word.Length > Width)
            {
                text.Append('\n');
                width = 0;
            }
            else if (width > 0)
            {
                text.Append(' ');
                width++;
            }
            text.Append(word);
            width += word.Length;
        }
        return text.ToString();
    }
}
