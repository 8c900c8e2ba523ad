/*
 * Names callback signatures that return nothing, for use as field, event or parameter types.
 */
namespace Dravik.Game.Frame;

public static class VoidDelegate
{
    public delegate void WithVoid();

    public delegate void WithGo(Node go);

    public delegate void WithParams(params object[] paramList);

    public delegate void WithEvent(PointerEvent data);

    public delegate void WithObj(object obj);

    public delegate void WithBool(bool value);

    public delegate void WithString(string str);

    /// <summary>
    /// Contravariant, so a handler taking a base class also serves for a derived one.
    /// </summary>
    public delegate void WithGeneric<in T>(T value);

    public delegate void WithGeneric<in T, in TOther>(T t, TOther k);
}
