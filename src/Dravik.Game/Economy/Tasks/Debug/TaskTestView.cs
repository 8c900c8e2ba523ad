/*
 * Lets a developer fire task events and watch how each task responds. Build lays out the event
 * buttons above a scroll area, and Start loads the tasks and adds a cell for each. The buttons
 * call TaskEventDispatcher, which passes the event to the tasks in the TaskManager's list. A cell
 * hears of the result only as an observer of its task, so a change that the task does not announce
 * stays unseen until its next message.
 */
using TaskEvent;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Game.Economy;

/// <summary>A developer's screen that sends each task event by hand and shows the raw models. It credits no coins.</summary>
public sealed class TaskTestView : Component
{
    public const string SceneName = "task-test";

    public required Node m_ScrollContent;

    [Scene(SceneName)]
    internal static void Build(Node root)
    {
        var view = Kit.Screen(Theme.Hub).Named(nameof(TaskTestView));
        view.Add(Kit.Title("title", "TASK TEST", 24, Theme.Hub.Accent).Top(10));
        var buttons = view.Add(new Node("events").Sized(394, 156).Top(48));
        // Four cells of 94 and three gaps of 6 fill the width of 394. The order of adding
        // therefore gives a row of clears, a row of stages and a last row of three other buttons.
        buttons.Attach(new GridLayout { CellSize = new(94, 44), Spacing = new(6, 10) });
        (string Name, string Label, GameTypeForCoin Kind, Palette Palette)[] games =
        [
            ("Dravik", "parking", GameTypeForCoin.Dravik, Theme.Parking),
            ("Pavoni", "pipe", GameTypeForCoin.Plumber, Theme.Pipe),
            ("Crestal", "fill", GameTypeForCoin.Fill, Theme.Fill),
            ("Quillo", "number", GameTypeForCoin.Number, Theme.Number),
        ];
        foreach (var (name, label, kind, palette) in games)
            AddButton("Play" + name, "Clear\n" + label, palette.Accent, () => TaskEventDispatcher.DidPlayGame((int)kind));
        foreach (var (name, label, kind, palette) in games)
            AddButton("Stage" + name, "Stage\n" + label, palette.Accent, () => TaskEventDispatcher.DidFinishGameStage((int)kind));
        // Reports the hint for the Dravik game only, so tasks that look at the game type see no
        // other.
        AddButton("UseHint", "Use hint", Theme.Reward, () => TaskEventDispatcher.DidUseHint((int)GameTypeForCoin.Dravik));
        AddButton("PlayVideo", "Play video", Theme.Alert, TaskEventDispatcher.DidPlayVideo);
        // CollectAllReward returns the coins for its caller to credit, and here the sum is
        // dropped.
        AddButton("CollectAll", "Collect all", Theme.Go, () => TaskEventDispatcher.CollectAllReward());

        var scroll = view.Add(new Node("taskList").Stretched(top: 214)).Attach(new ScrollArea());
        scroll.Content.Attach(new VerticalLayout { Padding = 8, Spacing = 14, FitsHeight = true });
        root.Add(view.With(new TaskTestView { m_ScrollContent = scroll.Content }));

        void AddButton(string name, string label, Color tone, Action action) =>
            buttons.Add(Kit.Button(name, label, tone, 94, 44).OnClick(action)).Label!.Sized(84, 40).FontSize = 14;
    }

    protected override void Start()
    {
        // The list is read once, right after this call, so a task added later gets no cell.
        TaskManager.Instance.InitTasks();
        foreach (var task in TaskManager.Instance.TaskList)
            m_ScrollContent.Add(new TaskEventInfoCell(task));
    }
}

/// <summary>One task's model, as it is.</summary>
public sealed class TaskEventInfoCell : Component, IBaseTaskObserver
{
    private readonly BaseTask task;
    private readonly Text state;
    private readonly Text countDown;

    public TaskEventInfoCell(BaseTask task)
    {
        this.task = task;
        // Both buttons find the task by this id, so tasks that shared an id would all respond.
        var id = task.TaskData.task_id;
        var card = Kit.Panel(id, 394, 76, 16).Node;
        card.Add(Kit.Label("id", $"{id} ({task.TaskData.task_type})", 14, width: 210, align: TextAlign.Left).TopLeft(12, 8));
        state = card.Add(Kit.Label("state", "", 13, Theme.Asphalt, 210, TextAlign.Left).TopLeft(12, 30));
        countDown = card.Add(Kit.Label("countDown", "", 13, Theme.Asphalt, 210, TextAlign.Left).TopLeft(12, 50));
        card.Add(Kit.Button("complete", "Finish", Theme.Hub.Accent, 76, 44).Right(92, 2))
            .OnClick(() => TaskEventDispatcher.SetTaskComplete(id));
        card.Add(Kit.Button("collect", "Collect", Theme.Go, 76, 44).Right(10, 2))
            .OnClick(() => TaskEventDispatcher.CollectReward(id));
        // Attached last, so that both labels exist when Awake writes to them.
        card.Attach(this);
    }

    /// <summary>
    /// Runs once from Awake and then on each message from the task. A task waiting for collection
    /// at 3 of 3 reads "unreceived 3/3".
    /// </summary>
    public void TaskStatusChanged(TaskModel newTaskModel)
    {
        state.Value = $"{newTaskModel.task_statu} {newTaskModel.did_complete_count}/{newTaskModel.max_complete_count}";
        countDown.Value = $"reward: {newTaskModel.task_reward}   {newTaskModel.count_down_time}";
    }

    protected override void Awake()
    {
        // Subscribing brings only later changes, so the next line draws the present state.
        task.AddTaskStatusChangedObserver(this);
        TaskStatusChanged(task.TaskData);
    }

    /// <summary>
    /// The task holds this cell in its observer list and would otherwise go on calling it after it
    /// is destroyed.
    /// </summary>
    protected override void OnDestroy() => task.RemoveTaskStatusChangedObserver(this);
}
