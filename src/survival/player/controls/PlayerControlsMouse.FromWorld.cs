namespace Thornvale;

public partial class PlayerControlsMouse
{
    /// <summary>The selectables under the pointer at its last press, release or hold.</summary>
    readonly HashSet<Selectable> raycast_list = [];

    public bool IsInRaycast(Selectable select) => raycast_list.Contains(select);

    /// <summary>A drag of the first finger is steering, as an on-screen stick.</summary>
    public bool joystick_active;

    /// <summary>Where the stick is pushed, at most 1 long.</summary>
    public Vector2 joystick_dir;

    public bool IsJoystickActive() => joystick_active;

    public Vector2 GetJoystickDir() => joystick_dir;

    public bool IsDoubleTouch() => Input.Touches.Count > 1;
}
