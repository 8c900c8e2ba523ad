using Dravik.Game.Play;

namespace Dravik.Game.Parking;

/// <summary>A lot on the screen, which turns a layout into cars. It stands on the node that shows the lot's picture.</summary>
/// <param name="share">The part of that picture's side that the cells take.</param>
public abstract class ParkingBoard(LotShape shape, float share, string containerName) : Component
{
    private Node? vehiclesContainer;

    /// <summary>The layout as it was handed in, to which a restart returns.</summary>
    public string layoutString { get; private set; } = "";

    public ParkingLotModel ParkingLot { get; private set; } = new([]);

    /// <summary>By car id.</summary>
    public IReadOnlyList<VehicleOnFingerDrag> vehicles { get; private set; } = [];

    /// <summary>Takes the cars that move by themselves in turns where their ways cross.</summary>
    public RightOfWay Glides { get; private set; } = null!;

    protected static PlayingManager State => PlayingManager.getInstance();

    public virtual void HideGameDialog() { }

    public virtual void CarDidBeginDrag() { }

    public virtual void CarDidEndDrag(VehicleOnFingerDrag car) { }

    /// <summary>Replaces the cars and starts the play state afresh. A layout that cannot be played gives an empty lot.</summary>
    /// <returns>The new container, whose origin is the middle of the lot.</returns>
    protected Node PlaceCars(string layout)
    {
        RemoveCars();
        layoutString = layout;
        ParkingLot = convertLayoutMetaConfigToModel(layout);
        var side = Node.Size * share;
        var geometry = new LotGeometry(side.X / shape.cubeCount, new Vector2(-side.X, side.Y) / 2);
        State.ResetBlocks(new ParkingGrid(shape, ParkingLot), geometry);

        var container = vehiclesContainer = Node.Add(new Node(containerName));
        Glides = container.Attach(new RightOfWay());
        var pictures = VehiclePictures.CreateVehicleImages(State.stage, State.game, ParkingLot);
        vehicles = [.. ParkingLot.Cars.Select(car => VehicleTemplates.Vehicle(car, container))];
        foreach (var car in ParkingLot.Cars)
            vehicles[car.id].Park(this, car, pictures);
        State.targetCar = vehicles.FirstOrDefault(car => car.vModel.IsTarget);
        return container;
    }

    protected void RemoveCars()
    {
        vehiclesContainer?.Destroy();
        (ParkingLot, vehicles) = (new([]), []);
    }

    private ParkingLotModel convertLayoutMetaConfigToModel(string layout)
    {
        try
        {
            var lot = ParkingLotModel.Parse(layout);
            // The level store has already said why it has no layout.
            return layout != "" && lot.Fault(shape) is { } fault ? throw new FormatException(fault) : lot;
        }
        catch (FormatException error)
        {
            Log.Fault($"[Parking] The layout \"{layout}\" cannot be played: {error.Message}.");
            return new([]);
        }
    }
}
