namespace Dravik.Game.Services;

public delegate void NetworkEventLogger(string eventName, string key, string value);

public sealed class VelqaNetworkEventHelper : Singleton<VelqaNetworkEventHelper>
{
    public NetworkEventLogger? EventLogger { get; set; }

    public static void logNetworkRequest(string? requestName, string? result)
    {
        if (!string.IsNullOrEmpty(requestName))
            Instance.EventLogger?.Invoke("network_request", "result", $"{requestName}-{result}");
    }
}
