namespace Thornvale;

/// <summary>An inventory item lying in the world. Every one made at run time has a dropped-item record.</summary>
public partial class Item : Craftable
{
    static readonly Registry<Item> item_list = [];

    public ItemData? data;

    /// <summary>How many units lie in this pile.</summary>
    public int quantity = 1;

    /// <summary>Made at run time, by a creator or from a record.</summary>
    public bool was_spawned;

    public UniqueID? unique_id;

    protected override void OnCreate()
    {
        base.OnCreate();
        item_list.Add(this);
        unique_id = Owner.Get<UniqueID>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        item_list.Remove(this);
    }

    public string GetUID() => unique_id?.unique_id ?? "";

    /// <summary>Takes it out of the world and out of the save record.</summary>
    public void DestroyItem()
    {
        if (was_spawned)
            PlayerData.Get().RemoveDroppedItem(GetUID());
        else if (unique_id?.HasUID() == true)
            PlayerData.Get().RemoveObject(GetUID());
        item_list.Remove(this);
        Owner.Destroy();
    }

    public static new Registry<Item> GetAll() => item_list;

    public static List<Item> GetAllOf(ItemData? data) =>
        item_list.AllOf(data, static (each, data) => each.data == data);

    public static Item? GetByUID(string? uid) => item_list.ByUID(uid, static each => each.GetUID());

    public static new Item? GetNearest(Vector3 pos, float range) => item_list.Nearest(pos, range);

    public static int CountInRange(Vector3 pos, float range) => item_list.CountInRange(pos, range);

    public static int CountInRange(ItemData? data, Vector3 pos, float range) =>
        item_list.CountInRange(pos, range, data, static (each, data) => each.data == data);

    public static Item Create(ItemData data, Vector3 pos, int quantity) =>
        Create(data, pos, quantity, data.durability, UniqueID.GenerateUniqueID());

    /// <summary>A stack dropped from an inventory keeps its unique id; a record already under that id is replaced.</summary>
    public static Item Create(ItemData data, Vector3 pos, int quantity, float durability, string uid)
    {
        PlayerData.Get().AddDroppedItem(data.id, Scenes.Active, pos, quantity, durability, uid);
        var item = Place(data.item_prefab!, uid, pos).Require<Item>();
        (item.was_spawned, item.data, item.quantity) = (true, data, quantity);
        return item;
    }
}
