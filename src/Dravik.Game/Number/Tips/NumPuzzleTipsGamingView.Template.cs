/*
 * Lays out the playback dialog: a framed board, a caption, a row of controls and a cover. Nodes
 * that the playback has to reach later are kept as fields, while the step and restart buttons live
 * in the tree alone. Assemble wires the clicks and attaches the view to the dialog's root; it runs
 * once per view, since it moves the field nodes into the tree.
 */
namespace Dravik.Game.Number;

public sealed partial class NumPuzzleTipsGamingView
{
    private const float Pitch = NumberBoard.Pitch;

    private readonly DialogFrame frame = Kit.Dialog("", Theme.Number.Accent, height: 580, width: 366);
    private readonly NumberBoard board = new NumberBoard().At(0, 79);
    private readonly Node controls = new Node("controls").At(0, -234);
    private readonly Text DescriptionTxt = Kit.Sentence("DescriptionTxt", "", 296, 76, 15);
    private readonly Image m_Cover = Kit.Picture("cover", Shapes.Box(Theme.Paper, 24)).Stretched(top: 36);
    private readonly Image EndImg = Kit.Picture("EndImg", Art("end_mark")).At(148, -146).Inactive();
    /// <summary>
    /// Row centres lie at 1.5, 0.5, -0.5 and -1.5 pitches from the board's middle. This one frames
    /// the top row, and EndCover2, centred at -1, the bottom two; the extra 12 leaves 6 on each
    /// side.
    /// </summary>
    private readonly Image EndCover1 = RowsFrame("EndCover1", rows: 1, y: 1.5f * Pitch);
    private readonly Image EndCover2 = RowsFrame("EndCover2", rows: 2, y: -Pitch);
    private readonly SlabButton PlayBtn = Kit.Button("PlayBtn", "PLAY", Theme.Go, 170, icon: Icon.Play);
    private readonly Button PlayorPauseBtn = new();

    [View(ViewName)]
    internal static Node Build() => new NumPuzzleTipsGamingView().Assemble();

    private static Sprite Art(string name) => Sprite.At("Atlas/TipGamingView/" + name);

    private static Image RowsFrame(string name, int rows, float y) =>
        Kit.Picture(name, Art("end_cover")).Sized(4 * Pitch + 12, rows * Pitch + 12).At(0, y).Inactive();

    private static SlabButton Control(string name, Sprite icon, float x, Action action) =>
        Kit.RoundButton(name, icon, Theme.Number.Accent, 56).At(x, 0).OnClick(action);

    private Node Assemble()
    {
        // The picture starts without a sprite, as ChangeBtnToPlay sets the button's sprites
        // through the kept PlayorPauseBtn.
        var toggle = Kit.Picture("PlayorPauseBtn", sprite: null).Sized(76, 63).At(52, -3.5f);
        toggle.Node.Attach(PlayorPauseBtn).Target = toggle;
        PlayorPauseBtn.Clicked += onPlayorPauseClicked;
        controls.Holding(
            Control("restartButton", Icon.Restart, -132, onRestartClicked),
            Control("PlaybackBtn", Icon.StepBack, -28, onPlaybackClicked),
            toggle,
            Control("PlayforwardBtn", Icon.StepForward, 132, onPlayforwardClicked),
            // Until the playback starts, its one button stands in place of the others and leaves the board in full sight.
            Kit.Picture("start", null, Theme.Paper).Sized(340, 76).Blocking().Holding(PlayBtn.OnClick(onPlayClicked)));

        // The playback alone moves these tiles, so the board takes no input.
        board.Holding(EndCover1, EndCover2, EndImg).gameArea.InputEnabled = false;
        var caption = Kit.Box("caption", Theme.PaperShade, 320, 84, 16).At(0, -147).Holding(DescriptionTxt);

        // Low enough for the ribbon to clear the list's title, and high enough for the banner.
        frame.Panel.At(0, -12).Holding(board, caption, controls, m_Cover);
        frame.AddCloseButton("BackBtn").OnClick(onBackClicked);
        return frame.Root.With(this);
    }
}
