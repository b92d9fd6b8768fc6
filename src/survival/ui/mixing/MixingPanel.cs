namespace Thornvale;

/// <summary>
/// The panel of an open mixing pot: the pot's slots, a mix button that turns what lies in them into the first of the
/// pot's recipes they match, and a result cell to take it from. Matching and paying read the pot's record itself, so
/// that nothing a refresh has not shown yet goes unpaid. A result waiting to be taken is kept in the save record.
/// </summary>
public class MixingPanel : ItemSlotPanel
{
    /// <summary>The pot closes beyond its use range times this.</summary>
    const float CloseRangeFactor = 1.2f;

    /// <summary>Under this custom value the save record keeps the result waiting in the cell.</summary>
    public const string ResultKey = "mixing_panel_result";

    static MixingPanel? _instance;

    public ItemSlot? result_slot;

    /// <summary>Interactable only while mixing is possible.</summary>
    public Button? mix_button;

    public PlayerCharacter? player;
    public MixingPot? mixing_pot;

    /// <summary>The result waiting in the result cell; none when it is empty.</summary>
    public ItemData? crafed_item;

    public static MixingPanel? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
        result_slot?.onClick += OnClickResult;
        mix_button?.Clicked += OnClickMix;
        if (PlayerData.Get() is { } record && record.HasCustomString(ResultKey))
            crafed_item = ItemData.Get(record.GetCustomString(ResultKey));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.LetGo(ref _instance, this);
    }

    // The result cell shows no slot of the pot's record, so an item dropped on it must find no record to go into.
    protected override void OnStart()
    {
        base.OnStart();
        result_slot?.parent = null;
    }

    public void ShowMixing(PlayerCharacter player, MixingPot pot, string uid)
    {
        if (string.IsNullOrEmpty(uid))
            return;
        (this.player, mixing_pot) = (player, pot);
        SetInventory(InventoryType.Storage, uid, pot.max_items);
        SetPlayer(player);
        RefreshPanel();
        Show(false);
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        SetInventory(InventoryType.Storage, "", 0);
        CancelSelection();
    }

    public override void RefreshPanel()
    {
        base.RefreshPanel();
        if (crafed_item != null)
            result_slot?.SetSlot(crafed_item, 1, false);
        else
            result_slot?.SetSlot(null, 0, false);
        mix_button?.Interactable = CanMix();

        if (
            visible
            && player.Exists()
            && mixing_pot.Exists()
            && mixing_pot.GetSelectable() is { } select
            && !select.IsInReach(player.Owner.Position, CloseRangeFactor)
        )
            Hide(false);
    }

    public bool CanMix() => mixing_pot.Exists() && crafed_item == null && Stacks().Any();

    public void OnClickMix()
    {
        if (CanMix())
            MixItems();
    }

    public void OnClickResult(UISlot slot)
    {
        if (!player.Exists() || crafed_item == null || player.Inventory is not { } pockets)
            return;
        pockets.GainItem(crafed_item, 1);
        SetResult(null);
    }

    public void MixItems()
    {
        if (!mixing_pot.Exists())
            return;
        var result = Array.Find(mixing_pot.recipes, recipe => CanCraft(recipe, false));
        if (result == null)
            return;
        PayCraftingCost(result);
        SetResult(result);
        if (mixing_pot.clear_on_mix)
            RemoveAll();
        RefreshPanel();
    }

    /// <summary>Whether the pot holds the recipe's items, and fillers beyond them (<paramref name="skip_near"/> is unused).</summary>
    public bool CanCraft(CraftData? item, bool skip_near)
    {
        if (item == null)
            return false;
        var cost = item.GetCraftCost();
        Dictionary<GroupData, int> group_counts = [];
        bool ok = true;
        foreach (var (ingredient, quantity) in cost.craft_items)
        {
            foreach (var group in ingredient.groups)
                group_counts[group] = group_counts.GetValueOrDefault(group) + quantity;
            ok &= HasItem(ingredient, quantity);
        }
        foreach (var (group, quantity) in cost.craft_fillers)
            ok &= HasItemInGroup(group, quantity + group_counts.GetValueOrDefault(group));
        return ok;
    }

    public void PayCraftingCost(CraftData item)
    {
        var cost = item.GetCraftCost();
        foreach (var (ingredient, quantity) in cost.craft_items)
            RemoveItem(ingredient, quantity);
        foreach (var (group, quantity) in cost.craft_fillers)
            RemoveItemInGroup(group, quantity);
    }

    public bool HasItem(ItemData item, int quantity) =>
        Stacks().Where(stack => stack.Item == item).Sum(static stack => stack.Entry.quantity) >= quantity;

    public bool HasItemInGroup(GroupData group, int quantity) =>
        Stacks().Where(stack => stack.Item.HasGroup(group)).Sum(static stack => stack.Entry.quantity) >= quantity;

    /// <summary>Empties whole slots of the item, in order, until the quantity is covered.</summary>
    public void RemoveItem(ItemData item, int quantity) => RemoveWhole(quantity, stack => stack.Item == item);

    public void RemoveItemInGroup(GroupData group, int quantity) =>
        RemoveWhole(quantity, stack => stack.Item.HasGroup(group));

    public void RemoveAll() => RemoveWhole(int.MaxValue, static _ => true);

    public string GetStorageUID() => inventory_uid;

    void RemoveWhole(int quantity, Func<(int Slot, ItemData Item, InventoryItemData Entry), bool> which)
    {
        if (GetInventory() is not { } inventory)
            return;
        foreach (var stack in Stacks().Where(which).ToList())
        {
            if (quantity <= 0)
                break;
            quantity -= stack.Entry.quantity;
            inventory.RemoveItemAt(stack.Slot, stack.Entry.quantity);
        }
    }

    /// <summary>The pot's stacks by slot, straight from its record.</summary>
    IEnumerable<(int Slot, ItemData Item, InventoryItemData Entry)> Stacks()
    {
        if (GetInventory() is not { } inventory)
            yield break;
        for (int slot = 0; slot < inventory_size; slot++)
            if (inventory.GetItem(slot) is { quantity: > 0 } entry && entry.GetItem() is { } item)
                yield return (slot, item, entry);
    }

    void SetResult(ItemData? result)
    {
        crafed_item = result;
        if (result != null)
            PlayerData.Get().SetCustomString(ResultKey, result.id);
        else
            PlayerData.Get().RemoveCustomString(ResultKey);
        if (result != null)
            result_slot?.SetSlot(result, 1, false);
        else
            result_slot?.SetSlot(null, 0, false);
    }
}
