namespace Dravik.Game.Pipe;

/// <summary>One piece of road: a surface that takes a route's colour, under its kerbs and markings.</summary>
public sealed class RoadLane : INodeHolder
{
    private const float FadeSeconds = 0.1f;

    private readonly Image surface;
    private readonly Image freshCoat;

    public RoadLane(string sprite, float cell)
    {
        surface = PipeArt.Road(sprite, cell).Named("Image");
        freshCoat = Node.Attach(new Image { Sprite = surface.Sprite });
        Node.Attach(new Image { Sprite = PipeArt.Load(sprite + "_marks") });
        Paint(0);
    }

    public Node Node => surface.Node;

    /// <summary>The colour that it has or is about to take.</summary>
    public int ColorId { get; private set; }

    /// <summary>The colour on screen; null while it changes.</summary>
    public Color? Shown => freshCoat.Enabled ? null : surface.Color;

    public void Paint(int colorId)
    {
        ColorId = colorId;
        surface.Color = PipeArt.RoadColor(colorId);
        freshCoat.Enabled = false;
    }

    // Fading a second coat in costs nothing, while every shade of a tweened tint would be rasterised.
    public void FadeTo(int colorId, float delay)
    {
        ColorId = colorId;
        freshCoat.KillTweens();
        freshCoat.Enabled = true;
        freshCoat.Color = PipeArt.RoadColor(colorId).WithAlpha(0);
        freshCoat.TweenAlpha(1, FadeSeconds).Delayed(delay).OnComplete(() => Paint(colorId));
    }
}
