namespace Dravik.Game.Frame;

/// <summary>Marks the builder of the view that the stack opens under a name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ViewAttribute(string name) : ResourceAttribute(AssetUtils.ViewRoot + name);
