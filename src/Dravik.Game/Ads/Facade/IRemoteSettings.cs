namespace Dravik.Game.Ads;

/// <summary>A service that tunes the ad settings from afar. A run without one keeps the saved settings.</summary>
public interface IRemoteSettings
{
    /// <summary>Runs the action after every fetch.</summary>
    void Subscribe(Action fetchCompleted);

    int GetInt(string key, int fallback);

    bool GetBool(string key, bool fallback);
}
