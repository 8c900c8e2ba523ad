namespace Dravik.Game.Play;

/// <summary>A piece that belongs on a cell, wherever it is drawn.</summary>
public interface IRestingPiece
{
    /// <summary>Where the piece belongs now, in its parent's space.</summary>
    Vector2 RestPosition { get; }
}

/// <summary>
/// The owner of a <see cref="PuzzleSlider"/>. Bounds are local positions of the piece, read as a drag begins; steps are
/// counted from its <see cref="IRestingPiece.RestPosition"/>.
/// </summary>
public interface ISliderMoveControl : IGlidingPiece
{
    float MaxX { get; }

    float MinX { get; }

    float MaxY { get; }

    float MinY { get; }

    /// <summary>The side of one cell; more than 0.</summary>
    float OneStepLen { get; }

    /// <summary>The node in whose space the pointer is measured; any that does not move with the piece will do.</summary>
    Node SliderableArea { get; }

    bool CanMove { get; }

    /// <summary>Keeps the piece off the other pictures of its board; null for a piece on its own.</summary>
    RightOfWay? Traffic { get; }
}
