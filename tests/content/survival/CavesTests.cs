/*
 * Drives a headless game between the valley and the caves, checking walks through both mouths, the
 * fox's warmth, the lamp light, a wolf a save records as gone, and a way out steered by the
 * floor's colour. Each test begins in the valley on new player data; those about the caves alone
 * enter through Rounds.IntoCaves, while the mouth test walks in with Walk. Game time passes only
 * through calls on the shared game, so a state is set first, then time is run, then the result is
 * read.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

public sealed class CavesTests : IDisposable
{
    /// <summary>
    /// New player data is put in before the scene is entered, so nothing one test records reaches
    /// the next; xUnit builds a new instance of the class for each test.
    /// </summary>
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("caves"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on every use, not kept, because tests cross between scenes and need the character
    /// of the scene that is running.
    /// </summary>
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void The_fox_walks_into_the_caves_at_the_cliff_and_out_again_facing_away_from_each_mouth()
    {
        game.Run(1.5f);
        Assert.Equal("sky", ClockShows());
        // The fox starts 3.5 units to the negative Z side of the mouth, so holding W takes it in
        // and holding S later brings it out.
        Fox.Owner.Position = Valley.OnGround(Valley.CaveMouth + new Vector2(0, -3.5f));
        game.Run(0.3f);

        Walk(Key.W, Caves.Name);
        var inside = Cave.OnGround(Cave.Mouth) + ExitZone.GetIndex(Caves.MouthIndex)!.entry_offset;
        // Walk runs 1.5 seconds after the scene changes, so this also shows that the fox stays by
        // its entry point once the key is up.
        Assert.True(Vector3.Distance(Fox.Owner.Position, inside) < 0.6f, $"the fox stands at {Fox.Owner.Position}");
        Assert.True(Fox.GetFacing().Z > 0.9f, $"the fox faces {Fox.GetFacing()}, not into the caves");
        // One more second beside the mouth shows that arriving there does not send the fox
        // straight back out.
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
        // Exactly one kind may show. With neither enabled the result is "(False, False)", with
        // both "(True, True)", so a failed assertion prints the muddle itself.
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
        // Taken after going in, so that it is the heat of the fox now in the caves that is
        // watched.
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

        // Back to noon before going in: at 23 the valley's lamps are at full strength too, and the
        // check below would prove nothing about the caves.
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
        // The removal has to be recorded before the caves are entered, so that it is already there
        // when their animals are set out.
        PlayerData.Get().RemoveObject("cave_wolf_20_25");
        game.Run(1);
        Rounds.IntoCaves(game);
        // Other wild animals must be present, or the missing wolf could simply mean that none were
        // set out at all.
        Assert.NotEmpty(Stage.FindAll<AnimalWild>());
        Assert.DoesNotContain(
            Stage.FindAll<AnimalWild>(),
            each => each.Owner.Get<Character>()?.data == WildAnimals.Wolf
        );
    }

    /// <summary>
    /// A fox at the deepest place it can reach, by the way it came in, is led out by its keys alone as a player finds
    /// the way: held along the palest floor a step or two ahead, the worn way, without doubling back, and turned
    /// another way when it stands against the rock. It comes out at the mouth into the valley.
    /// </summary>
    [Fact]
    public void A_fox_led_by_its_keys_along_the_worn_floor_finds_the_way_out_from_the_deepest_place_it_reaches()
    {
        Rounds.IntoCaves(game);
        var inside = Fox.Owner.Position;
        // Tries a grid of 36 by 36 places, 1.5 units apart, from -26 to 26.5 on both axes. Open
        // places with a complete path from the entrance are kept, and the one with the longest
        // walk wins, not the one farthest in a straight line.
        var deepest = Enumerable
            .Range(0, 36)
            .SelectMany(i => Enumerable.Range(0, 36).Select(j => new Vector2(i * 1.5f - 26, j * 1.5f - 26)))
            .Where(place => Cave.IsOpen(place, 1))
            .Select(place => (place, way: Navigation.FindPath(inside, Cave.OnGround(place))))
            .Where(each => each.way.IsComplete)
            .MaxBy(each => Length(each.way.Corners))
            .place;
        Fox.Owner.Position = Cave.OnGround(deepest);
        game.Run(1);

        var turn = TheCamera.Get().GetRotation();
        // Four key pairs and their opposites make eight headings 45 degrees apart. Each is turned
        // by the camera's rotation, then flattened and normalized, so that diagonals look no
        // farther ahead than straight ways.
        var ways = new[] { (Key.W, Key.None), (Key.W, Key.D), (Key.D, Key.None), (Key.S, Key.D) }
            .SelectMany(keys => new[] { keys, (Opposite(keys.Item1), Opposite(keys.Item2)) })
            .Select(keys => (Keys: keys, Way: (turn * Heading(keys)).Flat.Normalized))
            .ToList();
        var held = ways[0];
        var (was, since) = (Fox.Owner.Position, 0f);
        // Keys that got the fox nowhere from about where it stands; forgotten as soon as it has
        // moved more than half a unit.
        var stuck = new HashSet<(Key, Key)>();
        for (float t = 0; t < 90 && Scenes.Active == Caves.Name && PlayerCharacter.GetFirst() is { } fox; t += 0.3f)
        {
            var at = fox.Owner.Position;
            if ((at - was).Flat.Length() > 0.5f)
            {
                (was, since) = (at, t);
                stuck.Clear();
            }
            else if (t - since > 0.9f)
            {
                stuck.Add(held.Keys);
                since = t;
            }
            // Neighbouring headings differ by 45 degrees, so -0.75 bars only the exact reverse
            // (-1) and still allows a turn of 135 degrees (about -0.71). If no heading is open,
            // the fallback is the first one not stuck, which may be the reverse and so leads out
            // of a dead end.
            var choice = ways.Where(each => !stuck.Contains(each.Keys) && Vector3.Dot(each.Way, held.Way) > -0.75f)
                .Where(each => Cave.IsOpen((at + each.Way * 2).XZ, 0.2f))
                .DefaultIfEmpty(ways.First(each => !stuck.Contains(each.Keys)))
                .MaxBy(each => Pale((at + each.Way * 2).XZ));
            // The old keys go up before the new ones go down. The other way round, a change from W
            // to W with D would let go of the W just pressed.
            if (choice.Keys != held.Keys)
                Release(held.Keys);
            held = choice;
            Hold(held.Keys);
            game.Run(0.3f);
            // At seven of eight stuck the list is emptied, so the fallback's First always finds a
            // heading and cannot throw.
            if (stuck.Count >= ways.Count - 1)
                stuck.Clear();
        }
        Release(held.Keys);
        var stood = PlayerCharacter.GetFirst()?.Owner.Position;
        // Gives a change of scene begun at the very end of the loop time to finish; the position
        // is read before, for the failure message.
        game.Run(3);
        Assert.True(
            Scenes.Active == Homestead.Name,
            $"led from {deepest} by the worn floor, the fox stands at {stood}"
        );

        static float Length(Vector3[] corners) =>
            corners.Zip(corners.Skip(1)).Sum(pair => Vector3.Distance(pair.First, pair.Second));
        // Brightness as a weighted sum of red, green and blue. The weights add up to 1, so an even
        // grey of 0.5 gives 0.5.
        static float Pale(Vector2 place) => Vector3.Dot(Cave.ColourAt(place.X, place.Y), new(0.3f, 0.59f, 0.11f));
        static Key Opposite(Key key) =>
            key switch
            {
                Key.W => Key.S,
                Key.D => Key.A,
                Key.S => Key.W,
                Key.A => Key.D,
                _ => Key.None,
            };
        static Vector3 Heading((Key, Key) keys) =>
            new[] { keys.Item1, keys.Item2 }
                .Select(key =>
                    key switch
                    {
                        Key.W => Vector3.Forward,
                        Key.S => Vector3.Back,
                        Key.A => Vector3.Left,
                        Key.D => Vector3.Right,
                        _ => Vector3.Zero,
                    }
                )
                .Aggregate(Vector3.Zero, (sum, way) => sum + way);
    }

    void Hold((Key, Key) keys)
    {
        foreach (var key in new[] { keys.Item1, keys.Item2 })
            if (key != Key.None)
                game.Hold(key);
    }

    void Release((Key, Key) keys)
    {
        foreach (var key in new[] { keys.Item1, keys.Item2 })
            if (key != Key.None)
                game.Release(key);
    }

    /// <summary>
    /// Holds the key until the scene has changed, then lets go and gives the fox time to come to
    /// rest, so callers can check where it stands.
    /// </summary>
    void Walk(Key toward, string scene)
    {
        game.Hold(toward);
        game.UntilScene(scene, seconds: 30);
        game.Release(toward);
        game.Run(1.5f);
    }
}
