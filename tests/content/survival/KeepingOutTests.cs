using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every kind of creature, sent straight at the valley's campfire and then across its pond, stops short of both: no
/// creature walks into a fire, and none that cannot swim walks out over water.
/// </summary>
public sealed class KeepingOutTests
{
    [Fact]
    public void No_creature_walks_into_the_campfire_or_out_over_the_pond()
    {
        using var game = ValleyVisit.FromPet();
        var fire = Firepit.GetAll().MinBy(pit => pit.Owner.Position.Length())!.Owner;
        var ring = fire.Get<Collider>()!.Bounds;
        var pond = new Vector3(Valley.PondCentre.X, 0, Valley.PondCentre.Y);
        // Far from the fox, so that nothing stops to greet it or flee from it.
        PlayerCharacter.GetFirst()!.Owner.Position = Valley.OnGround(-12, -12);
        var walkers = CharacterData.GetAll().Where(kind => kind.character_prefab != null).ToList();
        Assert.True(walkers.Count >= 5, $"{walkers.Count} kinds of creature");
        foreach (var kind in walkers)
        foreach (
            var (goal, from) in new[]
            {
                (fire.Position, fire.Position + new Vector3(-4, 0, -3)),
                (pond, pond + new Vector3(-8, 0, 0)),
            }
        )
        {
            var creature = Character.Create(kind, Valley.OnGround(from.XZ));
            game.Run(0.3f);
            if (creature.Owner.Get<Bird>() is { } bird && bird.Exists())
                continue;
            creature.MoveTo(goal + (goal - from).Normalized * 3);
            for (int step = 0; step < 300; step++)
            {
                game.Step();
                var at = creature.Owner.Position;
                Assert.False(
                    at.X > ring.Min.X && at.X < ring.Max.X && at.Z > ring.Min.Z && at.Z < ring.Max.Z,
                    $"the {kind.id} stands in the campfire at {at}"
                );
                Assert.False(IsOverWater(creature), $"the {kind.id} walks out over the pond at {at}");
            }
            creature.Owner.Destroy();
            game.Run(0.1f);
        }
    }

    [Fact]
    public void No_creature_walks_out_over_a_lake_in_the_wilds()
    {
        using var game = ValleyVisit.IntoWilds(3);
        var lake = ValleyVisit.NearestLake();
        var middle = lake.FindZoneCenter();
        var edge = lake
            .points.Select((point, i) => (point.Position + lake.points[(i + 1) % lake.points.Length].Position) / 2)
            .MinBy(side => side.Length());
        var inland = edge + (edge - middle).Flat.Normalized * 4;
        PlayerCharacter.GetFirst()!.Owner.Position = inland + (inland - middle).Flat.Normalized * 12;
        int setOff = 0;
        foreach (var kind in CharacterData.GetAll().Where(kind => kind.character_prefab != null))
        {
            var creature = Character.Create(kind, inland);
            game.Run(0.3f);
            if (creature.Owner.Get<Bird>() is { } bird && bird.Exists())
                continue;
            creature.MoveTo(middle);
            for (int step = 0; step < 300; step++)
            {
                game.Step();
                Assert.False(
                    IsOverWater(creature),
                    $"the {kind.id} walks out over the lake at {creature.Owner.Position}"
                );
            }
            if (Vector3.Distance(creature.Owner.Position.Flat, inland.Flat) > 2)
                setOff++;
            creature.Owner.Destroy();
            game.Run(0.1f);
        }
        // A rabbit keeps to its own wandering; the rest go where they are sent, as far as the water.
        Assert.True(setOff >= 5, $"only {setOff} kinds set off for the lake");
    }

    // What is under a creature, itself left out, is water.
    static bool IsOverWater(Character creature) =>
        Physics
            .RaycastAll(new Ray(creature.Owner.Position + Vector3.Up * 3, Vector3.Down), 6, triggers: false)
            .FirstOrDefault(hit => !hit.Collider.Owner.IsWithin(creature.Owner))
            .Collider?.Owner.Layer == Layers.Water;
}
