namespace Thornvale;

/// <summary>Drops the whole stack on the ground.</summary>
public class ActionDrop : SAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (HeldItem.Of(slot) is { } held)
            character.Inventory?.DropItem(held.Inventory, held.Slot);
    }
}

/// <summary>Eats one.</summary>
public class ActionEat : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem() is { type: ItemType.Consumable };

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (HeldItem.Of(slot) is { } held)
            character.Inventory?.EatItem(held.Inventory, held.Slot);
    }
}

/// <summary>Puts on what is carried, or takes off what is worn.</summary>
public class ActionEquip : SAction
{
    /// <summary>Its label on something already worn, which it takes off; the title when empty.</summary>
    public string worn_title = "";

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem() is { type: ItemType.Equipment };

    public override string TitleFor(PlayerCharacter character, ItemSlot slot) =>
        IsWorn(slot) && worn_title != "" ? worn_title : title;

    static bool IsWorn(ItemSlot slot) =>
        slot is EquipSlotUI && HeldItem.Of(slot) is { Inventory.type: InventoryType.Equipment };

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (HeldItem.Of(slot) is not { Item.type: ItemType.Equipment } held || character.Inventory is not { } inventory)
            return;
        if (IsWorn(slot))
            inventory.UnequipItem(((EquipSlotUI)slot).equip_slot);
        else
            inventory.EquipItem(held.Inventory, held.Slot);
    }
}

/// <summary>Reads a book or a scroll and learns its recipes.</summary>
public class ActionLearn : SAction
{
    public AudioClip? learn_audio;

    /// <summary>The book is used up by reading it.</summary>
    public bool destroy_on_learn = true;
    public CraftData[] learn_list = [];

    /// <summary>Said over the player, the book kept, when it knows everything listed already; none learns it again.</summary>
    public string known_line = "";

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (known_line != "" && Array.TrueForAll(learn_list, craft => craft == null || Knows(character, craft)))
        {
            ActionSelector.Get(character.player_id)?.ShowLine(character, known_line);
            return;
        }
        foreach (var craft in learn_list)
            if (craft != null)
                character.Crafting?.LearnCraft(craft.id);
        TheAudio.SFX("learn", learn_audio, SoundVolume);
        if (destroy_on_learn && HeldItem.Of(slot) is { } held)
            held.RemoveOne(character);
        CraftSubPanel.Get(character.player_id)?.RefreshCraftPanel();
    }

    static bool Knows(PlayerCharacter character, CraftData craft) =>
        craft.craftable || character.Data.IsIDUnlocked(craft.id);
}

/// <summary>Opens a parcel, which gives one of each thing inside.</summary>
public class ActionOpen : SAction
{
    public ItemData[] items = [];

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (HeldItem.Of(slot) is not { } held || character.Inventory is not { } inventory)
            return;
        held.RemoveOne(character);
        foreach (var item in items)
            if (item != null)
                inventory.GainItem(item, 1);
    }
}

/// <summary>Shows the item's title and text.</summary>
public class ActionRead : SAction
{
    public override bool IsOfferedOnChoosing => true;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetItem() is { } item)
            ReadPanel.Get(0)?.ShowPanel(item.title, item.desc);
    }
}

/// <summary>Shows the item's title with a picture.</summary>
public class ActionReadImage : SAction
{
    public override bool IsOfferedOnChoosing => true;

    public Sprite? image;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (slot.GetItem() is { } item)
            ReadPanel.Get(1)?.ShowPanel(item.title, image);
    }
}

/// <summary>Moves half of a stack into an empty slot.</summary>
public class ActionSplit : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        HeldItem.Of(slot) is { Entry.quantity: > 1 } && character.Inventory?.HasEmptySlot() == true;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (
            HeldItem.Of(slot) is not { Entry: { quantity: > 1 } entry } held
            || character.Inventory is not { } inventory
        )
            return;
        int half = entry.quantity / 2;
        var target = held.Inventory.CanTakeItem(held.Item.id, half)
            ? held.Inventory
            : inventory.GetValidInventory(held.Item, half);
        if (target?.GetFirstEmptySlot() is not (>= 0 and var empty))
            return;
        held.Inventory.RemoveItemAt(held.Slot, half);
        target.AddItemAt(held.Item.id, empty, half, entry.durability, UniqueID.GenerateUniqueID());
    }
}

/// <summary>Digs with the worn tool: up a dig spot, else a plant; the tool wears either way.</summary>
public class ActionDig : SAction
{
    /// <summary>Seconds.</summary>
    const float Duration = 1.5f;

    /// <summary>Units from the player.</summary>
    public float dig_range = 2;

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) => slot is EquipSlotUI;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (HeldItem.Of(slot) is not { } held)
            return;
        var at = character.Owner.Position;
        var spot = DigSpot.GetNearest(at, dig_range);
        var plant = spot.Exists() ? null : Plant.GetNearest(at, dig_range);
        var face =
            spot.Exists() ? spot.Owner.Position
            : plant.Exists() ? plant.Owner.Position
            : at;

        character.TriggerAnim(AnimOf(character, anim => anim.dig_anim), face, Duration);
        character.TriggerProgressAction(
            Duration,
            () =>
            {
                if (spot.Exists())
                    spot.Dig();
                else if (plant.Exists())
                    plant.Kill();
                // The tool taken off meanwhile is not worn down, nor whatever took its place.
                if (held.IsStillThere())
                    held.Inventory.AddItemDurability(held.Slot, -1);
            }
        );
    }
}
