/*
 * Turns a recipe into an inventory stack or a world object in one call. The timed path and the
 * inventory's item placing both end here, the latter without payment because it has already
 * removed the unit. Each maker runs the same order: check that the thing can be made, pay, create,
 * then record and announce.
 */
namespace Thornvale;

// Making a recipe at once, without build mode.
public partial class PlayerCharacterCraft
{
    const float MadeConstructionDistance = 1;
    const float MadePlantDistance = 0.4f;
    const float MadeCharacterDistance = 0.8f;

    /// <summary>Makes any recipe, paying for it; a plant starts as a seedling.</summary>
    public void CraftCraftable(CraftData data)
    {
        // Data of any other type matches no case, so nothing is paid or made.
        switch (data)
        {
            case ItemData item:
                CraftItem(item, true);
                break;
            case ConstructionData construction:
                CraftConstruction(construction, true);
                break;
            case PlantData plant:
                CraftPlant(plant, 0, true);
                break;
            case CharacterData creature:
                CraftCharacter(creature, true);
                break;
        }
    }

    /// <summary>Makes its units into the inventory, or at the player's feet when they do not fit.</summary>
    public void CraftItem(ItemData item, bool pay_craft_cost)
    {
        if (!Paid(item, pay_craft_cost) || character.Inventory is not { } inventory)
            return;
        // Room is tested after payment, so slots emptied by the ingredients count.
        if (inventory.CanTakeItem(item, item.craft_quantity))
            inventory.GainItem(item, item.craft_quantity, character.GetPosition());
        else
            Item.Create(item, character.GetPosition(), item.craft_quantity);
        Crafted(item);
    }

    public Construction? CraftConstruction(ConstructionData construct, bool pay_craft_cost)
    {
        // The prefab is tested before Paid, whose success consumes the ingredients; swapped, a
        // recipe without a prefab would cost them for nothing.
        if (construct.construction_prefab == null || !Paid(construct, pay_craft_cost))
            return null;
        var made = Construction.Create(construct, InFront(MadeConstructionDistance));
        Crafted(construct);
        return made;
    }

    public Plant? CraftPlant(PlantData plant, int stage, bool pay_craft_cost)
    {
        if (plant.GetStagePrefab(stage) == null || !Paid(plant, pay_craft_cost))
            return null;
        var made = Plant.Create(plant, InFront(MadePlantDistance), stage);
        Crafted(plant);
        return made;
    }

    public Character? CraftCharacter(CharacterData creature, bool pay_craft_cost)
    {
        if (creature.character_prefab == null || !Paid(creature, pay_craft_cost))
            return null;
        var made = Character.Create(creature, InFront(MadeCharacterDistance));
        Crafted(creature);
        return made;
    }

    bool Paid(CraftData data, bool pay)
    {
        if (!pay)
            return true;
        // PayCraftingCost skips units it cannot find, so without this check a short recipe would
        // be made for part of its price.
        if (!CanCraft(data, false))
            return false;
        PayCraftingCost(data);
        return true;
    }

    void Crafted(CraftData data)
    {
        // Counted before onCraft is raised, so listeners calling CountTotalCrafted see this craft
        // included.
        character.Data.AddCraftCount(data.id, 1);
        onCraft?.Invoke(data);
    }
}
