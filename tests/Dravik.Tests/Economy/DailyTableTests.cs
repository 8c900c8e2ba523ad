/*
 * Checks how the clock picks a day of the daily table and when the day's counters are cleared, how
 * damaged saved values are read, and that the table verifier accepts good tables and names bad
 * entries. The clock tests change state through the daily manager of an open game. The verifier
 * test needs no game and works on the shipped table and on a freshly built one.
 */
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Headless;
using Dravik.Tools.Economy;

namespace Dravik.Tests.Economy;

// The clock starts at 09:00.
public class DailyTableTests
{
    private static DailyChallengesManager Daily => DailyChallengesManager.Instance;

    /// <summary>
    /// From 09:00, 14.9 hours later is 23:54 and 15.1 is 00:06. The table has 30 days, so day 61
    /// reads entry 1. A clock set back by three days changes neither the day nor the counter.
    /// </summary>
    [Theory]
    [InlineData(14.9, 0, 2)]
    [InlineData(15.1, 1, 0)]
    [InlineData(29 * 24, 29, 0)]
    [InlineData(30 * 24, 0, 0)]
    [InlineData(61 * 24, 1, 0)]
    [InlineData(-72, 0, 2)]
    public void The_day_moves_on_at_midnight_and_the_table_starts_again(double hoursLater, int day, int stillSolved)
    {
        using var game = TestGame.Empty();
        Daily.addfillProgress();
        Daily.addfillProgress();
        game.Step();
        game.ShiftClock(TimeSpan.FromHours(hoursLater));
        game.Restart();

        Assert.Equal((day, stillSolved), (Daily.curDailyChallengeIndex, Daily.fillgameProgress));
        var table = DailyChallengeLevelConfigList.Load(ContentFolder.Shipped);
        Assert.Equivalent(table.configlist[day].filldailychallenges[stillSolved], Daily.CurFill);
    }

    /// <summary>
    /// Text for the login time and a negative counter both read as a fresh start. Five additions
    /// stop at 3, where the current puzzle can still be read, and the pipe counter stays untouched.
    /// </summary>
    [Fact]
    public void Damaged_values_count_as_absent_and_a_counter_stops_at_three()
    {
        using var game = TestGame.Empty(new GameOptions().WithSaved(() =>
        {
            PlayerPrefs.SetString("Dravik_DailyChallenge_FristLogintime", "soon");
            PlayerPrefs.SetInt("Dravik_DailyChallenge_parkinggameProgress", -4);
        }));
        Assert.Equal((0, 1), (Daily.curDailyChallengeIndex, Daily.CurParking.chapter));
        for (var i = 0; i < 5; i++)
            Daily.addparkinggameProgress();
        Assert.Equal((3, 9, 0), (Daily.parkinggameProgress, Daily.CurParking.chapter, Daily.plumbergameProgress));
    }

    /// <summary>
    /// 30 days of 9 levels make 270. Faults name the day from 0 but the puzzle from 1, so day index
    /// 5 and fill index 2 give "day 5, fill 3".
    /// </summary>
    [Fact]
    public void The_check_passes_the_packed_and_a_new_table_and_finds_what_is_no_level()
    {
        var packed = new DailyLevelSet().Verify(ContentFolder.Shipped);
        Assert.Equal((270, 0), (packed.Levels, packed.Faults.Count));

        var table = new DailyChallengesConfigBuilder(seed: 7).Build();
        table.configlist[3].parkingdailychallenges[0].stage = 11;
        table.configlist[4].plumberdailychallenges[0].game = 35;
        table.configlist[5].filldailychallenges[2].game = -1;
        Assert.Equal(
            ["day 3, parking 1", "day 4, pipe 1", "day 5, fill 3"],
            DailyLevelSet.Verify(table, ContentFolder.Shipped).Faults.Select(fault => fault.Split(':')[0]));
    }
}
