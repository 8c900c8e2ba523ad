/*
 * Measures one count per day against a list of targets, each with its own reward. SetTaskData
 * derives the whole status from the day the run began, the index of the current tier and the
 * count, which subclasses supply and store through the overridable methods. Events go through
 * CountChanged and ticks through TimeDidUpdate, while collecting moves the index on. A new day
 * resets index and count once no reward waits.
 */
using Dravik.Game.Economy;
using static TaskEvent.TaskDataHelper;

namespace TaskEvent;

/// <summary>A day's count measured against rising tiers. The subclasses say what is counted.</summary>
public class DailyAccumulationTask : BaseTask
{
    protected const string s_TaskAccumulationCountKey = "Daily_Accumulation_Task_Game_Count_Key";
    private const string s_TaskStartTimeKey = "Daily_Accumulation_Task_Start_Time_Key";
    private const string s_TaskIndexKey = "Daily_Accumulation_Task_Index_Key";

    private DateTime m_TaskStartTime;
    private int m_TaskIndex;
    private List<int> m_AccumulateList = [];
    private List<int> m_TaskRewardList = [];

    public override void ParseData(TaskLocalDataModel dataModel)
    {
        TaskData = NewModel(dataModel, TaskType.Daily);
        m_AccumulateList = ParseNumbers(dataModel.task_condition);
        m_TaskRewardList = ParseNumbers(dataModel.task_reward);
        if (LoadTime(s_TaskStartTimeKey) is { } start)
            m_TaskStartTime = start;
        else
            StartToday();
        m_TaskIndex = LoadCount(s_TaskIndexKey);
        // Has to precede the day check: ShouldStartNewTask asks whether a reward waits, which is
        // known only once the status is derived from the loaded index and count.
        SetTaskData();
        if (ShouldStartNewTask())
            StartNewTask();
        SendStatusChangedMessageToObserver();
    }

    protected virtual int GetAccumulationCount() => 0;

    protected virtual void ResetAccumulatonCount()
    {
    }

    /// <summary>A reward left waiting keeps its day going until it is collected.</summary>
    protected bool ShouldStartNewTask() => m_TaskStartTime.Date != Time.Now.Date && !RewardWaits;

    protected void StartNewTask()
    {
        StartToday();
        Save(s_TaskIndexKey, m_TaskIndex = 0);
        ResetAccumulatonCount();
        SetTaskData();
    }

    protected int CollectRewardAndUpdateData()
    {
        if (!RewardWaits)
            return 0;
        // Read before SetTaskData, which replaces it with the next tier's reward. With targets 3,
        // 5, 10, rewards 10, 20, 30 and a count of 5, the first call returns 10 and leaves the
        // second tier waiting; the next returns 20 and leaves 5 of 10.
        var reward = TaskData.task_reward;
        Save(s_TaskIndexKey, ++m_TaskIndex);
        SetTaskData();
        return reward;
    }

    protected void SetTaskData()
    {
        TaskData.did_complete_count = GetAccumulationCount();
        TaskData.max_complete_count = m_AccumulateList.AtOrLast(m_TaskIndex);
        if (m_TaskIndex >= m_AccumulateList.Count)
        {
            TaskData.task_statu = TaskCompleteStatu.received;
            // With the tiers used up, the task counts down to midnight and shows the first tier's
            // reward, the one the next day starts with.
            TaskData.task_reward = m_TaskRewardList[0];
            TaskData.count_down_time = TimeSpanStringBetweenTowTime(Time.Now, Time.Now.Date.AddDays(1));
            return;
        }
        TaskData.task_reward = m_TaskRewardList.AtOrLast(m_TaskIndex);
        TaskData.count_down_time = "";
        if (TaskData.did_complete_count < TaskData.max_complete_count)
            TaskData.task_statu = TaskCompleteStatu.uncomplete;
        else
            MarkRewardWaiting(ShortDate(m_TaskStartTime), m_TaskIndex);
    }

    private void StartToday() => SaveTime(s_TaskStartTimeKey, m_TaskStartTime = Time.Now.Date);
}

/// <summary>A daily task that follows the tick and can be collected.</summary>
public abstract class DailyEventTask : DailyAccumulationTask, ITaskEventTest, ITaskEventTimeUpdate, ITaskEventRewardCollect
{
    public void SetTaskComplete()
    {
        if (TaskData.task_statu == TaskCompleteStatu.received)
            return;
        ReachTarget();
        CountChanged();
    }

    public void TimeDidUpdate()
    {
        if (ShouldStartNewTask())
        {
            StartNewTask();
            DebugLogTaskStatus("start new task");
        }
        SetTaskData();
        SendStatusChangedMessageToObserver();
    }

    public int CollectReward() => FinishCollecting("collect reward", CollectRewardAndUpdateData());

    public int CollectRewardDeeply()
    {
        var sum = 0;
        // Ends because each pass raises the index, until the count falls short of the next target
        // or the tiers run out.
        while (RewardWaits)
            sum += CollectRewardAndUpdateData();
        return FinishCollecting("collect reward deeply", sum);
    }

    protected abstract void StoreAccumulationCount();

    protected abstract void ReachTarget();

    protected void CountChanged()
    {
        StoreAccumulationCount();
        SetTaskData();
        SendStatusChangedMessageToObserver();
    }

    private int FinishCollecting(string how, int coins)
    {
        // Checked after collecting, since a waiting reward holds back the new day. A run from
        // yesterday with two tiers waiting survives one CollectReward and starts afresh after the
        // second.
        if (ShouldStartNewTask())
            StartNewTask();
        return Collected(how, coins);
    }
}
