namespace Dravik.Game.Pipe;

/// <summary>One board on screen, from its building to its pass. Every board gets a new builder.</summary>
public sealed partial class PlumberGameSceneBuilder
{
    private const int LawnPictures = 5;

    /// <summary>Colour runs along a route at this pace, and faster where it would otherwise take longer than the limit.</summary>
    private const float SecondsPerTile = 0.035f, LongestRun = 0.4f;

    private readonly IPlumberBoardHost host;
    private readonly List<Image> Grids = [];
    private readonly List<PlumberTile> roads = [];
    private readonly List<PlumberGarage> garages = [];
    private readonly List<PlumberGameCar> cars = [];

    /// <summary>Builds the level that was loaded last, on a square of the given side.</summary>
    public PlumberGameSceneBuilder(IPlumberBoardHost host, float side)
    {
        this.host = host;
        var levels = PlumbergameDataManager.Instance;
        puzzleKiller = new PlumberPuzzleKiller(levels.Itemdatas, levels.successdatas);
        ItemWidth = side / puzzleKiller.CellsPerRow;
        Area.ShowLawn(puzzleKiller.CellsPerRow, side);
        BuildScene();
    }

    public PlumberPuzzleKiller puzzleKiller { get; }

    public float ItemWidth { get; }

    public int StartCoin { get; } = InstanceHolder.CoinManager.Coins;

    public IReadOnlyList<PlumberTile> Roads => roads;

    public IReadOnlyList<PlumberGarage> Garages => garages;

    /// <summary>One for each source, and then those made for a drive.</summary>
    public IReadOnlyList<PlumberGameCar> Cars => cars;

    /// <summary>A tap's turn is running. It is the board's own, so a board that is destroyed takes it along.</summary>
    public bool isRotating { get; internal set; }

    public bool isplayHint { get; private set; }

    private PlumberBoardArea Area => host.Gamearea;

    /// <summary>Sets a few wrong tiles right and locks them.</summary>
    public void GameHint()
    {
        if (isplayHint || GameHadPass)
            return;
        var picked = PlumberHint.Pick(puzzleKiller, Run.Current.Random);
        var turning = picked.Count;
        isplayHint = host.Notouch.Active = turning > 0;
        foreach (var tile in roads.Where(tile => picked.Contains(tile.Item)))
        {
            tile.ItemRotated(() =>
            {
                tile.isCurrent = true;
                Grids[tile.Item.index].Sprite = PipeArt.Load("game_board_hint");
                Grids[tile.Item.index].Node.Active = true;
                if (--turning == 0)
                    FinishHint();
            }, Sides.ClockwiseTurns(tile.Item.Road.Rotate, puzzleKiller.SolutionOf(tile.Item)));
        }

        // With nothing to turn, no turn will end and run the check.
        if (turning == 0 && !isRotating)
            CheckPlumberGameWin();
    }

    /// <summary>Clears the board away. A drive that is cut short still counts as a pass.</summary>
    public void DestroyScene()
    {
        AbandonDrive();
        Area.Clear();
    }

    private void BuildScene()
    {
        puzzleKiller.makeAllRoadChangeColor();
        var layout = puzzleKiller.RoadItems.Sum(item => item.index);
        foreach (var (index, item) in puzzleKiller.allitem.Index())
        {
            // Empty cells get scenery that is scattered, and the same on every visit.
            var scenery = (int)((uint)((index + layout) * (index + 7)) * 2654435761 >> 16) % (LawnPictures + 2);
            var grid = PipeArt.Cell($"lawn_{scenery % LawnPictures}", ItemWidth).Named("grid");
            grid.Node.Active = item == null && scenery < LawnPictures;
            Grids.Add(Place(grid, Area.Grids, index));
            if (item is PlumberGameItem1)
                AddSource(item);
            else if (item is PlumberGameItem2)
                AddGarage(item);
            else if (item != null)
                AddRoad(item);
        }
    }

    private void AddSource(PlumberGameItem source)
    {
        var exit = new RoadLane("road_stub", ItemWidth).Rotated(source.Road.Rotation);
        exit.Paint(source.Road.color);
        var pad = PipeArt.Cell($"source_{source.Road.color}", ItemWidth);
        Place(new Node($"Source{source.index}").Sized(ItemWidth).Holding(pad, exit), Area.Roads, source.index);
        CreateCar(source);
    }

    private void AddGarage(PlumberGameItem item)
    {
        var garage = Place(new PlumberGarage(item, ItemWidth), Area.Exit, item.index);
        Place(garage.Drive, Area.Roads, item.index);
        garages.Add(garage);
    }

    private void AddRoad(PlumberGameItem item)
    {
        var tile = Place(new PlumberTile(this, item), Area.Roads, item.index);
        if (tile.Bridge != null)
            Place(tile.Bridge, Area.CrossRoads, item.index);
        foreach (var (lane, _, colorId) in tile.Lanes)
            lane.Paint(colorId);
        tile.CheckConnect += makeAllRoadChangeColor;
        tile.CheckWin += CheckPlumberGameWin;
        roads.Add(tile);
    }

    private PlumberGameCar CreateCar(PlumberGameItem source)
    {
        cars.Add(new PlumberGameCar(source, Area, ItemWidth));
        return cars[^1];
    }

    private T Place<T>(T it, Node layer, int index) where T : INodeHolder
    {
        var (row, column) = Math.DivRem(index, puzzleKiller.CellsPerRow);
        layer.Add(it).Node.LocalPosition = new Vector2(column + 0.5f, row + 0.5f) * ItemWidth;
        return it;
    }

    private void FinishHint()
    {
        isplayHint = host.Notouch.Active = false;
        makeAllRoadChangeColor();
        CheckPlumberGameWin();
    }

    private void makeAllRoadChangeColor()
    {
        puzzleKiller.makeAllRoadChangeColor();
        var changes = roads.SelectMany(tile => tile.Lanes.Where(it => it.Lane.ColorId != it.ColorId), (tile, it) =>
            (it.Lane, it.ColorId, Step: StepsFromSource(tile.Item, it.Channel))).ToList();
        foreach (var run in changes.GroupBy(change => change.ColorId))
        {
            var (first, last) = (run.Min(change => change.Step), run.Max(change => change.Step));
            var pace = Math.Min(SecondsPerTile, LongestRun / (last - first + 1));
            foreach (var (lane, colorId, step) in run)
                lane.FadeTo(colorId, (step - first) * pace);
        }
    }

    /// <summary>-1 for a road that no route reaches.</summary>
    private int StepsFromSource(PlumberGameItem tile, Outlet channel) => puzzleKiller.AllPathInGame
        .Select(route => tile.Road.HasTwoRoads ? route.Channels.IndexOf(channel) : route.path.IndexOf(tile))
        .LastOrDefault(step => step >= 0, -1);
}
