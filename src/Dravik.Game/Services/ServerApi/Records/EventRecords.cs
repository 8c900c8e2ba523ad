namespace Dravik.Game.Services;

public class EventCurrentEventInfo : VelqaAPIOutput
{
    public string? event_id { get; set; }
    public long start_timestamp { get; set; }
    public long deadline_timestamp { get; set; }
    public string? title { get; set; }
    public string? desc { get; set; }
    public string? status { get; set; }
    public EventRewardConfigInfo? reward_config { get; set; }
    public EventCurrentEventConfigInfo? config { get; set; }
}

public sealed record EventRewardConfigInfo(List<EventRewardItemInfo>? reward_list);

public sealed record EventRewardItemInfo(int upper_rank, int floor_rank, List<EventRewardDetailsInfo>? reward);

public sealed record EventRewardDetailsInfo(string? reward_type, string? reward_detail);

public sealed record EventCurrentEventConfigInfo(CurrentEventConfigRuleInfo? rule, CurrentEventConfigSeasonInfo? season);

public sealed record CurrentEventConfigRuleInfo(string? type, string? message);

public sealed record CurrentEventConfigSeasonInfo(string? id, string? title1, string? title2);

public sealed record EventUserRecordInfo(
    string? user_id, string? score_number_part, string? score_unit_part, string? event_id, int has_got_reward);

public sealed record LeaderBoardTopListInfo(
    string? user_id,
    string? user_name,
    string? piture_url,
    string? reward_detail,
    int rank,
    string? score_number_part,
    string? score_unit_part,
    string? country_code);
