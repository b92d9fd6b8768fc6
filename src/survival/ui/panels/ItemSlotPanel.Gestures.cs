/*
 * Turns presses, drags and keys on item slots into changes of the inventory records, by way of two
 * selection indexes: one for the stack waiting to be moved, one for the slot whose action menu is
 * open. A first click chooses a stack; a second click, or a drop on another slot, goes through
 * MergeSlots, which picks one of combining, an item action, a swap or a single-unit move. The
 * methods that move items change the records through the player's inventory or directly, then drop
 * the selection once nothing is left to place. Slots are repainted by the panel's next refresh,
 * not here.
 */
namespace Thornvale;

// What a press, a right press, a drag and the keys on a slot do to the inventories.
public partial class ItemSlotPanel
{
    void OnClick(UISlot uislot)
    {
        if (uislot is not ItemSlot clicked)
            return;
        // Kept before the reset below, since the test for a second tap on the menu's own slot
        // still needs it.
        int right_slot = selected_right_slot;
        ActionSelectorUI.Get(GetPlayerID())?.Hide(false);
        selected_right_slot = -1;

        var selected = GetSelectedSlotInAllPanels();
        if (clicked.index == right_slot)
        {
            // Clicking the slot whose menu was open only closes the menu.
            selected_slot = selected_right_slot = -1;
            return;
        }

        // The selected slot may belong to another panel, which is how stacks travel between
        // inventories.
        if (selected != null)
        {
            MergeSlots(selected, clicked);
            onMergeSlot?.Invoke(selected, clicked);
        }
        else if (clicked.GetItem() is { } item)
        {
            CancelSelectionAll();
            // Set only after CancelSelectionAll, which clears this panel too.
            selected_slot = clicked.index;
            if (GetPlayer() is { } player && item.FindAutoAction(player, clicked) is { } auto)
                auto.DoSelectAction(player, clicked);
            OfferOnChoosing(clicked, item);
            onSelectSlot?.Invoke(clicked);
        }
    }

    // The chosen cell stays chosen under its menu: a tap on another cell still moves it there, and a second tap on it
    // lets it go and closes the menu.
    void OfferOnChoosing(ItemSlot chosen, ItemData item)
    {
        // The item was read before the auto action ran, so the record is asked again: no menu
        // opens over a slot that has since been emptied.
        if (GetPlayer() is not { } player || chosen.GetInventoryItem() == null)
            return;
        if (!Array.Exists(item.actions, each => each.IsOfferedOnChoosing && each.CanDoAction(player, chosen)))
            return;
        selected_right_slot = chosen.index;
        ActionSelectorUI.Get(GetPlayerID())?.Show(chosen);
    }

    void OnClickRight(UISlot uislot)
    {
        if (uislot is not ItemSlot slot)
            return;
        // Unlike a choosing click, this leaves no stack waiting, so the next click on another slot
        // of this panel does not merge from here.
        selected_slot = selected_right_slot = -1;
        ActionSelectorUI.Get(GetPlayerID())?.Hide(false);

        if (slot.GetItem() is not { } item)
            return;
        if (GetPlayer() is { } player && item.FindAutoAction(player, slot) is { } auto)
            auto.DoAction(player, slot);
        if (slot.GetInventoryItem() != null && item.actions.Length > 0)
        {
            selected_right_slot = slot.index;
            ActionSelectorUI.Get(GetPlayerID())?.Show(slot);
        }
    }

    /// <summary>A selected slot meets a clicked one: combine, merge, swap or move one unit, whichever applies.</summary>
    public void MergeSlots(ItemSlot? selected_slot, ItemSlot? clicked_slot)
    {
        if (selected_slot == null || clicked_slot == null || GetPlayer() is not { } player)
            return;
        var item1 = selected_slot.GetItem();
        var item2 = clicked_slot.GetItem();
        // Either panel's limit counts, so that a whole stack never pours into a panel that takes one at a time.
        bool limited = IsLimited(selected_slot) || IsLimited(clicked_slot);

        if (item1 != null && item2 != null)
        {
            if (selected_slot == clicked_slot)
            {
                this.selected_slot = selected_right_slot = -1;
                return;
            }
            // Equal items under a limit fall through: a merge action may still apply, otherwise
            // the equality test further down ends it.
            if (item1 == item2 && !limited)
            {
                CombineItems(selected_slot, clicked_slot);
                return;
            }
            // The first item's action is tried before the second's; the slots trade places in the
            // second try because the action's owner goes first.
            if (item1.FindMergeAction(item2) is { } action1 && action1.CanDoAction(player, selected_slot, clicked_slot))
            {
                DoMergeAction(action1, selected_slot, clicked_slot);
                return;
            }
            if (item2.FindMergeAction(item1) is { } action2 && action2.CanDoAction(player, clicked_slot, selected_slot))
            {
                DoMergeAction(action2, clicked_slot, selected_slot);
                return;
            }
        }

        // Also ends the case of two empty slots, where both items are null.
        if (item1 == item2)
            return;
        // Under a limit between two inventories, one tool against one other tool swaps, since
        // nothing more than a unit crosses. Five apples onto an empty slot send one; five apples
        // onto a different item do nothing.
        bool one_each = selected_slot.GetQuantity() <= 1 && clicked_slot.GetQuantity() <= 1;
        bool same_store = !limited || selected_slot.GetInventory() == clicked_slot.GetInventory();
        if (same_store || one_each)
            SwapItems(selected_slot, clicked_slot);
        else if (item2 == null)
            SetOneItem(selected_slot, clicked_slot);
    }

