/*
 * Keyboard.Focus alone records which field is typed into; a tap takes it over, Take edits the
 * letters, and each change ends in Show, which redraws label and placeholder.
 */
namespace Dravik.Engine;

/// <summary>A short line of typed text. A tap gives it the keyboard, until Enter is pressed or the field goes away.</summary>
public sealed class InputField(Text label, Node placeholder, int maxLength) : Component, IPointerClickHandler
{
    /// <summary>
    /// One entry per typed string, so Backspace removes a whole one and maxLength counts entries,
    /// not chars.
    /// </summary>
    private readonly List<string> letters = [];

    public string Value => string.Concat(letters);

    private bool IsFocused => Keyboard.Focus == this;

    public void OnPointerClick(PointerEvent pointer)
    {
        Keyboard.Focus?.GiveUpFocus();
        Keyboard.Focus = this;
        Show();
    }

    internal void Take(string letter)
    {
        if (letter == Keyboard.Enter)
            GiveUpFocus();
        else if (letter == Keyboard.Backspace && letters.Count > 0)
            letters.RemoveAt(letters.Count - 1);
        else if (!char.IsControl(letter, 0) && letters.Count < maxLength)
            letters.Add(letter);
        Show();
    }

    protected internal override void OnDisable() => GiveUpFocus();

    private void GiveUpFocus()
    {
        // Without this check, disabling an idle field would take the keyboard from another.
        if (IsFocused)
            Keyboard.Focus = null;
        Show();
    }

    private void Show()
    {
        label.Value = IsFocused ? Value + "_" : Value;
        placeholder.Visible = label.Value.Length == 0;
    }
}
