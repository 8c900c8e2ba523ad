/*
 * Strips colour tags from a text, then breaks it into measured lines, all in the constructor.
 * StripMarkup fills colors with one entry per character of plain, so an index into one fits the
 * other. Lines holds ranges of plain, and Runs cuts such a range where the colour changes.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Dravik.Engine;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed partial class TextLayout
{
    private readonly List<Color?> colors = [];
    private readonly string plain;

    public TextLayout(string markup, FontWeight weight, float fontSize, float wrapWidth)
    {
        FontSize = fontSize;
        plain = StripMarkup(markup.Replace("\t", "    "));
        using var font = Fonts.Open(weight, fontSize);
        foreach (var paragraph in plain.AsSpan().Split('\n'))
            Break(font, paragraph.Start.Value, paragraph.End.Value, wrapWidth);
        Size = new Vector2(Lines.Max(line => line.Width), Lines.Count * fontSize * Fonts.LineHeight);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The pieces of a line that have one colour each; null where the markup names none.</summary>
    public IEnumerable<(string Text, Color? Color)> Runs(int start, int end)
    {
        for (var i = start + 1; i <= end; i++)
        {
            if (i < end && colors[i] == colors[start])
                continue;
            yield return (plain[start..i], colors[start]);
            start = i;
        }
    }

    [GeneratedRegex("<color=\"?([^>\"]+)\"?>|</color>")]
    private static partial Regex ColorTag();

    private string StripMarkup(string markup)
    {
        var text = new StringBuilder();
        // The null at the bottom means no colour and is not popped, so a surplus closing tag does
        // nothing. An unknown colour pushes the one in force again, so that its closing tag still
        // has an entry to remove.
        var open = new Stack<Color?>([null]);
        var position = 0;
        foreach (var tag in markup.Contains('<') ? ColorTag().Matches(markup).AsEnumerable() : [])
        {
            Keep(markup[position..tag.Index]);
            position = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
                open.Push(Color.TryParse(tag.Groups[1].Value, out var color) ? color : open.Peek());
            else if (open.Count > 1)
                open.Pop();
        }
        Keep(markup[position..]);
        return text.ToString();

        void Keep(string piece)
        {
            text.Append(piece);
            colors.AddRange(Enumerable.Repeat(open.Peek(), piece.Length));
        }
    }

    private void Break(SKFont font, int start, int end, float wrapWidth)
    {
        // Runs once even for an empty paragraph, so a blank line keeps its height and Lines has an
        // entry for Max.
        do
        {
            var rest = plain.AsSpan(start..end);
            // At least one character is taken, even if it is too wide, or the loop would not end.
            var length = float.IsFinite(wrapWidth)
                ? Math.Max(font.BreakText(rest, wrapWidth), Math.Min(1, rest.Length))
                : rest.Length;
            // Searches one character further, so a space right after the fitting part counts. If 5
            // characters of "hello world" fit, the line is "hello" and the next starts at 6.
            var space = length < rest.Length ? rest[..(length + 1)].LastIndexOf(' ') : -1;
            if (space > 0)
                length = space;
            Lines.Add((start, start + length, font.MeasureText(rest[..length])));
            start += space > 0 ? length + 1 : length;
        }
        while (start < end);
    }
}
