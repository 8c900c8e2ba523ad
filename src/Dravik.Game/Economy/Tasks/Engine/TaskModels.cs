namespace TaskEvent;

/// <summary>The names are part of the cell templates' names.</summary>
public enum TaskType
{
    DailyTimeLimit,
    Daily,
    Permanet,
}

public enum TaskCompleteStatu
{
    /// <summary>The target is not met yet.</summary>
    uncomplete,

    /// <summary>A reward waits to be collected.</summary>
    unreceived,

    /// <summary>Nothing is left to collect for now.</summary>
    received,
}

/// <summary>What a task shows. The task owns it and hands the same object to every observer.</summary>
public sealed class TaskModel
{
    public TaskType task_type;
    public TaskCompleteStatu task_statu;
    public string task_id = "";
    public int task_reward;
    public string task_name = "";
    public int max_complete_count;
    public int did_complete_count;
    public string count_down_time = "";
    public string task_flag = "";
    public string progress_remind = "";
}

/// <summary>Reports that one step of a task is complete; day and index tell the steps apart.</summary>
public sealed record TaskChangedModel(string task_date, int task_index, TaskModel task_model);

/// <summary>One window of the login reward, in local time, both ends included.</summary>
public sealed record DailyTaskTimeModel(DateTime StartTime, DateTime EndTime);
