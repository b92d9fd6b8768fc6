using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Whatever a place shows bearing food gives the food to one tap and is left standing, even with an axe in the paw
/// that could cut it down; picked bare, it shows no fruit until the fruit is back.
/// </summary>
public sealed class FruitTapTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    public static TheoryData<string> Places => [Homestead.Name, Caves.Name, Wilds.Name];

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_kind_of_thing_that_gives_food_is_picked_not_struck_by_one_tap(string place)
    {
        using var game = place == Wilds.Name ? ValleyVisit.IntoWilds(3) : ValleyVisit.FromPet(place);
        Rounds.Wear(game, Tools.StoneAxe);
        var kinds = Bearing()
            .GroupBy(each => each.Owner.Name)
            .Select(kind => kind.MinBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))!)
            .ToList();
        // The valley has its wild bushes and the camp's grown ones; the Wilds their wild ones; the caves none.
        int least = place switch
        {
            Homestead.Name => 2,
            Wilds.Name => 1,
            _ => 0,
        };
        Assert.True(kinds.Count >= least, $"{place} holds only {string.Join(", ", kinds.Select(k => k.Owner.Name))}");

        var missed = new List<string>();
        foreach (var target in kinds)
        {
            string name = $"the {target.Owner.Name} at {target.GetPosition()}";
            if (target.Owner.Get<Plant>() is not { fruit: { } fruit, fruit_model: { } drawn } plant)
            {
                missed.Add($"{name} gives food but bears none to pick");
                continue;
            }
            if (!plant.HasFruit() || !drawn.IsActive)
            {
                missed.Add($"{name} stands in the place without its fruit drawn on it");
                continue;
            }
            var destruct = target.GetDestructible()!;
            int hp = destruct.hp;
            int held = Fox.Inventory!.CountItem(fruit);
            Rounds.WalkNear(game, target.GetPosition(), near: 4);
            if (!Rounds.TapOn(game, target))
            {
                missed.Add($"{name} never came clear under the pointer");
                continue;
            }
            for (int frames = 0; frames < 600 && Fox.Inventory.CountItem(fruit) == held; frames++)
                game.Step();
            game.Run(1);
            if (Fox.Inventory.CountItem(fruit) != held + 1)
                missed.Add($"{name}: a tap gave {Fox.Inventory.CountItem(fruit) - held} {fruit.title}");
            if (!target.Exists() || destruct.hp != hp)
                missed.Add($"{name} was struck: {hp} -> {destruct.hp}");
            else if (drawn.IsActive)
                missed.Add($"{name} is drawn with its fruit still on it once picked");
        }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    // What a scene placed that gives food: fruit, or loot that a bare paw breaks it into, as a bush's berries; what
    // only a tool fells, as a tree, is drawn bare and drops its fruit when it falls. Creatures and what lies loose are
    // other matters.
    static List<Selectable> Bearing() =>
        [
            .. Selectable
                .GetAll()
                .Where(each => each.IsLive && each.GetCharacter() == null && each.Owner.Get<Item>() == null)
                .Where(each =>
                    each.Owner.Get<Plant>()?.fruit is { type: ItemType.Consumable }
                    || each.GetDestructible() is { required_item: null } paw && paw.loots.Any(IsFood)
                )
                .OrderBy(each => each.Owner.Id),
        ];

    static bool IsFood(SData loot) =>
        loot switch
        {
            ItemData item => item.type == ItemType.Consumable,
            LootData { item: { } item } => item.type == ItemType.Consumable,
            _ => false,
        };
}
