namespace Thornvale;

// Growing from stage to stage, ripening fruit, watering and harvest.
public partial class Plant
{
    const string FruitTag = "fruit";
    const string ProgressTag = "progress";
    const string WaterTag = "water";

    // Seconds between growth checks, and how far each may stray so that a field of plants does not check at once.
    const float SlowUpdatePeriod = 0.5f;
    const float SlowUpdateJitter = 0.1f;

    // Game hours below which a stage does not grow by time.
    const float MinGrowTime = 0.001f;

    // Game hours of watering below which it counts as run out.
    const float WaterLeft = 0.01f;

    const float GatherVolume = 0.8f;

    protected override void OnFrame()
    {
        if (TheGame.Get() is not { } game || !game.Exists() || game.IsPaused() || buildable?.IsBuilding() == true)
            return;

        float rate = game.GetGameTimeSpeedPerSec();
        growth_progress += rate * boost_mult * Clock.Delta;
        fruit_progress += rate * boost_mult * Clock.Delta;

        if (boost_timer > 0)
        {
            boost_timer -= rate * Clock.Delta;
            if (boost_timer <= WaterLeft)
                boost_mult = 1;
        }

        update_timer += Clock.Delta;
        if (update_timer > SlowUpdatePeriod)
        {
            update_timer = Dice.Range(-SlowUpdateJitter, SlowUpdateJitter);
            SlowUpdate(game);
        }
    }

    // A plant that grows and bears fruit keeps one saved progress: the fruit's, written last.
    void SlowUpdate(TheGame game)
    {
        var record = PlayerData.Get();
        SaveWater(record);
        if (growth_stage + 1 < nb_stages && grow_time > MinGrowTime)
        {
            record.SetCustomFloat(GetSubUID(ProgressTag), growth_progress);
            if (growth_progress > grow_time)
            {
                GrowPlant(growth_stage + 1);
                return;
            }
        }

        if (!has_fruit && fruit != null)
        {
            record.SetCustomFloat(GetSubUID(ProgressTag), fruit_progress);
            if (fruit_progress > fruit_grow_time)
            {
                GrowFruit();
                return;
            }
        }

        // Rain on a plant with nothing left to grow changes nothing, and would leave a record behind for every ripe
        // bush and tree of a country.
        if (boost_timer <= 0 && game.IsWeather(WeatherEffect.Rain) && IsGrowing())
            Water();
    }

    /// <summary>It has a stage still to grow into, or fruit still to ripen.</summary>
    bool IsGrowing() => (growth_stage + 1 < nb_stages && grow_time > MinGrowTime) || (!has_fruit && fruit != null);

    public void GrowPlant()
    {
        if (growth_stage + 1 < nb_stages)
            GrowPlant(growth_stage + 1);
    }

    /// <summary>Replaces the plant by its form of that stage, under one record; a scene's own plant becomes a sowed one.</summary>
    public void GrowPlant(int grow_stage)
    {
        if (data == null || growth_stage < 0 || growth_stage >= nb_stages)
            return;

        var record = PlayerData.Get();
        string uid = GetUID();
        if (record.GetSowedPlant(uid) is { } sowed)
            sowed.growth_stage = grow_stage;
        else
        {
            if (!was_spawned && HasUID())
                record.RemoveObject(uid);
            uid = record.AddPlant(data.id, Scenes.Active, Owner.Position, Owner.Rotation, grow_stage).uid;
        }
        growth_progress = 0;
        record.SetCustomFloat(string.IsNullOrEmpty(uid) ? "" : $"{uid}_{ProgressTag}", 0);
        // The grown form stays watered for what is left, under whichever id it now has.
        if (HasUID())
            record.RemoveCustomFloat(GetSubUID(WaterTag));
        if (HasWater() && !string.IsNullOrEmpty(uid))
            record.SetCustomFloat($"{uid}_{WaterTag}", boost_timer);

        plant_list.Remove(this);
        // The grown form takes over the id; this one must not take the id with it when it goes.
        unique_id?.unique_id = "";
        Spawn(uid, null);
        Owner.Destroy();
    }

    public void GrowFruit()
    {
        fruit_progress = 0;
        has_fruit = true;
        var record = PlayerData.Get();
        record.SetCustomInt(GetSubUID(FruitTag), 1);
        record.SetCustomFloat(GetSubUID(ProgressTag), 0);
        RefreshFruitModel();
    }

    public void RemoveFruit()
    {
        fruit_progress = 0;
        has_fruit = false;
        var record = PlayerData.Get();
        record.SetCustomFloat(GetSubUID(ProgressTag), 0);
        record.SetCustomInt(GetSubUID(FruitTag), 0);
        RefreshFruitModel();
    }

    /// <summary>Gives the ripe fruit to the player when it has room, and dies for it when it must.</summary>
    public void Harvest(PlayerCharacter character)
    {
        if (fruit == null || !has_fruit || character.Inventory is not { } inventory || !inventory.CanTakeItem(fruit, 1))
            return;

        var from = fruit_model.Exists() ? fruit_model.Position : Owner.Position;
        inventory.GainItem(fruit, 1, from);
        RemoveFruit();
        if (death_on_harvest)
            destruct?.Kill();

        TheAudio.SFX("plant", gather_audio, GatherVolume);
        if (gather_fx != null)
        {
            var at = Owner.Position;
            gather_fx.Place(null, made => made.Position = at);
        }
    }

    public void Water()
    {
        SetWater(water_duration);
        SaveWater(PlayerData.Get());
    }

    /// <summary>Watered for that many game hours more; none or too little leaves it dry.</summary>
    void SetWater(float hours)
    {
        boost_timer = hours;
        boost_mult = hours > WaterLeft ? water_grow_boost + 1 : 1;
    }

    // Kept while it lasts, and gone from the record once it has run out; a dry plant leaves the record alone.
    void SaveWater(PlayerData record)
    {
        if (!HasUID() || (!HasWater() && !water_saved))
            return;
        if (HasWater())
            record.SetCustomFloat(GetSubUID(WaterTag), boost_timer);
        else
            record.RemoveCustomFloat(GetSubUID(WaterTag));
        water_saved = HasWater();
    }

    public bool HasWater() => boost_timer > 0;

    public bool HasFruit() => has_fruit;

    public bool IsFullyGrown() => growth_stage + 1 >= nb_stages;

    public void RefreshFruitModel()
    {
        if (fruit_model.Exists() && fruit_model.ActiveSelf != has_fruit)
            fruit_model.SetActive(has_fruit);
    }
}
