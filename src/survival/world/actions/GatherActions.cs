namespace Thornvale;

/// <summary>Picks a placed construction or a creature up as an item.</summary>
public class ActionTake : SAction
{
    // A saved durability at or below this is not worth keeping: the item comes back new.
    const float WornOut = 0.01f;

    /// <summary>What the player built or set down is taken back only when chosen: a tap on a set snare offers it.</summary>
    public override bool IsDoneByTap(Selectable select) => !select.Exists() || select.Owner.Get<Construction>() == null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (!select.Exists())
            return;
        // What it would become must fit in the pockets or the bag; the player is told when it does not.
        var becomes =
            select.Owner.Get<Construction>()?.data?.take_item_data
            ?? select.Owner.Get<Character>()?.data?.take_item_data;
        if (character.Inventory?.HasRoomFrom(select, becomes, 1) == false)
            return;

        if (
            select.Owner.Get<Construction>() is { data.take_item_data: { } built_item } construction
            && character.Inventory?.GetValidInventory(built_item, 1) is { } inventory
        )
        {
            var record = PlayerData.Get().GetConstructed(select.GetUID());
            float durability = record is { durability: > WornOut } ? record.durability : built_item.durability;
            // What a chest or a crate held stays in the world rather than leaving with it.
            Destructible.DropStorage(select.GetUID(), construction.Owner.Position);
            inventory.AddItem(built_item.id, 1, durability, select.GetUID());
            select.Destroy(0);
        }

        if (
            select.Exists()
            && select.Owner.Get<Character>() is { data.take_item_data: { } creature_item } creature
            && character.Inventory?.GetValidInventory(creature_item, 1) is { } pocket
        )
        {
            pocket.AddItem(creature_item.id, 1, creature_item.durability, select.GetUID());
            // Without this the creature would be rebuilt from its record, or stand again where its scene placed it,
            // beside the item it became; where it last stood is of no more use.
            var record = PlayerData.Get();
            record.RemoveCharacter(select.GetUID());
            record.RemoveSceneObject(select.GetUID());
            if (!creature.was_spawned && creature.HasUID())
                record.RemoveObject(select.GetUID());
            select.Destroy(0);
        }
    }
}

/// <summary>Digs up a dig spot with an equipped tool, which wears by one.</summary>
public class ActionDigAuto : AAction
{
    const float Duration = 1.5f;

    /// <summary>The digging tools.</summary>
    public GroupData? required_item;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        character.EquipData?.HasItemInGroup(required_item, 1) == true;

    public override GroupData? Lacks(PlayerCharacter character, Selectable select) => Lacking(character, required_item);

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (!select.Exists() || select.Owner.Get<DigSpot>() is not { } spot)
            return;
        character.TriggerAnim(AnimOf(character, anim => anim.dig_anim), spot.Owner.Position, Duration);
        character.TriggerProgressAction(
            Duration,
            () =>
            {
                if (!spot.Exists())
                    return;
                spot.Dig();
                character.EquipData?.GetFirstItemInGroup(required_item)?.durability -= 1;
            }
        );
    }
}

/// <summary>Casts a line into water that holds fish.</summary>
public class ActionFish : SAction
{
    /// <summary>The rods.</summary>
    public GroupData? fishing_rod;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Exists()
        && select.Owner.Get<ItemProvider>() is { } provider
        && provider.HasItem()
        && character.EquipData?.HasItemInGroup(fishing_rod, 1) == true
        && !character.IsSwimming();

    public override GroupData? Lacks(PlayerCharacter character, Selectable select) =>
        select.Exists() && select.Owner.Get<ItemProvider>() is { } provider && provider.HasItem()
            ? Lacking(character, fishing_rod)
            : null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (!select.Exists() || select.Owner.Get<ItemProvider>() is not { } provider)
            return;
        character.FaceTorward(provider.Owner.Position);
        if (provider.HasItem())
            character.FishItem(provider, 1);
    }
}

/// <summary>Drinks from a pond or a well.</summary>
public class ActionDrinkPond : SAction
{
    const float Duration = 0.5f;

    public float drink_hp;
    public float drink_hunger;
    public float drink_thirst;
    public float drink_happiness;

    public override bool IsWantedBy(PlayerCharacter character) =>
        drink_thirst > 0
        && character.Attributes is { } attributes
        && attributes.GetAttributeValue(AttributeType.Thirst) < attributes.GetAttributeMax(AttributeType.Thirst);

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        var at = select.Exists() ? select.GetPosition() : character.Owner.Position;
        character.TriggerAnim(AnimOf(character, anim => anim.take_anim), at, Duration);
        character.TriggerAction(
            Duration,
            () =>
            {
                if (character.Attributes is not { } attributes)
                    return;
                attributes.AddAttribute(AttributeType.Health, drink_hp);
                attributes.AddAttribute(AttributeType.Hunger, drink_hunger);
                attributes.AddAttribute(AttributeType.Thirst, drink_thirst);
                attributes.AddAttribute(AttributeType.Happiness, drink_happiness);
            }
        );
    }
}
