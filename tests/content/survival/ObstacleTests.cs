using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The fox walks by its keys straight at every kind of solid thing that the valley, the caves and the Wilds place that it cannot
/// see over or walk under, and is stopped, or slides round it, before its middle is inside what
/// is drawn.
/// </summary>
public sealed class ObstacleTests
{
    /// <summary>Things drawn lower than this the fox steps on or over; higher than this, it walks under crowns and eaves.</summary>
    const float Low = 0.6f,
        High = 2;

    [Theory]
    [InlineData(Homestead.Name, new[] { "Chest", "Berry bush" })]
    [InlineData(Caves.Name, new[] { "IronVein", "Boulder" })]
    [InlineData(Wilds.Name, new[] { "Boulder in the forest", "IronVein in the rocky", "BerryBush in the marsh" })]
    public void The_fox_cannot_walk_into_anything_solid_a_place_puts_down(string place, string[] among)
    {
        using var game = place == Wilds.Name ? ValleyVisit.IntoWilds(WildsSeed) : ValleyVisit.FromPet(place);
        var fox = PlayerCharacter.GetFirst()!;
        // The Wilds' marsh sets its bushes on soft mounds, so its kinds are walked in each biome apart.
        var kinds = Stage
            .FindAll<Selectable>()
            .Where(each => each.Owner.Get<Item>() == null && each.Owner.Get<Character>() == null)
            .Where(each => each.Owner.AllInChildren<Collider>().Any(collider => !collider.IsTrigger))
            .GroupBy(each => KindIn(each.Owner))
            .Select(kind => (Name: kind.Key, Thing: kind.First().Owner))
            .ToList();
        var walked = new List<string>();
        foreach (var (name, thing) in kinds)
        {
            var drawn = thing
                .AllInChildren<MeshRenderer>()
                .Where(each => each.Enabled)
                .Select(each => each.Bounds)
                .ToList();
            if (drawn.Count == 0)
                continue;
            var (min, max) = (
                drawn.Select(b => b.Min).Aggregate(Vector3.Min),
                drawn.Select(b => b.Max).Aggregate(Vector3.Max)
            );
            if (max.Y - min.Y is < Low or > High)
                continue;
            walked.Add(name);
            var centre = (min + max) / 2;
            fox.Owner.Position = Rounds.OnGround(new(centre.X, min.Z - 2.5f));
            game.Run(0.3f);
            var key = WildsGroundTests.KeyTowards(Vector3.Forward);
            game.Hold(key);
            float nearest = float.MaxValue;
            for (int step = 0; step < 150; step++)
            {
                game.Step();
                nearest = MathF.Min(nearest, Vector3.Distance(centre.Flat, fox.Owner.Position.Flat));
            }
            game.Release(key);
            // Even round the corners of its drawn box, the thing is at least as wide as its narrower side.
            float half = MathF.Min(max.X - min.X, max.Z - min.Z) / 2;
            Assert.True(
                nearest >= half,
                $"the fox stood {nearest} from the middle of the {name}, which is drawn {2 * half} across"
            );
        }
        foreach (string name in among)
            Assert.Contains(name, walked);
    }

    /// <summary>
    /// What the valley shows as solid and no one uses, as the stones bedded in the pond's bank, stops the fox walking at
    /// it from the land side before the fox is inside what is drawn.
    /// </summary>
    [Fact]
    public void The_fox_cannot_walk_into_the_valley_s_solid_scenery()
    {
        using var game = ValleyVisit.FromPet();
        var fox = PlayerCharacter.GetFirst()!;
        var scenery = Stage
            .FindAll<Collider>()
            .Where(each =>
                !each.IsTrigger
                && each.Owner.Layer == Layers.Obstacle
                && each.Owner.InParents<Selectable>() == null
                && each.Owner.Get<MeshRenderer>() != null
            )
            .Select(each => each.Owner)
            .ToList();
        Assert.NotEmpty(scenery);
        var faults = new List<string>();
        foreach (var thing in scenery)
        {
            var drawn = thing.Require<MeshRenderer>().Bounds;
            var centre = drawn.Centre;
            // From whichever side of the four lies away from the pond.
            var inward = Valley.PondCentre - centre.XZ;
            var toward =
                MathF.Abs(inward.X) > MathF.Abs(inward.Y)
                    ? new Vector3(MathF.Sign(inward.X), 0, 0)
                    : new Vector3(0, 0, MathF.Sign(inward.Y));
            fox.StopMove();
            fox.Owner.Position = Rounds.OnGround((centre - toward * 2.5f).XZ);
            game.Run(0.5f);
            var key = WildsGroundTests.KeyTowards(toward);
            game.Hold(key);
            float nearest = float.MaxValue;
            for (int step = 0; step < 150; step++)
            {
                game.Step();
                nearest = MathF.Min(nearest, Vector3.Distance(centre.Flat, fox.Owner.Position.Flat));
            }
            game.Release(key);
            float half = MathF.Min(drawn.Size.X, drawn.Size.Z) / 2;
            if (nearest < half)
                faults.Add(
                    $"the fox stood {nearest} from the middle of the {thing.Name} at {centre}, drawn {2 * half} across"
                );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A Wilds grown with a marsh, a rocky waste and forest near enough to its start.</summary>
    const int WildsSeed = 7;

    /// <summary>A thing's kind, and in the Wilds the biome other than the meadow that it grew in.</summary>
    static string KindIn(SceneObject thing) =>
        thing.Parent?.Parent?.Get<Thornvale.WorldGen.BiomeZone>()?.data?.id is { } biome and not "meadow"
            ? $"{thing.Name} in the {biome}"
            : thing.Name;
}
