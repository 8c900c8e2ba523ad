/*
 * Pins the rules of the lot on the model alone: layout text is parsed into cars, a grid built on
 * those cars bounds and applies their slides, and a separate history keeps moves for taking back.
 */
using Dravik.Game.Parking;

namespace Dravik.Tests.Parking;

public class ParkingRulesTests
{
    private const string Lot = "0,2,1,1,2 0,3,1,0,3 2,4,1,0,2 2,5,1,0,2 0,0,0,0,2 1,4,0,0,2 3,0,0,0,2 3,2,0,0,2 5,2,0,0,3";

    /// <summary>
    /// The bounds are starts along the car's own line: car 0 may reach 1, as car 7 stands in column
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 0, 0)]
    [InlineData(8, 0, 3)]
    public void A_car_slides_up_to_its_neighbours_and_the_kerb(int id, int least, int most)
    {
        var lot = ParkingLotModel.Parse(Lot);
        var grid = new ParkingGrid(LotShape.Standard, lot);

        Assert.Equal((least, most), (grid.Getleft(lot.Cars[id]), grid.Getright(lot.Cars[id])));
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Move(lot.Cars[id], most + 1 - lot.Cars[id].Start));
        Assert.Equal(Lot, lot.LayoutString());
    }

    [Fact]
    public void Odd_tokens_are_passed_over_and_ids_stay_list_positions()
    {
        // The target flag wins over a length of 3 and gives two cells, 7 reads as upright and 9 as
        // three cells, and the token with three fields uses up no id.
        var lot = ParkingLotModel.Parse("0,2,0,1,3  1,2,3 5,0,7,0,9 ");

        Assert.Equal([(0, VehicleType.Target, 2), (1, VehicleType.VerticalTruck, 3)],
            lot.Cars.Select(car => (car.id, car.GetVehicleType(), car.Length)));
        Assert.Null(lot.Fault(LotShape.Standard));
    }

    [Theory]
    [InlineData("", "target")]
    [InlineData("0,1,1,1,2", "target")]
    [InlineData("0,2,1,1,2 3,2,1,1,2", "target")]
    [InlineData("0,2,1,1,2 4,0,1,0,3", "not on the lot")]
    [InlineData("0,2,1,1,2 6,0,0,0,2", "not on the lot")]
    [InlineData("0,2,1,1,2 1,1,0,0,2", "overlaps")]
    public void A_lot_that_cannot_be_played_says_why(string layout, string reason) =>
        Assert.Contains(reason, ParkingLotModel.Parse(layout).Fault(LotShape.Standard));

    [Fact]
    public void Moves_are_taken_back_and_made_again_until_a_new_one_is_made()
    {
        var history = new DravikMoveHistory();
        history.Record(2, 1);
        history.Record(5, -2);

        Assert.Equal(new(5, 2), history.TakeBack());
        Assert.Equal(new(2, -1), history.TakeBack());
        Assert.Null(history.TakeBack());
        Assert.Equal(new(2, 1), history.MakeAgain());

        // A step of 0 leaves nothing to take back, yet it still drops the undone move of car 5.
        history.Record(3, 0);
        Assert.Null(history.MakeAgain());
        Assert.Equal(new(2, -1), history.TakeBack());
    }
}
