using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What the valley places that grows back does come back: one of each kind is felled, mined or dug by pointer, the
/// fox sleeps in the tent for a few nights, and each stands again near where it stood.
/// </summary>
public sealed class ValleyComebackTests : IDisposable
{
    /// <summary>Game hours that a player may sleep and still expect to find the valley grown back.</summary>
    const float Nights = 4 * 24;

    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static PlayerData Record => PlayerData.Get();

    [Fact]
    public void One_of_each_kind_that_regrows_comes_back_where_it_stood_after_nights_in_the_tent()
    {
        var start = Fox.Owner.Position;
        // The nearest of each kind whose patch has room for it again, or nothing would be due to grow there.
        var felled = Stage
            .FindAll<Regrowth>()
            .Where(each => each.type == RegrowthType.OnDeath)
            .Select(each => (Regrowth: each, Kind: each.spawn_data ?? each.Owner.Get<SObject>()?.GetData()))
            .Where(each => each.Kind != null)
            .OrderBy(each => Vector3.Distance(each.Regrowth.Owner.Position, start))
            .Where(each =>
                SObject.CountSceneObjects(each.Kind, each.Regrowth.Owner.Position, each.Regrowth.range)
                <= each.Regrowth.max
            )
            .DistinctBy(each => each.Kind!.id)
            .Select(each =>
                (
                    Name: each.Regrowth.Owner.Name,
                    each.Kind,
                    At: each.Regrowth.Owner.Position,
                    each.Regrowth.range,
                    Stood: SObject.CountSceneObjects(each.Kind, each.Regrowth.Owner.Position, each.Regrowth.range),
                    Breakable: each.Regrowth.Owner.Require<Destructible>()
                )
            )
            .ToList();
        var kinds = Stage
            .FindAll<Regrowth>()
            .Select(each => (each.spawn_data ?? each.Owner.Get<SObject>()?.GetData())?.id)
            .Distinct();
        var none = kinds.Where(kind => !felled.Any(each => each.Kind!.id == kind));
        Assert.True(!none.Any(), $"no {string.Join(", ", none)} in the valley has room to grow back");

        foreach (var thing in felled)
        {
            Break(thing.Breakable);
            Assert.True(
                SObject.CountSceneObjects(thing.Kind, thing.At, thing.range) < thing.Stood,
                $"the {thing.Name} felled still stands"
            );
        }

        float asleep = Record.GetTotalTime();
        var tent = Stage
            .FindAll<Construction>()
            .First(each => each.data == Structures.Tent)
            .Owner.Require<Selectable>();
        bool AllBack() =>
            felled.All(thing => SObject.CountSceneObjects(thing.Kind, thing.At, thing.range) >= thing.Stood);
        while (!AllBack() && Record.GetTotalTime() - asleep < Nights)
        {
            // Fed and watered each time it wakes, as a player would see to it before lying down again.
            foreach (var need in new[] { AttributeType.Hunger, AttributeType.Thirst })
                Fox.Attributes!.SetAttribute(need, Fox.Attributes.GetAttributeMax(need));
            Rounds.Choose(game, tent, "Sleep");
            game.Until(Fox.IsSleeping, seconds: 10, what: "the fox is asleep");
            for (int frames = 0; frames < 60 * 60 && Fox.IsSleeping() && !AllBack(); frames++)
                game.Step();
            if (Fox.IsSleeping())
            {
                game.Press(Key.W, 0.3f);
                game.Until(() => !Fox.IsSleeping(), seconds: 3, what: "the fox wakes");
            }
        }

        var missing = felled
            .Where(thing => SObject.CountSceneObjects(thing.Kind, thing.At, thing.range) < thing.Stood)
            .Select(thing => thing.Name);
        Assert.True(
            !missing.Any(),
            $"after {Record.GetTotalTime() - asleep:0} hours asleep no {string.Join(", ", missing)} grew back"
        );
    }

    /// <summary>Holds what it needs, walks up and taps it until it breaks.</summary>
    void Break(Destructible thing)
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
