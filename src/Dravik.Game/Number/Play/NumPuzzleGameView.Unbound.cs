/*
 * Offers a hint in a dialog that closes on either answer; only acceptance starts the model's hint
 * and adds one to HintsUsed.
 */
using Dravik.Game.Hub;

namespace Dravik.Game.Number;

// No button leads here at present.
public sealed partial class NumPuzzleGameView
{
    public void mShowHintAlert()
    {
        var offer = WindowManagerV2.ShowDialog<DravikHintView>(DravikHintView.ViewName);
        offer.HintAlertResult = accepted =>
        {
            WindowManagerV2.Close(offer.Node);
            if (!accepted)
                return;
            Model.BeginHint(0.2f);
            HintsUsed++;
        };
    }
}
