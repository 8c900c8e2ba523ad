/*
 * Gives static access to the coin manager and to a replaceable sound player, both held by the
 * current run.
 */
using Dravik.Game.Economy;

namespace Dravik.Game.Frame;

/// <summary>The service locator.</summary>
public sealed class InstanceHolder
{
    private ICommonSoundPlayer soundPlayer = new NullCommonSoundPlayer();

    public static UserCoinManager CoinManager => Run.Current.Get<UserCoinManager>();

    public static ICommonSoundPlayer CommonSoundPlayer
    {
        get => Slots.soundPlayer;
        set => Slots.soundPlayer = value;
    }

    private static InstanceHolder Slots => Run.Current.Get<InstanceHolder>();

    public static void Init()
    {
        _ = CoinManager;
        // Init discards a player set earlier, so a real one must be assigned after it.
        CommonSoundPlayer = new NullCommonSoundPlayer();
    }
}
