namespace Thornvale;

/// <summary>
/// Taps, holds, drags and two-finger gestures, turned into the player's events. The first mouse button is also the
/// first finger. A drag becomes an on-screen joystick; two fingers pinch to zoom and twist to turn the camera.
/// </summary>
public partial class PlayerControlsMouse : Component
{
    static PlayerControlsMouse? _instance;

    /// <summary>Hit by the ray that looks for objects under the pointer.</summary>
    public LayerMask selectable_layer = LayerMask.All;

    /// <summary>Hit by the ray that finds the floor point under the pointer.</summary>
    public LayerMask floor_layer = LayerMask.Of(9);

    /// <summary>
    /// What stands in the way of that ray before the floor, as a rock stands on the floor round its foot: a tap on it,
    /// which finds floor it covers, walks the player up to its near face, not round to the floor behind it.
    /// </summary>
    public LayerMask blocking_layer = new(0);

    /// <summary>A drag this long, as a share of the screen's height, pushes the joystick all the way.</summary>
    public float mobile_joystick_sensitivity = 0.08f;

    /// <summary>A drag longer than this, as a share of the screen's height, becomes the joystick.</summary>
    public float mobile_joystick_threshold = 0.02f;

    /// <summary>A press: at the object under the pointer if there is one, else at the floor point.</summary>
    public event Action<Vector3>? onClick;
    public event Action<Vector3>? onRightClick;

    /// <summary>Held still for a while, once a press.</summary>
    public event Action<Vector3>? onLongClick;

    /// <summary>Every frame of a press that has gone on for a while and is no long click.</summary>
    public event Action<Vector3>? onHold;
    public event Action<Vector3>? onRelease;
    public event Action<Vector3>? onClickFloor;

    /// <summary>The object, and the floor point beneath the pointer.</summary>
    public event Action<Selectable, Vector3>? onClickObject;

    /// <summary>Wheel notches of this frame.</summary>
    public float mouse_scroll;

    /// <summary>The pointer's movement this frame, a tenth per pixel.</summary>
    public Vector2 mouse_delta;

    /// <summary>Held, and pressed away from the interface.</summary>
    public bool mouse_hold_left,
        mouse_hold_right;

    /// <summary>Seconds since the pointer last moved or a button was held.</summary>
    public float using_timer = 1;

    /// <summary>Seconds of this press since it began or since its long click.</summary>
    public float hold_timer;

    /// <summary>Seconds of this press.</summary>
    public float hold_total_timer;

    public bool is_holding;

    /// <summary>The pointer has been used at least once.</summary>
    public bool has_mouse;

    /// <summary>This press may still become a long click.</summary>
    public bool can_long_click;

    /// <summary>In pixels, where this press began.</summary>
    public Vector2 hold_start;

    /// <summary>In pixels, the last place where the pointer counted as moving.</summary>
    public Vector2 last_pos;

    /// <summary>The floor point under the pointer at its last press, release or hold.</summary>
    public Vector3 floor_pos;

    /// <summary>Where a tap on the floor under the pointer walks to: the floor point, or what stands before it.</summary>
    Vector3 walk_pos;

    public bool joystick_active;

    /// <summary>This press began over the interface, so it never becomes the joystick.</summary>
    public bool joystick_over_ui;

    /// <summary>In pixels, the joystick's centre: where the press began.</summary>
    public Vector2 joystick_pos;

    /// <summary>The joystick's push, at most 1 long.</summary>
    public Vector2 joystick_dir;

    /// <summary>This frame's pinch, in screen heights, positive as the fingers spread.</summary>
    public float zoom_value;

    /// <summary>This frame's twist of two fingers, in degrees, positive anticlockwise.</summary>
    public float rotate_value;

    /// <summary>Two fingers were down in the frame before.</summary>
    public bool is_zoom_mode;

    public Vector2 prev_touch1,
        prev_touch2;

    /// <summary>
    /// The selectables under the pointer at its last press, release or hold, each with how far along the ray it is met
    /// first.
    /// </summary>
    readonly Dictionary<Selectable, float> raycast_list = [];

    public static PlayerControlsMouse? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate()
    {
        _instance = this;
        last_pos = Input.MousePosition;
    }

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    public bool IsMouseOverUI() => Pointers.IsMouseOverInterface;

    public Vector3 GetPointingPos() => floor_pos;

    /// <summary>The pointer as a share of the screen's width and height.</summary>
    public Vector2 GetScreenPos() => Input.MousePosition / Screen.Size;

    public Vector2 GetClampMousePos() => Vector2.Clamp(Input.MousePosition, Vector2.Zero, Screen.Size);

    public bool IsInRaycast(Selectable select) => raycast_list.ContainsKey(select);

    public bool IsUsingMouse() => using_timer <= 1;

    public bool IsMovingMouse(float offset) => using_timer <= offset;

    public float GetTimeSinceLastMouseMove() => using_timer;

    public bool HasMouse() => has_mouse;

    public bool IsMouseHold() => mouse_hold_left;

    public bool IsMouseHoldRight() => mouse_hold_right;

    public float GetMouseHoldDuration() => hold_total_timer;

    public float GetMouseScroll() => mouse_scroll;

    public Vector2 GetMouseDelta() => mouse_delta;

    public float GetTouchZoom() => zoom_value;

    public float GetTouchRotate() => rotate_value;

    public bool IsDoubleTouch() => Input.Touches.Count > 1;

    public bool IsJoystickActive() => joystick_active;

    public Vector2 GetJoystickPos() => joystick_pos;

    public Vector2 GetJoystickDir() => joystick_dir;
}
