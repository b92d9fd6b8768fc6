/*
 * Each frame, OnFrame rebuilds the polled fields from the keyboard, lets ReadGamepad add to them
 * if a pad is linked and gamepad mode is on, and only then pulses and clamps the sums. Just
 * menu_moved and ui_moved carry over between frames, since Pulse needs them to tell a fresh push
 * from a held one.
 */
namespace Thornvale;

public partial class PlayerControls
{
    /// <summary>How far a combined direction must be pushed to count as a pulse, and let go of to allow the next.</summary>
    const float PulseThreshold = 0.5f;

    protected override void OnFrame()
    {
        (move, freelook, menu_move, ui_move, rotate_cam) = (default, default, default, default, 0);

        var keys = Direction(Key.A, Key.D, Key.S, Key.W);
        var arrows = Direction(Key.Left, Key.Right, Key.Down, Key.Up);
        if (Input.IsHeld(cam_rotate_left))
            rotate_cam -= 1;
        if (Input.IsHeld(cam_rotate_right))
            rotate_cam += 1;

        press_action = Input.WasPressed(action_key);
        press_attack = Input.WasPressed(attack_key);
        press_jump = Input.WasPressed(jump_key);
        press_craft = Input.WasPressed(craft_key);
        press_accept = Input.WasPressed(menu_accept);
        press_cancel = Input.WasPressed(menu_cancel);
        press_pause = Input.WasPressed(menu_pause);
        press_ui_select = Input.WasPressed(ui_select);
        press_ui_use = Input.WasPressed(ui_use);
        press_ui_cancel = Input.WasPressed(ui_cancel);

        // W with Up adds up to (0, 2), while S with Up cancels to zero and gives no pulse.
        var menu = arrows + keys;
        move = new(keys.X, 0, keys.Y);
        if (gamepad_linked && gamepad_controls)
            ReadGamepad(ref menu, ref arrows);

        menu_move = Pulse(menu, ref menu_moved);
        ui_move = Pulse(arrows, ref ui_moved);
        // Cuts W with D, about 1.41 long, back to 1, but leaves a stick pushed to 0.5 as it is.
        move = move.Normalized * MathF.Min(move.Length(), 1);
        freelook = freelook.Normalized * MathF.Min(freelook.Length(), 1);
    }

    /// <summary>
    /// Adds to the keyboard's readings rather than replacing them; an empty slot counts as zero or
    /// not pressed.
    /// </summary>
    void ReadGamepad(ref Vector2 menu, ref Vector2 arrows)
    {
        var stick = gamepad_move?.Invoke() ?? default;
        move += new Vector3(stick.X, 0, stick.Y);
        freelook += gamepad_freelook?.Invoke() ?? default;
        rotate_cam += gamepad_camera?.Invoke().X ?? 0;
        menu += gamepad_menu?.Invoke() ?? default;
        arrows += gamepad_dpad?.Invoke() ?? default;

        press_action |= Pressed(gamepad_action);
        press_attack |= Pressed(gamepad_attack);
        press_jump |= Pressed(gamepad_jump);
        press_craft |= Pressed(gamepad_craft);
        press_pause |= Pressed(gamepad_pause);
        press_ui_use |= Pressed(gamepad_use);
        bool accept = Pressed(gamepad_accept),
            cancel = Pressed(gamepad_cancel);
        (press_accept, press_ui_select) = (press_accept || accept, press_ui_select || accept);
        (press_cancel, press_ui_cancel) = (press_cancel || cancel, press_ui_cancel || cancel);

        static bool Pressed(PressAction? slot) => slot?.Invoke() ?? false;
    }

    /// <summary>The direction in the frame it first passes the threshold, else zero; holding it does not repeat.</summary>
    static Vector2 Pulse(Vector2 direction, ref bool moved)
    {
        // Lengths of 1, 1, 0.3, 1 pulse on the first and last frames. Turning from left to up
        // without dropping below the threshold gives no second pulse, and exactly 0.5 changes
        // nothing.
        float length = direction.Length();
        if (length < PulseThreshold)
            moved = false;
        else if (!moved && length > PulseThreshold)
        {
            moved = true;
            return direction;
        }
        return default;
    }

    /// <summary>
    /// Opposite keys held together cancel out: 1 - 1 = 0.
    /// </summary>
    static Vector2 Direction(Key left, Key right, Key down, Key up) =>
        new(Held(right) - Held(left), Held(up) - Held(down));

    static float Held(Key key) => Input.IsHeld(key) ? 1 : 0;
}
