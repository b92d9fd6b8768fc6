namespace Thornvale;

/// <summary>One cell of an item panel, and the handle that item actions receive.</summary>
public partial class ItemSlot : UISlot
{
    protected CraftData? item = null;

    public ItemData? GetItem() => item?.GetItem();
}
