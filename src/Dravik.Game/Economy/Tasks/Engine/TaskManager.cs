/*
 * Turns the packed task definitions into live tasks and watches them afterwards. InitTasks loads
 * the rows, lays remote rewards over them, parses each row into a task and starts a one-second
 * tick. From then on the tasks call back: TaskStatusChanged recomputes whether a reward waits and
 * raises TaskCompletionChangedAction on a change, while TaskComplete logs a finished step.
 * InitTasks has to run first, since TaskList is empty until then.
 */
using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace TaskEvent;

/// <summary>Owns the task list and knows whether any reward is waiting.</summary>
public sealed class TaskManager : MonoSingleton<TaskManager>, IBaseTaskObserver, ITaskComplete
{
    /// <summary>
    /// The last step logged for each task id. It lives in memory only, so a step still waiting
    /// after a restart can be logged again.
    /// </summary>
    private readonly Dictionary<string, TaskChangedModel> m_LoggedTaskDic = [];
    private TimeUpdateEventTrigger? m_TaskTimeUpdateTrigger;

    public event Action<bool>? TaskCompletionChangedAction;

    /// <summary>True while a reward waits to be collected.</summary>
    public bool TaskCompletion { get; private set; }

    public List<BaseTask> TaskList { get; } = [];

    /// <summary>Builds the list from the packed definitions and starts the tick. Later calls do nothing.</summary>
    public void InitTasks()
    {
        if (m_TaskTimeUpdateTrigger != null)
            return;
        var rows = TaskLocalDataModelList.Load(Run.Current.Content, GameSetup.AppName).TaskModelList;
        // Must come before AddTask, because ParseData copies the reward into the task.
        SetTaskRewardFromRemote(rows);
        foreach (var row in rows)
            AddTask(row);
        m_TaskTimeUpdateTrigger = Node.Attach(new TimeUpdateEventTrigger());
        m_TaskTimeUpdateTrigger.StartTimeUpdate(1);
        // Needed because the tasks had no observer while they were parsed, so a reward already
        // waiting from an earlier session has told nobody.
        UpdateCompletion();
    }

    public void TaskStatusChanged(TaskModel newTaskModel) => UpdateCompletion();

    /// <summary>A waiting step is reported every second, and logged once.</summary>
    public void TaskComplete(TaskChangedModel changedModel)
    {
        var id = changedModel.task_model.task_id;
        if (m_LoggedTaskDic.TryGetValue(id, out var logged)
            && (logged.task_date, logged.task_index) == (changedModel.task_date, changedModel.task_index))
            return;
        m_LoggedTaskDic[id] = changedModel;
        EventLogger.Instance.LogEvent("complete_task", "type", id);
        TramlexBehaviorEventsHelper.LogCompleteTask(id);
    }

    private static BaseTask? NewTask(string kind) => kind switch
    {
        nameof(DailyAccumulationTask) => new DailyAccumulationTask(),
        nameof(DailyGameAccumulateTask) => new DailyGameAccumulateTask(),
        nameof(DailyGameTypePlayTask) => new DailyGameTypePlayTask(),
        nameof(DailyHintTask) => new DailyHintTask(),
        nameof(DailyVideoTask) => new DailyVideoTask(),
        nameof(GameStageFinishTask) => new GameStageFinishTask(),
        nameof(LoginRewardTask) => new LoginRewardTask(),
        _ => null,
    };

    private static void SetTaskRewardFromRemote(List<TaskLocalDataModel> rows)
    {
        foreach (var remote in VelqaConfigCache.Instance.config.bonus_config?.task_reward_list ?? [])
        {
            if (rows.Find(row => row.task_id == remote?.task_name) is not { } row)
                continue;
            try
            {
                var reward = remote!.coins_reward ?? "";
                // ParseNumbers runs here only as a check: text that it rejects with a
                // FormatException leaves the packed reward in place. Two or more numbers are
                // refused for a stage task, whose ParseData reads just one.
                if (TaskDataHelper.ParseNumbers(reward).Count > 1 && row.task_point_class == nameof(GameStageFinishTask))
                    throw new FormatException("A stage task has a single reward.");
                row.task_reward = reward;
            }
            catch (FormatException error)
            {
                Log.Fault($"[TaskEvent] Skipped the remote reward of {row.task_id}: {error.Message}");
            }
        }
    }

    private void AddTask(TaskLocalDataModel row)
    {
        // A row whose kind is unknown is left out without a log entry.
        if (NewTask(row.task_point_class) is not { } task)
            return;
        try
        {
            task.ParseData(row);
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            Log.Fault($"[TaskEvent] Skipped the task {row.task_id}: {error.Message}");
            return;
        }
        task.TaskCompleteObserver = this;
        task.AddTaskStatusChangedObserver(this);
        TaskList.Add(task);
    }

    private void UpdateCompletion()
    {
        var waiting = TaskList.Exists(task => task.TaskData.task_statu == TaskCompleteStatu.unreceived);
        if (waiting == TaskCompletion)
            return;
        // Set before the event, so that a handler reading TaskCompletion sees the new value.
        TaskCompletion = waiting;
        TaskCompletionChangedAction?.Invoke(waiting);
    }
}
