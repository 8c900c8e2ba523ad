/*
 * Keeps a button and its dot in step with TaskManager. Build makes both nodes, Start copies the
 * current completion state to the dot and subscribes for later changes, and OnDestroy
 * unsubscribes. A click opens the DravikTaskView screen and then logs the event twice, once to
 * each logger.
 */
using Dravik.Game.Services;
using TaskEvent;

namespace Dravik.Game.Economy;

/// <summary>Home's button to the task list, with a red dot while a reward waits.</summary>
public sealed class DravikTaskEntrance : Component
{
    public required Button m_EntranceButton;
    public required Node m_ActiveFlag;

    private TaskManager? tasks;

    public static DravikTaskEntrance Build(float side = 52)
    {
        var button = Kit.RoundButton("taskButton", Icon.Tasks, Theme.Hub.Accent, side);
        return button.Node.Attach(new DravikTaskEntrance
        {
            m_EntranceButton = button,
            m_ActiveFlag = button.Node.Add(Kit.Dot("taskDot").TopRight(-4, -4).Inactive()).Node,
        });
    }

    public void EntranceButtonClick()
    {
        WindowManagerV2.ShowScreen<DravikTaskView>(DravikTaskView.ViewName);
        EventLogger.Instance.LogEvent("click_task", "", "");
        TramlexBehaviorEventsHelper.LogClickTaskEntrance();
    }

    public void TaskCompletionChanged(bool taskCompletion) => m_ActiveFlag.Active = taskCompletion;

    protected override void Start()
    {
        tasks = TaskManager.Instance;
        m_EntranceButton.Clicked += EntranceButtonClick;
        TaskCompletionChanged(tasks.TaskCompletion);
        tasks.TaskCompletionChangedAction += TaskCompletionChanged;
    }

    /// <summary>
    /// The field is still null if Start never ran, and then there is nothing to unsubscribe.
    /// Otherwise the manager would keep calling into a destroyed component.
    /// </summary>
    protected override void OnDestroy() => tasks?.TaskCompletionChangedAction -= TaskCompletionChanged;
}
