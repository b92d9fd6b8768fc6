/*
 * Checks a generated Wilds by what stands in it: the start, what grows where, where the pools lie,
 * what is switched on, how walks are routed, and what a trip away and back keeps. Each test opens
 * its own game through ValleyVisit, reads the zones and their spawned_items from WorldGenerator,
 * and disposes the game at its end. The fox, the generator and the player's data come from static
 * lookups, so they are read only while a game is up and looked up again after Rounds.ToPetAndBack.
 * What must be compared across that trip is taken out first as text, ids or positions.
 */
using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

public sealed class WildsTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>
    /// The seeds cover a small, a negative and a large number, and one near the top of the range:
    /// 2147483646 plus 2 no longer fits an int.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-77)]
    [InlineData(20261229)]
    [InlineData(int.MaxValue - 1)]
    public void The_fox_starts_in_a_meadow_on_dry_land_with_everything_for_iron_tools_about(int seed)
    {
        using var game = ValleyVisit.IntoWilds(seed);
        var generator = WorldGenerator.Get()!;
        Assert.Equal(seed, generator.seed);
        Assert.Equal(100, generator.nb_zones);
        Assert.Equal(200, generator.map_size);

        // Single throws unless exactly one zone's outline holds the fox, so a gap or an overlap
        // between zones at the start fails here too.
        var under = generator.zones.Single(zone => WorldGenTool.IsPointInPolygon(Fox.Owner.Position, zone.points));
        Assert.Equal(WildsBiomes.Meadow, under.data);
        Assert.True(MathF.Abs(Fox.Owner.Position.Y) < 0.2f, $"the fox stands at {Fox.Owner.Position}");
        game.Hold(Key.W);
        game.Run(1);
        game.Release(Key.W);
        Assert.True(Vector3.Distance(Fox.Owner.Position, Vector3.Zero) > 1, "the fox cannot walk from where it starts");

        var kinds = generator.zones.SelectMany(zone => zone.spawned_items).Select(each => each.Name).ToHashSet();
        string[] needed = ["Fir", "Birch", "Sapling", "BerryBush", "Boulder", "Pebbles", "IronVein", "DigMound"];
        Assert.All(needed, kind => Assert.Contains(kind, kinds));
        Assert.Contains(generator.zones, zone => zone.data == WildsBiomes.Lake);
        var book = Stage.FindAll<Item>().Single(item => item.data == Reading.SmithBook);
        Assert.Equal(WildsLand.BookId, book.Owner.Get<UniqueID>()!.unique_id);
        Assert.True(
            Vector3.Distance(book.Owner.Position, Vector3.Zero) < 6,
            $"the handbook lies at {book.Owner.Position}"
        );
    }

    [Fact]
    public void The_first_frame_drawn_of_the_Wilds_shows_all_the_flowers_and_grass_round_the_fox()
    {
        // Stays null until the callback counts once; if it never does, the last comparison fails,
        // as null equals no count.
        int? first = null;
        using var game = ValleyVisit.FromPet(
            Wilds.Name,
            afterFrame: () =>
            {
                // The frame after the one in which the place comes on is the first a window draws of it.
                if (first == null && Scenes.Active == Wilds.Name && !Scenes.HasJustChanged)
                    first = Growth();
            }
        );
        // Three seconds give anything that grows late time to appear, which would raise the later
        // count above the first.
        game.Run(3);

        // Without this, a bare meadow would pass by comparing nothing with nothing.
        Assert.True(Growth() > 1, "hardly anything grows round the fox");
        Assert.Equal(Growth(), first);
    }

    /// <summary>The meshes of grass and flowers that reach within a screen's half-height of the fox.</summary>
    static int Growth() =>
        Stage
            .FindAll<MeshRenderer>()
            .Count(each =>
                each.Owner.Name == "Growth" && each.Bounds.Overlaps(new(Fox.Owner.Position, new(24, 100, 24)))
            );

    [Fact]
    public void The_same_seed_grows_the_same_world_after_the_fox_goes_home_and_comes_back()
    {
        using var game = ValleyVisit.IntoWilds(4242);
        var before = Fingerprint();
        var felled = WorldGenerator
            .Get()!
            .zones.SelectMany(zone => zone.spawned_items)
            .First(each => each.Name == "Sapling");
        // The id is read before the sapling is killed, as only this text can name it once the
        // world has been built again.
        string felledId = felled.Get<UniqueID>()!.unique_id;
        felled.Get<Destructible>()!.Kill();
        game.Run(1);

        Rounds.ToPetAndBack(game, Wilds.Name);

        Assert.Equal(4242, PlayerData.Get().world_seed);
        var after = Fingerprint();
        // The felled sapling's line is dropped from both lists, since only it may differ; the rest
        // must match in text and in order.
        Assert.Equal(before.Where(line => !line.Contains(felledId)), after.Where(line => !line.Contains(felledId)));
        Assert.DoesNotContain(
            WorldGenerator.Get()!.zones.SelectMany(zone => zone.spawned_items),
            each => each.Exists() && each.IsActive && each.Get<UniqueID>()?.unique_id == felledId
        );
    }

    [Fact]
    public void Far_things_are_switched_off_with_their_merge_marks_and_come_back_on_as_the_fox_nears()
    {
        using var game = ValleyVisit.IntoWilds(7);
        var far = FarthestBoulder();
        // Inactive marks are searched as well, because the boulder this one points to is itself
        // switched off at the time.
        var mark = Stage.FindAll<ItemMergeFX>(includeInactive: true).Single(fx => fx.target?.Owner == far);
        Assert.False(far.ActiveSelf);
        Assert.False(mark.Enabled);

        Fox.Owner.Position = far.Position + new Vector3(0, 0, -4);
        game.Until(() => far.ActiveSelf, seconds: 3, what: "the boulder is switched on near the fox");
        // No frame runs between the boulder's coming on and this check, so the mark must be on by
        // the same frame.
        Assert.True(mark.Enabled);
    }

    [Fact]
    public void A_walk_goes_round_a_young_tree_until_it_is_felled_and_round_a_chest_built_and_far_boulders_stay_in_the_way()
    {
        using var game = ValleyVisit.IntoWilds(7);
        var far = FarthestBoulder();
        var (west, east) = (far.Position + new Vector3(-2, 0, 0), far.Position + new Vector3(2, 0, 0));
        Assert.False(far.ActiveSelf);
        // A straight walk has two corners, its start and its end, so a third proves a bend. The
        // boulder is switched off at this moment, so the floor has to keep it in the way
        // regardless.
        Assert.True(Navigation.FindPath(west, east, 1).Corners.Length > 2, "the path goes through the boulder");

        FloorChecks.FellingAndBuildingLayTheFloorAgain(game);
        Assert.False(far.ActiveSelf);
        Assert.True(Navigation.FindPath(west, east, 1).Corners.Length > 2, "the floor left out a boulder far off");
    }

    [Fact]
    public void Nothing_grows_hidden_under_a_trees_crown_and_no_crown_hangs_over_its_zones_border()
    {
        // How far each tree's crown reaches from its trunk at its own size, by the look of the models.
        var crowns = new Dictionary<string, float>
        {
            ["Fir"] = 1.4f,
            ["Birch"] = 1.25f,
            ["AppleTree"] = 1.6f,
        };
        using var game = ValleyVisit.IntoWilds(20261229);
        int trees = 0;
        foreach (var zone in WorldGenerator.Get()!.zones)
        {
            var things = zone.spawned_items.Where(each => each.Get<Character>() == null).ToList();
            foreach (var tree in things.Where(each => crowns.ContainsKey(each.Name)))
            {
                trees++;
                // A Fir scaled to 1.5 reaches 1.4 * 1.5 = 2.1 units from its trunk.
                float crown = crowns[tree.Name] * tree.LocalScale.X;
                // Only the middle of the other thing counts, with height ignored. Each tree is
                // tested with its own crown, so a Fir and an AppleTree, both at size 1, must stand
                // at least 1.6 apart, the larger of 1.4 and 1.6.
                var under = things.FirstOrDefault(other =>
                    other != tree && Vector3.Distance(other.Position.Flat, tree.Position.Flat) < crown
                );
                Assert.True(
                    under == null,
                    $"{under?.Name} at {under?.Position} stands under the {tree.Name} at {tree.Position}"
                );
                // The remainder closes the outline: with five points, the last side runs from
                // point 4 back to point 0.
                for (int i = 0; i < zone.points.Length; i++)
                {
                    var (a, b) = (zone.points[i].Position, zone.points[(i + 1) % zone.points.Length].Position);
                    float border = WorldGenTool.GetEdgeDist(tree.Position, a, b);
                    Assert.True(
                        border >= crown,
                        $"the {tree.Name} at {tree.Position} is {border} from a border of its {zone.Owner.Name}"
                    );
                }
            }
        }
        // Guards against a pass with few or no trees to check.
        Assert.True(trees > 1000, $"only {trees} trees grow");
    }

    [Fact]
    public void The_marsh_has_pools_and_nothing_that_grows_stands_in_their_water()
    {
        using var game = ValleyVisit.IntoWilds(20261229);
        var generator = WorldGenerator.Get()!;
        var map = new WildsMap(generator);
        var area = map.AreaOf(new(-map.Size), new(map.Size));
        int wet = 0;
        for (float x = -map.Size; x < map.Size; x += 2)
        for (float z = -map.Size; z < map.Size; z += 2)
        {
            var spot = area.At(new(x, z));
            // A lower Pool value is wetter: below the waterline is under water, at it or above is
            // not.
            if (spot.Pool >= WildsMap.PoolWaterline)
                continue;
            wet++;
            // A spot reports two biomes, and the marsh may be either, so a pool may lie where it
            // blends into a neighbour.
            Assert.True(
                spot.First == WildsBiomes.Marsh || spot.Second == WildsBiomes.Marsh,
                $"a pool lies in the {spot.First.id} at ({x}, {z})"
            );
        }
        // Each sample stands for a square of 2 by 2, so this asks for over 400 square units of
        // water.
        Assert.True(wet > 100, $"only {wet} places of the marsh are under water");

        foreach (var placed in generator.zones.SelectMany(zone => zone.spawned_items))
            if (placed.Get<Character>() == null)
                Assert.True(
                    area.At(placed.Position.XZ).Pool > WildsMap.PoolWaterline,
                    $"the {placed.Name} at {placed.Position} stands in a pool"
                );
    }

    [Fact]
    public void What_was_felled_in_the_marsh_leaves_the_pools_where_they_were_after_a_reload()
    {
        using var game = ValleyVisit.IntoWilds(20261229);
        var marsh = WorldGenerator
            .Get()!
            .zones.Where(zone => zone.data == WildsBiomes.Marsh)
            .SelectMany(zone => zone.spawned_items)
            .Where(each => each.Get<Character>() == null && each.Get<UniqueID>() != null)
            .ToList();
        // Positions and pools are both taken as finished lists now, before the trip replaces the
        // world they are read from.
        var spots = marsh.Select(each => each.Position.XZ).ToList();
        var before = Pools();
        // Removal goes by id in the player's data, which is why things without a UniqueID were
        // left out above.
        foreach (var each in marsh)
            PlayerData.Get().RemoveObject(each.Get<UniqueID>()!.unique_id);

        Rounds.ToPetAndBack(game, Wilds.Name);

        Assert.True(spots.Count > 100, $"only {spots.Count} things grew in the marsh");
        Assert.DoesNotContain(WorldGenerator.Get()!.zones.SelectMany(zone => zone.spawned_items), marsh.Contains);
        Assert.Equal(before, Pools());
        var area = new WildsMap(WorldGenerator.Get()!).AreaOf(new(-Wilds.MapSize), new(Wilds.MapSize));
        // The emptied spots must still be dry, so pools may not spread to where something used to
        // stand.
        Assert.All(spots, spot => Assert.True(area.At(spot).Pool > WildsMap.PoolWaterline, $"a pool fills {spot}"));

        // Where the marsh is under water, on a coarse grid.
        static List<Vector2> Pools()
        {
            // The map is built afresh on each call, so the second call reads the world that came
            // after the trip.
            var area = new WildsMap(WorldGenerator.Get()!).AreaOf(new(-Wilds.MapSize), new(Wilds.MapSize));
            List<Vector2> wet = [];
            for (float x = -Wilds.MapSize; x < Wilds.MapSize; x += 2)
            for (float z = -Wilds.MapSize; z < Wilds.MapSize; z += 2)
                if (area.At(new(x, z)).Pool < WildsMap.PoolWaterline)
                    wet.Add(new(x, z));
            return wet;
        }
    }

    /// <summary>
    /// Farthest from the origin, near which the fox starts, so the boulder begins out of its reach.
    /// </summary>
    static SceneObject FarthestBoulder() =>
        WorldGenerator
            .Get()!
            .zones.SelectMany(zone => zone.spawned_items)
            .Where(each => each.Name == "Boulder")
            .MaxBy(each => each.Position.Length())!;

    /// <summary>
    /// Characters are left out, so where an animal stands cannot upset the comparison. Each thing's
    /// line ends with its id, by which a test can drop one that was felled.
    /// </summary>
    static List<string> Fingerprint() =>
        [
            .. WorldGenerator.Get()!.zones.Select(zone => $"{zone.Owner.Name} {zone.Owner.Position} {zone.seed}"),
            .. WorldGenerator
                .Get()!
                .zones.SelectMany(zone => zone.spawned_items)
                .Where(each => each.Get<Character>() == null)
                .Select(each => $"{each.Name} {each.Position} {each.Get<UniqueID>()?.unique_id}"),
        ];
}
