/*
 * Checks how the fox's body heat follows the temperature around it and what freezing costs in
 * health. The constructor fixes the rates and bounds on the live components and speeds up game
 * time, so a test sets Heat, runs the game briefly and compares with a figure worked by hand. The
 * world's temperature is 25 unless a test calls SetGlobalHeat. Each test gets a Headless game of
 * its own, disposed after it.
 */
namespace Thornvale.Tests;

public sealed class HeatTests : IDisposable
{
    const float HourASecond = 150;

    readonly Headless game = SurvivalScene.Start();

    // Only warmth moves heat here, not the attribute's own change by the hour.
    public HeatTests()
    {
        Fox.Attributes!.attributes =
        [
            new()
            {
                type = AttributeType.Health,
                value_per_hour = 0,
                deplete_hp_loss = 0,
            },
        ];
        Fox.Attributes.SetAttribute(AttributeType.Health, 100);
        // The rates and bounds these figures are worked from, whatever the fox's fur is tuned to.
        (Warmth.heat_change_speed, Warmth.cold_resist, Warmth.damage_hp_loss) = (25, 0, -20);
        (Warmth.cold_threshold, Warmth.damage_threshold) = (10, 3);
        Heat = 25;
        TheGame.Get().SetGameSpeedMultiplier(HourASecond);
    }

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static PlayerCharacterHeat Warmth => PlayerCharacterHeat.Get(0)!;

    static float Heat
    {
        get => Fox.Data.GetAttributeValue(AttributeType.Heat);
        set => Fox.Attributes!.SetAttribute(AttributeType.Heat, value);
    }

    static HeatSource Fire(Vector3 at) => new SceneObject("Fire").At(at).Add(new HeatSource());

    [Fact]
    public void A_fire_in_reach_is_averaged_with_the_world_and_one_out_of_reach_is_not()
    {
        Fire(new(0, 0, 3));
        Fire(new(0, 0, -5));

        // The world's 25 and the near fire's 50 average to 37.5; the fire five away adds nothing.
        Assert.Equal(37.5f, Warmth.GetTemperature(), 0.001f);
        Assert.Same(HeatSource.GetAll()[0], HeatSource.GetNearest(Vector3.Zero, 4));
        // The reach is exclusive: a fire exactly 3 away is not found within 3.
        Assert.Null(HeatSource.GetNearest(Vector3.Zero, 3));
    }

    [Fact]
    public void A_switched_off_fire_warms_nothing()
    {
        Fire(new(0, 0, 3)).Enabled = false;

        Assert.Equal(25, Warmth.GetTemperature(), 0.001f);
    }

    /// <summary>
    /// One second is worth 25 of heat: 50 falls to 25, but only to 37.5 with a resistance of 1,
    /// which halves the loss, while 0 still climbs the full 25.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 25)]
    [InlineData(50, 1, 37.5f)]
    [InlineData(0, 1, 25)]
    [InlineData(25.05f, 0, 25.05f)]
    public void Heat_moves_towards_the_temperature_and_resisting_cold_slows_only_the_cooling(
        float from,
        float resist,
        float after
    )
    {
        Heat = from;
        Fox.Data.AddTimedBonus(BonusType.ColdResist, resist, duration: 5);
        game.Run(1);

        Assert.Equal(after, Heat, 0.6f);
    }

    [Fact]
    public void Freezing_warns_then_hurts_and_a_fire_brings_the_fox_back()
    {
        PlayerCharacterHeat.SetGlobalHeat(0);
        Heat = 12;
        Assert.False(Warmth.IsCold());

        // Losing 25 a second, 12 falls to 10 in about 0.08 s and on to 3 in another 0.28 s, so
        // both waits suffice.
        game.Until(() => Warmth.IsCold(), seconds: 0.2f);
        Assert.False(Warmth.IsColdDamage());
        float health = Fox.Data.GetAttributeValue(AttributeType.Health);
        game.Until(() => Warmth.IsColdDamage(), seconds: 0.3f);
        game.Run(1);
        Assert.InRange(Fox.Data.GetAttributeValue(AttributeType.Health), health - 22, health - 15);

        // The fire's 60 and a world at 0 average to 30, well above the cold threshold of 10.
        Fire(new(1, 0, 0)).heat = 60;
        game.Until(() => !Warmth.IsCold(), seconds: 1);
    }

    [Fact]
    public void Warmth_goes_on_changing_for_a_dead_fox()
    {
        Fox.Kill();
        Heat = 50;
        game.Run(1);

        Assert.Equal(25, Heat, 0.6f);
    }
}
