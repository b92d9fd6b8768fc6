namespace Thornvale;

/// <summary>
/// Places what an item stands for, a construction or a creature, through build mode; the item is used up only once the
/// placement is built, and only if the slot still holds it.
/// </summary>
public class ActionBuild : SAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (HeldItem.Of(slot) is not { } held || character.Crafting is not { } crafting)
            return;

        if (held.Item.construction_data is { } construction)
        {
            crafting.CraftConstructionBuildMode(
                construction,
                false,
                placed => OnPlaceConstruction(character, held, placed),
                held.IsStillThere
            );
            TheAudio.SFX("craft", held.Item.craft_sound, SoundVolume);
        }

        if (held.Item.character_data is { } creature)
        {
            crafting.CraftCharacterBuildMode(creature, false, _ => held.RemoveOne(character), held.IsStillThere);
            TheAudio.SFX("craft", held.Item.craft_sound, SoundVolume);
        }
    }

    // A folded-up construction that wore while carried is put up as worn as it was.
    static void OnPlaceConstruction(PlayerCharacter character, HeldItem held, Buildable placed)
    {
        var entry = held.Entry;
        float durability = entry?.durability ?? 0;
        held.RemoveOne(character);
        if (entry != null && held.Item.HasDurability() && PlayerData.Get().GetConstructed(placed.GetUID()) is { } built)
            built.durability = durability;
    }
}

/// <summary>Sows the seed's plant through build mode; the seed is used up only once it is planted.</summary>
public class ActionPlant : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) => slot.GetItem()?.plant_data != null;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (HeldItem.Of(slot) is not { Item.plant_data: { } plant } held || character.Crafting is not { } crafting)
            return;
        crafting.CraftPlantBuildMode(plant, 0, false, _ => held.RemoveOne(character), held.IsStillThere);
        TheAudio.SFX("craft", held.Item.craft_sound, SoundVolume);
    }
}
