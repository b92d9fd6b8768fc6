/*
 * Runs crops through growth, ripening, harvest, death and watering in a live headless game whose
 * clock is sped up, so that hours pass in fractions of a second. xUnit builds the class anew for
 * each test, so each one has its own game with one carrot bed already in the scene, and Dispose
 * ends it. A test sows with Plant.Create, lets time pass with Step, Run or Until, then compares
 * the live plant with its record in PlayerData. After a change of stage the plant is looked up
 * again instead of trusting the old reference.
 */
namespace Thornvale.Tests;

public sealed class PlantTests : IDisposable
{
    // Four game hours a real second.
    const float HoursPerSecond = 4;

    static readonly Vector3 BedAt = new(-2, 0, -2);

    /// <summary>
    /// The bed is spawned with the scene instead of through Plant.Create, so it has no sowed
    /// record. Its fixed id lets tests find it, and at (2, 0, -3) it is about 4.1 units from BedAt,
    /// outside the two-unit searches made there.
    /// </summary>
    readonly Headless game = Garden.Start(scene =>
    {
        var bed = Garden.Carrots.growth_stage_prefabs[0].Spawn(new(2, 0, -3), parent: scene);
        bed.Get<UniqueID>()!.unique_id = "bed";
        bed.Get<Plant>()!.data = Garden.Carrots;
    });

    public PlantTests()
    {
        // The first step comes before the clock is changed, so the scene has run a frame at normal
        // speed. The multiplier is 4 * 3600 / 24 = 600, which gives four hours a second when the
        // clock's own rate is 24 game seconds a real second.
        game.Step();
        TheGame.Get().SetGameSpeedMultiplier(HoursPerSecond * 3600 / 24);
    }

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    /// <summary>
    /// The upper bounds allow 0.6 real seconds of lateness, which is 2.4 game hours: 8 to 10.4 dry,
    /// 4 to 6.4 watered.
    /// </summary>
    [Theory]
    [InlineData(false, 8, 8 + 0.6f * HoursPerSecond)]
    [InlineData(true, 4, 4 + 0.6f * HoursPerSecond)]
    public void A_stage_takes_a_little_over_its_hours_and_half_as_long_while_watered(
        bool watered,
        float least,
        float most
    )
    {
        var sprout = Plant.Create(Garden.Carrots, BedAt, 0);
        string uid = sprout.GetUID();
        if (watered)
            sprout.Water();

        // Until gives real seconds, hence the multiplication. The limit of 4 seconds is 16 game
        // hours, well past both upper bounds.
        float hours = game.Until(() => Plant.GetByUID(uid)?.growth_stage == 1, seconds: 4) * HoursPerSecond;

        Assert.InRange(hours, least, most);
        Assert.Equal(1, PlayerData.Get().GetSowedPlant(uid)!.growth_stage);
        Assert.Single(Plant.GetAllOf(Garden.Carrots), each => each.GetUID() == uid);
    }

