namespace Thornvale;

public enum FreelookMode
{
    Hold = 0,
    Toggle = 10,
    Always = 20,
    Never = 30,
}

/// <summary>
/// The survival camera: it follows the first player at an offset, turns round it by keys and two fingers, zooms by the
/// wheel and pinch, orbits freely while locked, and shakes when the player is hit. It moves after every frame
/// handler, so it sees where the player ended up.
/// </summary>
public partial class TheCamera : Component
{
    const string TargetName = "CameraTarget";

    static TheCamera? _instance;

    /// <summary>Blend rate of the rotation, and one over the smoothing time of the position.</summary>
    public float move_speed = 10;

    /// <summary>Degrees a second for a full turn of the keys.</summary>
    public float rotate_speed = 90;

    /// <summary>Zoom for each notch of the wheel.</summary>
    public float zoom_speed = 0.5f;

    /// <summary>How far in the zoom goes: 0.5 halves the offset.</summary>
    public float zoom_in_max = 0.5f;

    /// <summary>How far out the zoom goes: 1 doubles the offset.</summary>
    public float zoom_out_max = 1;
    public bool inverted_rotate;

    /// <summary>Blends toward where it should be rather than jumping there.</summary>
    public bool smooth_camera = true;

    /// <summary>Degrees for each unit of two fingers' turn.</summary>
    public float rotate_speed_touch = 10;
    public float zoom_speed_touch = 1;
    public FreelookMode freelook_mode = FreelookMode.Hold;

    /// <summary>Degrees a second for each unit of pointer movement while looking freely.</summary>
    public float freelook_speed_x,
        freelook_speed_y;

    /// <summary>What it follows; the first player when unset.</summary>
    public SceneObject? follow_target;

    /// <summary>Where the camera stands relative to what it follows.</summary>
    public Vector3 follow_offset;

    /// <summary>Not read.</summary>
    public Vector3 lookat_offset;

    public Vector3 current_vel;

    /// <summary>The offset after turning, before zooming.</summary>
    public Vector3 rotated_offset;

    /// <summary>From the point it looks after to the camera: the offset after zooming.</summary>
    public Vector3 current_offset;

    /// <summary>Degrees a second of this frame's turn.</summary>
    public float current_rotate;

    /// <summary>From <c>-zoom_out_max</c> to <c>zoom_in_max</c>.</summary>
    public float current_zoom;

    /// <summary>Where the camera is heading.</summary>
    public SceneObject target_transform = null!;

    /// <summary>Looking freely, with the pointer held.</summary>
    public bool is_locked;
    public Camera? cam;

    public Vector3 shake_vector;
    public float shake_timer;
    public float shake_intensity = 1;

    /// <summary>A survival scene always has one; elsewhere this is null.</summary>
    public static TheCamera Get() => SceneSingleton.Live(_instance)!;

    /// <summary>The camera that draws the scene.</summary>
    public static Camera? GetCamera() => _instance.Exists() && _instance.cam != null ? _instance.cam : Camera.Main;

    public Camera? GetCam() => cam;

    protected override void OnCreate()
    {
        _instance = this;
        cam = Owner.Get<Camera>();
        rotated_offset = current_offset = follow_offset;
        target_transform = new SceneObject(TargetName) { Position = Owner.Position, Rotation = Owner.Rotation };
    }

    protected override void OnStart()
    {
        if (PlayerControlsMouse.Get() is { } mouse)
            mouse.onRightClick += _ => ToggleLock();
    }

    // The pointer must not stay hidden in the next scene.
    protected override void OnDestroy()
    {
        SetLockMode(false);
        SceneSingleton.LetGo(ref _instance, this);
    }

    public bool IsLocked() => is_locked;

    /// <summary>Locking also hides the pointer and holds it still.</summary>
    public void SetLockMode(bool locked)
    {
        if (locked == is_locked)
            return;
        is_locked = locked;
        Input.LockCursor(locked);
    }

    public void ToggleLock()
    {
        if (freelook_mode == FreelookMode.Toggle)
            SetLockMode(!is_locked);
    }

    public bool IsFreeRotation() =>
        freelook_mode != FreelookMode.Never && (is_locked || PlayerControls.GetFirst() is { gamepad_controls: true });

    /// <summary>Jumps to look after a point.</summary>
    public void MoveToTarget(Vector3 target) => Owner.Position = target + current_offset;

    /// <summary>Shakes by <paramref name="intensity"/> for so many seconds.</summary>
    public void Shake(float intensity = 1, float duration = 0.2f) =>
        (shake_intensity, shake_timer) = (intensity, duration);

    /// <summary>The point the camera looks after.</summary>
    public Vector3 GetTargetPos() => Owner.Position - current_offset;

    public Vector3 GetTargetPosOffsetFace(float dist) => GetTargetPos() + GetFacingFront() * dist;

    public Vector3 GetFacingDir() => Owner.Forward;

    /// <summary>Forward on screen, along the ground.</summary>
    public Vector3 GetFacingFront() => (Owner.Forward with { Y = 0 }).Normalized;

    public Vector3 GetFacingRight() => (Owner.Right with { Y = 0 }).Normalized;

    public Quaternion GetFacingRotation() => Quaternion.Look(GetFacingFront());

    /// <summary>The camera's turn about the vertical alone.</summary>
    public Quaternion GetRotation() => Quaternion.Euler(0, Owner.Angles.Y, 0);

    /// <summary>From the character toward what lies <paramref name="distance"/> ahead of the camera.</summary>
    public Vector3 GetAimDir(PlayerCharacter character, float distance = 10)
    {
        var far = Owner.Position + Owner.Forward * distance;
        return (far - character.GetColliderCenter()).Normalized;
    }
}
