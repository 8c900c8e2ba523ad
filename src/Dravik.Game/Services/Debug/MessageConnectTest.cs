/*
 * Tests the message bridge in both directions with a screen of two rows, one for each message.
 * Build makes the rows and hands their labels to the component; Start connects the bridge and
 * registers a receiver under each method's name. A message then writes its masked text to label
 * and log, and the return value is the reply.
 */
namespace Dravik.Game.Services;

/// <summary>Takes two test messages from the native host, and shows what it logs of them.</summary>
public sealed class MessageConnectTest : Component
{
    public const string SceneName = "message-test";

    public required Text m_Number;
    public required Text m_String;

    private static MessageConnectUnityClient Bridge => MessageConnectUnityClient.Instance;

    [Scene(SceneName)]
    internal static void Build(Node root)
    {
        var screen = Kit.Screen(Theme.Hub).Named(nameof(MessageConnectTest));
        var panel = screen.Add(Kit.Panel("panel", 350, 356)).Node;
        panel.Add(Kit.Ribbon("ribbon", "MESSAGE TEST", Theme.Hub.Accent, 230, 52).Top(-26));
        panel.Add(Kit.Sentence("note", "Send these two messages from the host, or from a host file.", 290, 44).Top(52));
        root.Add(screen.With(new MessageConnectTest
        {
            m_Number = AddRow(nameof(GetNumber), 112),
            m_String = AddRow(nameof(GetStringTest), 228),
        }));

        // The message name serves as the row's title and as the name of its text node.
        Text AddRow(string message, float top)
        {
            var row = panel.Add(Kit.Box("row", Theme.PaperShade, 310, 104, 18).Top(top)).Node;
            row.Add(Kit.Label("title", message, 19).Top(12));
            return row.Add(Kit.Sentence(message, "Nothing yet", 286, 50, 16, Theme.Asphalt).Bottom(12));
        }
    }

    protected override void Start()
    {
        Bridge.ConnectWithCClient();
        // The key is the method's name, which Build shows to the tester and OnDestroy uses again
        // for removal, so a rename changes what the host has to send.
        Bridge.AddMessageReceiver(nameof(GetNumber), GetNumber);
        Bridge.AddMessageReceiver(nameof(GetStringTest), GetStringTest);
    }

    protected override void OnDestroy()
    {
        // The receivers write to this screen's labels, so they must not outlast it.
        Bridge.RemoveMessageReceiver(nameof(GetNumber));
        Bridge.RemoveMessageReceiver(nameof(GetStringTest));
    }

    private string? GetNumber(string? text)
    {
        // The assignment yields the text it stores, so label and log show the same.
        Log.Info(m_Number.Value = "GetNumber" + Secrets.Mask(text));
        return null;
    }

    private string GetStringTest(string? text)
    {
        Log.Info(m_String.Value = "GetStringTest:" + Secrets.Mask(text));
        // Echoes what arrived, so the host can compare it; a null text gives the prefix alone.
        return "GetStringTest:" + text;
    }
}
