/*
 * Declares the game event requests: the leader board, the event feeds, one specific event and the
 * score update, each with an operation, an input and an output type. The three reads use GET and
 * their inputs add no members; the score update uses POST and carries its event ids and score in
 * the input.
 */
namespace Dravik.Game.Services;

public sealed class LeaderBoardAPIOperation() : VelqaAPIOperation(Get, "/qrn/game_event/leader_board/", UserIdOrFallback)
{
    /// <summary>
    /// Call this before sending: the ids travel in the query, as LeaderBoardAPIInput declares no
    /// members for them.
    /// </summary>
    public void ConfigLeaderBoardPath(string? event_id, string? sub_event_id) => SetEventQuery(event_id, sub_event_id);
}

public sealed class LeaderBoardAPIInput : VelqaAPIInput;

public sealed class LeaderBoardAPIOutput : VelqaAPIOutput
{
    public List<LeaderBoardTopListInfo>? top_list { get; set; }
    public List<LeaderBoardTopListInfo>? nearby_list { get; set; }
    public int user_rank { get; set; }
    public int total_player_count { get; set; }
}

public sealed class EventFeedsAPIOperation() : VelqaAPIOperation(Get, "/qrn/game_event/event_feeds/", UserIdOrFallback);

public sealed class EventFeedsAPIInput : VelqaAPIInput;

public sealed class EventFeedsAPIOutput : VelqaAPIOutput
{
    public EventCurrentEventInfo? current_event { get; set; }
}

public sealed class EventSpecificAPIOperation() : VelqaAPIOperation(Get, "/qrn/game_event/specific_event/", UserIdOrFallback)
{
    /// <summary>
    /// Sets the event id alone, with no sub-event, for the specific event request rather than the
    /// leader board.
    /// </summary>
    public void ConfigLeaderBoardPath(string? event_id) => SetEventQuery(event_id);
}

public sealed class EventSpecificAPIInput : VelqaAPIInput;

/// <summary>
/// The answer is the event itself, with its members at the top level, whereas EventFeedsAPIOutput
/// holds one inside current_event.
/// </summary>
public sealed class EventSpecificAPIOutput : EventCurrentEventInfo;

public sealed class EventUpdateScoreAPIOperation() : VelqaAPIOperation(Post, "/qrn/game_event/update_score/", UserIdOrFallback);

public sealed class EventUpdateScoreAPIInput : VelqaAPIInput
{
    public string? event_id { get; set; }
    /// <summary>
    /// The score goes out as two strings, not as a number, so the caller must split and format it
    /// first.
    /// </summary>
    public string? score_number_part { get; set; }
    public string? score_unit_part { get; set; }
    public string? sub_event_id { get; set; }
}

public sealed class EventUpdateScoreAPIOutput : VelqaAPIOutput
{
    public bool is_new_high_score { get; set; }
    public EventUserRecordInfo? user_record { get; set; }
}
