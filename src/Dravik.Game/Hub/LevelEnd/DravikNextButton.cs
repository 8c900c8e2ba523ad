/*
 * Builds the next button and sets its label in two ways. Setting CurrentGameIndex shows that level
 * at once, while updatebuttontext chooses a label from the fields and the chest, so those fields
 * must be set before it is called.
 */
using Dravik.Game.Economy;

namespace Dravik.Game.Hub;

/// <summary>The label of a clearance view's next button.</summary>
public sealed class DravikNextButton(SlabButton button, Text text, Image arrow) : Component
{
    public bool isDailyPuzzle;
    public int NextGameIndex;
    public int CurProgress;

    public SlabButton Button => button;

    public int CurrentGameIndex
    {
        set => Show($"Lv. {value + 1}");
    }

    public static DravikNextButton Create()
    {
        var button = new SlabButton("nextGameBtn", Theme.Go, 220, 64);
        var content = button.Face.Node.Add(new Node("txtContainer").Stretched());
        button.Label = content.Add(Kit.Label("Text", "", 27));
        button.Icon = content.Add(Kit.Picture("Image", Icon.Next).Sized(34));
        return button.Node.Attach(new DravikNextButton(button, button.Label, button.Icon));
    }

    public void updatebuttontext()
    {
        // A daily puzzle wins over a full chest. Indexes count from 0: after a tutorial at -1 the
        // next index is 0, shown as "Lv. 1".
        Show(isDailyPuzzle ? "NEXT" : OpenChestManager.Instance.IsFull ? "OPEN" : $"Lv. {NextGameIndex + 1}");
        button.Interactable = true;
    }

    private void Show(string label)
    {
        text.Value = label;
        text.At(-14, 0);
        // Follows the new text, whose width it needs: a label 100 wide puts the arrow at 58.
        arrow.At(text.PreferredWidth / 2 + 8, 0);
    }
}
