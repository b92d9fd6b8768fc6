namespace Thornvale;

/// <summary>
/// A grid of item slots showing one inventory record of the save: the player's main inventory, its equipment, a bag
/// or an opened storage. It keeps no items of its own: it re-reads the record while visible, and turns gestures on its
/// slots into inventory operations.
/// </summary>
public partial class ItemSlotPanel : UISlotPanel
{
    static readonly Registry<ItemSlotPanel> slot_panels = [];

    /// <summary>Moves between different inventories go one unit at a time, and equal items are not stacked.</summary>
    public bool limit_one_item;

    public Action<ItemSlot>? onSelectSlot;

    /// <summary>Raised after every merge attempt, with the selected slot and the clicked one.</summary>
    public Action<ItemSlot, ItemSlot>? onMergeSlot;

    /// <summary>The owner of the shown inventory; bound lazily.</summary>
    public PlayerCharacter? current_player;

    public InventoryType inventory_type = InventoryType.None;
    public string inventory_uid = "";

    /// <summary>Slots beyond this are switched off.</summary>
    public int inventory_size = 99;

    public int selected_slot = -1;

    /// <summary>The slot whose action menu is open.</summary>
    public int selected_right_slot = -1;

    Action<Vector3>? on_world_right_click;

    protected override void OnCreate()
    {
        base.OnCreate();
        slot_panels.Add(this);
        foreach (var slot in slots)
        {
            if (slot is not ItemSlot)
                throw new InvalidOperationException($"Every slot of the item panel {Owner.Name} must be an item slot.");
            slot.Owner.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (PlayerControlsMouse.Get() is { } mouse)
        {
            on_world_right_click = _ => CancelSelection();
            mouse.onRightClick += on_world_right_click;
        }
        onClickSlot += OnClick;
        onRightClickSlot += OnClickRight;
        onDoubleClickSlot += OnClickRight;
        onLongClickSlot += OnClickRight;
        onDragStart += OnDragStartItem;
        onDragEnd += OnDragEndItem;
        onDragTo += OnDragToItem;
        onPressAccept += OnClick;
        onPressUse += OnClickRight;
        onPressCancel += OnCancel;
        InitPanel();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        InitPanel();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        slot_panels.Remove(this);
        if (on_world_right_click != null && PlayerControlsMouse.Get() is { } mouse)
            mouse.onRightClick -= on_world_right_click;
    }

    /// <summary>Binds the panel to the player of the display above it, else to the first player.</summary>
    public virtual void InitPanel()
    {
        if (current_player.Exists())
            return;
        var player = Owner.InParents<PlayerUI>() is { } display ? display.GetPlayer() : PlayerCharacter.GetFirst();
        if (player.Exists())
            current_player = player;
    }

    public override void RefreshPanel()
    {
        if (GetInventory() is not { } inventory)
            return;
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = (ItemSlot)slots[i];
            var entry = inventory.GetItem(i);
            if (entry?.GetItem() is { } item)
                Fill(slot, item, entry);
            else if (i < inventory_size)
                slot.SetSlot(null, 0, false);
            else
                slot.Hide();
        }
        if (GetSelectedSlot() is { } selected && inventory.GetItem(selected.index) == null)
            selected_slot = selected_right_slot = -1;
    }

    /// <summary>Shows an entry of the record in a slot, with its wear.</summary>
    protected void Fill(ItemSlot slot, ItemData item, InventoryItemData entry)
    {
        bool selected = slot.index == selected_slot || slot.index == selected_right_slot;
        slot.SetSlot(item, entry.quantity, selected);
        slot.SetDurability(item.GetDurabilityPercent(entry.durability), ShouldShowDurability(item, entry.durability));
        slot.SetFilter(GetFilterLevel(item, entry.durability));
    }

    /// <summary>Opening a panel sets the usable size of the record it shows.</summary>
    public void SetInventory(InventoryType type, string uid, int size)
    {
        (inventory_type, inventory_uid, inventory_size) = (type, uid, size);
        GetInventory()?.size = size;
    }

    public void SetPlayer(PlayerCharacter? player) => current_player = player;

    public PlayerCharacter? GetPlayer() => current_player.Exists() ? current_player : null;

    public bool IsPlayerSet() => GetPlayer() != null;

    public int GetPlayerID() => GetPlayer()?.player_id ?? 0;

    public InventoryData? GetInventory() =>
        inventory_type == InventoryType.None ? null : InventoryData.Get(inventory_type, inventory_uid);

    public string GetInventoryUID() => inventory_uid;

    public bool IsInventorySet() => inventory_type != InventoryType.None;

    public ItemSlot? GetSelectedSlot() => GetSlotByIndex(selected_slot);

    public ItemSlot? GetSlotByIndex(int slot_index) => (ItemSlot?)GetSlot(slot_index);

    public bool HasSlotSelected() => selected_slot >= 0;

    public int GetSelectedSlotIndex() => selected_slot;

    public void CancelSelection() => selected_slot = selected_right_slot = -1;

    public static void CancelSelectionAll()
    {
        foreach (var panel in slot_panels)
            panel.CancelSelection();
    }

    /// <summary>Clears this panel, then every selection of its player: items, crafting and action menus.</summary>
    public void CancelPlayerSelection()
    {
        CancelSelection();
        if (GetPlayer() is { } player)
            PlayerUI.Get(player.player_id)?.CancelSelection();
    }

    /// <summary>Takes units straight out of the slot's inventory.</summary>
    public void UseItem(ItemSlot slot, int quantity)
    {
        if (slot.GetInventory() is { } inventory && IsPlayerSet())
            inventory.RemoveItemAt(slot.index, quantity);
    }

    public Vector3 GetSlotWorldPosition(int slot) => GetSlotByIndex(slot)?.Owner.Position ?? Vector3.Zero;

    public static ItemSlot? GetSelectedSlotInAllPanels()
    {
        foreach (var panel in slot_panels)
            if (panel.GetSelectedSlot() is { } slot)
                return slot;
        return null;
    }

    public static ItemSlot? GetDragSlotInAllPanels()
    {
        foreach (var panel in slot_panels)
            if (panel.GetDragSlot() is { } slot)
                return slot;
        return null;
    }

    public static ItemSlotPanel? Get(InventoryType type) =>
        slot_panels.First(type, static (panel, type) => panel.inventory_type == type);

    public static ItemSlotPanel? Get(string inventory_uid) =>
        slot_panels.First(inventory_uid, static (panel, uid) => panel.inventory_uid == uid);

    public static new Registry<ItemSlotPanel> GetAll() => slot_panels;

    /// <summary>Spoiling food shows its freshness only from half down; tools and clothes as soon as they wear.</summary>
    public static bool ShouldShowDurability(ItemData idata, float durability)
    {
        int percent = idata.GetDurabilityPercent(durability);
        return idata.durability_type != DurabilityType.None
            && percent < 100
            && idata.durability >= 0.1f
            && (percent <= 50 || idata.durability_type != DurabilityType.Spoilage);
    }

    /// <summary>Food turns yellow from 40 % down and red from 20 % down.</summary>
    public static int GetFilterLevel(ItemData idata, float durability)
    {
        int percent = idata.GetDurabilityPercent(durability);
        if (idata.durability_type != DurabilityType.Spoilage || idata.durability < 0.1f || percent > 40)
            return 0;
        return percent <= 20 ? 2 : 1;
    }
}
