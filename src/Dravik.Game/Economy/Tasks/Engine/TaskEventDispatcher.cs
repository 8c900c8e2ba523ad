using Dravik.Game.Hub;

namespace TaskEvent;

/// <summary>How the rest of the game talks to the tasks. Each event visits the tasks in list order.</summary>
public static class TaskEventDispatcher
{
    /// <param name="utcTime">The server's time at login in milliseconds since 1970, or -1 when unknown.</param>
    public static void Login(long utcTime) => Send<ITaskEventLogin>(task => task.DidLogin(utcTime));

    public static void RegisterGameController(int gameType, GameSelectionController gameController) =>
        Send<ITaskEventRegisterGameController>(task => task.RegisterGameController(gameType, gameController));

    public static void TimeDidUpdate() => Send<ITaskEventTimeUpdate>(task => task.TimeDidUpdate());

    public static void DidUseHint(int gameType) => Send<ITaskEventUseHint>(task => task.DidUseHint(gameType));

    public static void DidPlayVideo() => Send<ITaskEventVideoPlay>(task => task.VideoDidPlay());

    /// <summary>A level was cleared for the first time.</summary>
    public static void DidPlayGame(int gameType) => Send<ITaskEventGamePlay>(task => task.GameDidPlay(gameType));

    public static void DidFinishGameStage(int gameType) =>
        Send<ITaskEventGameStageFinish>(task => task.GameStageDidFinish(gameType));

    /// <returns>The coins collected, which the caller credits.</returns>
    public static int CollectReward(string rewardTaskId) =>
        Named<ITaskEventRewardCollect>(rewardTaskId).Sum(task => task.CollectReward());

    public static int CollectAllReward() =>
        TaskManager.Instance.TaskList.OfType<ITaskEventRewardCollect>().Sum(task => task.CollectRewardDeeply());

    public static void SetTaskComplete(string taskId)
    {
        foreach (var task in Named<ITaskEventTest>(taskId))
            task.SetTaskComplete();
    }

    private static IEnumerable<T> Named<T>(string id) =>
        TaskManager.Instance.TaskList.Where(task => task.TaskData.task_id == id).OfType<T>();

    private static void Send<T>(Action<T> message)
    {
        foreach (var task in TaskManager.Instance.TaskList)
        {
            if (task is T receiver)
                message(receiver);
        }
    }
}
