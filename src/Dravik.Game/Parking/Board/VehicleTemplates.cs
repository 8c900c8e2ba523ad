namespace Dravik.Game.Parking;

/// <summary>The cars, which point upwards and are one cell wide, and the bubble over the target car.</summary>
internal static class VehicleTemplates
{
    private const string CarPath = "Prefabs/Autos/AutoL2Prefab";
    private const string TruckPath = "Prefabs/Autos/AutoL3Prefab";
    private const string DialogPath = "Prefabs/Autos/DravikDialog";
    private const float Cell = 60;

    public static VehicleOnFingerDrag Vehicle(VehicleModel car, Node container) =>
        Template.At(car.Length == 2 ? CarPath : TruckPath)
            .Instantiate(container, car.LayoutString().Replace(',', '-'))
            .Require<VehicleOnFingerDrag>();

    public static Node Dialog(Node container) => Template.At(DialogPath).Instantiate(container, "DravikDialog");

    [Resource(CarPath)]
    internal static Node BuildCar() => BuildVehicle(2, Kit.Picture("lightImage", sprite: null).Sized(Cell, 3 * Cell).Inactive());

    [Resource(TruckPath)]
    internal static Node BuildTruck() => BuildVehicle(3, light: null);

    // It lets the pointer through, so that a car under it can be dragged at once.
    [Resource(DialogPath)]
    internal static Node BuildDialog() => Kit.Picture("", VehiclePictures.Load("dravik_dialog")).Sized(112, 45)
        .Holding(Kit.Label("Text", "Get me out!", 14, width: 96).At(0, 6.5f)).Node;

    private static Node BuildVehicle(int cells, Image? light)
    {
        var node = new Node().Sized(Cell, cells * Cell);
        var autoImage = node.Add(Kit.Picture("autoImage", sprite: null).Stretched());
        return node.With(new VehicleOnFingerDrag(autoImage, light == null ? null : node.Add(light)));
    }
}
