namespace Dravik.Game.Pipe;

// The end of a board: the win, the drive and the pass, each of which happens once.
public sealed partial class PlumberGameSceneBuilder
{
    private const float SecondsBetweenCars = 0.5f;

    private bool isRecorded;

    /// <summary>The board is solved; the cars are on their way or have arrived.</summary>
    public bool GameHadPass { get; private set; }

    /// <summary>Passes a solved board without waiting for its cars.</summary>
    public void GamePassAction() => Pass(celebrate: true);

    /// <summary>Records a solved board that the player is leaving before its cars have arrived.</summary>
    public void AbandonDrive() => Pass(celebrate: false);

    private void CheckPlumberGameWin()
    {
        // A hint that is still turning runs its own check when its tiles have come to rest.
        if (!GameHadPass && !isplayHint && puzzleKiller.CheckPlumberGameWin())
            MoveCar();
    }

    private void MoveCar()
    {
        GameHadPass = host.Notouch.Active = true;
        host.DriveBegan();
        DravikSoundPlayer.PlayCarHorn();
        var driving = puzzleKiller.AllPathInGame.Count;
        foreach (var routes in puzzleKiller.AllPathInGame.GroupBy(route => route.pathID))
        {
            foreach (var (place, route) in routes.Index())
            {
                var car = place == 0 ? cars[routes.Key] : CreateCar(puzzleKiller.RoadsHead[routes.Key]);
                car.DoMove(route, garages.Find(garage => garage.Item == route.Garage), place * SecondsBetweenCars, () =>
                {
                    if (--driving == 0)
                        GamePassAction();
                });
            }
        }
    }

    private void Pass(bool celebrate)
    {
        if (!GameHadPass || isRecorded)
            return;
        isRecorded = true;
        host.Notouch.Active = false;
        host.BoardPassed(celebrate);
    }
}
