/*
 * Tests zones with free polygon outlines: how many objects they get, where these stand, and the
 * slab built beneath them. The Zone helper turns a list of corners into a running game, then calls
 * GenerateTerrain followed by GenerateBiomeObjects, so each test starts from a finished zone.
 * Biome and Marker supply the data, and the tests read spawned_items, the floor mesh or the
 * children of the zone's owner. The caller owns the returned game and has to dispose it.
 */
using Thornvale.WorldGen;

namespace Thornvale.Tests;

public sealed class BiomeZoneTests
{
    /// <summary>
    /// Has a collider but no WorldGenObject, so its size has to be worked out from the collider.
    /// </summary>
    static readonly Template Pebble = new("Pebble", pebble => pebble.Sphere(0.2f));

    static Template Marker(WorldGenObjectType type, float edge_dist, float size = 0.5f) =>
        new(
            "Marker",
            marker =>
                marker.Add(
                    new WorldGenObject
                    {
                        type = type,
                        edge_dist = edge_dist,
                        size = size,
                        size_group = size,
                    }
                )
        );

    /// <summary>
    /// With no groups given, the zone gets its slab and no objects, as the mesh test wants.
    /// </summary>
    static BiomeData Biome(float elevation, params BiomeSpawnData[] groups) =>
        new()
        {
            id = "test",
            elevation = elevation,
            spawns = groups,
        };

    // A zone on the given corners; its terrain is built and its objects placed once the game is running.
    static (Headless Game, BiomeZone Zone) Zone(BiomeData data, int seed, params Vector2[] corners)
    {
        // Assigned inside the scene callback, which has to have run by the time Start returns,
        // because the calls below use the zone.
        BiomeZone zone = null!;
        var game = Headless.Start(scene =>
        {
            // The zone's object stands at the mean of its corners; a corner's second number is its
            // world z.
            var centre = corners.Aggregate(Vector2.Zero, (sum, each) => sum + each) / corners.Length;
            zone = scene.Child("zone").At(centre.X, 0, centre.Y).Add(new BiomeZone { data = data, seed = seed });
            // The points are children of the scene, not of the zone, so they keep their world
            // positions and stay out of the zone's own children. Their order is the order of the
            // border.
            zone.points = [.. corners.Select(corner => scene.Child("edge").At(corner.X, 0, corner.Y))];
        });
        zone.GenerateTerrain();
        zone.GenerateBiomeObjects();
        return (game, zone);
    }

    /// <summary>
    /// A side of 31.6228 gives an area of about 1000, so one object per ten square units comes to
    /// 100.
    /// </summary>
    static readonly Vector2[] Square1000 = [new(0, 0), new(0, 31.6228f), new(31.6228f, 31.6228f), new(31.6228f, 0)];

    [Fact]
    public void A_group_at_the_defaults_aims_for_one_object_per_ten_square_units_and_may_pass_it_by_one()
    {
        var (game, zone) = Zone(
            Biome(0, new BiomeSpawnData { name = "Pebbles", spawns = [new() { prefab = Pebble }] }),
            3,
            Square1000
        );
        using var _ = game;

        Assert.InRange(zone.spawned_items.Count, 100, 101);
        // The group's objects hang under a child named after the group, and nothing else does.
        Assert.Equal(zone.spawned_items.Count, zone.Owner.Find("Pebbles")!.Children.Count);
        // Without a size of its own, an object counts as wide as its collider.
        Assert.All(
            zone.spawned_items,
            pebble => Assert.Equal(new Vector3(0.2f).Length(), zone.collider_size[pebble], 0.01f)
        );
    }

    public static TheoryData<WorldGenObjectType, bool> EdgeTypes =>
        new() { { WorldGenObjectType.AvoidEdge, false }, { WorldGenObjectType.NearEdge, true } };

