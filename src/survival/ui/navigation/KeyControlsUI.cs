/*
 * Turns one player's gamepad presses into focus and selection changes on the slot panels. Each
 * frame OnFrame reads at most one direction, gives it to Navigate, drops a focus that has gone out
 * of sight, and only then passes on select, use, cancel and attack, so these act on the slot just
 * moved to. Navigate follows a slot's link through NavigateTo, or else steps by index through
 * NavigateAuto; both can call it again, sharing one countdown of steps. The focus is kept by
 * UISlotPanel and the selected index by the panel, not here.
 */
namespace Thornvale;

/// <summary>
/// Drives the slot panels by directions in gamepad mode: one panel holds the focus, its selection moves over its slots
/// by neighbour links or by rows and columns, and select, use and cancel reach the selected slot. Gamepad mode never
/// comes on in this game, so this stays idle; the pointer and the number keys do the same work.
/// </summary>
public class KeyControlsUI : Component
{
    /// <summary>Links between hidden panels could lead round in a ring; a walk gives up after this many steps.</summary>
    const int MostSteps = 32;

    static readonly Registry<KeyControlsUI> controls_ui_list = [];

    public int player_id;

    /// <summary>Focused when navigation starts that way with nothing focused.</summary>
    public UISlotPanel? default_top,
        default_down,
        default_left,
        default_right;

    protected override void OnCreate() => controls_ui_list.Add(this);

    protected override void OnDestroy() => controls_ui_list.Remove(this);

    protected override void OnFrame()
    {
        if (PlayerControls.Get(player_id) is not { } controls || !controls.IsGamePad())
            return;

        Vector2? dir =
            controls.IsUIPressLeft() ? new(-1, 0)
            : controls.IsUIPressRight() ? new(1, 0)
            : controls.IsUIPressUp() ? new(0, 1)
            : controls.IsUIPressDown() ? new(0, -1)
            : null;
        if (dir is { } pressed)
            Navigate(GetFocusedPanel(), pressed);

        // Read again because the move above may have changed or dropped the focus. A visible panel
        // with no selected slot keeps it.
        var panel = GetFocusedPanel();
        if (panel != null && (!panel.IsVisible() || panel.GetSelectSlot() is { } shown && !shown.IsVisible()))
            StopNavigate();

        if (controls.IsPressUISelect())
        {
            GetSelectedSlot()?.KeyPressAccept();
            // Only a fully visible text closes here, so one still fading in after the accept above
            // stays up; cancel closes it as soon as it is visible at all.
            if (ReadPanel.Get(0) is { } reading && reading.IsFullyVisible())
                reading.Hide();
        }
        if (controls.IsPressUIUse())
            GetSelectedSlot()?.KeyPressUse();
        if (controls.IsPressUICancel())
        {
            GetSelectedSlot()?.KeyPressCancel();
            if (ReadPanel.Get(0) is { } reading && reading.IsVisible())
                reading.Hide();
        }
        if (controls.IsPressAttack() && GetFocusedPanel() is InventoryPanel or EquipPanel)
        {
            ItemSlotPanel.CancelSelectionAll();
            UISlotPanel.UnfocusAll();
        }
    }

    public static KeyControlsUI? Get(int player_id) =>
        controls_ui_list.ByPlayer(player_id, static each => each.player_id);

    public static Registry<KeyControlsUI> GetAll() => controls_ui_list;

    /// <summary>
    /// Takes no player id: the focus is shared, so the instances of all players see the same panel.
    /// </summary>
    public UISlotPanel? GetFocusedPanel() => UISlotPanel.GetFocusedPanel();

    public UISlot? GetSelectedSlot() => GetFocusedPanel()?.GetSelectSlot();

    public int GetSelectedIndex() => GetFocusedPanel()?.selection_index ?? -1;

    public bool IsPanelFocus() => GetFocusedPanel() != null;

    public bool IsPanelFocusItem() => GetSelectedSlot() is ItemSlot { item: not null };

    public bool IsGamePad() => PlayerControls.Get(player_id)?.IsGamePad() == true;

    /// <summary>
    /// A tilt of 0.1 or less counts as none. Navigation tests left and right before up and down, so
    /// (0.5, 0.9) goes right.
    /// </summary>
    public static bool IsLeft(Vector2 dir) => dir.X < -0.1f;

    public static bool IsRight(Vector2 dir) => dir.X > 0.1f;

    public static bool IsUp(Vector2 dir) => dir.Y > 0.1f;

    public static bool IsDown(Vector2 dir) => dir.Y < -0.1f;

    public void Navigate(Vector2 dir) => Navigate(GetFocusedPanel(), dir);

    public void Navigate(UISlotPanel? panel, Vector2 dir) => Navigate(panel, dir, MostSteps);

    /// <summary>Hides this player's action menus and drops the focus.</summary>
    public void StopNavigate()
    {
        ActionSelector.Get(player_id)?.Hide(false);
        ActionSelectorUI.Get(player_id)?.Hide(false);
        UISlotPanel.UnfocusAll();
    }

    void Navigate(UISlotPanel? panel, Vector2 dir, int steps)
    {
        if (steps <= 0)
            return;
        // With no slot selected, the direction only focuses its default panel; where that is
        // unset, nothing changes.
        if (panel?.GetSelectSlot() is not { } slot)
        {
            var start =
                IsLeft(dir) ? default_left
                : IsRight(dir) ? default_right
                : IsUp(dir) ? default_top
                : IsDown(dir) ? default_down
                : null;
            start?.Focus();
            return;
        }

        var next =
            IsLeft(dir) ? slot.left
            : IsRight(dir) ? slot.right
            : IsUp(dir) ? slot.top
            : IsDown(dir) ? slot.down
            : null;
        if (next != null)
            NavigateTo(next, dir, steps - 1);
        else
            NavigateAuto(panel, dir, steps - 1);
    }

    void NavigateTo(UISlot slot, Vector2 dir, int steps)
    {
        // The index is set after Focus, so the linked slot is the one left selected. If its panel
        // is hidden, the walk goes on from that panel's own selected slot, not from the linked
        // one.
        if (slot.GetParent() is { } parent && parent.IsVisible())
        {
            parent.Focus();
            parent.selection_index = slot.index;
        }
        else
            Navigate(slot.GetParent(), dir, steps);
    }

    void NavigateAuto(UISlotPanel panel, Vector2 dir, int steps)
    {
        int previous = panel.selection_index;
        // With 4 slots per row, index 5 becomes 4 for left, 6 for right, 1 for up and 9 for down.
        panel.selection_index +=
            IsLeft(dir) ? -1
            : IsRight(dir) ? 1
            : IsUp(dir) ? -panel.slots_per_row
            : IsDown(dir) ? panel.slots_per_row
            : 0;

        if (panel.IsSelectedInvisible())
            Navigate(panel, dir, steps);
        // Checked after any walk over invisible slots. Leaving the valid slots either gives up the
        // focus or puts back the index this step began with.
        if (!panel.IsSelectedValid())
        {
            if (panel.unfocus_when_out)
                UISlotPanel.UnfocusAll();
            else
                panel.selection_index = previous;
        }
    }
}
