namespace Dravik.Game.Fill;

/// <summary>
/// Lies over the whole window during the finish drive. A tap anywhere skips, so no other control can come between the win
/// and the level-passed view.
/// </summary>
public sealed class SkipControl : Component, IPointerClickHandler
{
    public event Action? Touched;

    public static SkipControl Build()
    {
        var skip = new Node("Skip").Stretched().Inactive().Attach(new SkipControl());
        var button = Kit.Button("skipButton", "SKIP", Theme.Fill.Accent, 152, 56, Icon.Skip);
        button.Clicked += () => skip.Touched?.Invoke();
        // This anchor follows the play screen's bottom row as the window grows taller.
        return skip.Holding(button.Anchored(0.5f, 0.25f).At(0, -84));
    }

    public void OnPointerClick(PointerEvent pointer) => Touched?.Invoke();
}
