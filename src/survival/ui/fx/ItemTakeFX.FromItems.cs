namespace Thornvale;

/// <summary>The icon of an item that flies from where it was found into the slot that received it.</summary>
public partial class ItemTakeFX : Component
{
    /// <summary>Nothing flies until the item panels can say where their slots stand.</summary>
    public static void DoTakeFX(Vector3 pos, ItemData item, InventoryType inventory, int slot) { }
}
