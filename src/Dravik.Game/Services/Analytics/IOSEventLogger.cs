/*
 * Packs each event into a JSON object and passes its text to the native bridge under one of two
 * message names, one for plain events and one for those with a number. The game tracking methods
 * keep their empty bodies here, so tracking never reaches the host through this sink.
 */
using System.Text.Json.Nodes;

namespace Dravik.Game.Services;

/// <summary>Forwards events to the native host.</summary>
public sealed class IOSEventLogger : IEventLogger
{
    /// <summary>
    /// A null argument stays in the JSON as null; its field is not left out.
    /// </summary>
    public void LogEvent(string? eventName, string? key, string? value) =>
        Send("unity_log_event", new() { ["key"] = key, ["value"] = value, ["event_name"] = eventName });

    /// <summary>
    /// The host gets two joined texts, not a nested object: a=1 and b=2 arrive as key "a_b" and
    /// value "1_2".
    /// </summary>
    public void LogEvent(string? eventName, IReadOnlyDictionary<string, string>? dict) =>
        LogEvent(eventName, dict.JoinedKeys(), dict.JoinedValues());

    public void calEvent(string? eventName, string? key, string? value, int number) =>
        Send("unity_cal_event", new() { ["key"] = key, ["value"] = value, ["count"] = number, ["event_name"] = eventName });

    public void calEvent(string? eventName, IReadOnlyDictionary<string, string>? dict, int number) =>
        calEvent(eventName, dict.JoinedKeys(), dict.JoinedValues(), number);

    private static void Send(string name, JsonObject text) =>
        MessageToNativeBridge.SendMessageToNative(name, text.ToJsonString());
}
