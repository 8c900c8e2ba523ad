namespace Dravik.Game.Play;

/// <summary>A control of the bottom row.</summary>
/// <param name="X">Its place on an ordinary screen, from the middle.</param>
/// <param name="Tall">Its local position on a tall screen.</param>
public readonly record struct BottomControl(INodeHolder Control, float X, Vector2 Tall);

/// <summary>
/// The controls below a board, clear of the banner. Their tall-screen positions reach beyond the canvas, so the row is
/// scaled and centred until they fit, while each control keeps its size.
/// </summary>
public sealed class BottomRow(BottomControl[] controls) : Component
{
    public const float ControlHeight = 56;

    private const float SideMargin = 22;
    private const float HeightAboveBottom = 100;

    /// <summary>The share of a taller canvas's extra height that goes below the row.</summary>
    private const float SlackBelow = 0.25f;

    private (Vector2 Size, bool Tall) arrangedFor;

    public static BottomRow Create(BottomControl[] controls) =>
        new Node("bottomControls").Holding([.. controls.Select(it => it.Control)]).Attach(new BottomRow(controls));

    /// <summary>A square button of the row's size.</summary>
    public static SlabButton Button(string name, Sprite icon, Palette palette) =>
        Kit.RoundButton(name, icon, palette.Accent, ControlHeight);

    protected override void Awake() => LateUpdate();

    protected override void LateUpdate()
    {
        if (arrangedFor == (Screen.Size, Screen.IsTall) || controls.Length == 0)
            return;
        arrangedFor = (Screen.Size, Screen.IsTall);
        foreach (var (control, x, tall) in controls)
            control.Node.LocalPosition = Screen.IsTall ? tall : new Vector2(x, 0);
        var nodes = Array.ConvertAll(controls, it => it.Control.Node);
        var (scale, shift) = Screen.IsTall ? FitBetweenMargins(nodes.MinBy(it => it.X)!, nodes.MaxBy(it => it.X)!) : (1, 0);
        foreach (var node in nodes)
            node.Scaled(1 / scale);
        var y = -Screen.Size.Y / 2 + HeightAboveBottom + (Screen.Size.Y - Screen.DesignSize.Y) * SlackBelow;
        Node.Scaled(scale).At(shift, y - nodes[0].Y * scale);
    }

    private static (float Scale, float Shift) FitBetweenMargins(Node left, Node right)
    {
        var room = Screen.Size.X - 2 * SideMargin - (left.Width + right.Width) / 2;
        var scale = right.X - left.X > room ? room / (right.X - left.X) : 1;
        return (scale, -((left.X + right.X) * scale + (right.Width - left.Width) / 2) / 2);
    }
}
