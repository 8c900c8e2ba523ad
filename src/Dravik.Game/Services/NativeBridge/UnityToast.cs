/*
 * Passes toast and busy indicator calls on to the native host. UnityToast forwards them to its
 * UnityToastIOSBridge, which turns the position into a number and calls INativeHost. The host is
 * looked up only in UnityToast's constructor, so it must be registered with the run before the
 * singleton is created.
 */
using Dravik.Game.Services;

namespace VelqaUnityToast;

/// <summary>
/// The host receives these as numbers, Top 0, Center 1 and Bottom 2, so reordering them would
/// change where toasts appear.
/// </summary>
public enum UnityToastPosition { Top, Center, Bottom }

public interface IUnityToastBridge
{
    void ShowToast(string? message, double duration, UnityToastPosition position);

    void ShowToastActivity(UnityToastPosition position);

    void HideToastActivity();
}

public sealed class UnityToastIOSBridge(INativeHost host) : IUnityToastBridge
{
    public void ShowToast(string? message, double duration, UnityToastPosition position) =>
        host.ShowToast(message, duration, (int)position);

    public void ShowToastActivity(UnityToastPosition position) => host.ShowToastActivity((int)position);

    public void HideToastActivity() => host.HideToastActivity();
}

/// <summary>Short messages and the busy indicator. The native host draws them, so without one they are dropped.</summary>
public sealed class UnityToast : Singleton<UnityToast>
{
    /// <summary>
    /// Stays null when the run had no host at construction, and a host registered later is not
    /// picked up.
    /// </summary>
    private readonly UnityToastIOSBridge? bridge;

    /// <summary>
    /// A missing host is logged here, once per instance, and not again for each dropped call.
    /// </summary>
    public UnityToast()
    {
        if (Run.Current.Find<INativeHost>() is { } host)
            bridge = new UnityToastIOSBridge(host);
        else
            Log.Error("not support android platform!");
    }

    public void ShowToast(string? message, double duration, UnityToastPosition position = UnityToastPosition.Center) =>
        bridge?.ShowToast(message, duration, position);

    public void ShowToastActivity(UnityToastPosition position) => bridge?.ShowToastActivity(position);

    public void HideToastActivity() => bridge?.HideToastActivity();
}
