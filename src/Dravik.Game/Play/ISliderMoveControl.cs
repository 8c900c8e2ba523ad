namespace Dravik.Game.Play;

/// <summary>The owner of a <see cref="PuzzleSlider"/>. Bounds are local positions of the piece, read as a drag begins.</summary>
public interface ISliderMoveControl
{
    float MaxX { get; }

    float MinX { get; }

    float MaxY { get; }

    float MinY { get; }

    /// <summary>The side of one cell; more than 0.</summary>
    float OneStepLen { get; }

    /// <summary>Where the piece belongs now, in its parent's space. Steps are counted from there, wherever it is drawn.</summary>
    Vector2 RestPosition { get; }

    /// <summary>The node in whose space the pointer is measured; any that does not move with the piece will do.</summary>
    Node SliderableArea { get; }

    bool CanMove { get; }
}
