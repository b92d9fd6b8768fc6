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

    /// <summary>A Wilds grown with a marsh, a rocky waste and forest near enough to its start.</summary>
    const int WildsSeed = 7;

    /// <summary>A thing's kind, and in the Wilds the biome other than the meadow that it grew in.</summary>
    static string KindIn(SceneObject thing) =>
        thing.Parent?.Parent?.Get<Thornvale.WorldGen.BiomeZone>()?.data?.id is { } biome and not "meadow"
            ? $"{thing.Name} in the {biome}"
            : thing.Name;
}
