namespace Dravik.Game.Hub;

/// <summary>
/// How a row of levels or a stage cell comes into view. These are tweens, not routines, since a tween also runs to its end on
/// an item that the list has put aside: no cell is ever left hidden or squashed.
/// </summary>
public abstract class GameSelectionItemAnimation : Component
{
    public abstract void PlayItemAnimation();

    /// <summary>The wait of the item at that place in a line of items that appear one after another.</summary>
    public static float Stagger(int place) => place == 0 ? 0 : (2 * place + 2) / 60f;

    /// <summary>Hides the node until its turn has come.</summary>
    public static void AppearAfter(Node node, float delay, Action appear)
    {
        node.KillTweens();
        node.Visible = false;
        node.After(delay, () =>
        {
            node.Visible = true;
            appear();
        });
    }
}
