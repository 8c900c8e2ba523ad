/*
 * Drives the task engine without its screen: Row and Tasks write a task table, the dispatcher's
 * static methods report play and collect rewards, and State reads back the first task. Time moves
 * through the game's clock, and progress must survive a restart. A test that restarts runs a frame
 * first, so that changed values get stored. CollectReward returns the coins it gives, or 0 when
 * nothing is waiting.
 */
using Dravik.Game.Frame;
using Dravik.Game.Pipe;
using Dravik.Headless;
using TaskEvent;
using static TaskEvent.TaskCompleteStatu;
using static TaskEvent.TaskEventDispatcher;

namespace Dravik.Tests.Economy;

// The clock starts at 09:00.
public class TaskEngineTests
{
    /// <summary>
    /// Numbers by which the dispatcher is told which game was played. Parking is stored under the
    /// name Dravik, as the saved list in Each_game_counts_once_a_day shows.
    /// </summary>
    private const int Parking = 0;
    private const int Pipe = 1;
    private const int Fill = 2;

    /// <summary>
    /// Three tiers but two rewards: the last reward is used again, so reaching 3, 5 and 10 levels
    /// pays 20, 30 and 30.
    /// </summary>
    private static readonly string Levels = Row("DailyGameAccumulateTask", "3,5,10", "20,30");
    private static readonly string Gift = Row("LoginRewardTask", "", "50,100", time: "08:00:00-10:00:00,18:00:00-20:00:00");

    /// <summary>
    /// Looked up on each use, because a restart replaces the task objects; a model kept in a
    /// variable would go stale.
    /// </summary>
    private static TaskModel Model => TaskManager.Instance.TaskList[0].TaskData;

    private static (TaskCompleteStatu, int Done, int Target, int Reward) State =>
        (Model.task_statu, Model.did_complete_count, Model.max_complete_count, Model.task_reward);

    [Fact]
    public void A_daily_task_climbs_its_tiers_and_then_waits_for_midnight()
    {
        using var game = TestGame.Empty(Tasks(Levels));
        List<bool> dot = [];
        TaskManager.Instance.TaskCompletionChangedAction += dot.Add;
        Clear(2);
        // Two of three levels are done, so there is nothing to collect yet.
        Assert.Equal(0, CollectReward("t"));
        Clear(2);
        game.Wait(3);
        Assert.Equal((unreceived, 4, 3, 20), State);
        Assert.Single(game.LinesAfter("EventLogger: complete_task"));
        // An unknown id gives 0 and leaves the waiting reward alone. Collecting tier one keeps the
        // count, so the task goes on at 4 of 5.
        Assert.Equal((0, 20), (CollectReward("other"), CollectReward("t")));
        Assert.Equal([true, false], dot);

        game.Step();
        game.Restart();
        Assert.Equal((uncomplete, 4, 5, 30), State);
        Clear(6);
        // The count goes from 4 to 10, which completes the tiers at 5 and 10 together; one call
        // collects both.
        Assert.Equal(30 + 30, CollectAllReward());
        Assert.Equal((received, 10, 10, 20), State);
        // From 09:00 to midnight is 15 hours; the three seconds waited and a few frames bring it
        // just under 14:59:57, shown in whole seconds.
        Assert.Equal("14:59:56", Model.count_down_time);

        game.ShiftClock(TimeSpan.FromHours(15));
        game.Wait(1);
        Assert.Equal((uncomplete, 0, 3, 20), State);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(31, false)]
    [InlineData(31, true)]
    public void A_new_day_drops_the_count_but_keeps_a_waiting_reward(int days, bool restart)
    {
        using var game = TestGame.Empty(Tasks(Levels));
        Clear(2);
        Pass();
        Assert.Equal((uncomplete, 0, 3, 20), State);

        // Four levels complete the first tier. Collected on the same day, that would lead on to 4
        // of 5, as in the test above; after a day has passed the reward is still paid, but the
        // task starts again at 0 of 3.
        Clear(4);
        Pass();
        Assert.Equal(20, CollectReward("t"));
        Assert.Equal((uncomplete, 0, 3, 20), State);

        // Crosses into a later day either while the game runs, where a second lets the engine
        // notice, or between two runs.
        void Pass()
        {
            game.Step();
            game.ShiftClock(TimeSpan.FromDays(days));
            if (restart)
                game.Restart();
            else
                game.Wait(1);
        }
    }

