using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What the valley places that grows back does come back: one of each kind is felled, mined or dug by pointer, the
/// fox sleeps in the tent for a few nights, and each stands again near where it stood.
/// </summary>
public sealed class ValleyComebackTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>One that grows back, of a kind, where it stood, how many of its kind stood in its patch, and how many do now.</summary>
    internal sealed record Felled(string Name, string Kind, Destructible Breakable, int Stood, Func<int> Count);

    [Fact]
    public void One_of_each_kind_that_regrows_comes_back_where_it_stood_after_nights_in_the_tent()
    {
        var felled = OneOfEachKind(Fox.Owner.Position);
        foreach (var thing in felled)
        {
            Break(game, thing.Breakable);
            Assert.True(thing.Count() < thing.Stood, $"the {thing.Name} felled still stands");
        }

        float hours = GivesAgainTests.SleepUntil(game, () => felled.All(thing => thing.Count() >= thing.Stood));
        var missing = felled.Where(thing => thing.Count() < thing.Stood).Select(thing => thing.Name);
        Assert.True(!missing.Any(), $"after {hours:0} hours asleep no {string.Join(", ", missing)} grew back");
    }

    /// <summary>
    /// The nearest of each kind that grows back in the place the fox is in whose patch has room for it again, or
    /// nothing would be due to grow there; every kind has one.
    /// </summary>
    internal static List<Felled> OneOfEachKind(Vector3 start)
    {
        var felled = Stage
            .FindAll<Regrowth>()
            .Where(each => each.type == RegrowthType.OnDeath && each.Owner.Get<Destructible>() != null)
            .Select(each => (Regrowth: each, Kind: each.spawn_data ?? each.Owner.Get<SObject>()?.GetData()))
            .Where(each => each.Kind != null)
            .OrderBy(each => Vector3.Distance(each.Regrowth.Owner.Position, start))
            .Where(each =>
                SObject.CountSceneObjects(each.Kind, each.Regrowth.Owner.Position, each.Regrowth.range)
                <= each.Regrowth.max
            )
            .DistinctBy(each => each.Kind!.id)
            .Select(each =>
            {
                var (kind, at, range) = (each.Kind, each.Regrowth.Owner.Position, each.Regrowth.range);
                return new Felled(
                    each.Regrowth.Owner.Name,
                    kind!.id,
                    each.Regrowth.Owner.Require<Destructible>(),
                    SObject.CountSceneObjects(kind, at, range),
                    () => SObject.CountSceneObjects(kind, at, range)
                );
            })
            .ToList();
        var kinds = Stage
            .FindAll<Regrowth>()
            .Where(each => each.type == RegrowthType.OnDeath && each.Owner.Get<Destructible>() != null)
            .Select(each => (each.spawn_data ?? each.Owner.Get<SObject>()?.GetData())?.id)
            .Distinct();
        var none = kinds.Where(kind => !felled.Any(each => each.Kind == kind));
        Assert.True(!none.Any(), $"no {string.Join(", ", none)} in {Scenes.Active} has room to grow back");
        return felled;
    }

    /// <summary>Holds what it needs, walks up and taps it until it breaks.</summary>
    internal static void Break(Headless game, Destructible thing)
    {
        if (
            thing.required_item is { } needs
            && Fox.EquipData!.GetEquippedItemData(EquipSlot.Hand)?.HasGroup(needs) != true
        )
            ToolUseTests.Hold(
                game,
                ItemData.GetAll().First(item => item.equip_slot == EquipSlot.Hand && item.HasGroup(needs))
            );
        var selectable = thing.Owner.Require<Selectable>();
        Rounds.WalkNear(game, selectable.GetPosition(), near: 3);
        for (int taps = 0; !thing.IsDead() && selectable.Exists(); taps++)
        {
            Assert.True(taps < 4, $"the {thing.Owner.Name} would not break");
            Assert.True(Rounds.TapOn(game, selectable), $"the {thing.Owner.Name} could not be tapped");
            for (int frames = 0; frames < 60 * 30 && !thing.IsDead() && selectable.Exists(); frames++)
                game.Step();
        }
        game.Run(1);
    }
}
