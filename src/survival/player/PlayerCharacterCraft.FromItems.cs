namespace Thornvale;

// What placing an item from the inventory needs of crafting: the object made in front of the player, unpaid.
public partial class PlayerCharacterCraft
{
    const float ConstructionDistance = 1;
    const float PlantDistance = 0.4f;
    const float CharacterDistance = 0.8f;

    /// <summary>Null when it asks to be paid for; paying is crafting's own.</summary>
    public Construction? CraftConstruction(ConstructionData construct, bool pay_craft_cost) =>
        pay_craft_cost || construct.construction_prefab == null
            ? null
            : Construction.Create(construct, InFront(ConstructionDistance));

    public Plant? CraftPlant(PlantData plant, int stage, bool pay_craft_cost) =>
        pay_craft_cost || plant.GetStagePrefab(stage) == null
            ? null
            : Plant.Create(plant, InFront(PlantDistance), stage);

    public Character? CraftCharacter(CharacterData creature, bool pay_craft_cost) =>
        pay_craft_cost || creature.character_prefab == null
            ? null
            : Character.Create(creature, InFront(CharacterDistance));

    /// <summary>Unlocks a recipe for this player.</summary>
    public void LearnCraft(string craft_id) => character.Data.UnlockID(craft_id);

    Vector3 InFront(float distance) => character.GetPosition() + character.GetFacing() * distance;
}
