/*
 * Fills its cells with the crafting groups that yield at least one craftable recipe and hands the
 * chosen group to the same player's CraftSubPanel, which in turn opens recipes on a
 * CraftInfoPanel. The three find one another through static registries searched by player id.
 * Clicks arrive at OnClick, and so does the focused selection by way of RefreshPanel. RefreshPanel
 * also compares the player's station with current_staton and rebuilds the cells when they differ.
 */
namespace Thornvale;

/// <summary>
/// The crafting bar: the recipe categories the player can use where it stands, one cell each. Choosing one opens its
/// recipes; the bar rebuilds itself when the player walks up to or away from a crafting station.
/// </summary>
public class CraftPanel : UISlotPanel
{
    static readonly Registry<CraftPanel> panel_list = [];

    /// <summary>Its flag "Visible" follows the panel.</summary>
    public Animator? animator;

    public PlayerUI? parent_ui;

    /// <summary>The station the categories were last built for.</summary>
    public CraftStation? current_staton;

    /// <summary>
    /// Index of the category last chosen in OnClick; CancelSelection, which Show and Hide both
    /// call, sets it back to -1.
    /// </summary>
    public int selected_slot = -1;

    /// <summary>The category last opened by the keyboard selection.</summary>
    public UISlot? prev_slot;

    /// <summary>
    /// Kept in fields because OnDestroy must remove the very delegates that OnStart added; a lambda
    /// written anew there would not match them.
    /// </summary>
    Action<Vector3>? on_world_click;
    Action<Vector3>? on_world_right_click;

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list.Add(this);
        parent_ui = Owner.InParents<PlayerUI>();
        if (!Array.TrueForAll(slots, static slot => slot is CategorySlot))
            Log.Error("Every slot of a crafting bar must be a category slot: " + Owner.Name);
        animator?.Set("Visible", visible);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (PlayerControlsMouse.Get() is { } mouse)
        {
            on_world_click = _ => CancelSubSelection();
            on_world_right_click = _ => CancelSelection();
            mouse.onClick += on_world_click;
            mouse.onRightClick += on_world_right_click;
        }
        onClickSlot += OnClick;
        onPressAccept += _ => GetSubPanel()?.Focus();
        onPressCancel += _ =>
        {
            Toggle(false);
            GetSubPanel()?.Hide(false);
            UnfocusAll();
        };
        RefreshCategories();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        panel_list.Remove(this);
        if (PlayerControlsMouse.Get() is { } mouse)
        {
            mouse.onClick -= on_world_click;
            mouse.onRightClick -= on_world_right_click;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (
            PlayerControls.Get(GetPlayerID()) is { } controls
            && !controls.IsGamePad()
            && (controls.IsPressAction() || controls.IsPressAttack())
        )
            CancelSubSelection();
    }

    public override void RefreshPanel()
    {
        var player = GetPlayer();
        var station = player?.Crafting?.GetCraftStation();
        if (station != current_staton)
        {
            current_staton = station;
            RefreshCategories();
        }

        var sub = GetSubPanel();
        // Takes the focus for a gamepad player when neither this bar nor the recipe list has it.
        // The `is var` pattern matches null too, so having no focused panel also counts.
        if (
            GetFocusedPanel() is var holder
            && holder != this
            && holder != sub
            && TheUI.Get() is { } ui
            && !ui.IsBlockingPanelOpened()
            && PlayerControls.Get(GetPlayerID())?.IsGamePad() == true
            && player != null
            && !player.Crafting!.IsBuildMode()
        )
        {
            Focus();
            CraftInfoPanel.Get(GetPlayerID())?.Hide(false);
        }

        if (focused)
        {
            // With no active cell the upper bound is Max(0, -1) = 0, which keeps Clamp from
            // throwing on a maximum below its minimum; with 3 cells an index of 5 becomes 2.
            selection_index = Math.Clamp(selection_index, 0, Math.Max(0, CountActiveSlots() - 1));
            // OnClick closes a category that is already open, so it runs only for a new cell or a
            // hidden list; calling it on each refresh would flip the recipes open and shut.
            if (GetSelectSlot() is { } slot && (slot != prev_slot || sub?.IsVisible() == false))
            {
                OnClick(slot);
                sub?.selection_index = 0;
                prev_slot = slot;
            }
        }
    }

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        CancelSelection();
        animator?.Set("Visible", true);
        GetSubPanel()?.Hide(false);
        RefreshCategories();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        CancelSelection();
        animator?.Set("Visible", false);
        GetSubPanel()?.Hide(false);
    }

    public void RefreshCategories()
    {
        foreach (var slot in slots)
            slot.Hide();
        if (GetPlayer() is not { Crafting: { } crafting } player)
            return;

        // Filled cells are packed from the start: of groups A, B and C with B empty, A takes slot
        // 0 and C slot 1. Groups left when the slots run out are not shown.
        int j = 0;
        foreach (var group in crafting.GetCraftGroups())
            if (j < slots.Length && CraftData.GetAllCraftableInGroup(player, group).Count > 0)
            {
                ((CategorySlot)slots[j]).SetSlot(group);
                j++;
            }
        GetSubPanel()?.Hide(false);
    }

    /// <summary>Choosing the open category again closes its recipes.</summary>
    void OnClick(UISlot slot)
    {
        if (slot is not CategorySlot category)
            return;
        foreach (var each in slots)
            each.UnselectSlot();
        var sub = GetSubPanel();
        if (sub == null)
            return;
        // Hiding the list clears its category, so a later click on the same cell opens it again.
        // The marks were removed above, which leaves a closed category unselected.
        if (category.group == sub.GetCurrentCategory())
        {
            sub.Hide(false);
            return;
        }
        selected_slot = slot.index;
        slot.SelectSlot();
        if (category.group != null)
            sub.ShowCategory(category.group);
    }

    public void CancelSelection()
    {
        selected_slot = -1;
        foreach (var slot in slots)
            slot.UnselectSlot();
        CancelSubSelection();
    }

    public void CancelSubSelection() => GetSubPanel()?.CancelSelection();

    public int GetSelected() => selected_slot;

    CraftSubPanel? GetSubPanel() => CraftSubPanel.Get(GetPlayerID());

    /// <summary>The display's player, or the first player when the bar sits on no display.</summary>
    public PlayerCharacter? GetPlayer() => parent_ui != null ? parent_ui.GetPlayer() : PlayerCharacter.GetFirst();

    public int GetPlayerID() => GetPlayer()?.player_id ?? 0;

    /// <summary>
    /// A panel without a player compares null with the id and is passed over, even for id 0, which
    /// GetPlayerID returns in that case.
    /// </summary>
    public static CraftPanel? Get(int player_id) =>
        panel_list.First(player_id, static (panel, id) => panel.GetPlayer()?.player_id == id);

    public static new Registry<CraftPanel> GetAll() => panel_list;
}
