/*
 * Offers one reward in each daily time window, provided the device clock agrees with the last
 * login time. ParseData and each tick run TimeDidUpdate, which renews the window list on a new
 * date, derives the status and notifies observers. Collecting stores the moment, and SetTaskData
 * compares its window with the present one to tell whether the reward was taken.
 */
using Dravik.Game.Economy;
using static TaskEvent.TaskDataHelper;

namespace TaskEvent;

/// <summary>Pays once in each time window of the day, and counts down to the next one in between.</summary>
public sealed class LoginRewardTask : BaseTask, ITaskEventLogin, ITaskEventTimeUpdate, ITaskEventRewardCollect
{
    private const string s_LastGetRewardTimeKey = "Daily_Time_Limit_Last_Get_Reward_Time_Key";
    private const string s_GetRewardCountKey = "Daily_Time_Limit_Get_Reward_Count_Key";
    private const string s_LastLoginDateKey = "Daily_Time_Limit_Last_Login_Date_Key";
    /// <summary>
    /// The clock's difference must stay below this many hours. With a login at 10:00 UTC and
    /// RealSeconds at 1800, a clock at 10:30 differs by 0 and passes, while one at 13:30 differs by
    /// 3 and fails.
    /// </summary>
    private const double s_TimeValidHours = 1;

    private DateTime m_LastGetRewardTime;
    private string m_TaskTimeCollectionString = "";
    private List<int> m_TaskRewardList = [];
    private List<DailyTaskTimeModel> m_TaskTimeList = [];
    /// <summary>
    /// Null until DidLogin accepts a time; until then the clock check passes.
    /// </summary>
    private DateTimeOffset? m_CurrentLoginTime;

    public override void ParseData(TaskLocalDataModel dataModel)
    {
        TaskData = NewModel(dataModel, TaskType.DailyTimeLimit);
        TaskData.max_complete_count = 1;
        m_TaskRewardList = ParseNumbers(dataModel.task_reward);
        m_TaskTimeCollectionString = dataModel.task_time;
        m_LastGetRewardTime = LoadTime(s_LastGetRewardTimeKey) ?? DateTime.MinValue;
        TimeDidUpdate();
    }

    public void DidLogin(long loginTime)
    {
        if (loginTime <= 0 || loginTime > DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
            return;
        var time = DateTimeOffset.FromUnixTimeMilliseconds(loginTime);
        m_CurrentLoginTime = time;
        SaveTime(s_LastLoginDateKey, TimeZoneInfo.ConvertTime(time, Run.Current.Clock.LocalTimeZone).DateTime);
    }

    public void TimeDidUpdate()
    {
        UpdateTaskTimeList();
        SetTaskData();
        SendStatusChangedMessageToObserver();
    }

    public int CollectReward()
    {
        var reward = CollectRewardAndUpdateData();
        SendStatusChangedMessageToObserver();
        return reward;
    }

    public int CollectRewardDeeply() => CollectReward();

    private static DailyTaskTimeModel ParseWindow(string text) =>
        text.Split('-') is [var start, var end]
            ? new DailyTaskTimeModel(ParseTimeString(start), ParseTimeString(end))
            : throw new FormatException($"'{text}' is not a time window.");

    private int CollectRewardAndUpdateData()
    {
        if (!RewardWaits)
            return 0;
        var reward = TaskData.task_reward;
        // Stored before SetTaskData, so that this window no longer counts as new and the status
        // moves on to the countdown.
        SaveTime(s_LastGetRewardTimeKey, m_LastGetRewardTime = Time.Now);
        Save(s_GetRewardCountKey, LoadCount(s_GetRewardCountKey) + 1);
        SetTaskData();
        return reward;
    }

    private void UpdateTaskTimeList()
    {
        // The windows carry a date, so they are parsed again when the day changes. The first parse
        // happens inside ParseData, where a malformed window makes TaskManager skip the task.
        if (m_TaskTimeList is not [var first, ..] || first.StartTime.Date != Time.Now.Date)
            m_TaskTimeList = [.. m_TaskTimeCollectionString.Split(',').Select(ParseWindow)];
    }

    private void SetTaskData()
    {
        var now = Time.Now;
        var before = TaskData.task_statu;
        var window = TimeIndexInTimeListScope(now, m_TaskTimeList);
        // After a collect at 08:30, the windows 08:00-10:00 and 12:00-14:00 compare 0 > 0 at 09:00
        // and 1 > 0 at 12:05. This relies on a time outside the windows giving an index below 0.
        // The second condition holds the reward back while the clock reads earlier than the last
        // collect.
        var isNew = window > TimeIndexInTimeListScope(m_LastGetRewardTime, m_TaskTimeList) && m_LastGetRewardTime <= now;
        if (isNew && CurrentTimeIsValid())
        {
            TaskData.did_complete_count = 1;
            TaskData.count_down_time = "";
            MarkRewardWaiting(ShortDate(now), window);
        }
        else
        {
            TaskData.did_complete_count = 0;
            var opens = FindNextDailyTaskStartTime(now, m_TaskTimeList, out window);
            TaskData.count_down_time = TimeSpanStringBetweenTowTime(now, opens);
            TaskData.task_statu = TaskCompleteStatu.uncomplete;
        }
        // By now window is the open one, or the next to open as set by FindNextDailyTaskStartTime,
        // so the reward shown fits the status.
        TaskData.task_reward = m_TaskRewardList.AtOrLast(window);
        if (TaskData.task_statu != before)
            DebugLogTaskStatus("login reward statu changed");
    }

    /// <summary>The device's clock is trusted unless it has strayed from the server's.</summary>
    private bool CurrentTimeIsValid() =>
        m_CurrentLoginTime is not { } login
        || Math.Abs((Time.UtcNow - login.UtcDateTime).TotalHours - Time.RealSeconds / 3600) < s_TimeValidHours;
}
