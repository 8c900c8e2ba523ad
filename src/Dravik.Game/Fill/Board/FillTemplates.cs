namespace Dravik.Game.Fill;

/// <summary>What the board's templates are made with.</summary>
internal static class FillTemplates
{
    public const string Game = "Prefabs/Game/";

    public static T Make<T>(string name, Node parent) where T : Component => Template.At(Game + name).Instantiate(parent).Require<T>();

    public static Image Picture(string name, string sprite)
    {
        var art = QXSkinManager.Art(sprite);
        return new Node(name) { SizeDelta = art.Size }.Attach(new Image { Sprite = art });
    }
}
