namespace Dravik.Engine;

/// <summary>A node, or a component standing for its node. Builders and tweens take either.</summary>
public interface INodeHolder
{
    Node Node { get; }
}
