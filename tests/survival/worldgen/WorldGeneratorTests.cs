/*
 * Checks the worlds that WorldGenerator builds inside a running game. GeneratedWorld.Start starts
 * each game, and its record callback sets world_seed, so that a test can choose the world; without
 * it a seed is drawn. The tests then inspect the generator's zones, points, walls and world, or
 * compare GeneratedWorld.Fingerprint between builds. Dice is shared by the generator and the rest
 * of the game, so several tests set or read its state around a build. Each game is disposed before
 * its test ends.
 */
using System.Security.Cryptography;
using System.Text;
using Thornvale.WorldGen;

namespace Thornvale.Tests;

public sealed class WorldGeneratorTests
{
    static WorldGenerator Generator => GeneratedWorld.Generator;

    [Fact]
    public void One_seed_builds_the_same_world_again_and_in_another_game()
    {
        List<string> first;
        using (var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 4242))
        {
            first = GeneratedWorld.Fingerprint();
            // Without rocks and trees in the world, the fingerprints could match while saying
            // nothing about placed objects.
            Assert.Contains(GeneratedWorld.Placed(), each => each.Name == "Rock");
            Assert.Contains(GeneratedWorld.Placed(), each => each.Name == "Tree");

            // Builds over the world that is already there, so anything left behind or carried over
            // from the first build would show in the fingerprint.
            Generator.GenerateRandomWorld(4242);
            game.Step();
            Assert.Equal(first, GeneratedWorld.Fingerprint());
        }

