namespace Thornvale;

/// <summary>Feeds a fire one piece of wood, and lights it again if it had burnt out.</summary>
public class ActionAddFuel : MAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (HeldItem.Of(slot) is { } held)
            Stoke(character, held, select);
    }

    internal static void Stoke(PlayerCharacter character, HeldItem held, Selectable select)
    {
        if (!select.Exists() || select.Owner.Get<Firepit>() is not { } fire)
            return;
        if (!held.Inventory.HasItem(held.Item.id))
            return;
        fire.AddFuel(fire.wood_add_fuel);
        held.RemoveOne(character);
    }
}

/// <summary>
/// A tap on a fire that has burnt out puts on it the first fuel the pockets or the worn bag hold, as that fuel's own
/// action would; with nothing it burns to hand, a line over the fire says what it wants.
/// </summary>
public class ActionRelight : AAction
{
    /// <summary>Shown over the fire when the player has nothing it burns.</summary>
    public string needs_line = "";

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.Owner.Get<Firepit>() is { } fire && !fire.IsOn();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (!CanDoAction(character, select))
            return;
        if (FuelFor(character, select) is { } fuel)
            ActionAddFuel.Stoke(character, fuel, select);
        else
            ActionSelector.Get(character.player_id)?.ShowNote(character, select, select.GetPosition(), needs_line);
    }

    static HeldItem? FuelFor(PlayerCharacter character, Selectable select)
    {
        foreach (var inventory in (InventoryData?[])[character.InventoryData, character.Inventory?.BagData])
        {
            if (inventory == null)
                continue;
            foreach (var (slot, stack) in inventory.items.OrderBy(pair => pair.Key))
                if (
                    stack.quantity > 0
                    && stack.GetItem() is { } item
                    && item.actions.Any(action => action is ActionAddFuel stoke && select.HasGroup(stoke.merge_target))
                )
                    return new HeldItem(inventory, slot, item);
        }
        return null;
    }
}

/// <summary>Cooks one item over a fire, which takes a moment that a walk cuts short.</summary>
public class ActionCook : MAction
{
    public ItemData? cooked_item;

    /// <summary>Seconds.</summary>
    public float duration = 0.5f;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (HeldItem.Of(slot) is not { } held || !select.Exists())
            return;
        // Crafting is a state the animator holds while a recipe is made, not a motion played once; working over the
        // fire is the build motion.
        character.TriggerAnim(AnimOf(character, anim => anim.build_anim), select.GetPosition(), duration);
        character.TriggerProgressAction(
            duration,
            () =>
            {
                // The item may have been dropped or moved while it cooked; then nothing is cooked.
                if (!held.IsStillThere())
                    return;
                held.RemoveOne(character);
                character.Inventory?.GainItem(cooked_item, 1);
            }
        );
    }
}

/// <summary>Cuts one item with another, such as a fish with a knife; the other is untouched.</summary>
public class ActionCut : MAction
{
    public ItemData? cut_item;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other)
    {
        if (HeldItem.Of(slot) is not { } held || character.Inventory is not { } inventory)
            return;
        held.RemoveOne(character);
        inventory.GainItem(cut_item, 1);
    }
}

/// <summary>Fills an empty container at water, such as a bucket at a pond.</summary>
public class ActionFill : MAction
{
    public ItemData? filled_item;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (!select.Exists() || !select.HasGroup(merge_target) || HeldItem.Of(slot) is not { } held)
            return;
        held.RemoveOne(character);
        character.Inventory?.GainItem(held.Inventory, filled_item, 1);
    }
}

/// <summary>Fills an empty container from something that holds a few items, such as a cow or a hive.</summary>
public class ActionFillProvider : MAction
{
    public ItemData? filled_item;

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable select) =>
        select.Exists() && select.Owner.Get<ItemProvider>() is { } provider && provider.HasItem();

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (!select.Exists() || !select.HasGroup(merge_target) || HeldItem.Of(slot) is not { } held)
            return;
        if (select.Owner.Get<ItemProvider>() is not { } provider || !provider.HasItem())
            return;
        provider.RemoveItem();
        provider.PlayTakeSound();
        held.RemoveOne(character);
        character.Inventory?.GainItem(held.Inventory, filled_item, 1);
    }
}

/// <summary>Hands a furnace as many whole batches of the stack as it takes.</summary>
public class ActionFurnace : MAction
{
    /// <summary>What the furnace makes.</summary>
    public ItemData? melt_item;

    /// <summary>Items used for each one made.</summary>
    public int melt_item_quantity = 1;

    /// <summary>Game hours of one batch.</summary>
    public float duration = 1;

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable select) =>
        select.Exists()
        && select.Owner.Get<Furnace>() is { } furnace
        && furnace.CountItemSpace() > 0
        && slot.GetInventoryItem() != null
        && melt_item_quantity > 0;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (!select.Exists() || select.Owner.Get<Furnace>() is not { } furnace || furnace.CountItemSpace() <= 0)
            return;
        if (HeldItem.Of(slot) is not { Entry: { } entry } held || melt_item == null || melt_item_quantity <= 0)
            return;
        int batches = entry.quantity / melt_item_quantity;
        int accepted = furnace.PutItem(held.Item, melt_item, duration, batches);
        held.Inventory.RemoveItemAt(held.Slot, accepted * melt_item_quantity);
        ItemUseFX.DoUseFX(character, held.Item, accepted * melt_item_quantity);
    }
}
