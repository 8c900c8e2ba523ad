/*
 * Build wraps a button, and Bind selects the first choice and ties each click to Unfold. Unfold
 * adds a shade with the list panel on it under the button's parent. The shade owns the rows, so
 * destroying it, by a tap on it or on a row, takes the whole list away.
 */
namespace Dravik.Game.Ads;

/// <summary>A button that unfolds a list of choices. It asks for them each time, so new ones appear while it lives.</summary>
public sealed class Dropdown(SlabButton button, string caption) : Component
{
    private const float RowHeight = 44;

    /// <summary>
    /// The setter keeps the bare choice and writes caption plus choice on the button: caption
    /// "Type: " and choice "All" read "Type: All", while Selected returns "All".
    /// </summary>
    public string Selected { get; private set => button.Label!.Value = caption + (field = value); } = "";

    public static Dropdown Build(string name, string caption, float width)
    {
        var button = Kit.Button(name, caption, Theme.Paper, width, 44);
        button.Label!.Sized(width - 46, 22).At(-11, 0);
        button.Icon = button.Face.Node.Add(Kit.Picture("icon", Icon.Next).Sized(18).Rotated(-90).Right(12));
        return button.Node.Attach(new Dropdown(button, caption));
    }

    /// <summary>Selects the first choice.</summary>
    public void Bind(Func<List<string>> choices, Action changed)
    {
        // The list must not be empty, or the index throws. This first selection does not call
        // changed.
        Selected = choices()[0];
        button.Clicked += () => Unfold(choices(), changed);
    }

    private void Unfold(List<string> choices, Action changed)
    {
        var shade = Node.Parent!.Add(Kit.Cover("choices", Theme.Shadow)).Node;
        shade.Attach(new Button()).Clicked += shade.Destroy;
        // Three choices give 3 * 44 + 12 = 144: the rows, with 6 left free above and below them.
        var list = shade.Add(Kit.Panel("list", Node.Width, choices.Count * RowHeight + 12, 14).Pivoted(0.5f, 1)).Node;
        list.WorldPosition = Node.ToWorld(new Vector2(0, -Node.Height / 2 - 8));
        foreach (var (index, choice) in choices.Index())
        {
            var row = Kit.Box(choice, choice == Selected ? Theme.Reward : Theme.Paper, Node.Width - 12, RowHeight, 10)
                .Top(6 + index * RowHeight)
                .Holding(Kit.Label("Text", choice, 16, width: Node.Width - 28));
            list.Add(row).Node.Attach(new Button()).Clicked += () =>
            {
                shade.Destroy();
                // Set before changed runs, so that the callback reads the new choice.
                Selected = choice;
                changed();
            };
        }
    }
}
