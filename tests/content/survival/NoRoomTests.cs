using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// With the pockets full, and the bag when one is worn, a tap on anything that would give the fox an item, a fruit to
/// pick, a thing lying on the ground, water from the spring or a set snare to take back, says so over it, and nothing
/// is taken from it or lost.
/// </summary>
public sealed class NoRoomTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>The place, whether a bag is worn, and the kinds of giving things it must hold.</summary>
    public static TheoryData<string, bool, string> Places =>
        new()
        {
            { Homestead.Name, false, "built fruit lying provided" },
            { Homestead.Name, true, "built fruit lying provided" },
            { Caves.Name, false, "lying" },
            { Wilds.Name, false, "fruit lying" },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void Everything_that_would_give_an_item_says_the_pockets_are_full_and_keeps_it(
        string place,
        bool bag,
        string held
    )
    {
        using var game = place == Wilds.Name ? ValleyVisit.IntoWilds(seed: 5) : ValleyVisit.FromPet(place);
        if (bag)
            Rounds.Wear(game, Wearables.Backpack);
        game.Run(0.5f);
        // The hunters would fight the fox on its round rather than let it by, and the small game may spring a snare
        // under its note.
        foreach (var wild in Stage.FindAll<AnimalWild>())
            if (wild.behavior >= AnimalBehavior.Aggressive || wild.Owner.Require<Character>().HasGroup(Traps.SmallGame))
                wild.Owner.SetActive(false);
        Fill(Fox.InventoryData!);
        if (bag)
            Fill(Fox.Inventory!.BagData!);

        var giving = Giving();
        Assert.True(giving.Count >= 3, $"{place} holds only {giving.Count} things that give");
        var menu = ActionSelector.Get(0)!;
        var kinds = new HashSet<string>();
        var faults = new List<string>();
        foreach (var thing in giving)
        {
            if (!thing.Exists() || !Gives(thing))
                continue;
            string name = $"the {thing.Owner.Name} at {thing.GetPosition()}";
            if (!TapFromBeside(game, thing))
            {
                faults.Add($"{name}: no ground beside it from where it shows to tap");
                continue;
            }
            var carried = Carried();
            int lying = Item.GetAll().Count;
            bool said = false;
            for (int frames = 0; frames < 600 && !said; frames++)
            {
                game.Step();
                bool over = menu.IsFullyVisible() && menu.GetSelectable() == thing;
                // What the fox set down is taken back only when chosen from its menu.
                if (over && Lines(menu) == "Pick up")
                    game.Click(menu.slots[0].Owner);
                said = over && Lines(menu) == "Pockets full";
            }
            if (!said)
                faults.Add(
                    menu.IsVisible()
                        ? $"{name}: the menu says \"{Lines(menu)}\", with the fox at {Fox.Owner.Position}"
                        : $"{name}: nothing is said, with the fox at {Fox.Owner.Position}"
                );
            else if (!thing.Exists() || !Gives(thing))
                faults.Add($"{name}: it gave up its item all the same");
            else if (Carried() != carried || Item.GetAll().Count != lying)
                faults.Add($"{name}: the pockets or the ground changed");
            else
                kinds.Add(Kind(thing));
            game.Until(
                () => !menu.IsVisible(),
                seconds: 4,
                what: $"the note over {name} goes by itself; it says {Lines(menu)}"
            );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal(held, string.Join(" ", kinds.Order()));
    }

    /// <summary>Every cell a full stack: of what it holds, and of stones where it is empty.</summary>
    static void Fill(InventoryData inventory)
    {
        for (int slot = 0; slot < inventory.size; slot++)
        {
            var item = inventory.GetItemData(slot) ?? Gathered.Stone;
            int held = inventory.GetItem(slot)?.quantity ?? 0;
            inventory.AddItemAt(item.id, slot, item.inventory_max - held, item.durability, UniqueID.GenerateUniqueID());
        }
    }

    static string Carried() =>
        string.Join(
            ", ",
            new[] { Fox.InventoryData, Fox.Inventory!.BagData, Fox.EquipData }
                .Where(each => each != null)
                .SelectMany(each => each!.items.OrderBy(slot => slot.Key))
                .Select(slot => $"{slot.Value.item_id} x{slot.Value.quantity}")
        );

    static string Lines(ActionSelector menu) =>
        string.Join(
            " / ",
            menu.slots.OfType<ActionSelectorButton>()
                .Where(button => button.Owner.ActiveSelf)
                .Select(button => button.title!.Text)
        );

    // In the order the place made them, so that a failure names the same one each time.
    static List<Selectable> Giving() =>
        [
            .. Selectable
                .GetAll()
                .Where(each => each.IsLive && each.CanAutoInteract() && Gives(each))
                .OrderBy(each => each.Owner.Id),
        ];

    static bool Gives(Selectable thing) => Kind(thing) != "";

    static string Kind(Selectable thing) =>
        thing.Owner.Get<Item>() is { data: not null } ? "lying"
        : thing.Owner.Get<Plant>() is { fruit: not null } plant && plant.HasFruit() ? "fruit"
        : thing.Owner.Get<ItemProvider>() is { auto_take: true, items.Length: > 0 } provider && provider.HasItem()
            ? "provided"
        : thing.Owner.Get<Construction>() is { data.take_item_data: not null }
        && thing.actions.Any(action => action is ActionTake)
            ? "built"
        : "";

    /// <summary>Stands the fox on clear ground beside the thing, on one side or another, and taps it once it shows.</summary>
    static bool TapFromBeside(Headless game, Selectable thing)
    {
        var at = thing.GetPosition();
        foreach (float far in (float[])[2.5f, 4])
        foreach (float degrees in (float[])[180, 135, -135, 90, -90, 45, -45, 0])
        {
            float turn = degrees * Maths.DegreesToRadians;
            var spot = Rounds.OnGround((at + new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * far).XZ);
            if (
                MathF.Abs(spot.Y - at.Y) > 1.5f
                || (Scenes.Active == Caves.Name && !Cave.IsOpen(spot.XZ))
                || Selectable.GetNearest(spot, 1.2f) is { } near && near != thing && near.Owner != Fox.Owner
            )
                continue;
            Fox.StopMove();
            Fox.Owner.Position = spot;
            game.Run(0.8f);
            if (!Fox.IsSwimming() && Rounds.TapOn(game, thing))
                return true;
        }
        return false;
    }
}
