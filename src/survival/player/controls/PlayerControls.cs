namespace Thornvale;

/// <summary>A gamepad reading that the gamepad binding hands to the controls.</summary>
public delegate Vector2 MoveAction();

/// <inheritdoc cref="MoveAction"/>
public delegate bool PressAction();

/// <summary>
/// One player's keys, turned into movement and pressed-this-frame flags. Readers poll it; each key-down shows in
/// exactly one frame, whichever handler runs first. WASD move; the arrows move through the interface; both move
/// through menus.
/// </summary>
public partial class PlayerControls : Component
{
    static readonly Registry<PlayerControls> controls = [];
    static PlayerControls? control_first;

    public int player_id;

    /// <summary>Interacts, or places what is being built.</summary>
    public Key action_key = Key.Space;
    public Key attack_key = Key.LeftShift;
    public Key jump_key = Key.LeftControl;
    public Key cam_rotate_left = Key.Q;
    public Key cam_rotate_right = Key.E;

    /// <summary>Opens and closes the crafting panel.</summary>
    public Key craft_key = Key.C;
    public Key ui_select = Key.Enter;
    public Key ui_use = Key.RightShift;
    public Key ui_cancel = Key.Backspace;
    public Key menu_accept = Key.Enter;
    public Key menu_cancel = Key.Backspace;
    public Key menu_pause = Key.Escape;

    /// <summary>Filled by <see cref="PadlinkWrap"/>; read only in gamepad mode.</summary>
    public MoveAction? gamepad_move,
        gamepad_freelook,
        gamepad_menu,
        gamepad_dpad,
        gamepad_camera;

    /// <inheritdoc cref="gamepad_move"/>
    public PressAction? gamepad_pause,
        gamepad_action,
        gamepad_attack,
        gamepad_jump,
        gamepad_craft,
        gamepad_use,
        gamepad_accept,
        gamepad_cancel;

    /// <summary>Gamepad mode. Nothing switches it on, so the gamepad has no say.</summary>
    public bool gamepad_controls;

    /// <summary>A <see cref="PadlinkWrap"/> has filled the gamepad slots.</summary>
    public bool gamepad_linked;

    /// <summary>On the ground: x is right and z forward, at most 1 long.</summary>
    public Vector3 move;
    public Vector2 freelook;

    /// <summary>Non-zero only in the frame that a direction is first pushed.</summary>
    public Vector2 menu_move,
        ui_move;

    /// <summary>Whether the direction that gave the last pulse is still pushed.</summary>
    public bool menu_moved,
        ui_moved;

    /// <summary>The camera's turn asked for this frame, -1 to 1.</summary>
    public float rotate_cam;

    public bool press_action,
        press_attack,
        press_jump,
        press_craft,
        press_accept,
        press_cancel,
        press_pause,
        press_ui_select,
        press_ui_use,
        press_ui_cancel;

    public static PlayerControls? Get(int player_id) => controls.ByPlayer(player_id, static each => each.player_id);

    /// <summary>The controls with the lowest player id.</summary>
    public static PlayerControls? GetFirst() => control_first;

    public static Registry<PlayerControls> GetAll() => controls;

    public static bool IsAnyGamePad() => controls.First(static each => each.gamepad_controls) != null;

    public Vector3 GetMove() => move;

    public bool IsMoving() => move.Length() > 0.1f;

    public Vector2 GetFreelook() => freelook;

    public float GetRotateCam() => rotate_cam;

    public Vector2 GetMenuMove() => menu_move;

    public Vector2 GetUIMove() => ui_move;

    public bool IsPressAction() => press_action;

    public bool IsPressAttack() => press_attack;

    public bool IsPressJump() => press_jump;

    public bool IsPressCraft() => press_craft;

    public bool IsPressMenuAccept() => press_accept;

    public bool IsPressMenuCancel() => press_cancel;

    public bool IsPressPause() => press_pause;

    /// <summary>Spends this frame's press of the pause key, so that no other reader acts on it too.</summary>
    public void UsePressPause() => press_pause = false;

    public bool IsPressUISelect() => press_ui_select;

    public bool IsPressUIUse() => press_ui_use;

    public bool IsPressUICancel() => press_ui_cancel;

    public bool IsUIPressAny() => ui_move.Length() > 0.5f;

    public bool IsUIPressLeft() => ui_move.X < -0.5f;

    public bool IsUIPressRight() => ui_move.X > 0.5f;

    public bool IsUIPressUp() => ui_move.Y > 0.5f;

    public bool IsUIPressDown() => ui_move.Y < -0.5f;

    public bool IsMenuPressLeft() => menu_move.X < -0.5f;

    public bool IsMenuPressRight() => menu_move.X > 0.5f;

    public bool IsMenuPressUp() => menu_move.Y > 0.5f;

    public bool IsMenuPressDown() => menu_move.Y < -0.5f;

    public bool IsGamePad() => gamepad_controls;

    protected override void OnCreate()
    {
        controls.Add(this);
        if (control_first == null || player_id < control_first.player_id)
            control_first = this;
        gamepad_controls = false;
    }

    protected override void OnDestroy()
    {
        controls.Remove(this);
        if (control_first == this)
            control_first = controls.NearestBy(int.MaxValue, 0, static (each, _) => each.player_id);
    }
}
