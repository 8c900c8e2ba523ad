namespace Dravik.Game.Fill;

/// <summary>What the board's templates are made with.</summary>
internal static class FillTemplates
{
    public static T Make<T>(string name, Node parent) where T : Component =>
        Template.At(AssetUtils.GameRoot + name).Instantiate(parent).Require<T>();

    public static Image Picture(string name, string sprite) => Kit.Picture(name, QXSkinManager.Art(sprite));
}
