/*
 * Checks how needs drain, combine and kill, using rates simple enough to work out by hand. The
 * constructor replaces the fox's attributes with Health and Hunger and speeds the clock up to one
 * game hour a second, so an amount per hour is also the amount per second of Run. An empty need
 * slows the fox and costs it health, and health at zero ends its life. The last class keeps the
 * game's own attributes, to check what a new game starts with.
 */
namespace Thornvale.Tests;

public sealed class AttributeTests : IDisposable
{
    // A game hour for every real second.
    const float HourASecond = 150;

    readonly Headless game = SurvivalScene.Start();

    /// <summary>
    /// Runs after the field above has started the game, so the fox and its needs exist by now.
    /// </summary>
    public AttributeTests()
    {
        Needs.attributes =
        [
            new()
            {
                // Health has no drain of its own here, so a loss in these tests comes from Hunger
                // being empty.
                type = AttributeType.Health,
                value_per_hour = 0,
                deplete_hp_loss = 0,
            },
            new()
            {
                type = AttributeType.Hunger,
                value_per_hour = -5,
                deplete_hp_loss = -10,
                deplete_move_mult = 0.5f,
            },
        ];
        Needs.SetAttribute(AttributeType.Health, 100);
        Needs.SetAttribute(AttributeType.Hunger, 100);
        // Heat is switched off to keep warmth and cold out of the numbers.
        PlayerCharacterHeat.Get(0)!.Enabled = false;
        TheGame.Get().SetGameSpeedMultiplier(HourASecond);
    }

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static PlayerCharacterAttribute Needs => Fox.Attributes!;

    [Fact]
    public void Hunger_drains_by_the_game_clock_and_not_while_paused()
    {
        game.Run(1);
        // One hour at -5 takes 100 to 95. The tolerance allows for frame timing.
        Assert.Equal(95, Needs.GetAttributeValue(AttributeType.Hunger), 0.3f);

        TheGame.Get().Pause();
        game.Run(1);
        TheGame.Get().Unpause();
        Assert.Equal(95, Needs.GetAttributeValue(AttributeType.Hunger), 0.3f);
    }

    [Fact]
    public void A_starving_fox_walks_at_half_speed_and_loses_ten_health_an_hour()
    {
        Needs.SetAttribute(AttributeType.Hunger, 0);
        game.Hold(Key.D);
        game.Run(1);
        game.Release(Key.D);

        // Half of the 3 to 4.2 units that a fed fox covers in a second, with a little room on both
        // sides.
        Assert.InRange(Fox.Owner.Position.X, 1.4f, 2.2f);
        // One hour at -10 takes 100 to 90.
        Assert.Equal(90, Needs.GetAttributeValue(AttributeType.Health), 0.5f);
        Assert.True(Needs.IsDepletingHP());
        Assert.Equal(0.5f, Needs.GetSpeedMult());
    }

    /// <summary>
    /// 0.5 times 0.5 gives 0.25. Two zeros would give 0, but the factor has a floor of 0.01, so the
    /// fox never stops entirely.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.25f)]
    [InlineData(0, 0, 0.01f)]
    public void The_factors_of_empty_needs_multiply(float hunger, float thirst, float speed)
    {
        Needs.attributes =
        [
            new()
            {
                type = AttributeType.Hunger,
                deplete_move_mult = hunger,
                deplete_hp_loss = 0,
            },
            new()
            {
                type = AttributeType.Thirst,
                deplete_move_mult = thirst,
                deplete_hp_loss = 0,
            },
        ];
        Needs.SetAttribute(AttributeType.Hunger, 0);
        Needs.SetAttribute(AttributeType.Thirst, 0);
        game.Step();

        Assert.Equal(speed, Needs.GetSpeedMult());
        // Both needs are empty, but their health loss is 0, and that alone decides this answer.
        Assert.False(Needs.IsDepletingHP());
    }

    [Fact]
    public void A_bonus_of_food_as_big_as_the_drain_keeps_hunger_where_it_is()
    {
        // A bonus of 5 an hour cancels the drain of -5, so the value must not move at all.
        Fox.Data.AddTimedBonus(BonusType.HungerUp, 5, duration: 10);
        game.Run(1);

        Assert.Equal(100, Needs.GetAttributeValue(AttributeType.Hunger), 0.01f);
    }

