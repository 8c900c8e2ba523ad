using static Dravik.Game.Economy.UserCoinManager;

namespace TaskEvent;

/// <summary>A daily task that counts each of its events.</summary>
public abstract class DailyCountTask : DailyEventTask
{
    private int? count;

    protected override int GetAccumulationCount() => count ??= LoadCount(s_TaskAccumulationCountKey);

    protected override void StoreAccumulationCount() => Save(s_TaskAccumulationCountKey, GetAccumulationCount());

    protected override void ResetAccumulatonCount()
    {
        count = 0;
        StoreAccumulationCount();
    }

    protected override void ReachTarget() => count = TaskData.max_complete_count;

    protected void CountOne(string what)
    {
        count = GetAccumulationCount() + 1;
        CountChanged();
        DebugLogTaskStatus(what);
    }
}

/// <summary>Levels cleared for the first time today, in any game.</summary>
public sealed class DailyGameAccumulateTask : DailyCountTask, ITaskEventGamePlay
{
    public void GameDidPlay(int gameType) => CountOne("game accumlate play: " + (GameTypeForCoin)gameType);
}

/// <summary>Hints taken today.</summary>
public sealed class DailyHintTask : DailyCountTask, ITaskEventUseHint
{
    public void DidUseHint(int gameType) => CountOne("use hint");
}

/// <summary>Rewarded videos watched today.</summary>
public sealed class DailyVideoTask : DailyCountTask, ITaskEventVideoPlay
{
    public void VideoDidPlay() => CountOne("video play");
}
