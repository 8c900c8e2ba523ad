using System.Text.Json;
using Dravik.Game.Ads;

namespace Dravik.Game.Services;

/// <summary>Plays the native host and the remote-settings service from a <see cref="HostFile"/>.</summary>
public sealed class StandInHost(HostFile script) : INativeHost, IRemoteSettings
{
    private readonly List<HostMessage> received = [];
    private MessageDelegate? game;

    /// <summary>The game's messages in order, among them its calls of the host's functions, such as "_showToast".</summary>
    public IReadOnlyList<HostMessage> Received => received;

    /// <summary>Call this before the run loads its first scene.</summary>
    public StandInHost AttachTo(Run run)
    {
        run.Set<INativeHost>(this);
        run.Set<IRemoteSettings>(this);
        return this;
    }

    /// <summary>Sends a message to the game now and gives its answer.</summary>
    public string? Deliver(string name, string? text = null) => game?.Invoke(name, text);

    // The set-up registers its receivers after it has connected, so the script waits for the start of the next frame.
    public void Connect(MessageDelegate callback)
    {
        game = callback;
        foreach (var message in script.Messages)
            Run.Current.Post(() => Deliver(message.Name, message.Text));
    }

    public string? Send(string messageName, string? info)
    {
        received.Add(new(messageName, info));
        Log.Info($"Host received {messageName} {Secrets.Mask(info)}".TrimEnd());
        return null;
    }

    public string? DeviceFact(string name) => script.Device.GetValueOrDefault(name);

    public void DeleteUserInfoFromDevice() => Send("delete_user_info_from_device", null);

    public void ShowToast(string? message, double duration, int position) => Send("_showToast", message);

    public void ShowToastActivity(int position) => Send("_showToastActivity", null);

    public void HideToastActivity() => Send("_hideToastActivity", null);

    public bool CanRateInApp() => true;

    public void RateInApp() => Send("_rateInApp", null);

    public void RateOutApp(string appId) => Send("_rateOutApp", appId);

    public void Subscribe(Action fetchCompleted) => Run.Current.Post(fetchCompleted);

    public int GetInt(string key, int fallback) =>
        script.RemoteSettings.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var n)
            ? n
            : fallback;

    public bool GetBool(string key, bool fallback) =>
        script.RemoteSettings.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value
            ? value.GetBoolean()
            : fallback;
}
