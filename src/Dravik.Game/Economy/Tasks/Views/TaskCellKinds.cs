/*
 * Three task cells that differ in which bodies they show for a task's state. Each constructor adds
 * its bodies once, the static Build exposes the cell as a named view, and Refresh then only
 * switches nodes and updates their content from the model. DravikTaskView picks among them by task
 * type.
 */
using TaskEvent;

namespace Dravik.Game.Economy;

/// <summary>The login reward: waiting, or counting down to its next window.</summary>
public sealed class DravikDailyTimeLimitTaskCell : DravikTaskCell
{
    private readonly Captioned m_CountDownContainer;
    private readonly Node ready;

    private DravikDailyTimeLimitTaskCell()
    {
        m_CountDownContainer = AddCountDown("Next gift in");
        ready = AddBody("ready", "Good to see you!").Node;
        // The label is a child of the ready body, so it shows and hides with it.
        ready.Add(Kit.Label("status", "Your gift is ready", 16, Theme.Lip(Theme.Go), ready.Width, TextAlign.Left).Bottom(1));
    }

    [View(nameof(DravikDailyTimeLimitTaskCell))]
    internal static Node Build() => new DravikDailyTimeLimitTaskCell().Node;

    protected override void Refresh(TaskModel model)
    {
        // Any state but uncomplete counts as ready. The countdown takes the opposite value, so
        // exactly one of the two is active after a refresh.
        ready.Active = model.task_statu != TaskCompleteStatu.uncomplete;
        m_CountDownContainer.Node.Active = !ready.Active;
        m_CountDownContainer.Label.Value = model.count_down_time;
    }
}

/// <summary>A daily counter: its progress, or the time to midnight once every tier is collected.</summary>
public sealed class DravikDailyTaskCell : DravikTaskCell
{
    private readonly Captioned m_CountDownContainer;
    private readonly DravikTaskAccumulationView m_AccumulationView;

    private DravikDailyTaskCell()
    {
        m_CountDownContainer = AddCountDown("All done! Starts again in");
        m_AccumulationView = new DravikTaskAccumulationView(AddBody("progress", ""));
    }

    [View(nameof(DravikDailyTaskCell))]
    internal static Node Build() => new DravikDailyTaskCell().Node;

    protected override void Refresh(TaskModel model)
    {
        // The countdown shows only in the received state, yet its text and the progress are
        // refreshed in every state, so neither is stale when the state changes.
        m_CountDownContainer.Node.Active = model.task_statu == TaskCompleteStatu.received;
        m_CountDownContainer.Label.Value = model.count_down_time;
        m_AccumulationView.UpdateAccumulationData(model);
    }
}

/// <summary>A game's stages: the next one, or a medal once the last is paid.</summary>
public sealed class DravikPermanetTaskCell : DravikTaskCell
{
    private readonly DravikTaskAccumulationView m_AccumulationView;
    private readonly Node m_TaskFinishText;
    private readonly Node m_TaskFinishFlag;

    private DravikPermanetTaskCell()
    {
        m_AccumulationView = new DravikTaskAccumulationView(AddBody("progress", ""));
        m_TaskFinishText = AddBody("finishText", "Every stage finished. Bravo!").Node;
        m_TaskFinishFlag = Face.Add(Kit.Picture("finishFlag", "Atlas/Task/finished").Right(30)).Node;
    }

    [View(nameof(DravikPermanetTaskCell))]
    internal static Node Build() => new DravikPermanetTaskCell().Node;

    /// <summary>
    /// False only once the state is received. Refresh uses the same test for the finish text and
    /// medal, so the two cannot disagree with it.
    /// </summary>
    protected override bool HasMoreRewards(TaskModel model) => model.task_statu != TaskCompleteStatu.received;

    protected override void Refresh(TaskModel model)
    {
        // Both nodes take one value, so the text and the medal appear together.
        m_TaskFinishText.Active = m_TaskFinishFlag.Active = !HasMoreRewards(model);
        m_AccumulationView.UpdateAccumulationData(model);
    }
}
