using Dravik.Engine;
using Dravik.Game.Parking;
using Dravik.Game.Play;

namespace Dravik.Tools.Fuzz;

/// <summary>Parking lots: packed levels and random ones, laid out on the play screen in turn.</summary>
internal sealed class ParkingTable(int seed) : Table(seed)
{
    public override string Name => "parking";

    public override IReadOnlyList<ISliderMoveControl> Pieces => ParkingPlayer.Board(Game).vehicles;

    public override bool IsOver => State.DidTargetCarMoveOut() || Game.TopView != ParkingGameUI.ViewName;

    public override bool IsBusy => State.IsBusy;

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
        if (!Show(game, board))
            throw new InvalidOperationException($"The lot {board} does not show.");
        return game;
    }

    protected override bool Show(TestGame game, Layout board)
    {
        if (game.TopView != ParkingGameUI.ViewName || game.Find<VehiclesLayout>() is not { } layout)
            return false;
        layout.InitWithLayoutString(board.Text);
        game.Step();
        return ParkingPlayer.Board(game).ParkingLot.LayoutString() == board.Text;
    }

    private static void Press(TestGame game, string button)
    {
        var node = game.Find(button);
        if (game.CanTap(node))
            game.TapAt(node.WorldPosition);
        else
            game.Step();
    }
}