    static bool IsLimited(ItemSlot slot) => slot.GetParent() is ItemSlotPanel { limit_one_item: true };

    public void CombineItems(ItemSlot slot1, ItemSlot slot2)
    {
        var (inventory1, inventory2) = (slot1.GetInventory(), slot2.GetInventory());
        if (inventory1 == null || inventory2 == null || GetPlayer()?.Inventory is not { } pockets)
            return;
        // Worn items are never stacked, and as MergeSlots returns after this call, equal items are
        // not swapped either. The selection stays.
        if (inventory1.type == InventoryType.Equipment || inventory2.type == InventoryType.Equipment)
            return;
        pockets.CombineItems(inventory1, slot1.index, inventory2, slot2.index);
        CancelPlayerSelection();
    }

    public void DoMergeAction(MAction action, ItemSlot? slot_action, ItemSlot? slot_other)
    {
        if (slot_action == null || slot_other == null || GetPlayer() is not { } player)
            return;
        action.DoAction(player, slot_action, slot_other);
        CancelPlayerSelection();
    }

    public void SwapItems(ItemSlot slot1, ItemSlot slot2)
    {
        var (inventory1, inventory2) = (slot1.GetInventory(), slot2.GetInventory());
        if (inventory1 == null || inventory2 == null || GetPlayer()?.Inventory is not { } pockets)
            return;
        // Tested first, so anything dropped on equipment is equipped. The target's index is not
        // passed: the clicked cell does not decide where the item goes.
        if (inventory2.type == InventoryType.Equipment)
            pockets.EquipItem(inventory1, slot1.index);
        else if (inventory1.type == InventoryType.Equipment && slot1 is EquipSlotUI worn)
            pockets.UnequipItemTo(inventory2, worn.equip_slot, slot2.index);
        else
            pockets.SwapItems(inventory1, slot1.index, inventory2, slot2.index);
        CancelPlayerSelection();
    }

    /// <summary>Moves one unit into an empty slot of another inventory; the rest of the stack stays selected.</summary>
    public void SetOneItem(ItemSlot slot_select, ItemSlot slot_target)
    {
        var (source, target) = (slot_select.GetInventory(), slot_target.GetInventory());
        if (source == null || target == null || GetPlayer()?.Inventory is not { } pockets)
            return;
        // Checks the records rather than the painted slots, which can lag by a refresh, so the
        // unit never lands on an occupied slot.
        if (
            source.GetItem(slot_select.index) is not { quantity: > 0 } entry
            || target.GetItem(slot_target.index) != null
        )
            return;

        if (target.type == InventoryType.Equipment)
            pockets.EquipItem(source, slot_select.index);
        else if (source.type == InventoryType.Equipment && slot_select is EquipSlotUI worn)
        {
            pockets.UnequipItemTo(target, worn.equip_slot, slot_target.index);
            if (entry.quantity <= 1)
                CancelPlayerSelection();
            return;
        }
        else
        {
            // A lone unit moves with its identity. Split from a stack of three, the unit gets a
            // new uid and the two left behind keep the old one, so two entries never share it.
            string uid = entry.quantity < 2 ? entry.uid : UniqueID.GenerateUniqueID(11, 17);
            source.RemoveItemAt(slot_select.index, 1);
            target.AddItemAt(entry.item_id, slot_target.index, 1, entry.durability, uid);
        }
        if (entry.quantity <= 1)
            CancelPlayerSelection();
    }

    /// <summary>
    /// A drag carries its own slot to the drop, so it needs no selection; an older one would
    /// otherwise linger.
    /// </summary>
    void OnDragStartItem(UISlot slot) => CancelSelection();

    void OnDragToItem(UISlot slot, UISlot target)
    {
        if (slot is not ItemSlot dragged || target is not ItemSlot dropped)
            return;
        MergeSlots(dragged, dropped);
        onMergeSlot?.Invoke(dragged, dropped);
    }

    /// <summary>Dropped into the world: the item's merge action with the object under the pointer, when in reach.</summary>
    void OnDragEndItem(UISlot uislot)
    {
        if (PlayerControlsMouse.Get() is not { } mouse || mouse.IsMouseOverUI())
            return;
        if (uislot is not ItemSlot slot || slot.GetItem() is not { } item)
            return;
        // May be null when nothing is under the pointer; the range test below relies on
        // FindMergeAction finding no action for null.
        var target = mouse.GetNearestRaycastList();
        if (
            GetPlayer() is { } player
            && item.FindMergeAction(target) is { } action
            && target!.IsInUseRange(player.GetPosition())
            && action.CanDoAction(player, slot, target)
        )
            action.DoAction(player, slot, target);
    }

    /// <summary>
    /// StoragePanel extends this by hiding itself first. Selections and keyboard focus are cleared
    /// in every panel, not just this one.
    /// </summary>
    protected virtual void OnCancel(UISlot slot)
    {
        CancelSelectionAll();
        UnfocusAll();
    }
}
