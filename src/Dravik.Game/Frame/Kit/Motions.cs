namespace Dravik.Game.Frame;

public static class Motions
{
    /// <summary>Springs up from a squashed height, beyond the full one and back.</summary>
    public static void Spring(this Node node, float squashed = 4 / 7f, float stretched = 52 / 49f)
    {
        node.KillTweens();
        node.Scale = new Vector2(1, squashed);
        node.Sequence().Then(node.TweenScaleY(stretched, 8 / 60f)).Then(node.TweenScaleY(1, 0.1f));
    }
}
