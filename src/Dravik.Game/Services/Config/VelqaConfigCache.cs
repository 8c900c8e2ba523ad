/*
 * Keeps one configuration tree for the game and swaps it when the native host sends another.
 * RegisterAsAnObserverToReceiveNativeConfig ties the "set_config" message to setConfig, which
 * parses the text and hands the result to ReloadConfig. Code that keeps a reference to the old
 * tree or a section of it does not see the swap, so it should read config anew or register an
 * observer.
 */
namespace Dravik.Game.Services;

/// <summary>The current configuration: the built-in defaults until the native host sends one. It is never saved.</summary>
public sealed class VelqaConfigCache : Singleton<VelqaConfigCache>
{
    private Action? configReLoadedObservers;

    public VelqaRemoteConfig config { get; private set; } = new();

    public VelqaRemoteConfig RemoteConfig => config;

    public void RegisterAsAnObserverToReceiveNativeConfig() =>
        MessageConnectUnityClient.Instance.AddMessageReceiver("set_config", setConfig);

    public string setConfig(string? configJson)
    {
        Log.Info("Did Set Config " + Secrets.Mask(configJson));
        // A text that cannot be read arrives as null and leaves the present tree in place; the
        // host is still answered "complete".
        ReloadConfig(JsonText.ReadOrLog(configJson, ServicesJson.Default.VelqaRemoteConfig, "The host's config is ignored: "));
        return "complete";
    }

    /// <summary>Replaces the whole tree; nothing is merged.</summary>
    public void ReloadConfig(VelqaRemoteConfig? theConfig)
    {
        if (theConfig == null)
            return;
        config = theConfig;
        Log.Info("did reload config");
        // Observers run after the swap, so they already read the new values.
        configReLoadedObservers?.Invoke();
    }

    public void AddConfigReLoadedObserver(Action observer) => configReLoadedObservers += observer;

    public void RemoveConfigReLoadedObserver(Action observer) => configReLoadedObservers -= observer;
}
