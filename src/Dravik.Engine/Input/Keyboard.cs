namespace Dravik.Engine;

/// <summary>Typed text, which goes to the <see cref="InputField"/> that was tapped last.</summary>
public sealed class Keyboard
{
    public const string Backspace = "\b";
    public const string Enter = "\n";

    private InputField? focus;

    /// <summary>Whether the platform should deliver text now.</summary>
    public static bool WantsText => Focus != null;

    internal static InputField? Focus
    {
        get => Run.Current.Get<Keyboard>().focus;
        set => Run.Current.Get<Keyboard>().focus = value;
    }

    /// <summary>Queues text for the next frame.</summary>
    public static void Send(string text) => Run.Current.Post(() =>
    {
        foreach (var letter in text.EnumerateRunes())
            Focus?.Take(letter.ToString());
    });
}
