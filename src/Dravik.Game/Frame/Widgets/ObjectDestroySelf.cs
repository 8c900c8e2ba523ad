/*
 * Destroys its own node once delay has run from Start.
 */
namespace Dravik.Game.Frame;

public sealed class ObjectDestroySelf : Component
{
    public float delay = 1;

    protected override void Start() => this.After(delay, Node.Destroy);
}