    /// <summary>
    /// 80 and 50 would make 130 and stop at 100, 20 less 50 would fall below zero and stops at 0,
    /// and 30 and 5 stay inside and are simply added.
    /// </summary>
    [Theory]
    [InlineData(80, 50, 100)]
    [InlineData(20, -50, 0)]
    [InlineData(30, 5, 35)]
    public void Needs_stay_between_empty_and_full(float before, float eaten, float after)
    {
        Needs.SetAttribute(AttributeType.Hunger, before);
        Needs.AddAttribute(AttributeType.Hunger, eaten);

        Assert.Equal(after, Needs.GetAttributeValue(AttributeType.Hunger), 0.001f);
    }

    [Fact]
    public void Health_at_nothing_kills_the_fox_in_that_frame_and_its_needs_stop()
    {
        Needs.SetAttribute(AttributeType.Health, 0);
        game.Step();
        Assert.True(Fox.IsDead());

        float hunger = Needs.GetAttributeValue(AttributeType.Hunger);
        game.Run(1);
        // Compared exactly: after death not even a single frame of drain is allowed.
        Assert.Equal(hunger, Needs.GetAttributeValue(AttributeType.Hunger));
    }

    [Fact]
    public void Starving_for_long_enough_ends_the_game()
    {
        Needs.SetAttribute(AttributeType.Hunger, 0.5f);
        Needs.SetAttribute(AttributeType.Health, 5);

        float seconds = game.Until(() => Fox.IsDead(), seconds: 1);
        // Hunger of 0.5 at 5 an hour is gone after 0.1 seconds, then 5 health at 10 an hour lasts
        // 0.5 more, which makes 0.6.
        Assert.InRange(seconds, 0.5f, 0.7f);
    }

    [Fact]
    public void Sleeping_gives_back_what_the_bed_gives_each_hour()
    {
        Needs.SetAttribute(AttributeType.Health, 50);
        var tent = new SceneObject("Tent").Add(new Selectable());
        var sleep = new ActionSleep
        {
            sleep_hp_hour = 20,
            sleep_hunger_hour = 5,
            sleep_speed_mult = HourASecond,
        };
        Fox.Sleep(sleep, tent);
        game.Run(1);

        Assert.True(Fox.IsSleeping());
        Assert.Equal(70, Needs.GetAttributeValue(AttributeType.Health), 0.5f);
        // The bed's 5 an hour makes up for the drain of 5, so hunger stays full, while health
        // rises from 50 by 20.
        Assert.Equal(100, Needs.GetAttributeValue(AttributeType.Hunger), 0.5f);
    }

    [Fact]
    public void Bonuses_come_from_what_the_fox_wears_the_auras_it_stands_in_and_what_it_ate()
    {
        var coat = Chatterpaws.Content.Wearables.Coat;
        // Single throws unless the coat has exactly one bonus. The sums below depend on that.
        var worn = coat.equip_bonus.Single();
        Fox.EquipData!.EquipItem(coat.equip_slot, coat.id, 1, "coat");
        Fox.Data.AddTimedBonus(worn.type, 0.1f, duration: 1);
        // Both shrines share this effect and use the coat's bonus type, so the three sources add
        // up in one total.
        var effect = new BonusEffectData { type = worn.type, value = 0.3f };
        var near = new SceneObject("Shrine").At(new(2, 0, 0));
        near.Add(new BonusAura { effect = effect, range = 2.5f });
        // Exactly at its range, which is not within it.
        new SceneObject("Far Shrine")
            .At(new(4, 0, 0))
            .Add(new BonusAura { effect = effect, range = 4 });

        // 0.1 eaten and 0.3 from the near shrine make 0.4 on top of the coat. The far shrine would
        // have raised that to 0.7.
        Assert.Equal(worn.value + 0.4f, Needs.GetBonusEffectTotal(worn.type), 0.001f);
        Assert.Equal(0, Needs.GetBonusEffectTotal(BonusType.SpeedBoost));

        near.Destroy();
        // The total is read a frame after the shrine is destroyed. Its 0.3 must then be gone,
        // leaving the coat and the 0.1 eaten.
        game.Step();
        Assert.Equal(worn.value + 0.1f, Needs.GetBonusEffectTotal(worn.type), 0.001f);
    }
}

/// <summary>
/// Kept apart from the class above, whose constructor would overwrite the starting needs checked
/// here.
/// </summary>
public sealed class NewGameNeedsTests
{
    [Fact]
    public void A_new_game_starts_the_fox_with_its_needs_met_and_half_warm()
    {
        using var game = SurvivalScene.Start();
        game.Step();
        var data = SurvivalScene.Player.Data;

        Assert.Equal(100, data.GetAttributeValue(AttributeType.Hunger), 0.01f);
        Assert.Equal(100, data.GetAttributeValue(AttributeType.Thirst), 0.01f);
        Assert.Equal(50, data.GetAttributeValue(AttributeType.Heat), 0.01f);
    }
}
