/*
 * Routes the native host's messages to receivers registered by name and returns the receiver's
 * answer to the host. ConnectWithCClient gives the host the static CallbackFromCClient, which
 * passes each message to the singleton's ProcessMessageFromCClient. A message whose name has no
 * receiver is answered with null.
 */
namespace Dravik.Game.Services;

/// <summary>The receivers of the native host's messages, one for each name.</summary>
public sealed class MessageConnectUnityClient : Singleton<MessageConnectUnityClient>
{
    internal const string NoHost = "MessageConnectUnityClient not support platform!";

    private readonly Dictionary<string, MessageReceiverDelegate> messageReceivers = [];

    public delegate string? MessageReceiverDelegate(string? message);

    public static string? CallbackFromCClient(string? name, string? message) => Instance.ProcessMessageFromCClient(name, message);

    public void ConnectWithCClient()
    {
        if (Run.Current.Find<INativeHost>() is { } host)
            host.Connect(CallbackFromCClient);
        else
            Log.Info(NoHost);
    }

    public void AddMessageReceiver(string? messageName, MessageReceiverDelegate? action)
    {
        // The first receiver of a name stays, and a second one is logged and ignored, so remove
        // the old one before replacing it. An empty name or a null action is skipped without a log
        // line.
        if (!string.IsNullOrEmpty(messageName) && action != null && !messageReceivers.TryAdd(messageName, action))
            Log.Error("Error Same MessageName:" + messageName);
    }

    /// <summary>
    /// A dictionary throws on a null key, so null becomes "", a name AddMessageReceiver never
    /// stores.
    /// </summary>
    public void RemoveMessageReceiver(string? messageName) => messageReceivers.Remove(messageName ?? "");

    public string? ProcessMessageFromCClient(string? name, string? message)
    {
        // Only the log gets the masked text; the receiver below gets the message unchanged.
        Log.Info($"iOS Send Message name:{name} message:{Secrets.Mask(message)}");
        return messageReceivers.GetValueOrDefault(name ?? "")?.Invoke(message);
    }
}
