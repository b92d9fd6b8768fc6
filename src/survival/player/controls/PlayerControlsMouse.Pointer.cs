namespace Thornvale;

public partial class PlayerControlsMouse
{
    const float LongClickSeconds = 0.5f;
    const float HoldSeconds = 0.2f;

    /// <summary>In pixels: a press that wanders further from where it began is no long click.</summary>
    const float LongClickSlack = 5;

    /// <summary>In pixels: anything less is not the pointer moving.</summary>
    const float StillSlack = 0.01f;

    /// <summary>The pointer's movement axes count this much per pixel.</summary>
    const float AxisPerPixel = 0.1f;

    /// <summary>In degrees: the most that two fingers turn the camera in one frame.</summary>
    const float LargestTwist = 45;

    protected override void OnFrame()
    {
        var pointer = Input.MousePosition;
        bool pressed = Input.WasPressed(Key.MouseLeft);
        if (pressed)
        {
            (hold_start, can_long_click, is_holding) = (pointer, true, true);
            (hold_timer, hold_total_timer) = (0, 0);
            Click();
        }
        if (Input.WasReleased(Key.MouseLeft))
            Raise(onRelease);
        if (Input.WasPressed(Key.MouseRight))
            Raise(onRightClick);

        mouse_scroll = Input.Wheel;
        mouse_delta = Input.MouseDelta * AxisPerPixel;
        if (Vector2.Distance(pointer, last_pos) > StillSlack)
            (using_timer, last_pos) = (0, pointer);

        bool overUI = IsMouseOverUI();
        mouse_hold_left = Input.IsHeld(Key.MouseLeft) && !overUI;
        mouse_hold_right = Input.IsHeld(Key.MouseRight) && !overUI;
        if (mouse_hold_left || mouse_hold_right)
            using_timer = 0;
        using_timer += Clock.Delta;
        has_mouse |= using_timer <= 1;

        is_holding &= mouse_hold_left;
        can_long_click &= mouse_hold_left && Vector2.Distance(pointer, hold_start) <= LongClickSlack;
        if (is_holding)
            Hold();

        Steer(pointer, pressed);
        Pinch();
    }

    void Hold()
    {
        hold_timer += Clock.Delta;
        hold_total_timer += Clock.Delta;
        if (can_long_click)
        {
            if (hold_timer > LongClickSeconds)
            {
                (hold_timer, can_long_click) = (0, false);
                Raise(onLongClick);
            }
        }
        else if (hold_timer > HoldSeconds)
            Raise(onHold);
    }

    /// <summary>A drag of the first finger as a joystick centred where the press began.</summary>
    void Steer(Vector2 pointer, bool pressed)
    {
        if (pressed)
            (joystick_pos, joystick_dir, joystick_active, joystick_over_ui) = (
                pointer,
                default,
                false,
                IsMouseOverUI()
            );
        if (!Input.IsHeld(Key.MouseLeft))
            (joystick_active, joystick_dir) = (false, default);
        else if (!joystick_over_ui)
        {
            var offset = (pointer - joystick_pos) / Screen.Height;
            float length = offset.Length();
            joystick_active |= length > mobile_joystick_threshold;
            var push = length < mobile_joystick_threshold ? default : offset / mobile_joystick_sensitivity;
            joystick_dir = push.Normalized * MathF.Min(push.Length(), 1);
        }
    }

    /// <summary>Two fingers: how far they spread and how far they turned since the frame before.</summary>
    void Pinch()
    {
        (zoom_value, rotate_value) = (0, 0);
        if (Input.Touches.Count != 2)
        {
            is_zoom_mode = false;
            return;
        }
        var (p1, p2) = (Input.Touches[0].Position, Input.Touches[1].Position);
        if (is_zoom_mode)
        {
            zoom_value = (Vector2.Distance(p1, p2) - Vector2.Distance(prev_touch1, prev_touch2)) / Screen.Height;
            rotate_value = Math.Clamp(SignedAngle(prev_touch2 - prev_touch1, p2 - p1), -LargestTwist, LargestTwist);
        }
        (prev_touch1, prev_touch2, joystick_active, is_zoom_mode) = (p1, p2, false, true);
    }

    /// <summary>In degrees, anticlockwise positive.</summary>
    static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Maths.RadiansToDegrees;
}
