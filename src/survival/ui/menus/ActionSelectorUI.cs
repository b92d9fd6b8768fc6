/*
 * Fills a row of buttons with the actions an item allows, places them at the item's slot and runs
 * the one chosen. Show stores the slot and has RefreshSelector set the buttons before the menu
 * opens. A click reaches OnClick directly, an accept press through OnAccept, and both end in
 * OnClickAction, which reads the stored slot. A right click in the world, a cancel press or a use
 * press closes the menu without running anything.
 */
namespace Thornvale;

/// <summary>The menu of what can be done with an inventory item, opened at its slot by a right press.</summary>
public class ActionSelectorUI : UISlotPanel
{
    static readonly Registry<ActionSelectorUI> selector_list = [];

    /// <summary>Hears the flag "Solo" and the trigger "Hide".</summary>
    public Animator? animator;

    public PlayerUI? parent_ui;

    /// <summary>The slot whose item's actions are listed; kept after the menu closes.</summary>
    public ItemSlot? slot;

    /// <summary>The panel that held the keyboard focus before the menu took it.</summary>
    public UISlotPanel? prev_panel;

    /// <summary>
    /// Kept so that OnDestroy can unsubscribe the very delegate that OnStart added; a fresh lambda
    /// would not match it.
    /// </summary>
    Action<Vector3>? on_world_right_click;

    protected override void OnCreate()
    {
        base.OnCreate();
        selector_list.Add(this);
        animator = Owner.Get<Animator>();
        parent_ui = Owner.InParents<PlayerUI>();
        // RefreshSelector casts slots to ActionSelectorButton unchecked and relies on this test.
        foreach (var button in slots)
            if (button is not ActionSelectorButton)
                throw new InvalidOperationException($"Every slot of the action menu {Owner.Name} must be a button.");
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (PlayerControlsMouse.Get() is { } mouse)
        {
            on_world_right_click = _ => Hide(false);
            mouse.onRightClick += on_world_right_click;
        }
        onClickSlot += OnClick;
        onPressAccept += OnAccept;
        onPressCancel += OnCancel;
        onPressUse += OnCancel;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        selector_list.Remove(this);
        if (on_world_right_click != null && PlayerControlsMouse.Get() is { } mouse)
            mouse.onRightClick -= on_world_right_click;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (visible && !focused && PlayerControls.IsAnyGamePad())
        {
            // Read before Focus, so that OnAccept can hand the focus back to that panel.
            prev_panel = GetFocusedPanel();
            Focus();
        }
    }

    public static ActionSelectorUI? Get(int player_id) =>
        selector_list.First(player_id, static (menu, id) => menu.GetPlayer()?.player_id == id);

    public static new Registry<ActionSelectorUI> GetAll() => selector_list;

    /// <summary>
    /// A menu outside any player's display serves the first player character.
    /// </summary>
    public PlayerCharacter? GetPlayer() => parent_ui.Exists() ? parent_ui.GetPlayer() : PlayerCharacter.GetFirst();

    public void Show(ItemSlot? slot)
    {
        var player = GetPlayer();
        if (slot == null || player == null)
            return;
        // While the menu stays open on one slot, its list is not rebuilt.
        if (visible && this.slot == slot)
            return;
        this.slot = slot;
        RefreshSelector(player);
        Owner.Position = slot.Owner.Position;
        Owner.SetActive(true);
        animator?.Reset();
        // Depends on RefreshSelector having switched the buttons on or off above.
        animator?.Set("Solo", CountActiveSlots() == 1);
        selection_index = 0;
        Show(false);
    }

    public override void Hide(bool instant = false)
    {
        if (!visible)
            return;
        base.Hide(instant);
        animator?.Fire("Hide");
    }

    void RefreshSelector(PlayerCharacter player)
    {
        foreach (var button in slots)
            button.Owner.SetActive(false);
        if (slot?.GetItem() is not { } item)
            return;
        // Counts filled buttons, not actions, so skipped actions leave no gap. With three buttons
        // and five actions, of which only the second is automatic and the rest can be done, the
        // first, third and fourth are listed and the fifth is dropped.
        int j = 0;
        foreach (var action in item.actions)
        {
            if (j >= slots.Length)
                break;
            if (action.IsAuto() || !action.CanDoAction(player, slot))
                continue;
            ((ActionSelectorButton)slots[j]).SetButton(action, action.TitleFor(player, slot));
            j++;
        }
    }

    void OnClick(UISlot button)
    {
        if (button is ActionSelectorButton chosen)
            OnClickAction(chosen.action);
    }

    /// <summary>The selection is cancelled and the menu closed before the action runs.</summary>
    public void OnClickAction(SAction? action)
    {
        if (!visible || action == null || slot == null || GetPlayer() is not { } player)
            return;
        PlayerUI.Get(player.player_id)?.CancelSelection();
        Hide(false);
        // Asked again because the answer may have changed since the list was filled.
        if (action.CanDoAction(player, slot))
            action.DoAction(player, slot);
    }

    void OnAccept(UISlot button)
    {
        OnClick(button);
        UnfocusAll();
        // Comes after UnfocusAll, which would otherwise take this focus away too.
        prev_panel?.Focus();
    }

    void OnCancel(UISlot button)
    {
        ItemSlotPanel.CancelSelectionAll();
        Hide(false);
    }
}
