/*
 * Teaches sliding on a scripted board. Start puts the tiles into the shared NumPuzzleGameManager,
 * locks them and creates the finger; RestartFinger then runs FingerMove for the step at Index,
 * which unlocks that step's tile and shows its way. When a move is reported through TileDidMove,
 * Index advances if the tile is home, and the finger starts again for the step now current. The
 * finger exists only from Start on, so HideFinger and RestartFinger must not be called earlier.
 */
namespace Dravik.Game.Number;

/// <summary>The first-run board: a finger shows each of four slides, and only its tile moves.</summary>
public sealed class NumPuzzleGuideView : Component
{
    public const string ViewName = "NumPuzzleGuideView";

    private const string FingerTemplate = "NumPuzzleGuideFinger";
    private const string TapClip = "DravikGuideFingerAnimation";

    private static readonly Vector2 fingeroffset = new(25, -15);

    private readonly NumberBoard board = new NumberBoard().At(0, -14);
    private readonly Image m_Cover = Kit.Cover("cover", Theme.Number.SkyBottom);
    private readonly Text instruction = Kit.Label("instruction", "", 19, width: 250);
    private Node Guidefinger = null!;

    /// <summary>The step of the script that the player is at.</summary>
    public int Index { get; private set; }

    private static NumPuzzleGameManager Model => NumPuzzleGameManager.Instance;

    public void GamingViewAppearAnimation() => m_Cover.Reveal();

    /// <summary>Stops the finger alone: a tile that is still snapping has to get to its cell.</summary>
    public void HideFinger()
    {
        // Without this, a FingerMove still waiting out its second would start a new glide after
        // the finger was hidden.
        StopAllRoutines();
        Guidefinger.KillTweens();
        Guidefinger.Active = false;
    }

    public void RestartFinger()
    {
        HideFinger();
        // After the last step Index equals the count, so no move is looked up and the closing
        // words appear.
        if (Index < NumberTutorialScript.Moves.Count)
            StartRoutine(FingerMove(NumberTutorialScript.Moves[Index]));
        else
            instruction.Value = "All in order!";
    }

    public void TileDidMove(NumBlock tile)
    {
        // A tile that stops anywhere but home leaves Index alone, so the same slide is shown
        // again. One that is home is locked, which keeps later steps from disturbing it.
        if (NumberRules.IsHome(tile.selfnum, tile.Cell))
        {
            Index++;
            tile.notTarget = true;
        }
        RestartFinger();
    }

    protected override void Start()
    {
        Model.DestroyScene();
        Model.IsGuideView = true;
        var cells = NumberTutorialScript.Board();
        Model.NumBlockDic = board.Build(cells);
        board.FitToScreen();
        foreach (var tile in Model.NumBlockDic.Values)
            (tile.notTarget, tile.GuideView) = (true, this);
        Model.SetCurPuzzleStatus(cells);
        // The finger goes into the tiles' own area, because FingerMove uses cell positions as its
        // local position.
        Guidefinger = Template.At(FingerTemplate).Instantiate(board.gameArea, FingerTemplate);
        GamingViewAppearAnimation();
        RestartFinger();
    }

    [View(ViewName)]
    internal static Node Build()
    {
        var view = new NumPuzzleGuideView();
        var goal = Kit.Panel("goal", 330, 104).At(0, 234);
        goal.Holding(
            Kit.Sentence("words", "Slide the tiles into the gap until the numbers stand in order.", 290, 52, 17).At(0, -12),
            Kit.Ribbon("ribbon", "HOW TO PLAY", Theme.Number.Accent, 200, 46).Top(-24));
        var step = Kit.Box("step", Theme.Paper, 220, 44).At(0, -240).Holding(view.instruction);
        return NumberArt.TownScreen().Holding(view.board, goal, step, view.m_Cover).With(view);
    }

    [Resource(FingerTemplate)]
    internal static Node BuildFinger()
    {
        // The hand shrinks towards its tip, as if it pressed.
        var hand = Kit.Picture("Image", Icon.Finger).Pivoted(0.14f, 0.86f).At(-12, 2).Node;
        hand.Attach(new Animator())
            .WithClip(TapClip, () => hand.Scaled(1).TweenScale(0.84f, 0.25f).Looped(4, backAndForth: true));
        return new Node().Holding(hand);
    }

    private IEnumerable<Wait> FingerMove(TileMove move)
    {
        Model.NumBlockDic[move.Tile].notTarget = false;
        var (from, to) = (board.CellPosition(move.From), board.CellPosition(move.To));
        // Compares x first and then y, which grows upwards: a smaller target x reads "left", a
        // smaller y "down", and anything else "up".
        instruction.Value = $"Slide {move.Tile} " + (to.X < from.X ? "left" : to.Y < from.Y ? "down" : "up");
        Guidefinger.LocalPosition = from + fingeroffset;
        Guidefinger.Active = true;
        var animator = Guidefinger.GetInChildren<Animator>()!;
        animator.Enabled = true;
        animator.Play(TapClip);
        // The hand taps at the start cell for a second. Its animator is then switched off and it
        // glides for another second to the target cell, where it stays until the next HideFinger.
        yield return Wait.Seconds(1);
        animator.Enabled = false;
        Guidefinger.TweenPosition(to + fingeroffset, 1);
    }
}
