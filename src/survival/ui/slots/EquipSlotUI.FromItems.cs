namespace Thornvale;

/// <summary>A cell of the equipment panel; its index is the number of its equipment slot.</summary>
public partial class EquipSlotUI : ItemSlot
{
    public EquipSlot equip_slot;

    protected override void OnStart()
    {
        base.OnStart();
        index = (int)equip_slot;
    }
}
