using System.Text.Json;
using Dravik.Game.Economy;

namespace TaskEvent;

/// <summary>The definition of one task. What the texts hold depends on the kind that <c>task_point_class</c> names.</summary>
public sealed class TaskLocalDataModel
{
    public string task_id = "";
    public string task_name = "";

    /// <summary>Daily kinds: the tiers' targets. Stage task: the game kind.</summary>
    public string task_condition = "";

    /// <summary>Coins for each tier, each stage or each login window.</summary>
    public string task_reward = "";

    public string task_point_class = "";

    /// <summary>Login task: windows such as "08:00:00-10:00:00", joined by commas.</summary>
    public string task_time = "";

    /// <summary>The icon, a sprite of the atlas "Task".</summary>
    public string task_flag = "";

    /// <summary>The caption, with "&lt;condition&gt;" standing for the current target.</summary>
    public string progress_remind = "";
}

/// <summary>The packed task definitions, in the order of the task screen.</summary>
public sealed class TaskLocalDataModelList
{
    private const string FileName = "TaskLocalDataList";

    public List<TaskLocalDataModel> TaskModelList { get; } = [];

    public static TaskLocalDataModelList Load(IContent content, string appName) =>
        (content.ReadText("TaskEventData/" + appName + FileName) ?? content.ReadText(FileName)) is { } text ? Parse(text) : new();

    /// <summary>Reads row by row, so that a bad row costs only itself.</summary>
    public static TaskLocalDataModelList Parse(string json)
    {
        var list = new TaskLocalDataModelList();
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var row in document.RootElement.GetProperty(nameof(TaskModelList)).EnumerateArray())
                list.Add(row);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Fault("[TaskEvent] The task list does not parse: " + error.Message);
        }
        return list;
    }

    private void Add(JsonElement row)
    {
        try
        {
            TaskModelList.Add(row.Deserialize(EconomyJson.Default.TaskLocalDataModel) ?? throw new JsonException("It is null."));
        }
        catch (JsonException error)
        {
            Log.Fault("[TaskEvent] Skipped a task row: " + error.Message);
        }
    }
}
