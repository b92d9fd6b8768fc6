using Thornvale;

namespace Chatterpaws.Content;

/// <summary>What every item definition has: its words, its icon photographed from its model, and how it lies.</summary>
static class Make
{
    // Actions keep no state, so every item shares these.
    static readonly SAction Drop = new ActionDrop { title = "Drop" };
    static readonly SAction Eat = new ActionEat { title = "Eat" };
    static readonly SAction Drink = new ActionEat { title = "Drink" };
    static readonly SAction Equip = new ActionEquip { title = "Equip", worn_title = "Take off" };
    static readonly SAction Split = new ActionSplit { title = "Split" };

    public static ItemData Item(
        string id,
        string title,
        string desc,
        Func<Shape> model,
        Action<ItemData>? more = null,
        float size = 0.65f
    )
    {
        var item = new ItemData
        {
            id = id,
            title = title,
            desc = desc,
            icon = ModelIcons.Of(model),
            item_prefab = ItemLooks.Lying(title, model, size),
            actions = [Drop],
        };
        more?.Invoke(item);
        // Offered only while the stack holds more than one.
        if (item.inventory_max > 1)
            item.actions = [.. item.actions, Split];
        return item;
    }

    /// <summary>Made from these, near that kind of station when one is named, and listed under its category.</summary>
    public static void Recipe(this CraftData data, GroupData category, GroupData? near, params ItemData[] items)
    {
        data.craftable = true;
        data.groups = [.. data.groups, category];
        data.craft_near = near;
        data.craft_items = items;
    }

    /// <summary>A recipe that stays hidden until a book teaches it.</summary>
    public static void Taught(this CraftData data) => data.craftable = false;

    /// <summary>Something to eat, with what it gives back.</summary>
    public static void Food(this ItemData item, int hunger, int thirst = 0, int happiness = 0, int hp = 0)
    {
        item.type = ItemType.Consumable;
        item.groups = [.. item.groups, Kinds.Food];
        (item.eat_hunger, item.eat_thirst, item.eat_happiness, item.eat_hp) = (hunger, thirst, happiness, hp);
        // What quenches more than it feeds is drunk.
        item.actions = [thirst > hunger ? Drink : Eat, .. item.actions];
    }

    /// <summary>Something to hold or wear, shown on the body by <paramref name="worn"/>.</summary>
    public static void Gear(this ItemData item, EquipSlot slot, Template worn, float durability = 0)
    {
        item.type = ItemType.Equipment;
        (item.equip_slot, item.equipped_prefab, item.inventory_max) = (slot, worn, 1);
        if (durability > 0)
            (item.durability_type, item.durability) = (DurabilityType.UsageCount, durability);
        item.actions = [Equip, .. item.actions];
    }
}
