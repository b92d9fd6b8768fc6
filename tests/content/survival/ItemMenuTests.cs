using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Every action that an item's menu offers in the pockets, chosen by the right button, and every item used on another,
/// uses up and makes only what it says, and what it leaves lasts through a save and a load, the caves and the pet.
/// </summary>
public sealed class ItemMenuTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    /// <summary>Looks come first and what gives the item away last, so that each action finds it still held.</summary>
    static int Order(SAction action) =>
        action switch
        {
            ActionRead or ActionReadImage => 0,
            ActionSplit => 1,
            ActionEquip => 2,
            ActionDrop => 9,
            _ => 5,
        };

    [Fact]
    public void Every_item_action_conserves_what_it_does_not_use_up_or_make_and_what_it_leaves_lasts()
    {
        var done = new List<string>();
        var skipped = new List<string>();
        foreach (var item in ItemData.GetAll().Where(each => each.actions.Length > 0).ToList())
        {
            // What the walk left in the pockets is cleared through the save record, so that a split finds a free
            // cell. Each item is put there the same way, as earning every one by hand would take a whole game; two
            // of those that stack, so that a stack can be split.
            foreach (int slot in Pockets.items.Keys.ToList())
                Pockets.RemoveItemAt(slot, Pockets.items[slot].quantity);
            Pockets.AddItem(item.id, item.inventory_max > 1 ? 2 : 1, item.durability, UniqueID.GenerateUniqueID());
            game.Run(0.2f);
            // The spade's own Dig is done worn, by a mound, with the valley's things.
            foreach (var action in item.actions.Where(each => !each.IsMerge() && each is not ActionDig).OrderBy(Order))
            {
                // One more where an action before it used the item up, as eating or building does.
                if (Cell(item) == null)
                {
                    Pockets.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID());
                    game.Run(0.2f);
                }
                // What stacks is dropped as a whole stack, which must lie and load as one of that many.
                if (action is ActionDrop && item.inventory_max > 1)
                {
                    Pockets.RemoveItem(item.id, Pockets.CountItem(item.id));
                    Pockets.AddItem(
                        item.id,
                        Math.Min(item.inventory_max, 3),
                        item.durability,
                        UniqueID.GenerateUniqueID()
                    );
                    game.Run(0.2f);
                }
                if (Cell(item) is not { } cell || !action.CanDoAction(Fox, cell))
                {
                    skipped.Add($"{action.title} the {item.title}");
                    continue;
                }
                var before = SurvivalCount.Take();
                Rounds.ChooseOnItem(game, cell, action.title);
                Finish(action, item);
                Assert.True(
                    SurvivalCount.Take().Since(before, Changes(action, item)) == "",
                    $"{action.title} the {item.title}: {SurvivalCount.Take().Since(before, Changes(action, item))}"
                );
                done.Add($"{action.title} {item.id}");
            }
        }
        Assert.True(done.Count > 60, $"only {done.Count} actions were offered: {string.Join(", ", done)}");
        Assert.True(skipped.Count == 0, $"offered but not to be done: {string.Join(", ", skipped)}");

        var settled = SurvivalCount.Take();
        Rounds.Go(
            game,
            when =>
                Assert.True(SurvivalCount.Take().Since(settled) == "", $"{when}: {SurvivalCount.Take().Since(settled)}")
        );
    }

    [Fact]
    public void Every_item_used_on_another_item_makes_what_it_says_and_what_it_makes_lasts()
    {
        var done = new List<string>();
        var before = SurvivalCount.Take();
        var expected = new List<(string, int)>();
        foreach (var item in ItemData.GetAll().ToList())
        foreach (var merge in item.actions.OfType<MAction>())
        {
            if (
                ItemData.GetAll().FirstOrDefault(other => other != item && other.HasGroup(merge.merge_target))
                is not { } other
            )
                continue;
            // Both put in the pockets through the save record; the one is picked and the other tapped, by their cells.
            foreach (var each in (ItemData[])[item, other])
                if (!Pockets.HasItem(each.id))
                {
                    Pockets.AddItem(each.id, 1, each.durability, UniqueID.GenerateUniqueID());
                    expected.Add((SurvivalCount.Of(each), 1));
                }
            game.Run(0.2f);
            var held = SurvivalCount.Take();
            game.Click(Cell(item)!.Owner);
            game.Run(0.2f);
            game.Click(Cell(other)!.Owner);
            game.Run(0.5f);
            Rounds.Conserved(held, $"{merge.title} the {item.title} with the {other.title}", Changes(merge, item));
            expected.AddRange(Changes(merge, item));
            done.Add($"{merge.title} {item.id} with {other.id}");
        }
        Assert.True(done.Count >= 1, "no item is used on another");

        Rounds.Go(game, when => Rounds.Conserved(before, $"{when} after {string.Join(", ", done)}", [.. expected]));
    }

    [Fact]
    public void Every_item_used_on_what_the_valley_places_conserves_what_it_does_not_use_up_or_make()
    {
        var done = new List<string>();
        foreach (var item in ItemData.GetAll().ToList())
        foreach (var merge in item.actions.OfType<MAction>())
        {
            if (
                Selectable
                    .GetAll()
                    .Where(each => each.HasGroup(merge.merge_target))
                    .MinBy(each => Vector3.Distance(each.GetPosition(), Fox.Owner.Position))
                is not { } target
            )
                continue;
            UseOn(item, merge, target);
            done.Add($"{merge.title} {item.id} at {target.Owner.Name}");
        }
        Assert.True(done.Count >= 5, $"only {string.Join(", ", done)}");

        var settled = SurvivalCount.Take();
        float fuel = Stage.Find<Firepit>()!.fuel;
        float hours = PlayerData.Get().GetTotalTime();
        Rounds.Go(
            game,
            when =>
            {
                Rounds.Conserved(settled, when);
                // The fire keeps the fuel it was fed, less what burned meanwhile.
                var fire = Stage.Find<Firepit>()!;
                float burned = (PlayerData.Get().GetTotalTime() - hours) * fire.fuel_per_hour;
                Assert.True(
                    fire.IsOn() && Math.Abs(fire.fuel - (fuel - burned)) < 0.5f,
                    $"{when} the fire has {fire.fuel} of its {fuel} after {burned} burned"
                );
            }
        );
    }

    [Fact]
    public void Every_item_used_on_what_the_fox_builds_conserves_what_it_does_not_use_up_or_make_and_that_lasts()
    {
        // Each building that takes an item, as the fox builds it, on open ground near the camp; the furnace's batches
        // are the furnace's own test.
        var merges = ItemData
            .GetAll()
            .SelectMany(item => item.actions.OfType<MAction>().Select(merge => (item, merge)))
            .Where(each => each.merge is not ActionFurnace)
            .ToList();
        var ground = ValleyThingsTests.Spots(Fox.Owner.Position).GetEnumerator();
        var built = new List<Selectable>();
        foreach (var building in ConstructionData.GetAll())
        {
            var groups = building.construction_prefab?.Sample.Get<Selectable>()?.groups ?? [];
            if (merges.Any(each => groups.Contains(each.merge.merge_target)) && ground.MoveNext())
                built.Add(Construction.Create(building, ground.Current).Owner.Require<Selectable>());
        }
        game.Run(0.5f);
        var done = new List<string>();
        foreach (var target in built)
        foreach (var (item, merge) in merges.Where(each => target.HasGroup(each.merge.merge_target)))
        {
            UseOn(item, merge, target);
            done.Add($"{merge.title} {item.id} at {target.Owner.Name}");
        }
        // The flask and the can are filled at the rain barrel, as the flask's description says.
        foreach (var container in (ItemData[])[Tools.Flask, Tools.WateringCan])
            Assert.Contains($"Fill {container.id} at Rain barrel", done);

        var settled = SurvivalCount.Take();
        Rounds.Go(game, when => Rounds.ConservedBySnare(settled, $"{when}, after {string.Join(", ", done)}"));
    }

    [Fact]
    public void A_worn_thing_s_menu_offers_to_take_it_off_and_its_name_reads_clear_of_all_else()
    {
        var wearables = ItemData
            .GetAll()
            .Where(each => each.type == ItemType.Equipment && each.actions.OfType<ActionEquip>().Any())
            .ToList();
        Assert.NotEmpty(wearables);
        var menu = ActionSelectorUI.Get(0)!;
        foreach (var item in wearables)
        {
            Pockets.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID());
            game.Run(0.2f);
            Rounds.ChooseOnItem(game, Cell(item)!, "Equip");
            var worn = Stage.FindAll<EquipSlotUI>().First(slot => slot.GetItem() == item);

            game.Click(worn.Owner, Key.MouseRight);
            game.Until(() => menu.IsFullyVisible(), seconds: 2, what: $"the worn {item.title}'s menu opens");
            var offered = menu
                .slots.Where(each => each.Owner.ActiveSelf)
                .Select(each => ((ActionSelectorButton)each).title!.Text)
                .ToList();
            Assert.True(
                offered.Contains("Take off") && !offered.Contains("Equip"),
                $"the worn {item.title} offers {string.Join(", ", offered)}"
            );
            var name = worn.title!;
            Assert.True(name.Enabled && name.Text == item.title, $"the worn {item.title} is named \"{name.Text}\"");
            Assert.True(Covering(name) == "", $"the worn {item.title}'s name is drawn under {Covering(name)}");

            game.Click(menu.slots.First(each => ((ActionSelectorButton)each).title!.Text == "Take off").Owner);
            game.Run(0.3f);
            Assert.True(Cell(item) != null && worn.GetItem() == null, $"the {item.title} was not taken off");
            Pockets.RemoveItem(item.id, 1);
        }
    }

    /// <summary>What is drawn after a label, on top of it, across its letters, named.</summary>
    static string Covering(Label label)
    {
        var box = label.LettersOnScreen();
        var drawn = label.Owner.Root.AllInChildren<Graphic>();
        return string.Join(
            ", ",
            drawn
                .Skip(drawn.IndexOf(label) + 1)
                .Where(each =>
                    each.Enabled
                    && !each.Owner.IsWithin(label.Owner)
                    && each.Owner.Get<UiRect>() is { } rect
                    && rect.OnScreen.Overlaps(box)
                )
                .Select(each => each is Label text ? $"\"{text.Text}\"" : each.Owner.Name)
        );
    }

    /// <summary>Puts the item in the pockets, picks it up by its cell and taps the target with it, and counts what changed.</summary>
    void UseOn(ItemData item, MAction merge, Selectable target)
    {
        // Put in the pockets through the save record, as in the walk of the item menus.
        Pockets.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID());
        game.Run(0.2f);
        // A wide surface, such as the pond, is walked up to on the near side and tapped a little way in.
        bool wide = target.type == SelectableType.InteractSurface;
        var centre = target.GetPosition();
        var by = wide ? target.GetClosestPoint(Fox.Owner.Position) : centre;
        Vector3? at = wide ? centre + (by - centre).Flat * 0.7f : null;
        Rounds.WalkNear(game, by, near: 3);
        var before = SurvivalCount.Take();
        game.Click(Cell(item)!.Owner);
        game.Run(0.2f);
        Assert.True(Rounds.TapOn(game, target, at), $"the {target.Owner.Name} could not be tapped");
        game.Until(() => !Fox.Inventory!.HasItem(item), seconds: 8, what: $"{merge.title} the {item.title}");
        game.Run(1);
        Assert.True(
            SurvivalCount.Take().Since(before, Changes(merge, item)) == "",
            $"{merge.title} the {item.title}: {SurvivalCount.Take().Since(before, Changes(merge, item))}"
        );
    }

    /// <summary>What the action itself says it uses up and makes.</summary>
    static (string, int)[] Changes(SAction action, ItemData item) =>
        action switch
        {
            ActionAddFuel => [(SurvivalCount.Of(item), -1)],
            ActionCook cook => [(SurvivalCount.Of(item), -1), .. Made(cook.cooked_item)],
            ActionCut cut => [(SurvivalCount.Of(item), -1), .. Made(cut.cut_item)],
            ActionFill fill => [(SurvivalCount.Of(item), -1), .. Made(fill.filled_item)],
            ActionFillProvider fill => [(SurvivalCount.Of(item), -1), .. Made(fill.filled_item)],
            ActionEat => [(SurvivalCount.Of(item), -1), .. Made(item.container_data)],
            ActionLearn { destroy_on_learn: true } => [(SurvivalCount.Of(item), -1)],
            ActionOpen open => [(SurvivalCount.Of(item), -1), .. open.items.SelectMany(Made)],
            ActionPlant => [(SurvivalCount.Of(item), -1), (SurvivalCount.Of(item.plant_data!), 1)],
            ActionBuild when item.construction_data is { } built =>
            [
                (SurvivalCount.Of(item), -1),
                (SurvivalCount.Of(built), 1),
            ],
            ActionBuild => [(SurvivalCount.Of(item), -1), (SurvivalCount.Of(item.character_data!), 1)],
            _ => [],
        };

    static (string, int)[] Made(ItemData? item) => item == null ? [] : [(SurvivalCount.Of(item), 1)];

    /// <summary>Whatever the action opened is seen through: a ghost placed, a card read, a worn thing taken off again.</summary>
    void Finish(SAction action, ItemData item)
    {
        if (Fox.Crafting!.IsBuildMode())
            Rounds.PlaceGhost(game);
        if (game.CanClick("OK"))
        {
            game.Click("OK");
            game.Run(0.5f);
        }
        // Whether everything worn has a cell to take it off by is the panels' concern; here it is taken off where it has one.
        if (
            action is ActionEquip
            && Stage.FindAll<EquipSlotUI>().FirstOrDefault(slot => slot.GetItem() == item) is { } worn
        )
        {
            Rounds.ChooseOnItem(game, worn, action.TitleFor(Fox, worn));
            Assert.True(Cell(item) != null, $"the {item.title} could not be taken off");
        }
    }

    static ItemSlot? Cell(ItemData item) =>
        InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().FirstOrDefault(slot => slot.GetItem() == item);
}
