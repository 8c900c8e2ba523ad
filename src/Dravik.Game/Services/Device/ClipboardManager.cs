/*
 * Puts text on the current platform's clipboard, writing null as empty text.
 */
namespace Dravik.Game.Services;

public static class ClipboardManager
{
    public static void CopyToClipboard(string? input) => Run.Current.Platform.Clipboard = input ?? "";
}
