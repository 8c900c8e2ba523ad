namespace Dravik.Game.Services;

public static class MessageToNativeBridge
{
    /// <summary>Sends a message to the native host and gives its answer; null without a host.</summary>
    public static string? SendMessageToNative(string messageName, string? info)
    {
        if (Run.Current.Find<INativeHost>() is { } host)
            return host.Send(messageName, info);
        Log.Info(MessageConnectUnityClient.NoHost);
        return null;
    }
}