    [Theory]
    [MemberData(nameof(EdgeTypes))]
    public void Edge_types_keep_to_or_away_from_the_border(WorldGenObjectType type, bool near)
    {
        const float EdgeDist = 3,
            Size = 0.5f;
        // The largest circle inside has a radius of about 11.8, so there is room for markers that
        // must stay 3 away from every side.
        Vector2[] triangle = [new(-20, -15), new(0, 20), new(25, -10)];
        var group = new BiomeSpawnData
        {
            name = "Markers",
            density = 10,
            spawns = [new() { prefab = Marker(type, EdgeDist, Size) }],
        };
        var (game, zone) = Zone(Biome(1.5f, group), 11, triangle);
        using var _ = game;

        // The loop below would pass without checking anything if no marker had been placed.
        Assert.NotEmpty(zone.spawned_items);
        foreach (var marker in zone.spawned_items)
        {
            var p = marker.Position;
            // One distance per side; the remainder closes the outline, so side 2 runs from corner
            // 2 back to corner 0. The smallest is the distance to the border.
            var distances = Enumerable
                .Range(0, 3)
                .Select(i => WorldGenTool.GetEdgeDist(p, zone.points[i].Position, zone.points[(i + 1) % 3].Position))
                .ToList();
            Assert.Equal(1.5f, p.Y);
            if (near)
            {
                Assert.True(distances.Min() < EdgeDist, $"{p} is {distances.Min()} from the border");
                Assert.True(distances.Min() >= Size, $"{p} is {distances.Min()} from the border");
            }
            else
                Assert.True(distances.Min() >= EdgeDist, $"{p} is {distances.Min()} from the border");
        }
    }

    [Fact]
    public void The_slab_faces_up_on_top_and_outwards_at_its_sides()
    {
        Vector2[] pentagon = [new(30, 30), new(30, 45), new(42, 50), new(50, 38), new(41, 28)];
        var (game, zone) = Zone(Biome(0.5f), 1, pentagon);
        using var _ = game;
        var mesh = zone.floor!.Get<MeshRenderer>()!.Mesh;
        // Mesh positions are relative to the zone's owner, so the centre is brought into the same
        // space.
        var centre = zone.FindZoneCenter() - zone.Owner.Position;

        // That is 32: the 12 fit a top and a bottom of five corners and a centre each, the 20 four
        // vertices for each of five sides. Sides need vertices of their own because their normals
        // differ from those of the top.
        Assert.Equal(2 * 5 + 2 + 4 * 5, mesh.Positions.Length);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[t]],
                b = mesh.Positions[mesh.Indices[t + 1]],
                c = mesh.Positions[mesh.Indices[t + 2]];
            // Corners run clockwise seen from the front.
            var facing = Vector3.Cross(b - a, c - a);
            // The first corner's normal stands for the whole triangle, since each face is flat.
            var normal = mesh.Normals[mesh.Indices[t]];
            Assert.True(Vector3.Dot(facing, normal) > 0, $"triangle {t / 3} faces away from its normal");
            // Picks out the sides, as the top and bottom have normals pointing straight up or
            // down. The pentagon is convex, so outwards means away from the centre.
            if (MathF.Abs(normal.Y) < 0.99f)
                Assert.True(Vector3.Dot(normal.Flat, ((a + b + c) / 3 - centre).Flat) > 0, "a side faces inwards");
        }
        // The top lies at the biome's elevation, 0.5, and the underside at -10.
        Assert.Equal(0.5f, mesh.Bounds.Max.Y);
        Assert.Equal(-10, mesh.Bounds.Min.Y);
    }

    [Fact]
    public void Building_the_terrain_of_a_filled_zone_changes_nothing()
    {
        var group = new BiomeSpawnData { name = "Pebbles", spawns = [new() { prefab = Pebble }] };
        var (game, zone) = Zone(Biome(0, group), 5, Square1000);
        using var _ = game;
        // Copied to a list, because the live collection would be compared with itself after the
        // second build.
        var children = zone.Owner.Children.ToList();
        var floor = zone.floor;

        zone.GenerateTerrain();

        Assert.Equal(children, zone.Owner.Children);
        Assert.Same(floor, zone.floor);
    }

    /// <summary>
    /// Each case spoils one thing only: a weight of 0 on a good square, or a weight of 1 on three
    /// corners in one line, which enclose no area.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Weights_of_nothing_or_a_zone_without_area_place_nothing(float weight, bool flat)
    {
        var group = new BiomeSpawnData { name = "Pebbles", spawns = [new() { prefab = Pebble, probability = weight }] };
        Vector2[] corners = flat ? [new(0, 0), new(10, 10), new(20, 20)] : Square1000;
        var (game, zone) = Zone(Biome(0, group), 5, corners);
        using var _ = game;

        Assert.Empty(zone.spawned_items);
    }
}
