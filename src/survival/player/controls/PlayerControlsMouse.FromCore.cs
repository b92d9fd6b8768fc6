namespace Thornvale;

public partial class PlayerControlsMouse
{
    /// <summary>Raised with the pointer's position when the second button is clicked.</summary>
    public Action<Vector3>? onRightClick;

    /// <summary>The wheel's turn of this frame.</summary>
    public float mouse_scroll;

    /// <summary>The pointer's movement of this frame.</summary>
    public Vector2 mouse_delta;

    /// <summary>The second button is held, and not over the interface.</summary>
    public bool mouse_hold_right;

    /// <summary>Two fingers' pinch of this frame.</summary>
    public float zoom_value;
}
