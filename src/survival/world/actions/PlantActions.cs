/*
 * Each action finds the Plant on the selected object and does nothing without one, since DoAction
 * repeats the checks instead of relying on CanDoAction. Cutting and harvesting start a gesture and
 * hand their effect to the character as a callback, which looks at the plant again because it may
 * have gone in the meantime. Watering differs: it spends the tool and waters at once, then plays
 * its gesture.
 */
namespace Thornvale;

/// <summary>Cuts a plant back to its first stage, for its loot; the plant itself stays.</summary>
public class ActionCutPlant : AAction
{
    const float Duration = 0.5f;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.Owner.Get<Plant>() != null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (!select.Exists() || select.Owner.Get<Plant>() is not { } plant)
            return;
        character.TriggerAnim(AnimOf(character, anim => anim.take_anim), plant.Owner.Position, Duration);
        character.TriggerAction(
            Duration,
            () =>
            {
                if (!plant.Exists())
                    return;
                plant.GrowPlant(0);
                // The Destructible is used only for its sound and loot and is not killed here, so
                // the plant remains; a plant without one is still cut back, but yields nothing.
                if (plant.Owner.Get<Destructible>() is { } destruct)
                {
                    TheAudio.SFX("destruct", destruct.death_sound, SoundVolume);
                    destruct.SpawnLoots();
                }
            }
        );
    }
}

/// <summary>Picks a plant's ripe fruit.</summary>
public class ActionHarvest : AAction
{
    const float Duration = 0.5f;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.Owner.Get<Plant>() is { } plant && plant.HasFruit();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        // HasRoom compares with false, so a character with no inventory gives null and passes;
        // only a definite refusal stops the harvest before the gesture.
        if (!select.Exists() || select.Owner.Get<Plant>() is not { } plant || !HasRoom(character, plant))
            return;
        character.TriggerAnim(AnimOf(character, anim => anim.take_anim), plant.Owner.Position, Duration);
        character.TriggerAction(
            Duration,
            () =>
            {
                // Room is asked for again because the pockets may have filled during the half
                // second.
                if (plant.Exists() && HasRoom(character, plant))
                    plant.Harvest(character);
            }
        );
    }

    // A player with no room for the fruit is told so, rather than reaching for it in vain.
    static bool HasRoom(PlayerCharacter character, Plant plant) =>
        character.Inventory?.HasRoomFrom(plant.GetSelectable(), plant.HasFruit() ? plant.fruit : null, 1) != false;
}

/// <summary>Waters a plant with an equipped tool, which wears by use or is emptied.</summary>
public class ActionWaterPlant : AAction
{
    const float Duration = 1;

    /// <summary>The watering tools.</summary>
    public GroupData? required_item;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists()
        && select.Owner.Get<Plant>() != null
        && character.EquipData?.HasItemInGroup(required_item, 1) == true;

    /// <summary>
    /// A tool is reported as lacking only for a plant, so other objects never prompt for one.
    /// </summary>
    public override GroupData? Lacks(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.Owner.Get<Plant>() != null ? Lacking(character, required_item) : null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        var equip = character.EquipData;
        var tool = equip?.GetFirstItemInGroup(required_item);
        if (
            equip == null
            || tool?.GetItem() is not { } data
            || !select.Exists()
            || select.Owner.Get<Plant>() is not { } plant
        )
            return;

        // A tool counted by uses goes, say, from 5 to 4; one of any other durability type leaves
        // its equipment slot after a single watering.
        if (data.durability_type == DurabilityType.UsageCount)
            tool.durability -= 1;
        else
            character.Inventory?.RemoveEquipItem(data.equip_slot);

        plant.Water();
        character.TriggerAnim(AnimOf(character, anim => anim.water_anim), plant.Owner.Position, Duration);
        // No callback is needed, as the plant is already watered.
        character.TriggerProgressAction(Duration, null);
    }
}
