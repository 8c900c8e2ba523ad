/*
 * Declares the requests that deduct coins and claim a video bonus, each as an operation with its
 * own input and output types. Both are sent as POST, and both outputs take the user and the error
 * members from CoinsOutput.
 */
namespace Dravik.Game.Services;

public sealed class DeductCoinsAPIOperation() : VelqaAPIOperation(Post, "/coins/cost/", UserIdOrFallback);

public sealed class DeductCoinsAPIInput : VelqaAPIInput
{
    public long cost_coins { get; set; }
    public string? reason { get; set; }
}

/// <summary>
/// Adds nothing to CoinsOutput, but gives the operation an output type of its own.
/// </summary>
public sealed class DeductCoinsAPIOutput : CoinsOutput;

public sealed class WatchVideoAPIOperation() : VelqaAPIOperation(Post, "/bonus/video_bonus/", UserIdOrFallback);

public sealed class WatchVideoAPIInput : VelqaAPIInput
{
    public int game_reward { get; set; }
}

public sealed class WatchVideoAPIOutput : CoinsOutput
{
    public int reward { get; set; }
}

/// <summary>The user with the new balance, or why it did not change.</summary>
public abstract class CoinsOutput : VelqaAPIOutput
{
    public VelqaUser? user { get; set; }
    public int error_code { get; set; }
    public string? error_msg { get; set; }
}
