namespace Thornvale;

/// <summary>A cell of the equipment panel, numbered by the equipment slot it shows.</summary>
public class EquipSlotUI : ItemSlot
{
    public EquipSlot equip_slot;

    protected override void OnStart()
    {
        base.OnStart();
        index = (int)equip_slot;
    }
}
