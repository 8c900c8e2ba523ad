namespace Dravik.Game.Frame;

/// <summary>The service locator.</summary>
public sealed class InstanceHolder
{
    private ICommonSoundPlayer soundPlayer = new NullCommonSoundPlayer();

    public static ICommonSoundPlayer CommonSoundPlayer
    {
        get => Slots.soundPlayer;
        set => Slots.soundPlayer = value;
    }

    private static InstanceHolder Slots => Run.Current.Get<InstanceHolder>();

    public static void Init()
    {
        CommonSoundPlayer = new NullCommonSoundPlayer();
    }
}
