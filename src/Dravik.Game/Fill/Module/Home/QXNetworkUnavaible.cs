/*
 * Build returns the component and not its node, so that the caller can hide the notice and reach
 * the retry button. The button does nothing until the caller adds a handler, as QXHomeDataConnect
 * does.
 */
namespace Dravik.Game.Fill;

/// <summary>The notice that the network cannot be reached.</summary>
public sealed class QXNetworkUnavaible : Component
{
    public required Text msgText;
    public required SlabButton retryButton;

    public Text? buttonText => retryButton.Label;

    public static QXNetworkUnavaible Build()
    {
        var dialog = Kit.Dialog("NO NETWORK", Theme.Alert, 356);
        var panel = dialog.Panel.Holding(ModuleArt.Showcase("showcase", ModuleArt.Sprite("qx_offline")).Top(54));
        return dialog.Root.Named("networkErrorAlert").Attach(new QXNetworkUnavaible
        {
            msgText = panel.Add(Kit.Sentence("msgText", "The network is unavailable.\nCheck your connection.", 280, 48).Top(208)),
            retryButton = panel.Add(Kit.Button("retryButton", "RETRY", Theme.Go, 230, 58, Icon.Restart).Bottom(28)),
        });
    }
}
