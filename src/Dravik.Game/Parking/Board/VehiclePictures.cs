/*
 * Picks sprite names from a car's type, the parity of stage and game, and the number of three-cell
 * cars in the lot, so equal inputs give equal looks.
 */
namespace Dravik.Game.Parking;

/// <summary>The car sprites of one board. They change from level to level, and the target's from stage to stage.</summary>
public sealed class VehiclePictures(int stage, int game, int trucks)
{
    /// <summary>
    /// Alternates between 1 and 2: stage 4 gives 1, stage 5 gives 2.
    /// </summary>
    private int TargetLook => stage % 2 + 1;

    public Sprite vTargetLightImage => Load($"game_car1_{TargetLook}light");

    public static Sprite Load(string name) => Sprite.At("Atlas/Game/" + name);

    public static VehiclePictures CreateVehicleImages(int stage, int game, ParkingLotModel lot) =>
        new(stage, game, lot.Cars.Count(car => car.Length == 3));

    /// <summary>
    /// With two or more trucks, horizontal ones get len3_1 and vertical ones len3_2 whatever the
    /// game; with fewer, odd games use len3_1 and even ones len3_2.
    /// </summary>
    public Sprite GetVehicleImage(VehicleModel car) => Load("dravik_auto_" + (car.GetVehicleType(), Odd: game % 2 == 1) switch
    {
        (VehicleType.Target, _) => $"target_{TargetLook}",
        (VehicleType.HorizontalCar, var odd) => odd ? "len2_1" : "len2_2",
        (VehicleType.VerticalCar, var odd) => odd ? "len2_3" : "len2_4",
        (VehicleType.HorizontalTruck, var odd) => odd || trucks >= 2 ? "len3_1" : "len3_2",
        (_, var odd) => odd && trucks < 2 ? "len3_1" : "len3_2",
    });
}
