using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>What a thing names as its drop, it drops where the fox can see it and walk up to take it.</summary>
public sealed class LootTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    const int Rolls = 6;

    [Theory]
    [InlineData(Homestead.Name)]
    [InlineData(Caves.Name)]
    public void Everything_placed_that_names_a_drop_leaves_it_lying_on_floor_the_fox_can_walk_to(string place)
    {
        using var game = ValleyVisit.FromPet(place, () => PlayerData.NewGame("loot"));
        var dropping = Stage
            .FindAll<Destructible>()
            .Where(each => each.IsLive && !each.IsDead() && Sure(each).Any())
            .OrderBy(each => each.Owner.Id)
            .ToList();
        Assert.True(dropping.Count > 8, $"{place} holds only {dropping.Count} things that drop something");

        var faults = new List<string>();
        foreach (var thing in dropping)
            faults.AddRange(Drop(game, thing));
        Assert.True(faults.Count == 0, $"{faults.Count} of {dropping.Count}:\n{string.Join("\n", faults)}");
    }

    /// <summary>Every kind of thing the definitions can make, that can be broken, made in the meadow by the camp.</summary>
    [Fact]
    public void Everything_that_can_be_made_and_names_a_drop_leaves_it_lying_on_floor_the_fox_can_walk_to()
    {
        using var game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("loot"));
        var meadow = Valley.OnGround(Homestead.Start + new Vector2(4, -4));
        SData[] kinds =
        [
            .. SpawnData.GetAll(),
            .. ConstructionData.GetAll(),
            .. PlantData.GetAll(),
            .. CharacterData.GetAll(),
        ];
        var (faults, tried) = (new List<string>(), 0);
        foreach (var kind in kinds)
        {
            if (SObject.Create(kind, meadow) is not { } made)
                continue;
            game.Step(2);
            if (made.Exists() && made.Get<Destructible>() is { } thing && !thing.IsDead() && Sure(thing).Any())
            {
                tried++;
                faults.AddRange(Drop(game, thing));
            }
            if (made.Exists())
                made.Destroy();
            game.Step();
        }
        Assert.True(tried > 10, $"only {tried} kinds can be broken for a drop");
        Assert.True(faults.Count == 0, $"{faults.Count} of {tried}:\n{string.Join("\n", faults)}");
    }

    /// <summary>Rolls its drops a few times and breaks it; what is wrong with what fell, one line each.</summary>
    static IEnumerable<string> Drop(Headless game, Destructible thing)
    {
        var faults = new List<string>();
        var before = Item.GetAll().ToHashSet();
        var pockets = Sure(thing).Distinct().ToDictionary(drop => drop, drop => Fox.Inventory!.CountItem(drop));
        var at = thing.Owner.Position;
        // Where each drop falls is left to chance: a few rolls before the last, which comes with its death.
        for (int roll = 1; roll < Rolls; roll++)
            thing.SpawnLoots();
        thing.Kill();
        // Time for what fell to settle.
        game.Step(3);
        var fell = Item.GetAll().Where(item => item.IsLive && !before.Contains(item)).ToList();
        foreach (var drop in Sure(thing))
        {
            var lying = fell.Where(item => item.data == drop).ToList();
            // The fox picks up by walking past what falls at its feet.
            if (lying.Count == 0 && Fox.Inventory!.CountItem(drop) == pockets[drop])
                faults.Add($"the {thing.Owner.Name} at {at} left no {drop.id}");
            foreach (var item in lying)
                if (Where(item) is { } wrong)
                    faults.Add($"the {drop.id} of the {thing.Owner.Name} at {at} lies {wrong}");
        }
        foreach (var item in fell)
            item.Owner.Destroy();
        return faults;
    }

    /// <summary>The items it always drops, one entry for each unit; a drop left to chance is not counted.</summary>
    internal static IEnumerable<ItemData> Sure(Destructible thing) =>
        thing
            .loots.Select(loot =>
                loot switch
                {
                    ItemData item => item,
                    LootData { probability: >= 1, item: { } item } => item,
                    _ => null,
                }
            )
            .OfType<ItemData>();

    /// <summary>What is wrong with where an item lies: under the floor, in the air, or off the floor walked on.</summary>
    static string? Where(Item item)
    {
        var pos = item.Owner.Position;
        // What covers it, looking down, but for creatures that happen to stand over it and other loot.
        var covers = Physics
            .RaycastAll(new Ray(pos + Vector3.Up * 4, Vector3.Down), 8)
            .Where(hit =>
                !hit.Collider.IsTrigger
                && hit.Collider.Owner.InParents<Character>() == null
                && hit.Collider.Owner.InParents<PlayerCharacter>() == null
                && hit.Collider.Owner.InParents<Item>() == null
            )
            .OrderBy(hit => hit.Distance)
            .ToList();
        if (covers.Count == 0)
            return $"at {pos} over nothing";
        var hit = covers[0];
        if (hit.Point.Y > pos.Y + 0.15f)
            return $"at {pos}, {hit.Point.Y - pos.Y:0.00} under the {hit.Collider.Owner.Name} over it";
        if (hit.Point.Y < pos.Y - 0.15f)
            return $"at {pos}, {pos.Y - hit.Point.Y:0.00} above the ground";
        if (Navigation.Nearest(pos, 0.8f) is null)
            return $"at {pos}, where the fox cannot walk";
        return null;
    }
}
