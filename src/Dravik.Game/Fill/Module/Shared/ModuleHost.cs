using Dravik.Game.Services;
using VelqaUnityToast;

namespace Dravik.Game.Fill;

/// <summary>The app that embeds the module, if any does. It owns the way out, the settings, the coins and the toasts.</summary>
internal static class ModuleHost
{
    private const string ToastName = "moduleToast";

    public static bool IsPresent => Run.Current.Find<INativeHost>() != null;

    /// <summary>The host draws the toast; without one the module does.</summary>
    public static void ShowToast(string message, float seconds)
    {
        UnityToast.Instance.ShowToast(message, seconds);
        if (IsPresent)
            return;
        Scenes.Find(ToastName)?.Destroy();
        var toast = Run.Current.Root.Add(Kit.Toast(message).Named(ToastName));
        toast.SortingOrder = WindowManagerV2.OverlayOrder;
        toast.Flash(seconds).OnComplete(toast.Destroy);
    }
}