    [Fact]
    public void Pulling_ripe_carrots_gives_one_and_ends_the_plant_without_a_second()
    {
        var carrots = Plant.Create(Garden.Carrots, BedAt, 2);
        // Fruit need not be there the moment a last-stage plant is made, so the test waits for it
        // before harvesting.
        game.Until(carrots.HasFruit, seconds: 1);

        carrots.Harvest(Fox);
        game.Step();

        Assert.Equal(1, Fox.Inventory!.CountItem(Garden.CarrotRoot));
        Assert.Empty(Item.GetAllOf(Garden.CarrotRoot));
        Assert.True(carrots.IsDead());
        Assert.Null(PlayerData.Get().GetSowedPlant(carrots.GetUID()));
        Assert.Equal(1, Fox.Data.GetKillCount(Garden.Carrots.id));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_vine_that_dies_ripe_drops_its_pumpkin_and_may_sprout_again(bool regrows, int sprouts)
    {
        var vine = Plant.Create(Garden.Pumpkins, BedAt, 2);
        vine.regrow_on_death = regrows;
        vine.GrowFruit();

        vine.Kill();
        game.Step();

        Assert.Single(Item.GetAllOf(Garden.PumpkinItem));
        // The dead vine may still be listed, so it is filtered out. With no regrowth the list is
        // empty and Assert.All passes on nothing; the two counts carry that case.
        var after = Plant.GetAllOf(Garden.Pumpkins).Where(each => !each.IsDead()).ToList();
        Assert.Equal(sprouts, after.Count);
        Assert.All(after, each => Assert.Equal((0, BedAt), (each.growth_stage, each.Owner.Position)));
        Assert.Equal(sprouts, PlayerData.Get().sowed_plants.Count);
    }

    [Fact]
    public void A_harvested_vine_bears_again_after_its_hours_and_keeps_its_fruit_through_a_stage()
    {
        var vine = Plant.Create(Garden.Pumpkins, BedAt, 1);
        string uid = vine.GetUID();
        // The fruit is written to the record while the vine is still at stage 1, so the plant
        // found after GrowPlant(2) can only have it by reading the record under the same id.
        PlayerData.Get().SetCustomInt(uid + "_fruit", 1);
        vine.GrowPlant(2);
        game.Step();
        var grown = Plant.GetByUID(uid)!;
        Assert.True(grown.HasFruit());
        Assert.True(grown.fruit_model!.ActiveSelf);

        grown.Harvest(Fox);
        Assert.False(grown.fruit_model.ActiveSelf);
        // Twelve hours take 3 real seconds at this speed, and the limit of 5 seconds allows 20.
        float hours = game.Until(grown.HasFruit, seconds: 5) * HoursPerSecond;
        Assert.InRange(hours, 12, 12 + 0.6f * HoursPerSecond);
        Assert.Equal(1, Fox.Inventory!.CountItem(Garden.PumpkinItem));
    }

    [Fact]
    public void A_bed_of_the_scene_that_grows_becomes_a_sowed_plant_and_leaves_its_own_place()
    {
        var bed = Plant.GetByUID("bed")!;
        bed.GrowPlant(1);
        game.Step();

        Assert.True(PlayerData.Get().IsObjectRemoved("bed"));
        var sowed = Assert.Single(PlayerData.Get().sowed_plants.Values);
        Assert.Equal((Garden.Carrots.id, 1), (sowed.plant_id, sowed.growth_stage));
        Assert.Equal(1, Plant.GetByUID(sowed.uid)!.growth_stage);
        Assert.Null(Plant.GetByUID("bed"));
    }

    [Fact]
    public void A_crop_made_without_a_stage_or_a_template_of_its_own_starts_as_its_seedling()
    {
        var made = Craftable.Create(Garden.Carrots, BedAt)!.Require<Plant>();
        Assert.Equal(0, made.growth_stage);
        Assert.Equal(3, made.nb_stages);
        Assert.Equal(0, PlayerData.Get().GetSowedPlant(made.GetUID())!.growth_stage);
    }

    [Fact]
    public void Finders_see_only_plants_that_are_sown_and_alive()
    {
        var ghost = Plant.CreateBuildMode(Garden.Carrots, BedAt, 0);
        ghost.GetBuildable()!.StartBuild(Fox);
        var sown = Plant.Create(Garden.Carrots, BedAt + new Vector3(1, 0, 0), 0);

        Assert.Same(sown, Plant.GetNearest(BedAt, 2));
        Assert.Equal(1, Plant.CountInRange(Garden.Carrots, BedAt, 2));
        // The full list counts three: the scene's bed, the ghost still being placed and the sown
        // one. The two searches above must leave out the ghost, though it stands exactly at their
        // centre.
        Assert.Equal(3, Plant.GetAllOf(Garden.Carrots).Count);
        sown.KillNoLoot();
        Assert.Null(Plant.GetNearest(BedAt, 2));
    }

    [Fact]
    public void Rain_waters_every_plant_whose_watering_has_run_out()
    {
        var dry = Plant.Create(Garden.Carrots, BedAt, 0);
        var watered = Plant.Create(Garden.Carrots, BedAt + new Vector3(1, 0, 0), 0);
        watered.Water();
        watered.boost_timer = 3;
        var rain = new WeatherData { id = "rain", effect = WeatherEffect.Rain };
        new SceneObject("Weather").Add(new WeatherSystem { default_weather = rain, weathers = [rain] });
        game.Step();
        WeatherSystem.Get()!.ChangeWeather(rain);

        // At most 0.7 * 4 = 2.8 game hours pass, so the 3 given to the watered plant cannot run
        // out. Its timer must therefore still be above zero, and not have been raised to a full
        // watering by the rain.
        game.Until(dry.HasWater, seconds: 0.7f);
        Assert.Equal(dry.water_duration, dry.boost_timer, 0.5f);
        Assert.InRange(watered.boost_timer, 0.01f, 3);
    }

    [Fact]
    public void A_watering_is_kept_through_a_change_of_stage_and_leaves_the_record_once_run_out()
    {
        var bed = Plant.GetByUID("bed")!;
        bed.water_duration = 10;
        bed.Water();
        Assert.Equal(10, PlayerData.Get().GetCustomFloat("bed_water"), 0.01f);

        // The scene's own plant grows into a sowed one, under an id of its own, with what is left of the watering.
        game.Until(() => Plant.GetNearest(bed.Owner.Position, 0.1f)?.growth_stage == 1, seconds: 2);
        game.Step(2);
        var grown = Plant.GetNearest(new(2, 0, -3), 0.1f)!;
        Assert.NotEqual("bed", grown.GetUID());
        Assert.False(PlayerData.Get().HasCustomFloat("bed_water"));
        Assert.InRange(grown.boost_timer, 1, 9);
        Assert.Equal(grown.water_grow_boost + 1, grown.boost_mult);

        game.Until(() => !grown.HasWater(), seconds: 2.5f);
        // The saved watering is cleared a little after the timer runs out, so the test allows more
        // time before it looks at the record.
        game.Run(0.7f);
        Assert.False(PlayerData.Get().HasCustomFloat(grown.GetSubUID("water")));
        Assert.Equal(1, grown.boost_mult);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 4)]
    public void A_growing_vine_saves_its_growth_and_a_grown_one_its_fruit(int stage, float hours)
    {
        var vine = Plant.Create(Garden.Pumpkins, BedAt, stage);
        // This is 4.4 game hours. The saved progress may trail the live value by up to 2.5 hours,
        // since it is not written each frame, so 1.5 to 4.5 passes. Both stages save under the
        // same key, for growth at stage 1 and for fruit at stage 2.
        game.Run(1.1f);

        Assert.Equal(stage, vine.growth_stage);
        Assert.InRange(PlayerData.Get().GetCustomFloat(vine.GetSubUID("progress")), hours - 2.5f, hours + 0.5f);
        Assert.Equal(
            stage == 2 ? vine.fruit_progress : vine.growth_progress,
            PlayerData.Get().GetCustomFloat(vine.GetSubUID("progress")),
            2.5f
        );
    }
}
