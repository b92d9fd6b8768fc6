namespace Thornvale;

// What a recipe costs, whether the player has it, and paying it.
public partial class PlayerCharacterCraft
{
    /// <summary>
    /// The items, fillers on top of those items, requirements and, unless skipped, the station or tool nearby. Units
    /// claimed as specific items do not also count as fillers of their groups.
    /// </summary>
    public bool CanCraft(CraftData? item, bool skip_near)
    {
        if (item == null || character.Inventory is not { } inventory)
            return false;

        var cost = item.GetCraftCost();
        bool can = true;
        Dictionary<GroupData, int> claimed = [];
        foreach (var (needed, n) in cost.craft_items)
        {
            can &= inventory.HasItem(needed, n);
            foreach (var group in needed.groups)
                claimed[group] = claimed.GetValueOrDefault(group) + n;
        }

        foreach (var (group, n) in cost.craft_fillers)
            can &= inventory.HasItemInGroup(group, n + claimed.GetValueOrDefault(group));

        foreach (var (requirement, n) in cost.craft_requirements)
            can &= CountRequirements(requirement) >= n;

        if (!skip_near && cost.craft_near is { } near)
            can &= character.IsNearGroup(near) || inventory.EquipData.HasItemInGroup(near, 1);
        return can;
    }

    /// <summary>Consumes the items and fillers; requirements and the station stay.</summary>
    public void PayCraftingCost(CraftData item)
    {
        if (character.Inventory is not { } inventory)
            return;
        var cost = item.GetCraftCost();
        foreach (var (needed, n) in cost.craft_items)
            inventory.UseItem(needed, n);
        foreach (var (group, n) in cost.craft_fillers)
            inventory.UseItemInGroup(group, n);
    }

    /// <summary>Units carried of an item; of anything else, how many stand in the scene.</summary>
    public int CountRequirements(CraftData requirement) =>
        requirement is ItemData item
            ? character.Inventory?.CountItem(item) ?? 0
            : CraftData.CountSceneObjects(requirement);
}
