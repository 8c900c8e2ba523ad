namespace Dravik.Game.Fill;

/// <summary>The templates, pictures and pieces that the module's views share.</summary>
internal static class ModuleArt
{
    public static Color Tone => Theme.Fill.Accent;

    public static Sprite Hint => Engine.Sprite.At("Sprites/Game/qx_hint_icon");

    public static Sprite Sprite(string name) => Engine.Sprite.At("Sprites/View/" + name);

    public static Template Template(string name) => Engine.Template.At(AssetUtils.ViewRoot + name);

    /// <summary>The medal of a level that is counted from 1.</summary>
    public static Sprite Medal(int level)
    {
        var catalogue = QXGameLevelDataManager.Instance;
        return Sprite(catalogue.TitleBadge(catalogue.LevelTitle(level)));
    }

    /// <summary>A shaded card that shows a dialog's picture in a soft light.</summary>
    public static Node Showcase(string name, Sprite picture, float pictureX = 0) =>
        Kit.Picture(name, Sprite("qx_showcase")).Holding(Kit.Picture("picture", picture).Sized(116).At(pictureX, 0)).Node;

    public static SlabButton VideoButton(string name, string label) => Kit.Button(name, label, Theme.Go, 230, 58, Icon.Video);

    /// <summary>Hides a part, and keeps the pointer off it, until <see cref="FadeIn"/>.</summary>
    public static T Concealed<T>(this T part) where T : INodeHolder
    {
        (part.Node.Alpha, part.Node.InputEnabled) = (0, false);
        return part;
    }

    public static void FadeIn(this INodeHolder part, float seconds)
    {
        part.Node.InputEnabled = true;
        part.TweenGroupAlpha(1, seconds);
    }
}
