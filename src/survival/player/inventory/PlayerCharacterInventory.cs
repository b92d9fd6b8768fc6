namespace Thornvale;

/// <summary>
/// Moves items between the world and the player's inventories: its main one, what it wears and, while one is worn, a
/// bag. It keeps no items of its own: every operation reads and writes the records of the save, so every change is
/// part of the save at once.
/// </summary>
public partial class PlayerCharacterInventory : PlayerCharacterCompanion
{
    /// <summary>Seconds that picking an item up from the ground takes.</summary>
    const float TakeDuration = 0.4f;

    /// <summary>Slots of the equipment record, numbered by <see cref="EquipSlot"/>.</summary>
    const int EquipSize = 99;

    /// <summary>Slots of the main inventory, written into its record at every scene start.</summary>
    public int inventory_size = 15;

    /// <summary>Given once, one of each, to a player that has no main inventory yet.</summary>
    public ItemData[] starting_items = [];

    /// <summary>A take action has started on that world item.</summary>
    public Action<Item>? onTakeItem;

    /// <summary>A stack has been dropped and lies in the world as that item.</summary>
    public Action<Item>? onDropItem;

    /// <summary>Declared for listeners; nothing raises it.</summary>
    public Action<ItemData>? onGainItem;

    public InventoryData InventoryData => InventoryData.Get(InventoryType.Inventory, character.player_id);

    public InventoryData EquipData => InventoryData.GetEquip(InventoryType.Equipment, character.player_id);

    /// <summary>The inventory of the bag in use, or null without one.</summary>
    public InventoryData? BagData =>
        GetBestEquippedBag() is { } bag ? InventoryData.Get(InventoryType.Bag, bag.uid) : null;

    protected override void OnStart()
    {
        if (!HasRecord())
            return;
        bool known = PlayerData.Get().HasInventory(character.player_id);
        InventoryData.size = inventory_size;
        EquipData.size = EquipSize;
        if (known)
            return;
        foreach (var item in starting_items)
            if (item != null)
                InventoryData.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID());
    }

    public PlayerCharacter GetCharacter() => character;

    /// <summary>The main inventory when it can take the items, else the bag when it can, else null.</summary>
    public InventoryData? GetValidInventory(ItemData? item, int quantity)
    {
        if (item == null)
            return null;
        if (InventoryData.CanTakeItem(item.id, quantity))
            return InventoryData;
        return BagData is { } bag && bag.CanTakeItem(item.id, quantity) ? bag : null;
    }

    public bool CanTakeItem(ItemData? item, int quantity) => GetValidInventory(item, quantity) != null;

    /// <summary>
    /// Whether the pockets or the bag can take the items; when neither can, the player is told so over the object they
    /// would come from, rather than left wondering why nothing happened.
    /// </summary>
    public bool HasRoomFrom(Selectable? from, ItemData? item, int quantity)
    {
        if (item == null || CanTakeItem(item, quantity))
            return true;
        SayNoRoom(from);
        return false;
    }

    void SayNoRoom(Selectable? from) => ActionSelector.Get(character.player_id)?.ShowNoRoom(character, from);

    public bool HasEmptySlot() => InventoryData.HasEmptySlot() || BagData?.HasEmptySlot() == true;

    public void TakeItem(Item item) => TakeItem(ChoiceFor(item), item);

    /// <summary>Picks a world item up after a short take action, unless the player is busy or has no room.</summary>
    public void TakeItem(InventoryData? inventory, Item item)
    {
        if (character.IsDoingAction())
            return;
        if (!CanTake(inventory, item))
        {
            if (item.Exists() && item.data != null)
                SayNoRoom(item.GetSelectable());
            return;
        }
        character.FaceTorward(item.Owner.Position);
        onTakeItem?.Invoke(item);
        character.TriggerAction(TakeDuration, () => CompleteTake(inventory, item));
    }

    public void AutoTakeItem(Item item) => AutoTakeItem(ChoiceFor(item), item);

    /// <summary>Picks a world item up at once, as walking past it does.</summary>
    public void AutoTakeItem(InventoryData? inventory, Item item)
    {
        if (!character.IsDoingAction())
            CompleteTake(inventory, item);
    }

    public void GainItem(ItemData? item, int quantity) => GainItem(item, quantity, character.GetPosition());

    public void GainItem(ItemData? item, int quantity, Vector3 source_pos)
    {
        if (item != null)
            GainItem(GetValidInventory(item, quantity), item, quantity, source_pos);
    }

    public void GainItem(InventoryData? inventory, ItemData? item, int quantity) =>
        GainItem(inventory, item, quantity, character.GetPosition());

    /// <summary>New units into that inventory; what it cannot take is laid on the ground where the player stands.</summary>
    public void GainItem(InventoryData? inventory, ItemData? item, int quantity, Vector3 source_pos)
    {
        if (item == null || quantity <= 0)
            return;
        if (
            inventory == null
            || (inventory.type != InventoryType.Equipment && !inventory.CanTakeItem(item.id, quantity))
        )
        {
            LayDown(item, quantity, item.durability, UniqueID.GenerateUniqueID());
            return;
        }

        int slot;
        if (inventory.type == InventoryType.Equipment)
        {
            slot = (int)item.equip_slot;
            inventory.EquipItem(item.equip_slot, item.id, item.durability, UniqueID.GenerateUniqueID());
        }
        else
            slot = inventory.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID());
        ItemTakeFX.DoTakeFX(source_pos, item, inventory.type, slot);
    }

    InventoryData? ChoiceFor(Item item) => item.Exists() ? GetValidInventory(item.data, item.quantity) : null;

    bool CanTake(InventoryData? inventory, Item item) =>
        item.Exists() && item.data != null && inventory?.CanTakeItem(item.data.id, item.quantity) == true;

    void CompleteTake(InventoryData? inventory, Item item)
    {
        if (!CanTake(inventory, item))
            return;
        var data = item.data!;
        float durability = item.SaveData?.durability ?? data.durability;
        int slot = inventory!.AddItem(data.id, item.quantity, durability, item.GetUID());
        ItemTakeFX.DoTakeFX(item.Owner.Position, data, inventory.type, slot);
        item.TakeItem();
    }

    /// <summary>Makes a world item where the player stands; an item that cannot lie in the world is lost.</summary>
    Item? LayDown(ItemData item, int quantity, float durability, string uid) =>
        item.CanBeDropped() ? Item.Create(item, character.GetPosition(), quantity, durability, uid) : null;

    // Outside a survival scene, such as in a gallery, there is no save record to read.
    static bool HasRecord() => PlayerData.player_data != null;
}
