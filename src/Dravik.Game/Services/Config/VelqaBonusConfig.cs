/*
 * Holds the bonus section of the configuration as plain values, without any checks: a like bonus
 * and a list of task rewards. Either one, or an entry of the list, may be null.
 */
namespace Dravik.Game.Services;

public sealed class VelqaBonusConfig
{
    public LikeBonusConfig? like_bonus { get; set; }
    public List<TaskRewardConfig?>? task_reward_list { get; set; }

    public sealed class EffectRequirementConfig
    {
        public int level { get; set; }
    }
}

public sealed class LikeBonusConfig
{
    public bool enable { get; set; }
    public int reward { get; set; }
    public VelqaBonusConfig.EffectRequirementConfig? effect_requirement { get; set; }
    public string? title { get; set; }
    public string? message { get; set; }
}

public sealed class TaskRewardConfig
{
    public string? task_name { get; set; }
    /// <summary>
    /// A text, unlike the whole number in LikeBonusConfig.reward, so a reader has to parse it.
    /// </summary>
    public string? coins_reward { get; set; }
}
