/*
 * Tracks two saved counters for one game, stages finished and rewards collected, and derives the
 * status by comparing them. GameStageDidFinish raises the first and collecting raises the second,
 * each followed by SetTaskData. The game's controller, registered separately, supplies the total
 * number of stages that tells when the task is used up.
 */
using Dravik.Game.Hub;
using static Dravik.Game.Economy.UserCoinManager;

namespace TaskEvent;

/// <summary>Pays for every completed stage of one game, one stage at a time.</summary>
public sealed class GameStageFinishTask
    : BaseTask, ITaskEventTest, ITaskEventRegisterGameController, ITaskEventGameStageFinish, ITaskEventRewardCollect
{
    private const string s_ReceivedCountKey = "Permanent_Task_Stage_Received_Count_Key";
    private const string s_DidFinishCountKey = "Permanet_Task_Stage_Did_Finish_Count_Key";

    private GameTypeForCoin m_GameType;
    private int m_ReceivedRewardCount;
    private int m_DidFinishStageCount;
    private GameSelectionController? m_GameController;

    public override void ParseData(TaskLocalDataModel dataModel)
    {
        TaskData = NewModel(dataModel, TaskType.Permanet);
        TaskData.task_reward = TaskDataHelper.ParseNumber(dataModel.task_reward);
        // TryParse also accepts a bare number such as "99", so IsDefined turns away values that
        // name no game. TaskManager catches the exception and leaves the task out.
        if (!Enum.TryParse(dataModel.task_condition, out m_GameType) || !Enum.IsDefined(m_GameType))
            throw new FormatException($"'{dataModel.task_condition}' is not a game kind.");
        m_ReceivedRewardCount = LoadCount(s_ReceivedCountKey);
        m_DidFinishStageCount = LoadCount(s_DidFinishCountKey);
        SetTaskData();
    }

    public void SetTaskComplete() => GameStageDidFinish((int)m_GameType);

    public void RegisterGameController(int gameType, GameSelectionController gameController)
    {
        if (gameType != (int)m_GameType)
            return;
        m_GameController = gameController;
        SetTaskData();
    }

    public void GameStageDidFinish(int gameType)
    {
        if (gameType != (int)m_GameType)
            return;
        Save(s_DidFinishCountKey, ++m_DidFinishStageCount);
        SetTaskData();
        SendStatusChangedMessageToObserver();
        DebugLogTaskStatus("stage finish: " + m_GameType);
    }

    public int CollectReward() => Collected("collect reward", CollectRewardAndUpdateData());

    public int CollectRewardDeeply()
    {
        var sum = 0;
        while (RewardWaits)
            sum += CollectRewardAndUpdateData();
        return Collected("collect reward deeply", sum);
    }

    private int CollectRewardAndUpdateData()
    {
        if (!RewardWaits)
            return 0;
        Save(s_ReceivedCountKey, ++m_ReceivedRewardCount);
        SetTaskData();
        // Can be read after SetTaskData, unlike in the daily tasks, because the reward is the same
        // for each stage and SetTaskData leaves it alone.
        return TaskData.task_reward;
    }

    private void SetTaskData()
    {
        if (m_ReceivedRewardCount < m_DidFinishStageCount)
        {
            // With 3 stages finished and 1 reward collected this shows 2 of 2 waiting, and 3 of 3
            // after the next collect. The index passed on is the finished count, so collecting
            // alone does not make a new step.
            TaskData.did_complete_count = TaskData.max_complete_count = m_ReceivedRewardCount + 1;
            MarkRewardWaiting("", m_DidFinishStageCount);
        }
        else if (m_DidFinishStageCount >= m_GameController?.TotalStages())
        {
            // Reached only with a controller registered: without one the total is null, the
            // comparison is false and the task shows as uncomplete.
            TaskData.did_complete_count = TaskData.max_complete_count = m_DidFinishStageCount;
            TaskData.task_statu = TaskCompleteStatu.received;
        }
        else
        {
            TaskData.did_complete_count = m_ReceivedRewardCount;
            TaskData.max_complete_count = m_ReceivedRewardCount + 1;
            TaskData.task_statu = TaskCompleteStatu.uncomplete;
        }
    }
}