        // Another game begins with the shared generator elsewhere.
        using var other = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 4242, gameSeed: 99);
        Assert.Equal(first, GeneratedWorld.Fingerprint());
    }

    // Saved games hold only the seed: if this changes, every saved world comes back different.
    [Fact]
    public void A_seed_gives_the_world_that_saves_remember()
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 1234567);

        var text = string.Join("\n", GeneratedWorld.Fingerprint());
        // The first 16 hex digits, 8 bytes, of the hash stand for the whole fingerprint. A changed
        // line or a changed order of lines gives another digest, but the digest does not tell
        // which line it was.
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
        Assert.Equal("98458C40AE3F2364", digest);
    }

    [Fact]
    public void A_new_game_draws_its_seed_and_records_it()
    {
        using var game = GeneratedWorld.Start();

        Assert.NotEqual(0, PlayerData.Get().world_seed);
        Assert.Equal(Generator.seed, PlayerData.Get().world_seed);
        Assert.NotEmpty(Generator.zones);
    }

    // A seed of 0 means no world, so a world built from it would be built anew from another seed at the next load.
    [Fact]
    public void A_drawn_seed_of_0_is_drawn_again()
    {
        using var game = GeneratedWorld.Start();
        // Start has already recorded a seed, and only a record of 0 makes the generator draw one.
        PlayerData.Get().world_seed = 0;
        Dice.State = StateWhoseNextIs(1u << 31 | 1);
        Assert.Equal(0, Dice.Range(int.MinValue, int.MaxValue));
        // The check above used up the draw that gives 0 and moved the state on, so it is set again
        // for the generator to meet that same 0 first.
        Dice.State = StateWhoseNextIs(1u << 31 | 1);

        Generator.GeneratedOrLoadWorld();

        Assert.NotEqual(0, PlayerData.Get().world_seed);
        Assert.Equal(Generator.seed, PlayerData.Get().world_seed);
    }

    // The shared generator's output is the 32 bits from 27 up of (state ^ state >> 18), turned by the top 5 bits;
    // with those 0 the state can be worked out from the top down.
    static ulong StateWhoseNextIs(uint output)
    {
        // Works down from bit 58, so the five bits above stay 0 and nothing is turned. For the
        // output 1u << 31 | 1 the result has bits 58, 40 and 27 set: bit 40 is there because
        // output bit 13 must be 0 while bit 58, 18 places up, is 1.
        ulong state = 0;
        for (var bit = 58; bit >= 27; bit--)
        {
            var wanted = (ulong)(output >> (bit - 27)) & 1;
            // Bit + 18 is always settled by now, as the loop runs downwards. From bit 46 up it
            // would lie past the top and counts as 0; C# takes shift counts modulo 64, so an
            // unguarded shift would read a low bit instead.
            var above = bit + 18 < 64 ? (state >> (bit + 18)) & 1 : 0;
            state |= (wanted ^ above) << bit;
        }
        return state;
    }

    // Ids made after loading must not follow from the world's seed, or they would repeat those of the last visit.
    [Fact]
    public void Generating_leaves_the_shared_generator_where_it_was()
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 31);
        // Moves the state on from wherever starting the game left it, so that going back to that
        // earlier state would not pass for leaving it alone.
        _ = Dice.Value;
        var before = Dice.State;
        // Stays null if the callback never runs, which then fails the last assertion. That
        // assertion also requires the state to be back before afterWorldGen is called, not merely
        // by the time the method returns.
        ulong? told = null;
        Generator.afterWorldGen = () => told = Dice.State;

        Generator.GenerateRandomWorld(31);

        Assert.Equal(before, Dice.State);
        Assert.Equal(before, told);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(-77)]
    [InlineData(90210)]
    public void The_fox_starts_on_dry_land_of_a_starting_biome(int seed)
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = seed);

        var fox = SurvivalScene.Player.Owner.Position;
        // Single demands that exactly one zone claims the spot, so overlapping zones fail here as
        // well as a fox outside them all.
        var home = Assert.Single(Generator.zones, zone => zone.IsInsideZone(fox));
        Assert.Same(GeneratedWorld.Heath, home.data);
        // Only the floor layer is asked for, so standing over water does not count as ground.
        Assert.True(HasGround(fox, LayerMask.Of(BiomeZone.FloorLayer)));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Floors_cover_the_whole_map_with_nowhere_to_fall_through(int seed)
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = seed);

        // Water counts here, unlike in the fox's test, since a pond has a floor too. The loops try
        // 41 × 41 = 1681 spots, drawn in slightly from the edge.
        var ground = LayerMask.Of(BiomeZone.FloorLayer, BiomeZone.WaterLayer);
        const int Steps = 40;
        const float Size = GeneratedWorld.MapSize;
        for (var i = 0; i <= Steps; i++)
        for (var j = 0; j <= Steps; j++)
        {
            var spot = new Vector3(-Size + 2 * Size * i / Steps, 0, -Size + 2 * Size * j / Steps) * 0.999f;
            Assert.True(HasGround(spot, ground), $"no floor at {spot}");
        }
    }

    [Fact]
    public void Walls_stand_outside_the_map_with_their_inner_faces_on_its_edges()
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 8);
        const float M = GeneratedWorld.MapSize;

        // The order of the walls matters to the checks below: +X, -X, +Z, then -Z.
        var boxes = Generator.walls.Select(wall => wall.Get<BoxCollider>()!.Bounds).ToList();

        Assert.Equal(4, boxes.Count);
        Assert.All(Generator.walls, wall => Assert.True(wall.IsStatic));
        Assert.Equal(M, boxes[0].Min.X, 0.001f);
        Assert.Equal(-M, boxes[1].Max.X, 0.001f);
        Assert.Equal(M, boxes[2].Min.Z, 0.001f);
        Assert.Equal(-M, boxes[3].Max.Z, 0.001f);
        // The walls across x reach past the corners, so that the four close.
        Assert.All(boxes.Take(2), box => Assert.Equal(2 * M + 40, box.Size.Z, 0.001f));
        Assert.All(boxes.Skip(2), box => Assert.Equal(2 * M, box.Size.X, 0.001f));
    }

    [Fact]
    public void A_world_without_a_navigation_surface_gets_one_over_its_static_solids()
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 8);

        var surface = Generator.world!.Find("NavMesh")!.Get<NavigationSurface>()!;
        Assert.Equal(NavigationGeometry.PhysicsColliders, surface.useGeometry);
        Assert.True(surface.ignoreTriggers && surface.staticOnly);
        var fox = SurvivalScene.Player.Owner.Position;
        // Compared on X and Z only, so a difference in height between the surface and the fox does
        // not matter. No nearest point at all fails the test as well.
        Assert.InRange(Vector2.Distance(fox.XZ, Navigation.Nearest(fox)!.Value.XZ), 0, 0.5f);
    }

    [Fact]
    public void Water_keeps_walkers_out_and_offers_a_drink()
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 12);

        // First throws if there is no pond, so the seed must be one whose map has one.
        var pond = Generator.zones.First(zone => zone.data == GeneratedWorld.Pond);
        var floor = pond.floor!;
        var wall = floor.Find("water-collider")!;
        var drink = floor.Find("water-drink")!;

        Assert.Equal(BiomeZone.WaterLayer, floor.Layer);
        Assert.Equal(BiomeZone.WaterWallLayer, wall.Layer);
        // The wall must rise 5 above the pond's own elevation.
        Assert.Equal(GeneratedWorld.Pond.elevation + 5, wall.Get<MeshCollider>()!.Bounds.Max.Y, 0.001f);
        // The drinking surface is a trigger, so it can be picked without blocking anyone; keeping
        // walkers out is left to the wall.
        Assert.True(drink.Get<MeshCollider>()!.IsTrigger);
        var select = drink.Get<Selectable>()!;
        Assert.Equal(SelectableType.InteractSurface, select.type);
        Assert.Equal([GeneratedWorld.Drink], select.actions);
        Assert.Equal([GeneratedWorld.Water], select.groups);
    }

    [Fact]
    public void Zones_share_their_corners_and_take_their_names_from_their_biomes()
    {
        using var game = GeneratedWorld.Start(record: () => PlayerData.Get().world_seed = 21);

        var corners = Generator.zones.SelectMany(zone => zone.points).ToList();
        // Two triangles with a common edge list six corners but only four distinct ones. Had each
        // zone its own copies, the two counts would be equal, which the next assertion rules out.
        Assert.Equal(Generator.points.Length, corners.Distinct().Count());
        Assert.True(corners.Count > Generator.points.Length, "neighbours share corner objects");
        Assert.All(Generator.zones, zone => Assert.Equal(zone.data!.id, zone.Owner.Name));
        Assert.True(Generator.zones.Length <= GeneratedWorld.Zones);
    }

    /// <summary>
    /// Looks from 5 above the spot to 5 below it, so ground at a moderately different height still
    /// counts.
    /// </summary>
    static bool HasGround(Vector3 spot, LayerMask ground) =>
        PhysicsTool.RaycastCollisionLayer(spot + 5 * Vector3.Up, 10 * Vector3.Down, ground, out _);
}
