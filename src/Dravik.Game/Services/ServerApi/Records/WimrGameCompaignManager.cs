namespace Dravik.Game.Services;

/// <summary>An event together with its leader board.</summary>
public sealed record WimrGameCompaignModel(
    string? event_id,
    long start_timestamp,
    long deadline_timestamp,
    string? title,
    string? desc,
    EventCurrentEventConfigInfo? config,
    LeaderBoardAPIOutput? leaderBoardOutput);

public sealed class WimrGameCompaignManager : Singleton<WimrGameCompaignManager>
{
    /// <summary>The game runs no campaigns, so neither callback is called.</summary>
    public void FetchGameCompaignInfo(string? sub_event_id, Action<WimrGameCompaignModel>? successCallBack, Action? failCallBack)
    {
    }
}
