namespace Thornvale;

/// <summary>
/// The icon of an item that flies from where it was found into the slot that received it, shrinking as it nears.
/// It ends on arrival, when the slot empties, when no slot was given, and after two seconds at most.
/// </summary>
public class ItemTakeFX : Component
{
    /// <summary>Seconds it lives at most.</summary>
    const float Lifetime = 2;

    /// <summary>Units from the slot at which it has arrived.</summary>
    const float Arrived = 0.1f;

    public SpriteRenderer? icon;

    /// <summary>World units a second.</summary>
    public float fx_speed = 10;

    public Vector3 start_pos;
    public Vector3 start_scale;
    public InventoryType inventory_target;
    public int slot_target = -1;
    public float timer;

    protected override void OnCreate()
    {
        icon ??= Owner.InChildren<SpriteRenderer>();
        start_pos = Owner.Position;
        start_scale = Owner.LocalScale;
    }

    protected override void OnStart()
    {
        if (slot_target < 0)
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (ItemSlotPanel.Get(inventory_target) is { } panel)
        {
            DoMoveToward(panel.GetSlotWorldPosition(slot_target));
            if (panel.GetInventory()?.GetItem(slot_target)?.GetItem() == null)
                Owner.Destroy();
        }
        timer += Clock.Delta;
        if (timer > Lifetime)
            Owner.Destroy();
    }

    /// <summary>Shows an item's flight into a slot of an inventory; nothing without the template or the item.</summary>
    public static void DoTakeFX(Vector3 pos, ItemData? item, InventoryType inventory, int target_slot)
    {
        if (item == null || TheData.Get()?.assets.item_take_fx is not { } template)
            return;
        var made = template.Spawn(pos, Quaternion.Identity);
        made.Get<ItemTakeFX>()?.SetItem(item, inventory, target_slot);
    }

    public void SetItem(ItemData item, InventoryType inventory, int slot)
    {
        (inventory_target, slot_target) = (inventory, slot);
        icon?.Sprite = item.icon;
    }

    public void DoMoveToward(Vector3 target)
    {
        var to_target = target - Owner.Position;
        float left = to_target.Length();
        float whole = (target - start_pos).Length();
        Owner.Position += to_target.Normalized * MathF.Min(fx_speed * Clock.Delta, left);
        Owner.LocalScale = whole > 0 ? start_scale * (left / whole) : start_scale;
        FacesCamera.Face(Owner);
        if (left < Arrived)
            Owner.Destroy();
    }
}
