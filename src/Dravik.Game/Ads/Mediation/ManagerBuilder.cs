namespace Dravik.Game.Ads;

internal static class ManagerBuilder
{
    /// <summary>A new builder of the type that the setup file names; null when that is no <typeparamref name="T"/>.</summary>
    public static T? Create<T>(Type? type) where T : class =>
        typeof(T).IsAssignableFrom(type) ? (T?)Activator.CreateInstance(type) : null;
}
