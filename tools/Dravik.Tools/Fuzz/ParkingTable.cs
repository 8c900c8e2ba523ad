/*
 * Supplies parking lots to the fuzz and shows each in a running game. Boards makes the layout
 * texts, and Boot starts a game, lays the text over its level and keeps the resulting lot, from
 * which Pieces reads the cars. Until the first Boot there is no lot, and so there are no pieces.
 */
using Dravik.Engine;
using Dravik.Game.Parking;
using Dravik.Game.Play;

namespace Dravik.Tools.Fuzz;

/// <summary>Parking lots: packed levels and random ones, laid out on the play screen in turn.</summary>
internal sealed class ParkingTable(int seed) : Table(seed)
{
    public override string Name => "parking";

    private ParkingBoard? lot;

    // The lot is gone once the level is won.
    public override IReadOnlyList<ISliderMoveControl> Pieces => lot is { Node.IsDestroyed: false } ? lot.vehicles : [];

    public override bool IsOver => State.DidTargetCarMoveOut() || Game.TopView != ParkingGameUI.ViewName;

    public override bool IsBusy => State.IsBusy;

    /// <summary>
    /// Undo has 6 of the 11 parts, twice the weight of redo, so the history tends to have something
    /// to step back through and forward again.
    /// </summary>
    public override IReadOnlyList<(int Weight, (string Name, Action<TestGame> Press) Choice)> Buttons { get; } =
    [
        (2, ("hint", game => Press(game, "hintButton"))),
        (6, ("undo", game => Press(game, "retreatButton"))),
        (3, ("redo", game => Press(game, "advanceButton"))),
    ];

    private static PlayingManager State => PlayingManager.getInstance();

    public override IReadOnlyList<Layout> Boards(Random random, int count)
    {
        var files = new ParkingLevelFiles(ContentFolder.Shipped);
        return
        [
            .. Enumerable.Range(0, count).Select(i =>
            {
                // Odd turns are random and even ones packed, so five boards hold two random lots.
                if (i % 2 == 1)
                    return new Layout("random lot", RandomLots.Make(random));
                var level = random.Next(ParkingLevelFiles.LevelCount);
                return new Layout($"level {level + 1}", files.Read(level).board);
            }),
        ];
    }

    public override string NameOf(ISliderMoveControl piece) => $"car {((VehicleOnFingerDrag)piece).vModel.id}";

    public override bool IsLeaving(ISliderMoveControl piece) =>
        ((VehicleOnFingerDrag)piece).vModel.IsTarget && State.DidTargetCarMoveOut();

    protected override TestGame Boot(Layout board)
    {
        var game = ParkingGame.AtLevel(options: Options);
        game.Find<VehiclesLayout>()!.InitWithLayoutString(board.Text);
        // The lot is fetched after a frame has passed on the new layout, then written back as
        // text, which must match the wanted one exactly, order of cars included.
        game.Step();
        lot = ParkingPlayer.Board(game);
        return lot.ParkingLot.LayoutString() == board.Text
            ? game
            : throw new InvalidOperationException($"The lot {board} does not show.");
    }
}
