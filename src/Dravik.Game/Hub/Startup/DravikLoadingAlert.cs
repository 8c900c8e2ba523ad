/*
 * Puts a dimmed, input-blocking backdrop and a turning spinner over the screen between ShowLoading
 * and DismissLoading.
 */
namespace Dravik.Game.Hub;

/// <summary>A spinner over the screen, for a view that has to wait.</summary>
public sealed class DravikLoadingAlert(Node m_Loading) : WindowViewController
{
    public const string ViewName = "DravikLoadingAlert";

    public static void ShowLoading() => WindowManagerV2.ShowView(ViewName, WindowManagerV2.PopUpWindowDistance, false);

    /// <summary>
    /// Closes by distance and not by name, so it must use the same distance as ShowLoading.
    /// </summary>
    public static void DismissLoading() => WindowManagerV2.CloseView(WindowManagerV2.PopUpWindowDistance);

    [View(ViewName)]
    internal static Node Build()
    {
        var view = Kit.View().Holding(
            Kit.Cover("backdrop", Theme.Ink.WithAlpha(0.35f)).Blocking(), Kit.Box("plate", Theme.Ink, 108, 108, 26));
        return view.With(new DravikLoadingAlert(view.Add(TownScenery.Picture("spinner")).Node));
    }

    /// <summary>
    /// One full turn a second; the linear pace hides the seam between loops.
    /// </summary>
    protected override void Start() => m_Loading.TweenRotation(-360, 1).Eased(Ease.Linear).Looped();
}
