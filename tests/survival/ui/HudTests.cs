/*
 * Checks that the display over the game follows the state beneath it. Each test changes the
 * player's data, the day's record or a scene object, advances the headless game, then reads the
 * widgets. The test framework builds a new instance for each test, so the `game` field starts a
 * fresh scene each time and Dispose ends it. Display looks the first player's interface up on
 * every use instead of holding a reference.
 */
namespace Thornvale.Tests;

public sealed class HudTests : IDisposable
{
    readonly Headless game = Pack.Start();

    public void Dispose() => game.Dispose();

    static PlayerUI Display => PlayerUI.Get(0)!;

    [Fact]
    public void The_bars_read_the_fox_s_needs_and_the_purse_its_gold()
    {
        var fox = SurvivalScene.Player;
        fox.Attributes!.SetAttribute(AttributeType.Hunger, 37.4f);
        fox.Data.gold = 12;
        game.Step();

        var hunger = Display.Owner.AllInChildren<AttributeBar>().Single(bar => bar.attribute == AttributeType.Hunger);
        Assert.Equal("37", hunger.bar.bar_text!.Text);
        // The fill must match the rounded label: 37.4 would give 0.374, which the tolerance of
        // 0.001 rejects, while 37 of 100 gives 0.37.
        Assert.Equal(0.37f, hunger.bar.bar_fill!.Fill, 0.001f);
        Assert.Equal("12", Display.gold_value!.Text);
    }

    /// <summary>
    /// The arc covers twelve hours and turns round at noon: 6.25 / 12 = 0.521 clockwise in the
    /// morning, (24 - 18.5) / 12 = 0.458 anticlockwise in the evening.
    /// </summary>
    [Theory]
    [InlineData(18.5f, "18:30", FillStyle.Anticlockwise, 0.458f)]
    [InlineData(6.25f, "6:15", FillStyle.Clockwise, 0.521f)]
    [InlineData(0, "0:00", FillStyle.Clockwise, 0)]
    public void The_clock_shows_the_day_and_the_hour_and_its_arc_grows_until_noon(
        float hour,
        string shown,
        FillStyle way,
        float fill
    )
    {
        PlayerData.Get().day_time = hour;
        PlayerData.Get().day = 7;
        game.Step();

        var clock = Display.Owner.InChildren<TimeClockUI>()!;
        Assert.Equal(("DAY 7", shown), (clock.day_txt!.Text, clock.time_txt!.Text));
        Assert.Equal(way, clock.clock_fill!.FillStyle);
        Assert.Equal(fill, clock.clock_fill.Fill, 0.001f);
    }

    [Fact]
    public void Every_hit_flashes_and_a_drain_flashes_once_in_three_seconds()
    {
        var flash = Display.damage_fx!;
        SurvivalScene.Player.Combat!.onDamaged!.Invoke();
        Assert.True(flash.IsVisible());
        game.Run(0.5f);
        SurvivalScene.Player.Combat!.onDamaged!.Invoke();
        // The second hit must restart the flash: this is 1.4 s after the first hit but only 0.9 s
        // after the second, and the flash goes within the next 0.3 s.
        game.Run(0.9f);
        Assert.True(flash.IsVisible());
        game.Until(() => !flash.IsVisible(), seconds: 0.3f);

        Display.damage_fx_timer = 0.01f;
        Display.DoDamageFXInterval();
        game.Run(1.2f);
        Display.DoDamageFXInterval();
        Assert.False(flash.IsVisible());
        // 1.2 + 1.9 = 3.1 s have now passed since the first drain. The ignored call at 1.2 s must
        // not restart the wait, or this one would come after only 1.9 s and show nothing.
        game.Run(1.9f);
        Display.DoDamageFXInterval();
        Assert.True(flash.IsVisible());
    }

    [Fact]
    public void Being_cold_washes_the_screen_blue()
    {
        var heat = PlayerCharacterHeat.Get(0)!;
        SurvivalScene.Player.Attributes!.SetAttribute(AttributeType.Heat, heat.cold_threshold - 1);
        game.Step();
        Assert.True(Display.cold_fx!.IsVisible());

        SurvivalScene.Player.Attributes!.SetAttribute(AttributeType.Heat, heat.cold_threshold + 5);
        game.Step();
        Assert.False(Display.cold_fx.IsVisible());
    }

    [Fact]
    public void A_hurt_object_shows_its_bar_until_it_breaks()
    {
        var tree = Selectable.GetByUID("tree")!.Owner.Require<Destructible>();
        tree.TakeDamage(SurvivalScene.Player, 3);
        game.Step(2);
        var bar = Stage.Find<HPBar>()!;
        Assert.Equal(1, bar.canvas_group!.Opacity);
        // Holds while 3 damage takes three tenths of the tree's health.
        Assert.Equal(0.7f, bar.fill!.Fill, 0.001f);

        tree.Kill();
        game.Step(2);
        Assert.False(bar.Exists());
    }

    [Fact]
    public void The_stick_shows_under_a_drag_across_the_grass_and_fades_when_it_ends()
    {
        var stick = Display.Owner.InChildren<JoystickMobile>()!;
        var grass = game.PixelOf(new Vector3(0, 0, -2));
        game.Drag(grass, grass + new Vector2(60, 0), seconds: 0.5f, release: false);
        Assert.True(stick.canvas.Opacity > 0.5f);
        // The button is still held 60 pixels to the right, so this shows that the stick stays
        // where the drag began instead of following the pointer.
        Assert.True(Vector2.Distance(stick.rect.OnScreen.Centre, grass) < 2);

        game.Release(Key.MouseLeft);
        game.Until(() => stick.canvas.Opacity == 0, seconds: 0.5f);
    }
}
