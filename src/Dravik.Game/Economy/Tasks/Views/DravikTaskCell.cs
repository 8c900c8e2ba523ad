/*
 * Builds a task's card and keeps it in step with the task. The constructor lays out the shared
 * parts; subclasses can add a body through AddBody or AddCountDown and update it in Refresh.
 * SetTask binds a task and registers the cell as its observer, so that status changes arrive at
 * TaskStatusChanged, which switches between the GET button and the plain reward box. A click hands
 * the task to the action given to SetTask; the cell itself collects nothing.
 */
using System.Globalization;
using TaskEvent;

namespace Dravik.Game.Economy;

/// <summary>A row of the task list: icon, name and reward. The subclasses fill the space below the name.</summary>
public abstract class DravikTaskCell : Component, IBaseTaskObserver
{
    private const float BodyLeft = 82;
    /// <summary>
    /// Added to BodyLeft this ends at 282, and the reward box, 82 wide and 13 from the right edge
    /// of the 390 card, begins at 295.
    /// </summary>
    private const float BodyWidth = 200;

    private readonly Image m_TaskFlag;
    private readonly Text m_TaskName;
    private readonly Node m_UncompleteRewardContainer;
    private readonly Text m_UncompleteRewardText;
    private readonly Node m_UnreceiveRewardContainer;
    private readonly Text m_UnreceiveRewardText;
    private Action<BaseTask>? m_GetRewardAction;
    private BaseTask? m_Task;

    /// <summary>Makes the cell's node too.</summary>
    protected DravikTaskCell()
    {
        var card = Kit.Picture("cell", "Atlas/Task/card").Sized(390, 96).Node;
        // The whole card is clickable as well as the GET button, and OnGetRewardClick does not
        // look at the status, so the action is also called for a task with no reward waiting.
        card.Attach(new Button()).Clicked += OnGetRewardClick;
        Face = card.Add(new Node("face").Stretched(bottom: 7));
        m_TaskFlag = Face.Add(Kit.Picture("taskIcon", (Sprite?)null).Sized(58).Left(13));
        m_TaskName = Face.Add(Kit.Label("taskName", "", 18, width: BodyWidth, align: TextAlign.Left).TopLeft(BodyLeft, 10));

        m_UncompleteRewardContainer = Face.Add(Kit.Box("reward", Theme.PaperShade, 82, 60, 18).Right(13)).Node;
        m_UncompleteRewardContainer.Add(Kit.Picture("coin", Icon.Coin).Sized(26).At(0, 12));
        m_UncompleteRewardText = m_UncompleteRewardContainer.Add(Kit.Label("amount", "", 17, width: 70).At(0, -14));

        var button = Face.Add(new SlabButton("getButton", Theme.Go, 82, 58).OnClick(OnGetRewardClick).Right(13, 3));
        m_UnreceiveRewardContainer = button.Node;
        var coin = button.Face.Node.Add(Kit.Picture("coin", Icon.Coin).Sized(22).At(0, -12));
        m_UnreceiveRewardText = button.Face.Node.Add(Kit.Title("amount", "", 17, Theme.Go, 50).At(0, -12));
        button.Face.Node.Add(Kit.Title("label", "GET", 17, Theme.Go).At(0, 13));
        button.Face.Node.Attach(
            new CenterImageAndTextCombination { text = m_UnreceiveRewardText, imageRectTransform = coin.Node, space = 3 });
        card.Attach(this);
    }

    /// <summary>The card without its lip.</summary>
    protected Node Face { get; }

    public void SetTask(BaseTask task, Action<BaseTask>? getRewardAction)
    {
        // Icon and name are set only here; a status change refreshes just the reward and the body.
        m_TaskFlag.Sprite = UGUIAtlasSpriteLoader.Instance.Load(task.TaskData.task_flag, "Task");
        m_TaskName.Value = task.TaskData.task_name;
        (m_Task, m_GetRewardAction) = (task, getRewardAction);
        task.AddTaskStatusChangedObserver(this);
        TaskStatusChanged(task.TaskData);
    }

    public void TaskStatusChanged(TaskModel newTaskModel)
    {
        var reward = newTaskModel.task_reward.ToString(CultureInfo.InvariantCulture);
        m_UnreceiveRewardText.Value = m_UncompleteRewardText.Value = reward;
        m_UnreceiveRewardContainer.Active = newTaskModel.task_statu == TaskCompleteStatu.unreceived;
        // Uses the flag set just before, so at most one of the two containers shows, and neither
        // does when nothing waits and HasMoreRewards is false.
        m_UncompleteRewardContainer.Active = !m_UnreceiveRewardContainer.Active && HasMoreRewards(newTaskModel);
        Refresh(newTaskModel);
    }

    protected abstract void Refresh(TaskModel model);

    protected virtual bool HasMoreRewards(TaskModel model) => true;

    /// <summary>Adds an area below the name, with a caption as its first line.</summary>
    protected Captioned AddBody(string name, string caption)
    {
        var body = Face.Add(new Node(name).Sized(BodyWidth, 44).TopLeft(BodyLeft, 34));
        var label = body.Add(Kit.Label("caption", caption, 14, Theme.Asphalt, BodyWidth, TextAlign.Left).Top(0));
        label.Weight = FontWeight.SemiBold;
        return new Captioned(body, label);
    }

    /// <summary>Adds a body with a clock; the label is the time.</summary>
    protected Captioned AddCountDown(string caption)
    {
        // Keeps only the node, as the caption stays fixed; the Captioned returned carries the time
        // label for later updates.
        var body = AddBody("countDown", caption).Node;
        var tone = Theme.Lip(Theme.Hub.Accent);
        body.Add(Kit.Picture("clock", Icon.Clock, tone).Sized(20).BottomLeft(-1, 1));
        return new Captioned(body, body.Add(Kit.Label("time", "", 17, tone, 120, TextAlign.Left).BottomLeft(23, 0)));
    }

    /// <summary>
    /// The task outlives the cell in TaskManager's list and would otherwise go on calling a
    /// destroyed one. m_Task is null if SetTask was not called.
    /// </summary>
    protected override void OnDestroy() => m_Task?.RemoveTaskStatusChangedObserver(this);

    private void OnGetRewardClick()
    {
        if (m_Task != null)
            m_GetRewardAction?.Invoke(m_Task);
    }
}