    [Fact]
    public void Each_game_counts_once_a_day()
    {
        using var game = TestGame.Empty(Tasks(Row("DailyGameTypePlayTask", "3", "10")));
        DidPlayGame(Fill);
        Clear(2);
        game.Step();
        game.Restart();
        // Fill was already counted before the restart, so the stored list must keep it from
        // counting again. Parking cleared twice also adds one, which makes 2 of 3.
        DidPlayGame(Fill);
        Assert.Equal((uncomplete, 2, 3, 10), State);
        Assert.Equal("Fill:1,Dravik:1", AdvancedPlayerPrefs.GetValue("t_Daily_Accumulation_Task_Game_Count_Key", ""));
    }

    [Fact]
    public void A_stage_task_pays_its_own_games_stages_one_at_a_time()
    {
        using var game = TestGame.Empty(Tasks(Row("GameStageFinishTask", "Plumber", "100")));
        // The condition names Plumber, so a stage finished in Fill is ignored.
        DidFinishGameStage(Fill);
        DidFinishGameStage(Pipe);
        DidFinishGameStage(Pipe);
        // Two stages were finished, but the task shows them one by one: 1 of 1 is collected first,
        // then 2 of 2, and after that it waits for a third.
        Assert.Equal((unreceived, 1, 1, 100), State);
        Assert.Equal(100, CollectReward("t"));
        Assert.Equal((unreceived, 2, 2, 100), State);
        Assert.Equal((100, 0), (CollectReward("t"), CollectReward("t")));
        Assert.Equal((uncomplete, 2, 3, 100), State);

        SetTaskComplete("t");
        SetTaskComplete("t");
        game.Step();
        game.Restart();
        RegisterGameController(Pipe, PlumberGameProgressManager.Instance);
        // The two completions set before the restart are paid together. The task then rests at 4
        // of 4 as received, where collecting the second stage had opened a third.
        Assert.Equal(200, CollectAllReward());
        Assert.Equal((received, 4, 4, 100), State);
    }

    [Fact]
    public void The_login_gift_comes_once_in_each_window()
    {
        using var game = TestGame.Empty(Tasks(Gift));
        Assert.Equal((50, 0), (CollectReward("t"), CollectReward("t")));
        // Once the morning gift is taken, the model turns to the next window: 100 coins at 18:00,
        // just under nine hours away.
        Assert.Equal((100, "08:59:59"), (Model.task_reward, Model.count_down_time));
        game.Step();
        game.Restart();
        Assert.Equal(0, CollectReward("t"));

        // The shifts add up: 12:00 lies between the windows, 19:00 is in the evening one and 21:00
        // is past it. At 21:00 the next gift is the 08:00 one, just under 11 hours off.
        Assert.Equal(0, CollectAfter(hours: 3));
        Assert.Equal(100, CollectAfter(hours: 7));
        Assert.Equal(0, CollectAfter(hours: 2));
        Assert.Equal((50, "10:59"), (Model.task_reward, Model.count_down_time[..5]));
        // Goes back to 09:00 on the day before. That is inside a window, but a clock turned back
        // earns nothing; 48 hours on, it is 09:00 on the day after the first and the gift is paid.
        Assert.Equal(0, CollectAfter(hours: -36));
        Assert.Equal(50, CollectAfter(hours: 48));

        int CollectAfter(int hours)
        {
            game.ShiftClock(TimeSpan.FromHours(hours));
            game.Wait(1);
            return CollectReward("t");
        }
    }

