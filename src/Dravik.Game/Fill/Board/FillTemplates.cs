using Dravik.Game.Play;

namespace Dravik.Game.Fill;

/// <summary>What the fill game's templates are made with.</summary>
internal static class FillTemplates
{
    public static T Make<T>(string name, Node parent) where T : Component =>
        Template.At(AssetUtils.GameRoot + name).Instantiate(parent).Require<T>();

    public static Image Picture(string name, string sprite) => Kit.Picture(name, QXSkinManager.Art(sprite));

    public static PlayBackground WithTown(this PlayBackground background)
    {
        background.Show(QXSkinManager.Art("qx_bg"), QXSkinManager.Art("qx_bg_tall"));
        return background;
    }

    /// <summary>A view's root with the town behind it.</summary>
    public static Node Screen() => Kit.View().Holding(PlayBackground.Create(Theme.Fill).WithTown());

    /// <summary>Turns a car towards a step of the grid. Any other offset leaves it as it is.</summary>
    public static void TurnCar(this Image car, QXPos dir, float seconds)
    {
        if (dir.Heading is { } heading && car.Node.Rotation != heading)
            car.TweenHeading(heading, seconds).Eased(Ease.Linear);
    }
}
