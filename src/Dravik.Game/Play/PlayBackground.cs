namespace Dravik.Game.Play;

/// <summary>The picture behind a board: one for ordinary windows and one for tall ones, following the window's shape.</summary>
public sealed class PlayBackground(Image image) : Component
{
    private Sprite? ordinary;
    private Sprite? tall;
    private float tallStretch = 1;

    public Image Image => image;

    public static PlayBackground Create(Palette palette)
    {
        var image = Kit.Picture("bg", Shapes.Gradient(palette.SkyTop, palette.SkyBottom)).Stretched().Blocking();
        return image.Node.Attach(new PlayBackground(image));
    }

    /// <param name="stretch">The vertical scale of the tall picture.</param>
    public void Show(Sprite ordinaryPicture, Sprite tallPicture, float stretch = 1.05f)
    {
        (ordinary, tall, tallStretch) = (ordinaryPicture, tallPicture, stretch);
        image.Fit = ImageFit.Cover;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (ordinary == null)
            return;
        image.Sprite = Screen.IsTall ? tall : ordinary;
        Node.Scale = new Vector2(1, Screen.IsTall ? tallStretch : 1);
    }
}
