using Thornvale;

namespace Chatterpaws.Content.Tests;

public sealed class CavesTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("caves"));

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void The_fox_walks_into_the_caves_at_the_cliff_and_out_again_facing_away_from_each_mouth()
    {
        game.Run(1.5f);
        Assert.Equal("sky", ClockShows());
        Fox.Owner.Position = Valley.OnGround(Valley.CaveMouth + new Vector2(0, -3.5f));
        game.Run(0.3f);

        Walk(Key.W, Caves.Name);
        var inside = Cave.OnGround(Cave.Mouth) + ExitZone.GetIndex(Caves.MouthIndex)!.entry_offset;
        Assert.True(Vector3.Distance(Fox.Owner.Position, inside) < 0.6f, $"the fox stands at {Fox.Owner.Position}");
        Assert.True(Fox.GetFacing().Z > 0.9f, $"the fox faces {Fox.GetFacing()}, not into the caves");
        game.Run(1);
        Assert.Equal(Caves.Name, Scenes.Active);
        Assert.Equal("crystal", ClockShows());

        Walk(Key.S, Homestead.Name);
        var outside = Valley.OnGround(Valley.CaveMouth) + ExitZone.GetIndex(Homestead.CaveMouthIndex)!.entry_offset;
        Assert.True(Vector3.Distance(Fox.Owner.Position, outside) < 0.6f, $"the fox stands at {Fox.Owner.Position}");
        Assert.True(Fox.GetFacing().Z < -0.9f, $"the fox faces {Fox.GetFacing()}, not into the valley");
        Assert.Equal("sky", ClockShows());
    }

    /// <summary>What the clock's face shows: the sun or the moon, a crystal, or a muddle of them.</summary>
    static string ClockShows()
    {
        var face = Stage.Find<TimeClockUI>()!.Owner;
        bool Shown(string name) => face.Find(name)!.Require<Image>().Enabled;
        return (Shown("Sun") || Shown("Moon"), Shown("Crystal")) switch
        {
            (true, false) => "sky",
            (false, true) => "crystal",
            var muddle => muddle.ToString(),
        };
    }

    [Fact]
    public void The_cave_air_chills_the_fox_until_it_is_cold()
    {
        game.Run(1);
        Rounds.IntoCaves(game);
        var heat = Fox.Owner.Require<PlayerCharacterHeat>();
        // Its fur keeps a fox that comes in warm from growing cold for a couple of minutes.
        game.Until(() => heat.IsCold(), seconds: 240, what: "the fox grows cold");
    }

    [Fact]
    public void The_sun_drowns_the_valley_s_firelight_by_day_but_not_the_caves_lamps()
    {
        PlayerData.Get().day_time = 12;
        game.Run(0.5f);
        Assert.InRange(Atmosphere.Current.LampStrength, 0.1f, 0.7f);
        PlayerData.Get().day_time = 23;
        game.Run(0.5f);
        Assert.Equal(1, Atmosphere.Current.LampStrength, 0.01f);

        PlayerData.Get().day_time = 12;
        Rounds.IntoCaves(game);
        game.Run(0.5f);
        Assert.Equal(1, Atmosphere.Current.LampStrength);
    }

    /// <summary>
    /// Saves know the caves' wolf by the id it had when it stood in the middle of the hall, before it lay by the ore:
    /// one that such a save records as killed stays gone.
    /// </summary>
    [Fact]
    public void A_wolf_killed_in_a_save_from_before_it_moved_stays_gone()
    {
        PlayerData.Get().RemoveObject("cave_wolf_20_25");
        game.Run(1);
        Rounds.IntoCaves(game);
        Assert.NotEmpty(Stage.FindAll<AnimalWild>());
        Assert.DoesNotContain(
            Stage.FindAll<AnimalWild>(),
            each => each.Owner.Get<Character>()?.data == WildAnimals.Wolf
        );
    }

    void Walk(Key toward, string scene)
    {
        game.Hold(toward);
        game.UntilScene(scene, seconds: 30);
        game.Release(toward);
        game.Run(1.5f);
    }
}
