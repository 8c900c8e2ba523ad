namespace Dravik.Game.Frame;

/// <summary>The two sounds that every screen shares.</summary>
public interface ICommonSoundPlayer
{
    void PlayButtonClickSound();

    void PlayStageSlideSound();
}

/// <summary>Stands in until the feature wiring has installed the game's player.</summary>
public sealed class NullCommonSoundPlayer : ICommonSoundPlayer
{
    public void PlayButtonClickSound() { }

    public void PlayStageSlideSound() { }
}
