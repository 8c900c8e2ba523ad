/*
 * Builds one cell per task and hands each cell TaskGetReward as its collect callback. Collecting
 * records the coins as owed, then opens the doubling dialog. The dialog's Doubled event may raise
 * the owed amount, and its closing callback runs Credit, which pays it. The coin counter's
 * automatic update stays off between those two points.
 */
using Dravik.Game.Services;
using TaskEvent;

namespace Dravik.Game.Economy;

/// <summary>The task list. A tap on a cell collects its reward and offers to double it.</summary>
public sealed class DravikTaskView : Component
{
    public const string ViewName = "DravikTaskView";

    public required Button m_BackButton;
    public required Node m_ScrollContent;

    private CoinIconView m_CoinView = null!;

    private static UserCoinManager Wallet => InstanceHolder.CoinManager;

    public void TaskGetReward(BaseTask task)
    {
        var id = task.TaskData.task_id;
        var reward = TaskEventDispatcher.CollectReward(id);
        // Nothing was collected, so no coins are owed, nothing is logged and no dialog opens.
        if (reward <= 0)
            return;
        // The task has moved on, so from here the coins are the player's, whatever becomes of the dialog.
        var owed = Wallet.Owed.Add(reward, Reason(reward));
        EventLogger.Instance.LogEvent("show_task_reward_double_page", "from", id);
        TramlexBehaviorEventsHelper.LogShowDoubleRewardPage(id);
        m_CoinView.ShouldUpdateCoinValueAuto = false;
        var dialog = VideoDoubleRewardView.ShowVideoAddCoinsView(
            reward, _ => Credit(id, owed), null, "task_double_reward", id + "_close", id + "_double_reward ");
        // The product is taken as a long and then clamped, so it cannot wrap: 50 gives 100, while
        // 1,500,000,000 gives 2,147,483,647.
        var doubled = int.CreateSaturating(2L * reward);
        // Doubled is raised before the dialog's closing animation and Credit runs after it, so
        // Credit can ignore its bool and pay whatever amount is owed by then.
        dialog.Doubled += () => owed.Change(doubled, Reason(doubled));

        string Reason(int coins) => $"tast_{id}_{coins}";
    }

    public void OnBackClick() => WindowManagerV2.Close(Node);

    [View(ViewName)]
    internal static Node Build()
    {
        var view = Kit.View().Holding(Kit.Background("bg", Sprite.At("Atlas/Task/background")));
        var scroll = view.Add(new Node("taskList").Stretched(top: 76)).Attach(new ScrollArea());
        scroll.Content.Attach(new VerticalLayout { Padding = 14, Spacing = 8, FitsHeight = true });
        view.Add(Kit.Picture("bar", Shapes.Slab(Theme.Lip(Theme.Hub.Accent), 0, 0)).Sized(414, 76).Top(0).Blocking());
        var (back, _) = Kit.TopBar(view, "TASKS", Theme.Hub);
        return view.With(new DravikTaskView { m_BackButton = back, m_ScrollContent = scroll.Content });
    }

    protected override void Start()
    {
        m_BackButton.Clicked += OnBackClick;
        m_CoinView = CoinIconView.PlaceCoinIconInView(Node, "click_task_page_add_coins");
        foreach (var task in TaskManager.Instance.TaskList)
        {
            // The type picks the cell's view by name, so a type written as Daily loads
            // DravikDailyTaskCell. A new type needs a view registered under the matching name.
            AssetUtils.GetView($"Dravik{task.TaskData.task_type}TaskCell", null, true)!
                .Instantiate(m_ScrollContent, task.TaskData.task_id).Require<DravikTaskCell>().SetTask(task, TaskGetReward);
        }
        EventLogger.Instance.LogEvent("enter_task_page", "", "");
        TramlexBehaviorEventsHelper.LogShowTaskPage();
    }

    private void Credit(string id, OwedCoins owed)
    {
        // Pay comes first because the counter animation and the last log both read the wallet's
        // balance.
        owed.Pay();
        m_CoinView.IncreaseCoinValueWithAnimation(Wallet.Coins);
        m_CoinView.ShouldUpdateCoinValueAuto = true;
        EventLogger.Instance.LogEvent("get_task_reward", "from", $"{id}_{owed.Amount}");
        TramlexBehaviorEventsHelper.LogGetTaskReward(id, owed.Amount, Wallet.Coins);
    }
}
