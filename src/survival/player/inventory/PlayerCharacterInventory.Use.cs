namespace Thornvale;

// Dropping, placing, eating and using up what the player carries, and moving stacks between slots.
public partial class PlayerCharacterInventory
{
    const float BuildVolume = 0.8f;

    public void DropItem(int slot) => DropItem(InventoryData, slot);

    /// <summary>Lays the whole stack on the ground, or places it when it cannot lie there but can be built.</summary>
    public void DropItem(InventoryData? inventory, int slot)
    {
        if (inventory?.GetItem(slot) is not { quantity: > 0 } held || held.GetItem() is not { } item)
            return;
        if (item.CanBeDropped())
        {
            string uid = string.IsNullOrEmpty(held.uid) ? UniqueID.GenerateUniqueID() : held.uid;
            inventory.RemoveItemAt(slot, held.quantity);
            ItemUseFX.DoUseFX(character, item, held.quantity);
            var dropped = Item.Create(item, character.GetPosition(), held.quantity, held.durability, uid);
            CancelSelection();
            onDropItem?.Invoke(dropped);
        }
        else if (item.CanBeBuilt())
            BuildItem(inventory, slot);
    }

    public void BuildItem(int slot) => BuildItem(InventoryData, slot);

    /// <summary>Places one unit in front of the player, as the construction, plant or creature that it stands for.</summary>
    public void BuildItem(InventoryData? inventory, int slot)
    {
        if (inventory?.GetItem(slot) is not { quantity: > 0 } held || held.GetItem() is not { } item)
            return;

        var craft = character.Crafting;
        if (craft != null && item.construction_data is { } construction)
        {
            inventory.RemoveItemAt(slot, 1);
            var built = craft.CraftConstruction(construction, false);
            string uid = built.Exists() ? built.Owner.Get<UniqueID>()?.unique_id ?? "" : "";
            if (item.HasDurability() && PlayerData.Get().GetConstructed(uid) is { } record)
                record.durability = held.durability;
            PlayBuildSound(built?.GetBuildable());
        }
        else if (craft != null && item.plant_data is { } plant)
        {
            inventory.RemoveItemAt(slot, 1);
            PlayBuildSound(craft.CraftPlant(plant, 0, false)?.GetBuildable());
        }
        else if (craft != null && item.character_data is { } creature)
        {
            inventory.RemoveItemAt(slot, 1);
            PlayBuildSound(craft.CraftCharacter(creature, false)?.GetBuildable());
        }
        CancelSelection();
    }

    public void EatItem(int slot) => EatItem(InventoryData, slot);

    /// <summary>Eats one unit of a consumable: its container is left, and the attributes and bonuses it gives apply.</summary>
    public void EatItem(InventoryData? inventory, int slot)
    {
        if (inventory?.GetItem(slot) is not { quantity: > 0 } held || held.GetItem() is not { } item)
            return;
        if (item.type != ItemType.Consumable)
            return;

        inventory.RemoveItemAt(slot, 1);
        ItemUseFX.DoUseFX(character, item, 1);
        if (item.container_data is { } container)
            LeaveContainer(inventory, container, 1);
        character.StopSleep();
        if (character.Attributes is { } attributes)
        {
            attributes.AddAttribute(AttributeType.Health, item.eat_hp);
            attributes.AddAttribute(AttributeType.Hunger, item.eat_hunger);
            attributes.AddAttribute(AttributeType.Thirst, item.eat_thirst);
            attributes.AddAttribute(AttributeType.Happiness, item.eat_happiness);
        }
        foreach (var bonus in item.eat_bonus)
            character.Data.AddTimedBonus(bonus.type, bonus.value, item.eat_bonus_duration);
    }

    /// <summary>Uses units up, one by one from the main inventory, else the equipment, else the bag.</summary>
    public void UseItem(ItemData? item, int quantity)
    {
        if (item == null)
            return;
        for (int i = 0; i < quantity; i++)
            if (FirstHolding(item) is { } inventory)
                UseItem(inventory, item, 1);
    }

    public void RemoveItem(ItemData? item, int quantity) => UseItem(item, quantity);

    /// <summary>Uses units up from one inventory, leaving their containers.</summary>
    public void UseItem(InventoryData? inventory, ItemData? item, int quantity)
    {
        if (inventory == null || item == null || quantity <= 0)
            return;
        inventory.RemoveItem(item.id, quantity);
        ItemUseFX.DoUseFX(character, item, quantity);
        if (item.container_data is { } container)
            LeaveContainer(inventory, container, quantity);
    }

