namespace Dravik.Game.Services;

/// <summary>The callback through which the host sends a message to the game and takes its answer.</summary>
public delegate string? MessageDelegate(string? name, string? message);

/// <summary>The app that embeds the game. A run that has none stands alone.</summary>
public interface INativeHost
{
    /// <summary>Gives the host the callback for its messages, which it must call on the main thread.</summary>
    void Connect(MessageDelegate callback);

    string? Send(string messageName, string? info);

    /// <summary>A fact about the device, such as "country_code"; null when the host does not know it.</summary>
    string? DeviceFact(string name);

    void DeleteUserInfoFromDevice();

    void ShowToast(string? message, double duration, int position);

    void ShowToastActivity(int position);

    void HideToastActivity();

    bool CanRateInApp();

    void RateInApp();

    void RateOutApp(string appId);
}
