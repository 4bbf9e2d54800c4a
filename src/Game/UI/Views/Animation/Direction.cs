namespace Vantrel.UI;

/// <summary>Where a move comes from or goes to. The first four keep the view's own place on the other axis.</summary>
public enum Direction
{
    Left, Right, Top, Bottom,
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
    CustomPosition,
}
