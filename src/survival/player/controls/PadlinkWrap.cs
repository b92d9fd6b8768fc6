namespace Thornvale;

/// <summary>
/// Binds the gamepad to one player's <see cref="PlayerControls"/>. The controls read the binding only in gamepad mode,
/// which nothing switches on, so this stays idle; a pad that is not plugged in reads as released and centred.
/// </summary>
public class PadlinkWrap : Component
{
    /// <summary>How far a stick must go, from below it, to count as one push through a menu.</summary>
    const float MenuPush = 0.5f;

    public int player_id;

    public Key action = Key.PadSouth;
    public Key attack = Key.PadWest;
    public Key attack2 = Key.PadRightShoulder;
    public Key jump = Key.PadNorth;
    public Key use = Key.PadWest;
    public Key craft = Key.PadLeftShoulder;
    public Key menu_accept = Key.PadSouth;
    public Key menu_cancel = Key.PadEast;
    public Key menu_pause = Key.PadStart;
    public Key camera_left = Key.PadLeftTrigger;
    public Key camera_right = Key.PadRightTrigger;

    /// <summary>The left stick as it stood in the frame before.</summary>
    Vector2 last_stick;

    protected override void OnStart()
    {
        if (PlayerControls.Get(player_id) is not { } controls)
            return;
        controls.gamepad_linked = true;
        controls.gamepad_action = () => Input.WasPressed(action);
        controls.gamepad_attack = () => Input.WasPressed(attack) || Input.WasPressed(attack2);
        controls.gamepad_jump = () => Input.WasPressed(jump);
        controls.gamepad_use = () => Input.WasPressed(use);
        controls.gamepad_craft = () => Input.WasPressed(craft);
        controls.gamepad_accept = () => Input.WasPressed(menu_accept);
        controls.gamepad_cancel = () => Input.WasPressed(menu_cancel);
        controls.gamepad_pause = () => Input.WasPressed(menu_pause);
        controls.gamepad_camera = () => new(Axis(camera_right) - Axis(camera_left), 0);
        controls.gamepad_move = () => Input.LeftStick;
        controls.gamepad_freelook = () => Input.RightStick;
        controls.gamepad_menu = () => StickPush() + Dpad();
        controls.gamepad_dpad = Dpad;
    }

    protected override void OnLateFrame() => last_stick = Input.LeftStick;

    static float Axis(Key key) => Input.IsHeld(key) ? 1 : 0;

    static float AxisByPress(Key key) => Input.WasPressed(key) ? 1 : 0;

    static Vector2 Dpad() =>
        new(AxisByPress(Key.PadRight) - AxisByPress(Key.PadLeft), AxisByPress(Key.PadUp) - AxisByPress(Key.PadDown));

    Vector2 StickPush()
    {
        var stick = Input.LeftStick;
        return new(Pushed(last_stick.X, stick.X), Pushed(last_stick.Y, stick.Y));

        static float Pushed(float before, float now) =>
            MathF.Abs(before) < MenuPush && MathF.Abs(now) >= MenuPush ? MathF.Sign(now) : 0;
    }
}
