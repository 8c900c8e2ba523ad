using System.Globalization;

namespace TaskEvent;

public abstract class BaseTask
{
    private readonly List<IBaseTaskObserver> m_ObserverList = [];

    public TaskModel TaskData { get; set; } = new();

    public ITaskComplete? TaskCompleteObserver { get; set; }

    protected bool RewardWaits => TaskData.task_statu == TaskCompleteStatu.unreceived;

    /// <summary>Builds <see cref="TaskData"/> from the row and the saved state.</summary>
    /// <exception cref="FormatException">The row does not have the form that this kind expects.</exception>
    public abstract void ParseData(TaskLocalDataModel dataModel);

    public void AddTaskStatusChangedObserver(IBaseTaskObserver? observer)
    {
        if (observer != null && !m_ObserverList.Contains(observer))
            m_ObserverList.Add(observer);
    }

    public void RemoveTaskStatusChangedObserver(IBaseTaskObserver? observer)
    {
        if (observer != null)
            m_ObserverList.Remove(observer);
    }

    public void SendStatusChangedMessageToObserver()
    {
        foreach (var observer in m_ObserverList)
            observer.TaskStatusChanged(TaskData);
    }

    public void DebugLogTaskStatus(string extraInfo) =>
        Log.Info($"[TaskEvent] TaskType: {GetType().FullName}, TaskId: {TaskData.task_id}, TaskReward: {TaskData.task_reward}, "
            + $"TaskProgress: {TaskData.did_complete_count} / {TaskData.max_complete_count}, TaskStatu: {TaskData.task_statu}, "
            + $"CountDown: {TaskData.count_down_time}, Event: {extraInfo}");

    protected static TaskModel NewModel(TaskLocalDataModel row, TaskType type) => new()
    {
        task_type = type,
        task_id = row.task_id,
        task_name = row.task_name,
        task_flag = row.task_flag,
        progress_remind = type == TaskType.DailyTimeLimit ? "" : row.progress_remind,
    };

    protected void MarkRewardWaiting(string date, int index)
    {
        TaskData.task_statu = TaskCompleteStatu.unreceived;
        TaskCompleteObserver?.TaskComplete(new TaskChangedModel(date, index, TaskData));
    }

    /// <summary>Tells the observers and the log about a collection, and passes its coins on.</summary>
    protected int Collected(string how, int coins)
    {
        SendStatusChangedMessageToObserver();
        if (coins > 0)
            DebugLogTaskStatus($"{how}: {coins}");
        return coins;
    }

    protected int LoadCount(string keySuffix) => Math.Max(0, AdvancedPlayerPrefs.GetValue(Key(keySuffix), 0));

    protected string LoadText(string keySuffix) => AdvancedPlayerPrefs.GetValue(Key(keySuffix), "");

    /// <summary>Null when no time is saved, or none that parses.</summary>
    protected DateTime? LoadTime(string keySuffix) =>
        DateTime.TryParse(LoadText(keySuffix), CultureInfo.InvariantCulture, out var time) ? time : null;

    protected void SaveTime(string keySuffix, DateTime time) => Save(keySuffix, time.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes through: a first clear never comes again, so a crash must not lose what it earned.</summary>
    protected void Save<T>(string keySuffix, T value) where T : notnull
    {
        AdvancedPlayerPrefs.Save(Key(keySuffix), value);
        AdvancedPlayerPrefs.Flush();
    }

    private string Key(string suffix) => TaskData.task_id + "_" + suffix;
}
