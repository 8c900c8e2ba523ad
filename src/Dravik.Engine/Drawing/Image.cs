namespace Dravik.Engine;

public enum ImageFit
{
    Stretch,

    /// <summary>In proportion and cut off, as for a background.</summary>
    Cover,
}

/// <summary>A sprite, or without one a rectangle in the graphic's colour.</summary>
public class Image : Graphic
{
    private int meshVersion;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>The part that is shown from the left, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Where a band of light stands, 0 at the left edge and 1 at the right; null for none.</summary>
    public float? Highlight { get; set => Change(ref field, value); }

    /// <summary>Set it again after changing the effect.</summary>
    public IMeshEffect? MeshEffect
    {
        get;
        set
        {
            field = value;
            Change(ref meshVersion, meshVersion + 1);
        }
    }

    public Tween TweenFill(float to, float seconds) =>
        Tweening.Number(this, TweenChannel.Value, () => FillAmount, amount => FillAmount = amount, to, seconds);

    protected override Art? BuildArt()
    {
        if (Sprite == null && FillAmount == 1 && Highlight == null && MeshEffect == null)
            return null;
        Art art = Sprite == null ? new Shape(new ShapeLayer(Color.White))
            : Fit == ImageFit.Stretch ? Sprite
            : new CoveringArt(Sprite);
        if (MeshEffect != null)
            art = new MeshArt(art, MeshEffect, meshVersion);
        if (FillAmount < 1)
            art = new FilledArt(art, FillAmount);
        return Highlight is { } offset and > -0.5f and < 1.5f ? new HighlightedArt(art, offset) : art;
    }
}
