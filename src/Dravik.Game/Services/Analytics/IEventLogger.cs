/*
 * Sets what EventLogger calls on each sink: a sink must implement both forms of LogEvent and
 * calEvent, while the tracking methods have empty bodies it may replace. The helpers below flatten
 * a dictionary into underscore-joined text.
 */
namespace Dravik.Game.Services;

/// <summary>A sink of analytics events.</summary>
public interface IEventLogger
{
    void LogEvent(string? eventName, string? key, string? value);
    void LogEvent(string? eventName, IReadOnlyDictionary<string, string>? dict);
    void calEvent(string? eventName, string? key, string? value, int number);
    void calEvent(string? eventName, IReadOnlyDictionary<string, string>? dict, int number);

    // Game tracking is optional for a sink.
    void SetUserLevel(int level) { }
    /// <summary>
    /// A sink takes part by declaring a public method of exactly this signature; with a differing
    /// one the empty body still runs, without a compile error.
    /// </summary>
    void OnStartGameLevel(string? level) { }
    void OnFinishGameLevel(string? level) { }
    void OnFailGameLevel(string? level) { }
    void OnGameBuy(string? item, int number, double price) { }
    void OnGameUse(string? item, int number, double price) { }
    void OnGamePay(double money, double coin, int source) { }
    void OnGameBonus(double price, int trigger, int num, string? item) { }
}

internal static class EventParameters
{
    /// <summary>
    /// Being an extension, it can be called on null, which gives an empty text, as does an empty
    /// dictionary.
    /// </summary>
    public static string JoinedKeys(this IReadOnlyDictionary<string, string>? dict) => string.Join('_', dict?.Keys ?? []);

    public static string JoinedValues(this IReadOnlyDictionary<string, string>? dict) => string.Join('_', dict?.Values ?? []);
}
