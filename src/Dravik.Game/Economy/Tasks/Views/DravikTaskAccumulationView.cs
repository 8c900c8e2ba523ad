using System.Globalization;
using TaskEvent;

namespace Dravik.Game.Economy;

/// <summary>A task's target in words, above a bar. It hides while the task has nothing left to reach.</summary>
public sealed class DravikTaskAccumulationView : Component
{
    private readonly Text m_ConditionText;
    private readonly Slider m_Progress;
    private readonly Text m_ProgressText;

    /// <summary>Adds the bar to a cell's body and takes over its caption.</summary>
    public DravikTaskAccumulationView(Captioned body)
    {
        m_ConditionText = body.Label;
        m_Progress = body.Node.Add(Kit.ProgressBar("bar", 148, 18, Theme.Reward, Theme.Asphalt).BottomLeft(0, 2));
        m_ProgressText = body.Node.Add(Kit.Label("count", "", 15, width: 46, align: TextAlign.Left).BottomRight(0, 1));
        body.Node.Attach(this);
    }

    public void UpdateAccumulationData(TaskModel model)
    {
        var target = model.max_complete_count;
        var shown = Math.Min(target, model.did_complete_count);
        Node.Active = model.task_statu != TaskCompleteStatu.received;
        m_ConditionText.Value = model.progress_remind.Replace("<condition>", target.ToString(CultureInfo.InvariantCulture));
        m_ProgressText.Value = $"{shown}/{target}";
        m_Progress.Value = target > 0 ? (float)shown / target : 1;
    }
}
