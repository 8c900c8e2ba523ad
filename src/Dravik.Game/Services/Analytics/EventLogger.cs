/*
 * Each event ends in Send, which writes a log line and then calls the sinks in the order they were
 * added. LogEvent and calEvent first ask MaySend, which lets a marked event through once; the game
 * tracking methods go through Track, which prefixes the log line and knows no marks. The sink list
 * starts empty, so an event sent before AddEventLogger reaches the log only and is not replayed.
 */
namespace Dravik.Game.Services;

/// <summary>The analytics facade: writes each event to the log and hands it to every sink.</summary>
public sealed partial class EventLogger : Singleton<EventLogger>
{
    private readonly List<IEventLogger> EventLoggers = [];

    /// <summary>
    /// Adding the same type twice makes two sinks, and each gets every later event.
    /// </summary>
    public void AddEventLogger<T>() where T : IEventLogger, new() => EventLoggers.Add(new T());

    /// <param name="logOnlyOnceKey">A saved mark: an event that carries one is sent once for good.</param>
    public void LogEvent(string? eventName, string? key = "", string? value = "", string? logOnlyOnceKey = null)
    {
        // Asking MaySend uses up the mark, so it is asked once and right before sending. The mark
        // alone decides: two different events with the same mark share one sending.
        if (MaySend(logOnlyOnceKey))
            Send($"EventLogger: {eventName}, key:{key}, value:{value}", sink => sink.LogEvent(eventName, key, value));
    }

    public void LogEvent(string? eventName, IReadOnlyDictionary<string, string>? dict, string? logOnlyOnceKey = null)
    {
        // A null dictionary leaves out the log line only; the sinks still get the event.
        if (MaySend(logOnlyOnceKey))
            Send(Describe(eventName, dict), sink => sink.LogEvent(eventName, dict));
    }

    public void calEvent(string? eventName, string? key, string? value, int number, string? logOnlyOnceKey = null)
    {
        if (MaySend(logOnlyOnceKey))
        {
            Send(
                $"EventLogger: {eventName}, key:{key}, value:{value}, number:{number}",
                sink => sink.calEvent(eventName, key, value, number));
        }
    }

    public void calEvent(string? eventName, IReadOnlyDictionary<string, string>? dict, int number, string? logOnlyOnceKey = null)
    {
        if (MaySend(logOnlyOnceKey))
            Send(Describe(eventName, dict), sink => sink.calEvent(eventName, dict, number));
    }

    /// <summary>
    /// Sends the event only; the play count for milestones is kept by
    /// LogAdCampaignSupportEventPlayGame, a separate call.
    /// </summary>
    public void LogPlayGame(string? game)
    {
        if (!string.IsNullOrEmpty(game))
            LogEvent("play_game", "gameinfo", game);
    }

    /// <summary>The label of the current user's type.</summary>
    public string UTString() => VelqaUserInfoCache.Instance.CurrentUser.ut switch
    {
        "g" => "good_user",
        "m" or "m2" => "money_user",
        "l" => "lady_user",
        _ => "unknown",
    };

    public void SetUserLevel(int level) => Track($"SetUserLevel: level->{level}", sink => sink.SetUserLevel(level));

    public void OnStartGameLevel(string? level) =>
        Track($"OnStartGameLevel: level->{level}", sink => sink.OnStartGameLevel(level));

    public void OnFinishGameLevel(string? level) =>
        Track($"OnFinishGameLevel: level->{level}", sink => sink.OnFinishGameLevel(level));

    public void OnFailGameLevel(string? level) => Track($"OnFailGameLevel: level->{level}", sink => sink.OnFailGameLevel(level));

    public void OnGameBuy(string? item, int number, double price) =>
        Track($"OnGameBuy: item->{item}, number->{number}, price->{price}", sink => sink.OnGameBuy(item, number, price));

    public void OnGameUse(string? item, int number, double price) =>
        Track($"OnGameUse: item->{item}, number->{number}, price->{price}", sink => sink.OnGameUse(item, number, price));

    public void OnGamePay(double money, double coin, int source) =>
        Track($"OnGamePay: money->{money}, coin->{coin}, source->{source}", sink => sink.OnGamePay(money, coin, source));

    public void OnGameBonus(double price, int trigger, int num, string? item) => Track(
        $"OnGameBonus: price->{price}, trigger->{trigger}, num->{num}, item->{item}",
        sink => sink.OnGameBonus(price, trigger, num, item));

    /// <summary>
    /// Null tells Send to write no line. A dictionary of a=1 and b=2 gives "keys:a_b, values:1_2".
    /// </summary>
    private static string? Describe(string? eventName, IReadOnlyDictionary<string, string>? dict) =>
        dict == null ? null : $"EventLogger: {eventName}, keys:{dict.JoinedKeys()}, values:{dict.JoinedValues()}";

    // The mark is saved at once, so that a killed game does not send the event again.
    internal static bool MaySend(string? logOnlyOnceKey)
    {
        // Without a mark nothing is read or saved, and the event may go out any number of times.
        if (string.IsNullOrEmpty(logOnlyOnceKey))
            return true;
        if (PlayerPrefs.GetInt(logOnlyOnceKey) == 1)
            return false;
        // Set before the caller sends, so an event whose delivery then fails is not tried again.
        PlayerPrefs.SetInt(logOnlyOnceKey, 1);
        PlayerPrefs.Save();
        return true;
    }

    private void Track(string line, Action<IEventLogger> deliver) => Send("[EventLogger_GameTrack]-" + line, deliver);

    private void Send(string? line, Action<IEventLogger> deliver)
    {
        if (line != null)
            Log.Info(line);
        // Runs on the caller's thread, one sink after another. An exception from a sink keeps the
        // event from those after it, and a sink must not add another during delivery, as
        // List.ForEach throws when the list changes.
        EventLoggers.ForEach(deliver);
    }
}
