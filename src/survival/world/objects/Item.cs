namespace Thornvale;

/// <summary>
/// An inventory item lying in the world. Every one made at run time has a dropped-item record under its unique id;
/// one that designers placed in a scene has none, and is marked as removed once it is taken.
/// </summary>
public partial class Item : Craftable
{
    /// <summary>The ray that finds the ground starts this far above the item, in units.</summary>
    const float GroundRayStart = 0.5f;

    /// <summary>An item this near above the ground, in units, counts as lying on it.</summary>
    const float GroundedGap = 0.1f;

    /// <summary>How far below itself an item finds ground to fall onto, in units.</summary>
    const float FallReach = 20;

    const float TakeVolume = 0.8f;

    static readonly Registry<Item> item_list = [];

    public ItemData? data;

    /// <summary>How many units lie in this pile.</summary>
    public int quantity = 1;

    /// <summary>Units; above 0.1 the nearest player this near takes it by walking past.</summary>
    public float auto_collect_range;

    /// <summary>At scene start it falls onto the ground below it.</summary>
    public bool snap_to_ground = true;
    public AudioClip? take_audio;

    /// <summary>Made where the item was taken.</summary>
    public Template? take_fx;

    /// <summary>Made at run time, by a creator or from a record.</summary>
    public bool was_spawned;

    public Selectable? selectable;
    public UniqueID? unique_id;

    /// <summary>Raised by <see cref="TakeItem"/> before the item goes.</summary>
    public Action? onTake;

    /// <summary>Raised by <see cref="DestroyItem"/>.</summary>
    public Action? onDestroy;

    protected override void OnCreate()
    {
        base.OnCreate();
        item_list.Add(this);
        selectable = Owner.Get<Selectable>();
        unique_id = Owner.Get<UniqueID>();
        selectable?.onUse += OnUse;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        item_list.Remove(this);
    }

    protected override void OnStart()
    {
        if (!was_spawned && HasUID() && PlayerData.player_data?.IsObjectRemoved(GetUID()) == true)
        {
            Owner.Destroy();
            return;
        }
        if (snap_to_ground && !DetectGrounded(out float dist))
            Owner.Position += Vector3.Down * dist;
    }

    protected override void OnFrame()
    {
        if (TheGame.Get() is not { } game || !game.Exists() || game.IsPaused())
            return;

        // A food may run out here before the game manager spoils it, and it still leaves its bowl.
        if (was_spawned && selectable?.IsActive() != false && IsUsedUp())
        {
            if (data!.durability_type == DurabilityType.Spoilage)
                SpoilItem();
            else
                DestroyItem();
            return;
        }

        if (auto_collect_range > 0.1f && PlayerCharacter.GetNearest(Owner.Position, auto_collect_range) is { } player)
            player.Inventory?.AutoTakeItem(this);
    }

    void OnUse(PlayerCharacter character) => character.Inventory?.TakeItem(this);

    /// <summary>Leaves the world as the player picks it up.</summary>
    public void TakeItem()
    {
        onTake?.Invoke();
        DestroyItem();
        TheAudio.Get()?.PlaySFX("item", take_audio, TakeVolume, priority: true);
        take_fx?.Place(null, made => (made.Position, made.Rotation) = (Owner.Position, Quaternion.Identity));
    }

    /// <summary>Rots away, leaving its container in as many units.</summary>
    public void SpoilItem()
    {
        if (data?.container_data is { } container)
            Create(container, Owner.Position, quantity);
        DestroyItem();
    }

    /// <summary>One unit is eaten where it lies.</summary>
    public void EatItem()
    {
        quantity--;
        SaveData?.quantity = quantity;
        if (quantity <= 0)
            DestroyItem();
    }

    /// <summary>Takes it out of the world and out of the save record.</summary>
    public void DestroyItem()
    {
        if (was_spawned)
            PlayerData.Get().RemoveDroppedItem(GetUID());
        else if (HasUID())
            PlayerData.Get().RemoveObject(GetUID());
        item_list.Remove(this);
        onDestroy?.Invoke();
        Owner.Destroy();
    }

    /// <summary>Whether it lies on something; else how far below there is something to fall onto, or 0.</summary>
    public bool DetectGrounded(out float dist)
    {
        var start = Owner.Position + Vector3.Up * GroundRayStart;
        bool grounded = PhysicsTool.RaycastCollision(start, Vector3.Down * (GroundRayStart + GroundedGap), out _);
        dist = PhysicsTool.RaycastCollision(start, Vector3.Down * (GroundRayStart + FallReach), out var hit)
            ? hit.Distance - GroundRayStart
            : 0;
        return grounded;
    }

    public bool HasGroup(GroupData? group) => data?.HasGroup(group) == true || selectable?.HasGroup(group) == true;

    public string GetUID() => unique_id?.unique_id ?? "";

    public bool HasUID() => !string.IsNullOrEmpty(GetUID());

    public Selectable? GetSelectable() => selectable;

    public DroppedItemData? SaveData => PlayerData.player_data?.GetDroppedItem(GetUID());

    // The record's durability has run out, for an item that wears at all.
    bool IsUsedUp() =>
        SaveData is { } record
        && data is { durability_type: not DurabilityType.None, durability: >= 0.1f }
        && record.durability <= 0;

    public static new Registry<Item> GetAll() => item_list;

    public static List<Item> GetAllOf(ItemData? data) =>
        item_list.AllOf(data, static (each, data) => each.data == data);

    public static Item? GetByUID(string? uid) => item_list.ByUID(uid, static each => each.GetUID());

    public static new Item? GetNearest(Vector3 pos, float range) => item_list.Nearest(pos, range);

    public static int CountInRange(Vector3 pos, float range) => item_list.CountInRange(pos, range);

    public static int CountInRange(ItemData? data, Vector3 pos, float range, bool level = false) =>
        item_list.CountInRange(pos, range, data, static (each, data) => each.data == data, level);

    public static Item Create(ItemData data, Vector3 pos, int quantity) =>
        Create(data, pos, quantity, data.durability, UniqueID.GenerateUniqueID());

    /// <summary>A stack dropped from an inventory keeps its unique id; a record already under that id is replaced.</summary>
    public static Item Create(ItemData data, Vector3 pos, int quantity, float durability, string uid)
    {
        PlayerData.Get().AddDroppedItem(data.id, Scenes.Active, pos, quantity, durability, uid);
        return Made(Place(data.item_prefab!, uid, pos), data, quantity);
    }

    /// <summary>Brings back a dropped item of the active scene from its record; null for any other.</summary>
    public static Item? Spawn(string uid, SceneObject parent)
    {
        if (PlayerData.Get().GetDroppedItem(uid) is not { } record || record.scene != Scenes.Active)
            return null;
        if (ItemData.Get(record.item_id) is not { item_prefab: { } prefab } data)
            return null;
        return Made(Place(prefab, uid, record.pos, parent: parent), data, record.quantity);
    }

    static Item Made(SceneObject made, ItemData data, int quantity)
    {
        var item = made.Require<Item>();
        (item.was_spawned, item.data, item.quantity) = (true, data, quantity);
        return item;
    }
}
