/*
 * Binds itself to the player's main inventory record and lets shortcut keys press its slots. It is
 * created hidden, and InitPanel shows it when the record can be bound; OnStart connects the slots'
 * key events to OnPressShortcut.
 */
namespace Thornvale;

/// <summary>The player's main inventory, shown as soon as the player and its record exist.</summary>
public class InventoryPanel : ItemSlotPanel
{
    static readonly Registry<InventoryPanel> panel_list = [];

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

    /// <summary>
    /// A panel that has no player yet matches no id, so this can return null early on.
    /// </summary>
    public static InventoryPanel? Get(int player_id) =>
        panel_list.First(player_id, static (panel, id) => panel.GetPlayer()?.player_id == id);

    public static new Registry<InventoryPanel> GetAll() => panel_list;

    public override void InitPanel()
    {
        base.InitPanel();
        if (
            inventory_type == InventoryType.None
            && GetPlayer() is { } player
            && PlayerData.Get().HasInventory(player.player_id)
        )
        {
            var record = InventoryData.Get(InventoryType.Inventory, player.player_id);
            SetInventory(InventoryType.Inventory, record.uid, record.size);
            Show(true);
        }
    }

    /// <summary>A number key picks its slot as a press would.</summary>
    public void OnPressShortcut(UISlot slot)
    {
        // Cancelled first, so that the press does not act together with a slot selected earlier.
        CancelSelection();
        PressSlot(slot.index);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Covers only the slots present at this point; one added later would need its own
        // subscription to answer its key.
        foreach (var slot in slots)
            slot.onPressKey += OnPressShortcut;
    }
}
