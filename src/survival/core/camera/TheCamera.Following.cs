/*
 * Each late frame runs in a fixed order: input sets the turn rate, zoom and lock, the lock or a
 * gamepad picks the orbit, and the orbit turns `rotated_offset` and `target_transform` together.
 * `FollowOffset` then applies zoom and moves the owner toward that target. `rotated_offset` keeps
 * the unzoomed offset between frames, so zoom never compounds. The turning methods need a live
 * `follow_target`, which `OnLateFrame` checks first.
 */
namespace Thornvale;

// After every frame handler: read the input, turn or orbit, then blend toward the target and shake.
public partial class TheCamera
{
    /// <summary>An orbit that would leave the view's up lower than this has tipped too far.</summary>
    const float LowestUp = 0.2f;

    const float ShakeSize = 0.02f;

    protected override void OnLateFrame()
    {
        // Without a live target this frame only looks for the first player; if there is none, the
        // search repeats next frame.
        if (!follow_target.Exists())
        {
            follow_target = PlayerCharacter.GetFirst()?.Owner;
            return;
        }

        ReadInput();
        if (PlayerControls.GetFirst() is { gamepad_controls: true })
            Input.ShowCursor(!is_locked && PlayerControlsMouse.Get()?.IsUsingMouse() == true);
        if (IsFreeRotation())
            FreeCamera();
        else
            NormalCamera();
        // Only Toggle needs this, since in the other modes `ReadInput` sets the lock anew each
        // frame.
        if (freelook_mode == FreelookMode.Toggle && is_locked && TheUI.Get() is { } ui && ui.IsBlockingPanelOpened())
            SetLockMode(false);
        ApplyShake();
    }

    void ReadInput()
    {
        var keys = PlayerControls.GetFirst();
        var mouse = PlayerControlsMouse.Get();
        // The turn rate starts afresh each frame, while zoom accumulates; missing controls count
        // as zero.
        current_rotate = (keys?.rotate_cam ?? 0) * rotate_speed * (inverted_rotate ? -1 : 1);
        current_rotate += (mouse?.rotate_value ?? 0) * rotate_speed_touch;
        current_zoom += (mouse?.zoom_value ?? 0) * zoom_speed_touch + (mouse?.mouse_scroll ?? 0) * zoom_speed;
        current_zoom = Math.Clamp(current_zoom, -zoom_out_max, zoom_in_max);

        if (freelook_mode == FreelookMode.Hold)
            SetLockMode(mouse?.mouse_hold_right ?? false);
        else if (freelook_mode != FreelookMode.Toggle)
            SetLockMode(freelook_mode == FreelookMode.Always);
    }

    void NormalCamera()
    {
        float angle = current_rotate * Clock.Delta;
        rotated_offset = Quaternion.Around(Vector3.Up, angle) * rotated_offset;
        TurnTarget(Vector3.Up, angle);
        FollowOffset();
    }

    void FreeCamera()
    {
        var look = Vector2.Zero;
        if (is_locked)
            look += PlayerControlsMouse.Get()?.mouse_delta ?? Vector2.Zero;
        if (PlayerControls.GetFirst() is { gamepad_controls: true } pad)
            look += pad.freelook;

        // Position needs no backup, because `FollowOffset` recomputes it from the offset.
        var (rotation, offset) = (target_transform.Rotation, rotated_offset);
        float pitch = -freelook_speed_y * look.Y * Clock.Delta,
            yaw = freelook_speed_x * look.X * Clock.Delta;
        var right = target_transform.Right;
        // The offset takes half the pitch but the view takes all of it: a 10 degree pitch swings
        // the camera 5 degrees round the target.
        rotated_offset = Quaternion.Around(Vector3.Up, yaw) * (Quaternion.Around(right, pitch * 0.5f) * rotated_offset);
        TurnTarget(right, pitch);
        TurnTarget(Vector3.Up, yaw);
        // Up.Y is the cosine of the tilt, so 0.2 allows about 78 degrees; past that, this frame's
        // yaw is undone along with its pitch.
        if (target_transform.Up.Y < LowestUp)
            (target_transform.Rotation, rotated_offset) = (rotation, offset);
        FollowOffset();
    }

    // Turns the target about an axis through the followed object.
    void TurnTarget(Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        var pivot = follow_target!.Position;
        target_transform.Position = pivot + turn * (target_transform.Position - pivot);
        target_transform.Rotation = turn * target_transform.Rotation;
    }

    // Zooming in shortens the offset and zooming out lengthens it; then the camera heads for the target.
    void FollowOffset()
    {
        // A zoom of 0.5 leaves half the offset, and -1 doubles it.
        current_offset = rotated_offset - rotated_offset * current_zoom;
        target_transform.Position = follow_target!.Position + current_offset;
        if (!smooth_camera)
        {
            (Owner.Rotation, Owner.Position) = (target_transform.Rotation, target_transform.Position);
            return;
        }
        // At speed 10 and 60 frames a second, each frame closes about a sixth of the remaining
        // angle.
        Owner.Rotation = Maths.Slerp(Owner.Rotation, target_transform.Rotation, move_speed * Clock.Delta);
        Owner.Position = Maths.SmoothDamp(
            Owner.Position,
            target_transform.Position,
            ref current_vel,
            1 / move_speed,
            Clock.Delta
        );
    }

    void ApplyShake()
    {
        if (shake_timer <= 0)
            return;
        // The remaining time drives both waves, at 4 and 3.5 cycles a second, so the two axes
        // drift out of step.
        shake_timer -= Clock.Delta;
        shake_vector = new Vector3(
            MathF.Cos(shake_timer * MathF.PI * 8) * ShakeSize,
            MathF.Sin(shake_timer * MathF.PI * 7) * ShakeSize,
            0
        );
        Owner.Position += shake_vector * shake_intensity;
    }
}
