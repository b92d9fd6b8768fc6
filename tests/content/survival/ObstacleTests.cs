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
            if (Drawn(thing) is var (min, max) && max.Y - min.Y is >= Low and <= High)
            {
                walked.Add(name);
                WalkInto(game, name, min, max);
            }
        foreach (string name in among)
            Assert.Contains(name, walked);
    }

    /// <summary>The camp's barrel and its seat logs, which the fox once walked into, block as they are drawn.</summary>
    [Fact]
    public void The_fox_cannot_walk_into_the_barrel_or_the_seats_about_the_camp_fire()
    {
        using var game = ValleyVisit.FromPet();
        static SceneObject? InCamp(SceneObject? each) =>
            each?.Parent is not { } parent ? null
            : parent.Name == "Camp" && parent.Parent?.Name == "Dressing" ? each
            : InCamp(parent);
        var dressing = Stage
            .FindAll<MeshRenderer>()
            .Select(each => InCamp(each.Owner))
            .OfType<SceneObject>()
            .Distinct()
            .Where(each => each.Name is "Barrel" or "Seat")
            .ToList();
        Assert.True(dressing.Count == 3, $"only {string.Join(", ", dressing.Select(each => each.Name))} by the fire");
        foreach (var thing in dressing)
        {
            var (min, max) = Drawn(thing)!.Value;
            WalkInto(game, $"{thing.Name} at {thing.Position.XZ}", min, max);
        }
    }

    static (Vector3 Min, Vector3 Max)? Drawn(SceneObject thing)
    {
        var drawn = thing
            .AllInChildren<MeshRenderer>()
            .Where(each => each.Enabled)
            .Select(each => each.Bounds)
            .ToList();
        return drawn.Count == 0
            ? null
            : (drawn.Select(b => b.Min).Aggregate(Vector3.Min), drawn.Select(b => b.Max).Aggregate(Vector3.Max));
    }

    /// <summary>Walks the fox by its keys from the near side straight at the middle of what is drawn.</summary>
    static void WalkInto(Headless game, string name, Vector3 min, Vector3 max)
    {
        var fox = PlayerCharacter.GetFirst()!;
        {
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
    }

    /// <summary>A Wilds grown with a marsh, a rocky waste and forest near enough to its start.</summary>
    const int WildsSeed = 7;

    /// <summary>A thing's kind, and in the Wilds the biome other than the meadow that it grew in.</summary>
    static string KindIn(SceneObject thing) =>
        thing.Parent?.Parent?.Get<Thornvale.WorldGen.BiomeZone>()?.data?.id is { } biome and not "meadow"
            ? $"{thing.Name} in the {biome}"
            : thing.Name;
}
