namespace Chatterpaws.Platform;

/// <summary>A finger on the screen during one frame. The first mouse button is finger 0.</summary>
/// <param name="Delta">How far it moved since the frame before, in pixels.</param>
/// <param name="TapCount">1 for a single tap, 2 for the second of two quick ones, and so on.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, int TapCount);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
