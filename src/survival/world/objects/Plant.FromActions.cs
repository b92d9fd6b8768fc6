namespace Thornvale;

// Cutting back, fruit and watering, as far as the player's actions need them.
public partial class Plant
{
    public int nb_stages = 1;

    /// <summary>None: the plant bears no fruit.</summary>
    public ItemData? fruit;
    public bool death_on_harvest;

    /// <summary>Watered, it grows this much faster again.</summary>
    public float water_grow_boost = 1;

    /// <summary>Game hours that one watering lasts.</summary>
    public float water_duration = 4;
    public Template? gather_fx;
    public AudioClip? gather_audio;

    public bool has_fruit;
    public float boost_mult = 1;

    /// <summary>Game hours of watering left.</summary>
    public float boost_timer;

    public bool HasFruit() => has_fruit;

    public bool HasWater() => boost_timer > 0;

    public void Water()
    {
        boost_timer = water_duration;
        boost_mult = water_grow_boost + 1;
    }

    /// <summary>Gives the ripe fruit to the player when it has room, and dies for it when it must.</summary>
    public void Harvest(PlayerCharacter character)
    {
        if (fruit == null || !has_fruit || character.Inventory is not { } inventory)
            return;
        if (!inventory.CanTakeItem(fruit, 1))
            return;
        inventory.GainItem(fruit, 1, Owner.Position);
        has_fruit = false;
        var uid = Owner.Get<UniqueID>();
        PlayerData.Get().SetCustomInt(uid?.GetSubUID("fruit") ?? "", 0);
        if (death_on_harvest)
            Owner.Get<Destructible>()?.Kill();
        TheAudio.SFX("plant", gather_audio, 0.8f);
        var at = Owner.Position;
        gather_fx?.Place(null, made => made.Position = at);
    }

    /// <summary>Replaces the plant by its form of that stage, under one record.</summary>
    public void GrowPlant(int grow_stage)
    {
        if (
            data == null
            || growth_stage < 0
            || growth_stage >= nb_stages
            || data.GetStagePrefab(grow_stage) is not { } prefab
        )
            return;
        var record = PlayerData.Get();
        string uid = Owner.Get<UniqueID>()?.unique_id ?? "";
        if (record.GetSowedPlant(uid) is { } sowed)
            sowed.growth_stage = grow_stage;
        else
        {
            if (!string.IsNullOrEmpty(uid))
                record.RemoveObject(uid);
            uid = record.AddPlant(data.id, Scenes.Active, Owner.Position, Owner.Rotation, grow_stage).uid;
        }
        record.SetCustomFloat(string.IsNullOrEmpty(uid) ? "" : uid + "_progress", 0);

        plant_list.Remove(this);
        var grown = Place(prefab, uid, Owner.Position, Owner.Rotation).Require<Plant>();
        (grown.data, grown.growth_stage) = (data, grow_stage);
        Owner.Destroy();
    }
}
