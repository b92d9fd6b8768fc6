namespace Thornvale;

/// <summary>A chest: its inventory record lives under its unique id, and outlives the chest.</summary>
public class Storage : Component
{
    static readonly Registry<Storage> storage_list = [];

    /// <summary>Slots of its inventory.</summary>
    public int storage_size = 10;

    /// <summary>Item definitions and loot entries given once, to a storage that has no inventory yet.</summary>
    public SData[] starting_items = [];

    UniqueID? unique_id;

    protected override void OnCreate()
    {
        storage_list.Add(this);
        unique_id = Owner.Get<UniqueID>();
    }

    protected override void OnDestroy() => storage_list.Remove(this);

    // A record that exists, even one emptied when a broken chest spilled it, is never filled again.
    protected override void OnStart()
    {
        if (
            unique_id?.HasUID() != true
            || PlayerData.player_data is not { } record
            || record.HasInventory(unique_id.unique_id)
        )
            return;
        var inventory = InventoryData.Get(InventoryType.Storage, unique_id.unique_id)!;
        foreach (var entry in starting_items)
        {
            if (entry is ItemData item)
                inventory.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID(11, 17));
            else if (entry is LootData { item: { } loot } chance && Dice.Value <= chance.probability)
                inventory.AddItem(loot.id, chance.quantity, loot.durability, UniqueID.GenerateUniqueID(11, 17));
        }
    }

    public void OpenStorage(PlayerCharacter player)
    {
        if (unique_id?.HasUID() != true)
        {
            Log.Error("You must generate the UID to use the storage feature.");
            return;
        }
        StoragePanel.Get(player.player_id)?.ShowStorage(player, unique_id.unique_id, storage_size);
    }

    public string GetUID() => unique_id?.unique_id ?? "";

    public static Storage? GetNearest(Vector3 pos, float range) => storage_list.Nearest(pos, range);

    public static Registry<Storage> GetAll() => storage_list;
}
