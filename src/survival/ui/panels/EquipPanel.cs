/*
 * Binds itself to the player's equipment record and draws each cell from the record slot that the
 * cell names. It starts hidden; InitPanel binds and shows it once the player and its saved
 * inventory exist, and RefreshPanel then fills the cells.
 */
namespace Thornvale;

/// <summary>What the player wears and holds, one cell for each equipment slot.</summary>
public class EquipPanel : ItemSlotPanel
{
    static readonly Registry<EquipPanel> panel_list = [];

    public PlayerUI? parent_ui;

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list.Add(this);
        parent_ui = Owner.InParents<PlayerUI>();
        unfocus_when_out = true;
        Hide(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        panel_list.Remove(this);
    }

    public static EquipPanel? Get(int player_id) =>
        panel_list.First(player_id, static (panel, id) => panel.GetPlayer()?.player_id == id);

    public static new Registry<EquipPanel> GetAll() => panel_list;

    public override void InitPanel()
    {
        base.InitPanel();
        // Tries only while no inventory type is set, so a bound panel is not bound again. Until
        // the player and record are there, the panel stays unbound and a later call can try again.
        if (
            inventory_type == InventoryType.None
            && GetPlayer() is { } player
            && PlayerData.Get().HasInventory(player.player_id)
        )
        {
            var record = InventoryData.GetEquip(InventoryType.Equipment, player.player_id);
            SetInventory(InventoryType.Equipment, record.uid, record.size);
            Show(true);
        }
    }

    /// <summary>Equipment slots are never switched off, and a refresh keeps the selection.</summary>
    public override void RefreshPanel()
    {
        if (GetInventory() is not { } inventory)
            return;
        foreach (var slot in slots)
        {
            // The cell's equip_slot, not its place in the list, picks the entry. Each slot here
            // must be an EquipSlotUI, or the cast throws.
            var cell = (EquipSlotUI)slot;
            if (inventory.GetItem((int)cell.equip_slot) is { } entry && entry.GetItem() is { } item)
                Fill(cell, item, entry);
            else
                cell.SetSlot(null, 0, false);
        }
    }
}