    [Theory]
    [InlineData(0.9, 50)]
    [InlineData(-1.1, 0)]
    [InlineData(24, 0)]
    public void The_login_gift_needs_a_clock_that_agrees_with_the_server(double hoursOff, int paid)
    {
        using var game = TestGame.Empty(Tasks(Gift));
        // Hands the engine a server time that differs from the local clock. Being 0.9 hours apart
        // is accepted and 1.1 is not; a full day apart is refused too, although the time of day
        // agrees.
        Login(game.Clock.GetUtcNow().AddHours(hoursOff).ToUnixTimeMilliseconds());
        game.Wait(1);
        Assert.Equal(paid, CollectReward("t"));
    }

    [Fact]
    public void Bad_rows_rewards_and_stored_values_cost_only_themselves()
    {
        // Three rows are sound: hints, games and stage, whose condition gives its game as a
        // number. The others have an unknown kind, a condition that is no number, an unknown game,
        // a time without an end, or hardly any fields.
        var options = Tasks(
            Row("DailyHintTask", "1", "5", "hints"), Row("NoSuchTask", "1", "5"), Row("DailyHintTask", "1,x", "5"),
            Row("GameStageFinishTask", "Chess", "5"), Row("LoginRewardTask", "", "5", time: "08:00:00"), """{"task_id":7}""",
            Row("DailyGameTypePlayTask", "1", "5", "games"), Row("GameStageFinishTask", "2", "5", "stage"));
        // The later entry for hints wins, so its reward becomes 9. The entries for games and stage
        // are refused and leave 5 in place, and the one for gone matches no task.
        var remote = new GameOptions().WithConfig("""
            {"bonus_config":{"task_reward_list":[
              {"task_name":"hints","coins_reward":"8"}, {"task_name":"hints","coins_reward":"9,10"},
              {"task_name":"games","coins_reward":"lots"}, {"task_name":"stage","coins_reward":"1,2"},
              {"task_name":"gone","coins_reward":"1"}]}}
            """);
        // Combined delegates run in order, so the remote settings are in place before the tasks
        // are first set up.
        using var game = TestGame.Empty((options with { Configure = remote.Configure + options.Configure }).WithSaved(() =>
        {
            AdvancedPlayerPrefs.Save("hints_Daily_Accumulation_Task_Start_Time_Key", "yesterday");
            AdvancedPlayerPrefs.Save("hints_Daily_Accumulation_Task_Index_Key", -3);
            AdvancedPlayerPrefs.Save("games_Daily_Accumulation_Task_Game_Count_Key", "Chess:1,,:");
        }));
        // The tasks were already set up once at the start; a second call must rebuild the list and
        // not append to it, hence three models below.
        TaskManager.Instance.InitTasks();

        var models = TaskManager.Instance.TaskList.Select(task => task.TaskData);
        Assert.Equal(
            [("hints", 9, uncomplete), ("games", 5, uncomplete), ("stage", 5, uncomplete)],
            models.Select(it => (it.task_id, it.task_reward, it.task_statu)));
        Assert.Equal(6, game.Platform.Faults.Count);
    }

    /// <summary>
    /// The second literal starts with spaces because a quote directly after the three opening
    /// quotes would be taken as part of the delimiter.
    /// </summary>
    private static string Row(string kind, string condition, string reward, string id = "t", string time = "") =>
        $$"""{"task_id":"{{id}}","task_point_class":"{{kind}}","task_condition":"{{condition}}",""" +
        $$"""  "task_reward":"{{reward}}","task_time":"{{time}}"}""";

    private static GameOptions Tasks(params string[] rows) => new GameOptions { DebugBuild = true }
        .WithFile("TaskEventData/TaskLocalDataList.json", $$"""{"TaskModelList":[{{string.Join(',', rows)}}]}""")
        .With(_ => TaskManager.Instance.InitTasks());

    private static void Clear(int levels)
    {
        for (var i = 0; i < levels; i++)
            DidPlayGame(Parking);
    }
}