    public void UseItemInGroup(GroupData? group, int quantity)
    {
        if (group == null)
            return;
        for (int i = 0; i < quantity; i++)
            if (FirstHolding(group) is { } inventory)
                UseItemInGroup(inventory, group, 1);
    }

    /// <summary>Uses up units of any members of a group, stack after stack in slot order.</summary>
    public void UseItemInGroup(InventoryData? inventory, GroupData? group, int quantity)
    {
        if (inventory == null || group == null)
            return;
        Dictionary<ItemData, int> tally = [];
        int wanted = quantity;
        foreach (var stack in inventory.items.Values)
        {
            if (wanted <= 0)
                break;
            if (stack.quantity <= 0 || stack.GetItem() is not { } item || !item.HasGroup(group))
                continue;
            int taken = Math.Min(wanted, stack.quantity);
            tally[item] = tally.GetValueOrDefault(item) + taken;
            wanted -= taken;
        }
        foreach (var (item, units) in tally)
            UseItem(inventory, item, units);
    }

    public void SwapItems(InventoryData? inventory1, int slot1, InventoryData? inventory2, int slot2)
    {
        if (inventory1 != null && inventory2 != null)
            PlayerData.Get().SwapInventoryItems(inventory1, slot1, inventory2, slot2);
    }

    /// <summary>Moves a stack onto a like stack, when the two together stay below the stack limit.</summary>
    public void CombineItems(InventoryData? inventory1, int slot1, InventoryData? inventory2, int slot2)
    {
        if (inventory1?.GetItem(slot1) is not { } first || inventory2?.GetItem(slot2) is not { } second)
            return;
        if (first == second || first.item_id != second.item_id || first.GetItem() is not { } item)
            return;
        if (first.quantity + second.quantity < item.inventory_max)
            PlayerData.Get().CombineInventoryItems(inventory1, slot1, inventory2, slot2);
    }

    public int CountItem(ItemData? item) =>
        item == null
            ? 0
            : InventoryData.CountItem(item.id) + EquipData.CountItem(item.id) + (BagData?.CountItem(item.id) ?? 0);

    public bool HasItem(ItemData? item, int quantity = 1) => CountItem(item) >= quantity;

    public int CountItemInGroup(GroupData? group) =>
        InventoryData.CountItemInGroup(group)
        + EquipData.CountItemInGroup(group)
        + (BagData?.CountItemInGroup(group) ?? 0);

    public bool HasItemInGroup(GroupData? group, int quantity = 1) => CountItemInGroup(group) >= quantity;

    public InventoryItemData? GetFirstItemInGroup(GroupData? group) => FirstHolding(group)?.GetFirstItemInGroup(group);

    InventoryData? FirstHolding(ItemData item)
    {
        if (InventoryData.HasItem(item.id))
            return InventoryData;
        if (EquipData.HasItem(item.id))
            return EquipData;
        return BagData is { } bag && bag.HasItem(item.id) ? bag : null;
    }

    InventoryData? FirstHolding(GroupData? group)
    {
        if (InventoryData.HasItemInGroup(group))
            return InventoryData;
        if (EquipData.HasItemInGroup(group))
            return EquipData;
        return BagData is { } bag && bag.HasItemInGroup(group) ? bag : null;
    }

    /// <summary>
    /// What is left of a used item goes back where it came from, but never into a slot of the equipment that no
    /// equipment slot shows; without room anywhere it is laid at the player's feet.
    /// </summary>
    void LeaveContainer(InventoryData inventory, ItemData container, int quantity)
    {
        var target =
            inventory.type != InventoryType.Equipment && inventory.CanTakeItem(container.id, quantity)
                ? inventory
                : GetValidInventory(container, quantity);
        if (target != null)
            target.AddItem(container.id, quantity, container.durability, UniqueID.GenerateUniqueID());
        else
            LayDown(container, quantity, container.durability, UniqueID.GenerateUniqueID());
    }

    // What was put up sounds as it does when built in build mode.
    static void PlayBuildSound(Buildable? built)
    {
        if (built.Exists())
            TheAudio.SFX("craft", built.build_audio, BuildVolume);
    }

    void CancelSelection() => PlayerUI.Get(character.player_id)?.CancelSelection();
}
