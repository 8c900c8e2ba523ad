using System.Text.RegularExpressions;

namespace Dravik.Game.Ads;

/// <summary>A scrolling text of any length. Only the rows in sight exist, since a log grows without limit.</summary>
public sealed partial class LogPane(RecyclingList list, Text placeholder) : Component
{
    private const string RowTemplate = "DebugEventLogRow";
    private const int Columns = 56;

    private List<(string Text, Color Color)> rows = [];

    /// <summary>The text with its colour markup.</summary>
    public string Value { get; private set; } = "";

    public static LogPane Build(string name)
    {
        var pane = Kit.Picture(name, Shapes.Box(Theme.Ink, 18)).Node;
        var list = pane.Add(new Node("rows").Stretched(0, 6, 0, 6)).Attach(new RecyclingList { Pitch = 16, Padding = 8 });
        return pane.Attach(new LogPane(list, pane.Add(Kit.Label("empty", "Nothing recorded", 16, Theme.Disabled))));
    }

    public void Show(string markup)
    {
        var continues = Value.Length > 0 && markup.StartsWith(Value, StringComparison.Ordinal);
        Value = markup;
        rows = [.. Span().Matches(markup).SelectMany(Rows)];
        placeholder.Node.Active = rows.Count == 0;
        list.SetItemCount(rows.Count, resetPosition: !continues);
    }

    [Resource(RowTemplate)]
    internal static Node BuildRow()
    {
        var text = Kit.Label("row", "", 12, width: 358, align: TextAlign.Left);
        text.Weight = FontWeight.SemiBold;
        return text.Node;
    }

    protected override void Awake() => list.Init(0, (_, index) =>
    {
        var row = list.NewItem(RowTemplate).Require<Text>();
        (row.Value, row.Color) = rows[index];
        return row.Node;
    });

    // A coloured record, or a line without markup.
    [GeneratedRegex(@"(?:<color=(?<color>\w+)>(?<text>(?s:.*?))</color>|(?<text>.+)|(?=\n))\n?")]
    private static partial Regex Span();

    private static IEnumerable<(string, Color)> Rows(Match span)
    {
        // Lighter than the plain colours of those names, which are hard to read on ink.
        var color = span.Groups["color"].Value switch { "Green" => Theme.Lawn, "Red" => Color.Hex(0xFF8F87), _ => Color.White };
        // The typeface has no lenticular brackets.
        var text = span.Groups["text"].Value.Replace('【', '[').Replace('】', ']');
        return text.Split('\n').SelectMany(Wrap).Select(row => (row, color));
    }

    private static IEnumerable<string> Wrap(string line)
    {
        while (line.Length > Columns)
        {
            var end = line.LastIndexOf(' ', Columns - 1) is > 0 and var space ? space + 1 : Columns;
            yield return line[..end];
            line = line[end..];
        }
        yield return line;
    }
}
