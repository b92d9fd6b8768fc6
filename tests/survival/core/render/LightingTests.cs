/*
 * Checks how the lighting follows the hour of the saved record and how distant selectables are
 * switched off. Each test gets a fresh headless game with a sun, a TheRender and two Selectable
 * objects. A test sets day_time on the record or lets the game run, then reads the result back
 * from the sun's Light or from the stage.
 */
namespace Thornvale.Tests;

public sealed class LightingTests : IDisposable
{
    static readonly Quaternion Noon = Quaternion.Look(new Vector3(0.3f, -1, 0.5f));

    readonly Headless game = Camp.Start(scene =>
    {
        scene.Child("Sun").Add(new Light { Type = LightType.Sun }).Owner.Rotation = Noon;
        scene.Child("Render").Add(new TheRender());
        // The z positions 49.9 and 50 enclose the point where switching off begins, although
        // active_range is 40.
        Selectable(scene, "Near", new(0, 0, 49.9f));
        Selectable(scene, "At the edge", new(0, 0, 50));
    });

    static PlayerData Record => Camp.Record;
    static Light Sun => Stage.Find<Light>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Day_and_night_fade_into_each_other_in_four_seconds()
    {
        game.Step();
        float day = Sun.Intensity;
        Record.day_time = 18;

        float seconds = game.Until(() => Sun.Intensity <= 0.2f, seconds: 5);

        Assert.Equal(1, day);
        Assert.InRange(seconds, 3.9f, 4.1f);
        Assert.Equal(0.5f, Atmosphere.Current.AmbientIntensity);
        Assert.Equal(0.2f, Sun.ShadowStrength, 2);
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(0, 180)]
    [InlineData(18, 90)]
    public void The_sun_turns_with_the_time_of_day(float hour, float degrees)
    {
        Record.day_time = hour;
        game.Step();

        var turn = Quaternion.Around(Vector3.Up, degrees) * Noon;
        // A quaternion and its negative are the same rotation, so the dot product is compared with
        // 1 by its size alone.
        Assert.InRange(MathF.Abs(Quaternion.Dot(Sun.Owner.Rotation, turn)), 0.99999f, 1.00001f);
    }

    [Fact]
    public void What_lies_beyond_its_range_is_switched_off()
    {
        game.Run(1);

        Assert.True(Find("Near").IsActive());
        Assert.False(Find("At the edge").IsActive());
    }

    static Selectable Find(string name) =>
        Stage.FindAll<Selectable>(includeInactive: true).Find(select => select.Owner.Name == name)!;

    static void Selectable(SceneObject scene, string name, Vector3 at) =>
        scene.Child(name).At(at).Add(new Selectable { active_range = 40 });
}
