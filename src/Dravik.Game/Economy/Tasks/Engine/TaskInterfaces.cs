using Dravik.Game.Hub;

namespace TaskEvent;

public interface IBaseTaskObserver
{
    void TaskStatusChanged(TaskModel newTaskModel);
}

public interface ITaskComplete
{
    void TaskComplete(TaskChangedModel changedModel);
}

// A task takes part in an event by implementing its interface. Game kinds are GameTypeForCoin values.

public interface ITaskEventLogin
{
    void DidLogin(long loginTime);
}

public interface ITaskEventRegisterGameController
{
    void RegisterGameController(int gameType, GameSelectionController gameController);
}

public interface ITaskEventTimeUpdate
{
    void TimeDidUpdate();
}

public interface ITaskEventUseHint
{
    void DidUseHint(int gameType);
}

public interface ITaskEventVideoPlay
{
    void VideoDidPlay();
}

public interface ITaskEventGamePlay
{
    void GameDidPlay(int gameType);
}

public interface ITaskEventGameStageFinish
{
    void GameStageDidFinish(int gameType);
}

/// <summary>Both operations answer the coins collected; crediting them is the caller's job.</summary>
public interface ITaskEventRewardCollect
{
    int CollectReward();

    /// <summary>Collects every step that is already reached.</summary>
    int CollectRewardDeeply();
}

public interface ITaskEventTest
{
    void SetTaskComplete();
}
