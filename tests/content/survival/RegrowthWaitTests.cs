using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every kind that grows back, in the valley and the caves, comes back even when the fox stands on its spot as it comes
/// due: never inside the fox, but beside it, or in its own spot once the fox steps off.
/// </summary>
public sealed class RegrowthWaitTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    public static TheoryData<string> Places => new() { Homestead.Name, Caves.Name };

    [Theory, MemberData(nameof(Places))]
    public void What_comes_due_under_the_fox_keeps_out_of_it_and_comes_up_once_the_fox_steps_off(string place)
    {
        using var game = ValleyVisit.FromPet(place, () => PlayerData.NewGame("regrowth wait"));
        var kinds = Stage
            .FindAll<Regrowth>()
            .Where(each => each.type == RegrowthType.OnDeath && each.Owner.Get<Spawnable>() != null)
            .GroupBy(each => (each.spawn_data ?? each.Owner.Get<SObject>()!.GetData())!.id)
            .Select(group => group.MinBy(each => Vector3.Distance(each.Owner.Position, Fox.Owner.Position))!)
            .ToList();
        Assert.NotEmpty(kinds);
        foreach (var regrowth in kinds)
        {
            var thing = regrowth.Owner;
            var kind = SpawnData.Get((regrowth.spawn_data ?? thing.Get<SObject>()!.GetData())!.id)!;
            var (spot, facing) = (thing.Position, thing.Rotation);
            string uid = thing.Get<UniqueID>()!.unique_id;
            var before = Spawnable.GetAllOf(kind).Where(each => each.Owner != thing).ToHashSet();
            if (thing.Get<Destructible>() is { } breakable)
                breakable.KillNoLoot();
            else
                thing.Get<Item>()!.DestroyItem();
            game.Run(0.5f);

            // The fox stands where it stood as it comes due.
            Fox.Owner.Position = spot;
            game.Run(0.3f);
            Regrowth.CreateRegrowthData(uid, kind.id, Scenes.Active, spot, facing, 1, 0.01f, 1);
            game.Run(0.5f);
            List<Spawnable> Grown() => [.. Spawnable.GetAllOf(kind).Where(each => !before.Contains(each))];
            foreach (var grown in Grown())
                Assert.False(
                    IsInside(grown.Owner, Fox.Owner),
                    $"the {kind.id} grew back inside the fox in the {place}"
                );
            Assert.True(
                Grown().Count == 1 || PlayerData.Get().HasWorldRegrowth(uid),
                $"the {kind.id} due under the fox in the {place} neither grew nor waits"
            );

            // Off the spot, towards the camera and away from any wall behind it, unless that way lies a way out of
            // the place close by; the clock races while it waits.
            bool wayOut = Stage.FindAll<ExitZone>().Any(zone => Vector3.Distance(zone.Owner.Position, spot) < 6);
            game.Press(wayOut ? Key.W : Key.S, 1.2f);
            TheGame.Get().SetGameSpeedMultiplier(400);
            game.Until(() => Grown().Count == 1, seconds: 10, what: $"the {kind.id} grows back in the {place}");
            TheGame.Get().SetGameSpeedMultiplier(1);
            Assert.False(PlayerData.Get().HasWorldRegrowth(uid), $"the {kind.id} grew and still waits");
            float off = Vector2.Distance(Grown()[0].Owner.Position.XZ, spot.XZ);
            Assert.True(off <= Math.Min(regrowth.range, 3) + 0.01f, $"the {kind.id} grew {off:0.00} from its spot");
            game.Run(0.5f);
        }
    }

    /// <summary>Whether something's solid shapes reach into the box round one of the fox's own.</summary>
    static bool IsInside(SceneObject thing, SceneObject fox) =>
        fox.GetAll<Collider>()
            .Where(body => !body.IsTrigger)
            .SelectMany(body => Physics.OverlapBox(body.Bounds.Centre, body.Bounds.Size / 2, triggers: false))
            .Any(shape => shape.Owner.IsWithin(thing));
}
