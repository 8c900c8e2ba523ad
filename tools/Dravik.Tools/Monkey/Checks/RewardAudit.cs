using System.Collections.Immutable;
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Game.Services;
using TaskEvent;

namespace Dravik.Tools.Monkey;

/// <summary>
/// Keeps books of its own. A claim is what the player was seen to earn; each payment must use one up, none may be left
/// after a restart, and the balance is the sum of the payments.
/// </summary>
internal sealed class RewardAudit
{
    private const string Task = "tast_", Prize = "get_luckdraw_reward", DailyChest = "open_daily_puzzle_chest";
    private const string Gift = "new_user_free_coins", Video = "video", Chest = "chest", Balance = "balance";

    private readonly Queue<(string Reason, int Coins)> payments = [];
    private ImmutableDictionary<string, int> books = ImmutableDictionary<string, int>.Empty.Add(Gift, 1);
    private DravikLuckDrawView? spinning;
    private DateTime date;
    private int day;

    public void Listen(Run run)
    {
        spinning = null;
        run.Set(this);
        EventLogger.Instance.AddEventLogger<Listener>();
    }

    /// <summary>
    /// The action goes back to the books as they are now, with every payment so far, for a game that ends without having
    /// been able to save.
    /// </summary>
    public Action Mark()
    {
        Settle();
        var saved = books;
        return () =>
        {
            books = saved;
            payments.Clear();
        };
    }

    public void Opened(Node view)
    {
        if (view.Get<RewardedCard>() is { } card)
            card.Closed += watchedToTheEnd => Add(Video, watchedToTheEnd ? 1 : 0);
        if (view.Get<VideoDoubleRewardView>() is { } offer)
            ClaimTask(offer.CloseReason[..^"_close".Length], offer.AddCoins);
        if (view.Get<ClearanceView>() != null)
            books = books.SetItem(Chest, 1);
        if (view.Get<DravikLuckDrawView>() is { } draw)
        {
            Use(Chest, "A luck draw");
            spinning = draw;
        }
    }

    /// <summary>Called after each frame.</summary>
    public void Watch()
    {
        NoteDate();
        if (spinning?.prizeStage.Children.Count > 0)
        {
            spinning = null;
            Add(Prize, 1);
        }
        Settle();
    }

    public void CheckBalance()
    {
        Settle();
        if (InstanceHolder.CoinManager.Coins != Count(Balance))
            throw new Finding($"The wallet holds {InstanceHolder.CoinManager.Coins} coins, and {Count(Balance)} were paid into it.");
    }

    public void CheckNothingIsOwed()
    {
        CheckBalance();
        if (new[] { Task, Prize, DailyChest }.FirstOrDefault(claim => Count(claim) > 0) is { } unpaid)
            throw new Finding($"A reward was earned before the restart and never paid: {unpaid}");
    }

    private void NoteDate()
    {
        if (date != Time.Now.Date)
            (date, day) = (Time.Now.Date, day + 1);
    }

    // The steps of a daily task differ in what they pay.
    private void ClaimTask(string id, int coins)
    {
        if (TaskManager.Instance.TaskList.Find(task => task.TaskData.task_id == id) is not GameStageFinishTask)
        {
            ClaimOnceADay(Task, $"The {coins} coins of {id}");
            return;
        }
        Add(id, 1);
        Add(Task, 1);
        var finished = Puzzles.Controllers.Sum(puzzle =>
            puzzle.Stages().Count(at => puzzle.StageState(at.Chapter, at.Stage) == GameCompleteState.played));
        if (Count(id) > finished)
            throw new Finding($"{id} was collected {Count(id)} times, and {finished} stages are finished.");
    }

    // What is left over from an earlier day may be claimed as well as today's.
    private void ClaimOnceADay(string claim, string what)
    {
        NoteDate();
        var forDay = Math.Max(Count(what) + 1, day - 1);
        if (forDay > day)
            throw new Finding($"{what} was earned twice in one day.");
        books = books.SetItem(what, forDay);
        Add(claim, 1);
    }

    private void Settle()
    {
        while (payments.TryDequeue(out var payment))
        {
            var (reason, coins) = payment;
            var claim = reason.StartsWith(Task, StringComparison.Ordinal) ? Task : reason[..reason.LastIndexOf('_')];
            string[] claims = claim switch
            {
                "double_reward" => [Prize, Video],
                "get_free_coins_by_video" => [Video],
                _ => [claim],
            };
            // A debug build pays without showing the video.
            foreach (var used in claims.Where(it => it != Video || !Run.Current.Platform.IsDebugBuild))
                Use(used, $"The reward {reason}");
            Add(Balance, coins);
        }
    }

    private int Count(string entry) => books.GetValueOrDefault(entry);

    private void Add(string entry, int amount) => books = books.SetItem(entry, Count(entry) + amount);

    private void Use(string claim, string what)
    {
        if (Count(claim) == 0)
            throw new Finding($"{what} was given more often than it was earned.");
        Add(claim, -1);
    }

    private sealed class Listener : IEventLogger
    {
        private static RewardAudit Audit => Run.Current.Find<RewardAudit>()!;

        // The value is "day_game_count".
        public void LogEvent(string? eventName, string? key, string? value)
        {
            if (eventName == "play_daily_puzzle" && value!.Split('_') is [_, var puzzle, .., "3"])
                Audit.ClaimOnceADay(DailyChest, $"The daily chest of {puzzle}");
        }

        public void calEvent(string? eventName, string? key, string? value, int number)
        {
            if (eventName == "get_coins")
                Audit.payments.Enqueue((value!, number));
        }

        public void LogEvent(string? eventName, IReadOnlyDictionary<string, string>? dict) { }

        public void calEvent(string? eventName, IReadOnlyDictionary<string, string>? dict, int number) { }
    }
}
