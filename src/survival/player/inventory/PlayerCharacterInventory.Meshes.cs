namespace Thornvale;

// What the player wears, shown on its body: one mesh for each distinct item id in the equipment.
public partial class PlayerCharacterInventory
{
    /// <summary>Every attachment point below the player, in hierarchy order.</summary>
    public List<EquipAttach> equip_attachments = [];

    /// <summary>The mesh shown for each equipped item id; null for an item that shows nothing.</summary>
    public readonly Dictionary<string, EquipItem?> equipped_items = [];

    readonly List<string> unworn = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        equip_attachments = Owner.AllInChildren<EquipAttach>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (!HasRecord())
            return;
        var equip = EquipData;
        foreach (var stack in equip.items.Values)
            if (!equipped_items.ContainsKey(stack.item_id))
                equipped_items[stack.item_id] = ShowMesh(stack.GetItem());

        unworn.Clear();
        foreach (var id in equipped_items.Keys)
            if (!IsWorn(equip, id))
                unworn.Add(id);
        foreach (var id in unworn)
        {
            if (equipped_items[id] is { } mesh && mesh.Exists())
                mesh.Owner.Destroy();
            equipped_items.Remove(id);
        }
    }

    /// <summary>The first point of that slot that takes that side; a point of the default side takes either.</summary>
    public EquipAttach? GetEquipAttachment(EquipSlot slot, EquipSide side)
    {
        if (slot == EquipSlot.None)
            return null;
        foreach (var attach in equip_attachments)
            if (
                attach.slot == slot
                && (side == EquipSide.Default || attach.side == EquipSide.Default || attach.side == side)
            )
                return attach;
        return null;
    }

    public EquipItem? GetEquippedWeaponMesh() => MeshOf(EquipData.GetEquippedWeapon());

    public EquipItem? GetEquippedItemMesh(EquipSlot slot) => MeshOf(EquipData.GetEquippedItem(slot));

    EquipItem? MeshOf(InventoryItemData? stack) =>
        stack != null && equipped_items.GetValueOrDefault(stack.item_id) is { } mesh && mesh.Exists() ? mesh : null;

    EquipItem? ShowMesh(ItemData? item)
    {
        if (item?.equipped_prefab is not { } prefab)
            return null;
        var made = prefab.Place(
            null,
            each => (each.Position, each.Rotation) = (character.GetPosition(), Quaternion.Identity)
        );
        if (made.Get<EquipItem>() is not { } mesh)
            return null;
        mesh.data = item;
        mesh.target = GetEquipAttachment(item.equip_slot, item.equip_side);
        if (mesh.child_left != null)
            mesh.target_left = GetEquipAttachment(item.equip_slot, EquipSide.Left);
        if (mesh.child_right != null)
            mesh.target_right = GetEquipAttachment(item.equip_slot, EquipSide.Right);
        return mesh;
    }

    static bool IsWorn(InventoryData equip, string item_id)
    {
        foreach (var stack in equip.items.Values)
            if (stack.item_id == item_id)
                return true;
        return false;
    }
}
