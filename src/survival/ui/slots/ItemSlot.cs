using System.Globalization;

namespace Thornvale;

/// <summary>
/// One cell of an item panel, showing one slot of an inventory record, and the handle that item actions receive: they
/// ask it for its item, its quantity and its inventory.
/// </summary>
public class ItemSlot : UISlot
{
    /// <summary>A key-hovered highlight is this much fainter than a selected one.</summary>
    const float HoverOpacity = 0.8f;

    public Image? icon;

    /// <summary>The quantity, shown only above 1.</summary>
    public Label? value;

    /// <summary>The item's title, shown while the slot is selected or the pointer rests on it.</summary>
    public Label? title;

    /// <summary>Durability as a percentage.</summary>
    public Label? dura;

    /// <summary>Shown while the slot is empty.</summary>
    public Image? default_icon;

    public Image? highlight;

    /// <summary>The spoilage tint over the slot.</summary>
    public Image? filter;

    /// <summary>Hears "Gain" when an item arrives.</summary>
    public Animator? animator;

    /// <summary>The shown definition, or none.</summary>
    public CraftData? item;

    public int quantity;

    /// <summary>The shown durability percentage, 0 to 100.</summary>
    public float durability;

    /// <summary>Replaced at scene start by the opacity the designer gave the highlight.</summary>
    public float highlight_opacity = 1;

    InventoryData? shown_inventory;

    // Done at creation rather than at start: a panel's first refresh may fill the slot before its start comes round.
    protected override void OnCreate()
    {
        base.OnCreate();
        animator ??= Owner.Get<Animator>();
        if (highlight != null)
        {
            highlight_opacity = highlight.Colour.A;
            highlight.Enabled = false;
        }
        dura?.Enabled = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (parent is ItemSlotPanel)
            title?.Enabled = TitleShown();
        if (highlight == null)
            return;
        highlight.Enabled = selected || key_hover;
        highlight.Colour = highlight.Colour with
        {
            A = selected ? highlight_opacity : highlight_opacity * HoverOpacity,
        };
    }

    public void SetSlot(CraftData? item, int quantity, bool selected)
    {
        if (item != null)
        {
            bool gained = item != this.item || quantity != this.quantity;
            (this.item, this.quantity, durability, this.selected) = (item, quantity, 0, selected);
            ShowIcon(item.icon);
            ShowQuantity(quantity);
            ShowTitle(item.title, TitleShown());
            default_icon?.Enabled = false;
            dura?.Enabled = false;
            filter?.Enabled = false;
            if (gained)
                AnimateGain();
        }
        else
        {
            (this.item, this.quantity, durability, this.selected) = (null, 0, 0, false);
            icon?.Enabled = false;
            value?.Enabled = false;
            dura?.Enabled = false;
            filter?.Enabled = false;
            title?.Enabled = false;
            default_icon?.Enabled = true;
        }
        Owner.SetActive(true);
    }

    /// <summary>A cell that holds no inventory item, such as a group of ingredients.</summary>
    public void SetSlotCustom(Sprite? sicon, string title, int quantity, bool selected)
    {
        (item, this.quantity, durability, this.selected) = (null, quantity, 0, selected);
        ShowIcon(sicon);
        ShowQuantity(quantity);
        ShowTitle(title, selected);
        dura?.Enabled = false;
        filter?.Enabled = false;
        default_icon?.Enabled = false;
        Owner.SetActive(true);
    }

    /// <summary>
    /// Shows a slot of a record in a cell that no item panel owns, such as one handed straight to an item action.
    /// </summary>
    public void ShowSlot(InventoryData inventory, int slot)
    {
        (shown_inventory, index) = (inventory, slot);
        var stack = inventory.GetItem(slot);
        (item, quantity) = (stack?.GetItem(), stack?.quantity ?? 0);
    }

    public void SetDurability(int durability, bool show_value)
    {
        this.durability = durability;
        if (dura == null)
            return;
        dura.Text = durability.ToString(CultureInfo.InvariantCulture) + "%";
        dura.Enabled = show_value;
    }

    /// <summary>0 for none, 1 for going off, 2 for spoilt.</summary>
    public void SetFilter(int filter_level)
    {
        if (filter == null)
            return;
        filter.Enabled = filter_level > 0;
        if (TheUI.Get() is { } ui && filter_level > 0)
            filter.Colour = filter_level == 1 ? ui.filter_yellow : ui.filter_red;
    }

    public void ShowTitle() => title?.Enabled = true;

    public void Select()
    {
        selected = true;
        ShowTitle();
    }

    public void Unselect()
    {
        selected = false;
        title?.Enabled = TitleShown();
    }

    /// <summary>A cell of the player's things is named as below; any other, such as a recipe's, while chosen.</summary>
    bool TitleShown() => parent is ItemSlotPanel ? item != null && IsNamed() : selected;

    /// <summary>
    /// Whether the stack's name shows: only while the pointer rests on its cell, in any panel of the player's things;
    /// a chosen stack shows it is chosen by its highlight, and its name goes with the pointer.
    /// </summary>
    bool IsNamed() => IsPointedAt();

    bool IsPointedAt() => item != null && parent is ItemSlotPanel && evt_trigger?.IsHovered == true && Owner.IsActive;

    public void AnimateGain() => animator?.Fire("Gain");

    public ItemData? GetItem() => item?.GetItem();

    public CraftData? GetCraftable() => item;

    public int GetQuantity() => quantity;

    public float GetDurability() => durability;

    public string? GetInventoryUID() => parent is ItemSlotPanel panel ? panel.inventory_uid : shown_inventory?.uid;

    /// <summary>The record its panel shows; a slot outside any item panel, the one it was told to show.</summary>
    public InventoryData? GetInventory() =>
        parent is ItemSlotPanel panel ? InventoryData.Get(panel.inventory_type, panel.inventory_uid) : shown_inventory;

    public InventoryItemData? GetInventoryItem() => GetInventory()?.GetItem(index);

    void ShowIcon(Sprite? sprite)
    {
        if (icon == null)
            return;
        icon.Sprite = sprite;
        icon.Enabled = sprite != null;
    }

    void ShowQuantity(int count)
    {
        if (value == null)
            return;
        // Blank at 1 as well as hidden, so that whatever shows the label again shows no "1".
        value.Text = count > 1 ? count.ToString(CultureInfo.InvariantCulture) : "";
        value.Enabled = count > 1;
    }

    void ShowTitle(string text, bool shown)
    {
        if (title == null)
            return;
        title.Text = text;
        title.Enabled = shown;
    }
}
