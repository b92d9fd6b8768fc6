/*
 * Plays the valley's camp through a headless game, by clicks, taps and keys: the chest, the worn
 * and unworn bag, the pony, the furnace, fishing, and a carrot sown, watered and picked. A typical
 * test puts what it needs straight into the pockets' save record, takes a SurvivalCount as its
 * baseline, acts, and then checks the tally with the changes it expects. It then hands Rounds.Go a
 * check that is run again at the moments named by the text passed to it. What must last is kept as
 * sorted text, while scene objects and inventories are mostly fetched anew, since a load comes
 * between. The helpers at the end open the chest, mount the pony, move stacks and turn inventories
 * into that text.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What the valley's chest and pony offer, done by pointer and keys as a player would, conserves what it moves and
/// lasts through a save and a load, the caves and the pet.
/// </summary>
public sealed class CampActionsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts in a fresh valley
    /// and Dispose closes it, even after a failed assertion. Nothing done to the chest or the
    /// pockets in one test reaches another.
    /// </summary>
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use and not kept, so a check made after a load reads the fox that stands
    /// in the valley then.
    /// </summary>
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>
    /// Fetched by type and player number at each use, for the same reason as the fox: a reference
    /// kept from before a load need not be the record in use after it.
    /// </summary>
    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    [Fact]
    public void Stacks_moved_by_their_cells_into_and_out_of_the_chest_stay_where_they_were_put()
    {
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest").Owner.Require<Selectable>();
        // The chest's contents are filed under the UID of its Selectable, which is also how the
        // checks in the rounds find them again.
        var stored = InventoryData.Get(InventoryType.Storage, chest.GetUID())!;
        // A stack of the fox's own to put in, given through the save record as gathering it would take a while.
        Pockets.AddItem(Gathered.Stone.id, 3, Gathered.Stone.durability, UniqueID.GenerateUniqueID());
        var panel = Open(chest);
        // Counted after the stones are given, so they belong to the baseline and the moves must
        // leave the tally as it is.
        var before = SurvivalCount.Take();

        // Out: the first stack of the chest into the first empty pocket; in: the stones into the first empty cell of
        // the chest.
        var taken = stored.items.OrderBy(each => each.Key).First().Value.item_id;
        // The move out comes first, so the chest has an empty cell for the stones even if it began
        // full. The id in taken had to be read before this, as the stack is gone from the record
        // afterwards.
        Move(Cells(panel).First(cell => cell.GetItem() != null), Cells(InventoryPanel.Get(0)!).First(Empty));
        Move(Cells(InventoryPanel.Get(0)!).First(cell => cell.GetItem() == Gathered.Stone), Cells(panel).First(Empty));
        Assert.True(Pockets.HasItem(taken), $"the {taken} did not come out of the chest");
        // The count is the chest's total, so it is 3 only if the whole stack went in and the chest
        // held no stone of its own.
        Assert.Equal(3, stored.CountItem(Gathered.Stone.id));
        Rounds.Conserved(before, "moving stacks through the chest's cells");

        // Both snapshots are plain text taken after the moves, so later changes to the live
        // records cannot alter what the rounds are compared with.
        var contents = Contents(stored);
        var pockets = Contents(Pockets);
        Rounds.Go(
            game,
            when =>
            {
                Rounds.Conserved(before, when);
                Assert.Equal(contents, Contents(InventoryData.Get(InventoryType.Storage, chest.GetUID())!));
                Assert.Equal(pockets, Contents(Pockets));
            }
        );
        // And the chest shows it when it is opened again.
        var again = Open(
            Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest").Owner.Require<Selectable>()
        );
        // Only the ids are compared: the part of "id x3" before the space, which relies on ids
        // having no space in them. Two stacks of one item give its id twice on both sides, so a
        // missing cell still shows.
        Assert.Equal(
            contents.Select(each => each.Split(' ')[0]).Order(),
            Cells(again).Where(cell => cell.GetItem() != null).Select(cell => cell.GetItem()!.id).Order()
        );
    }

    [Fact]
    public void A_stack_moved_by_its_cell_into_the_worn_backpack_stays_in_it_through_the_rounds()
    {
        // The backpack and berries to put in it, given through the save record as making and picking them takes a while.
        Pockets.AddItem(Wearables.Backpack.id, 1, Wearables.Backpack.durability, UniqueID.GenerateUniqueID());
        Pockets.AddItem(Gathered.Berries.id, 3, Gathered.Berries.durability, UniqueID.GenerateUniqueID());
        // Cell looks through the panel's slots and not the save record, so the panel gets a moment
        // to show what was just added.
        game.Run(0.3f);
        Rounds.ChooseOnItem(game, Cell(Wearables.Backpack), "Equip");
        Assert.Equal(Wearables.Backpack.id, Fox.EquipData!.GetEquippedItem(EquipSlot.Backpack)?.item_id);
        // The berries are moved by clicking the backpack's cells, so these must be on screen
        // before the move.
        game.Until(() => BagPanel.Get(0)!.IsFullyVisible(), seconds: 2, what: "the backpack's cells show");
        var before = SurvivalCount.Take();

        // The first cell is passed over on purpose. Berries put in slot 1 read "1: id x3" in
        // Slots, and a load that packed the bag from the front would turn that into "0: id x3" and
        // fail the comparison.
        Move(Cell(Gathered.Berries), Cells(BagPanel.Get(0)!).Skip(1).First(Empty));
        var bag = Fox.Inventory!.BagData!;
        Assert.Equal(3, bag.CountItem(Gathered.Berries.id));
        Assert.False(Pockets.HasItem(Gathered.Berries.id), "the berries are still in the pockets");
        Rounds.ConservedBySnare(before, "moving berries into the backpack by their cell");

        var contents = Slots(bag);
        var pockets = Contents(Pockets);
        Rounds.Go(
            game,
            when =>
            {
                Rounds.ConservedBySnare(before, when);
                Assert.Equal(Wearables.Backpack.id, Fox.EquipData!.GetEquippedItem(EquipSlot.Backpack)?.item_id);
                var worn = Fox.Inventory!.BagData;
                // Comes before the comparison because Slots reads the inventory's items and would
                // throw on null, without saying at which moment the inside was lost.
                Assert.True(worn != null, $"the backpack has no inside {when}");
                Assert.Equal(contents, Slots(worn));
                Assert.Equal(pockets, Contents(Pockets));
                // And its cells show what it holds where it was put.
                var shown = Cells(BagPanel.Get(0)!)
                    .Where(cell => cell.GetItem() != null)
                    .Select(cell => $"{cell.index}: {cell.GetItem()!.id} x{cell.GetQuantity()}");
                // The text built from the cells has the same form as that of Slots, "index: id
                // xN", so a change to one form needs the same change in the other.
                Assert.Equal(contents, shown);
            }
        );
    }

    [Fact]
    public void With_the_pockets_full_a_tapped_stack_of_the_chest_stays_in_it_and_names_itself_clear_of_the_chests_title()
    {
        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest").Owner.Require<Selectable>();
        var stored = InventoryData.Get(InventoryType.Storage, chest.GetUID())!;
        // Puts a single stone in each slot by its number, from 0 to inventory_size - 1, as
        // separate stacks, so that no pocket is left empty to take a stack from the chest.
        for (int slot = 0; slot < Fox.Inventory!.inventory_size; slot++)
            Pockets.AddItemAt(Gathered.Stone.id, slot, 1, Gathered.Stone.durability, UniqueID.GenerateUniqueID());
        var panel = Open(chest);
        var tab = panel.Owner.Find("Tab")!.Require<UiRect>().OnScreen;
        var before = Contents(stored);

        // Only cells of the top row are tried, as their titles are nearest to the chest's own.
        // With 5 slots in a row these are the filled cells with an index from 0 to 4.
        var top = Cells(panel).Where(cell => cell.GetItem() != null && cell.index < panel.slots_per_row).ToList();
        Assert.NotEmpty(top);
        foreach (var cell in top)
        {
            game.Click(cell.Owner);
            game.Run(0.3f);
            Assert.Equal(cell.index, panel.GetSelectedSlotIndex());
            var title = cell.title!;
            Assert.True(title.Enabled && title.Text == cell.GetItem()!.title, $"the {cell.GetItem()!.id} is not named");
            var room = title.Owner.Require<UiRect>();
            var box = room.OnScreen;
            // TextWidth is in the title's own units, so it is scaled by how large its box is on
            // screen. A text 30 wide in a room 60 wide that covers 120 pixels is 60 pixels wide.
            float width = title.TextWidth * box.Width / room.Size.X;
            // The box can be wider than the words, so only the centred letters are measured. With
            // the box at X 100 and 120 wide, 60 pixels of text run from 130 to 190. This holds for
            // centred titles only.
            var letters = new Rect(box.X + (box.Width - width) / 2, box.Y, width, box.Height);
            Assert.False(letters.Overlaps(tab), $"\"{title.Text}\" at {letters} lies over the chest's title at {tab}");
            Assert.True(letters.X >= 0 && letters.Max.X <= Screen.Width, $"\"{title.Text}\" runs off the screen");
            // A click on a second cell while one is selected moves the stack, as Move does, so the
            // selection is dropped before the next cell is clicked.
            ItemSlotPanel.CancelSelectionAll();
        }
        Assert.Equal(before, Contents(stored));
    }

    [Fact]
    public void The_pony_ridden_somewhere_and_left_there_stays_there_and_can_be_ridden_again()
    {
        var pony = Stage.FindAll<AnimalRide>().Single();
        // Kept to count the ponies by their data later, when the pony object itself may have been
        // replaced.
        var kind = pony.GetCharacter().data!;
        var before = SurvivalCount.Take();
        Ride(pony);
        // Read once the fox is mounted, so that only the distance ridden counts and not any step
        // the pony took before.
        var from = pony.Owner.Position;
        game.Press(Key.W, seconds: 2);
        game.Run(0.5f);
        Assert.True(Vector3.Distance(pony.Owner.Position, from) > 3, "the pony did not carry the fox anywhere");
        game.Press(Key.Space);
        game.Until(() => !Fox.Riding!.IsRiding(), seconds: 2, what: "the fox gets off");
        // The pony gets a second to come to rest before its place is taken as the one where it was
        // left.
        game.Run(1);
        var left = pony.Owner.Position;
        Rounds.ConservedBySnare(before, "a ride");

        Rounds.Go(
            game,
            when =>
            {
                var ponies = Stage.FindAll<AnimalRide>().ToList();
                Assert.True(ponies.Count == 1, $"{ponies.Count} ponies stand {when}");
                // Left alone, the pony may stroll within its wander_range, so the check allows
                // that and one unit more. With a range of 4, a pony 4.9 units off passes and one 5
                // units off fails.
                float wander = ponies[0].Owner.Get<AnimalWild>()!.wander_range;
                Assert.True(
                    Vector3.Distance(ponies[0].Owner.Position, left) < wander + 1,
                    $"the pony left at {left} stands at {ponies[0].Owner.Position} {when}"
                );
                // Counts characters by their data and not by AnimalRide, so a second pony that
                // cannot be ridden would be found too.
                Assert.Equal(1, Stage.FindAll<Character>().Count(each => each.data == kind));
                Rounds.ConservedBySnare(before, $"a ride, {when}");
            }
        );
        Ride(Stage.FindAll<AnimalRide>().Single());
    }

    [Fact]
    public void A_furnace_built_from_the_bar_melts_ore_into_a_bar_that_lies_by_it_through_the_rounds()
    {
        // What a workbench and a furnace take, and the ore, through the save record as gathering them takes a while.
        foreach (
            var (item, quantity) in new[]
            {
                (Gathered.Log, 5),
                (Gathered.Stone, 5),
                (Crafted.Rope, 1),
                (Gathered.IronOre, 1),
            }
        )
            Pockets.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID());
        game.Run(0.2f);
        var before = SurvivalCount.Take();
        Rounds.Build(game, Kinds.Camp, Structures.Workbench);
        Rounds.Build(game, Kinds.Camp, Structures.Furnace);
        // The changes are for the two structures together. The ore is not listed, as building must
        // leave it alone.
        Rounds.ConservedBySnare(
            before,
            "building a workbench and a furnace",
            (SurvivalCount.Of(Gathered.Log), -5),
            (SurvivalCount.Of(Gathered.Stone), -5),
            (SurvivalCount.Of(Crafted.Rope), -1),
            (SurvivalCount.Of(Structures.Workbench), 1),
            (SurvivalCount.Of(Structures.Furnace), 1)
        );

        var furnace = Stage.FindAll<Furnace>().Single();
        // A new baseline, so that the checks from here on need to name only the ore and the bar
        // and not what the building used up.
        var fed = SurvivalCount.Take();
        // Clicking the ore's cell selects it, and the tap on the furnace that follows then puts it
        // in. Without the selection the tap would have no ore to give.
        game.Click(Cell(Gathered.IronOre).Owner);
        game.Run(0.2f);
        Assert.True(Rounds.TapOn(game, furnace.Owner.Require<Selectable>()), "the furnace could not be tapped");
        game.Until(() => furnace.HasItem(), seconds: 8, what: "the ore goes into the furnace");
        var ore = (SurvivalCount.Of(Gathered.IronOre), -1);
        var bar = SurvivalCount.Of(Crafted.IronBar);
        // While the batch is in the furnace the ore is gone from the tally and no bar is in it
        // yet, so one ore less is the only change.
        Rounds.ConservedBySnare(fed, "feeding the furnace", ore);

        // A batch under way lasts through a load; then the bar it makes lies by the furnace through every round.
        Rounds.SaveAndLoad(game);
        var busy = Stage.FindAll<Furnace>().Single();
        Assert.True(busy.HasItem() || Item.GetAllOf(Crafted.IronBar).Count == 1, "the batch is lost in a load");
        // The batch may have finished by now. A furnace that still holds something means 0 bars so
        // far, and an empty one means that its 1 bar must be lying on the ground.
        Rounds.ConservedBySnare(fed, "a save and a load with the batch in", ore, (bar, busy.HasItem() ? 0 : 1));
        game.Until(() => !busy.HasItem(), seconds: 60, what: "the bar is melted out");
        game.Run(1);
        // Taken a second after the furnace empties, so that the bar has come to rest. In the
        // rounds it may lie less than half a unit from here.
        var lies = Item.GetAllOf(Crafted.IronBar).Single().Owner.Position;
        Rounds.Go(
            game,
            when =>
            {
                Rounds.ConservedBySnare(fed, $"{when}, the bar left by the furnace", ore, (bar, 1));
                var left = Item.GetAllOf(Crafted.IronBar);
                Assert.True(
                    left.Count == 1 && Vector3.Distance(left[0].Owner.Position, lies) < 0.5f,
                    $"{when}: the bar is not where the furnace laid it"
                );
            }
        );
        var made = Item.GetAllOf(Crafted.IronBar).Single();
        Rounds.WalkNear(game, made.Owner.Position, near: 3);
        Assert.True(Rounds.TapOn(game, made.selectable!), "the bar could not be tapped");
        game.Until(() => Pockets.HasItem(Crafted.IronBar.id), seconds: 6, what: "the bar is taken");
        // The expected change is the same as when the bar lay on the ground, since the tally
        // counts it there and in the pockets alike: picking it up moves it and makes nothing.
        Rounds.ConservedBySnare(fed, "taking the bar", ore, (bar, 1));
    }

    [Fact]
    public void A_rod_at_the_pond_lands_a_fish_and_a_full_can_waters_a_sown_seed_until_it_is_empty()
    {
        // The rod, the can and the seed through the save record, as earning them would take a while.
        foreach (var item in (ItemData[])[Tools.FishingRod, Tools.FullWateringCan, Gardens.CarrotSeeds])
            Pockets.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID());
        game.Run(0.2f);
        var before = SurvivalCount.Take();

        Rounds.ChooseOnItem(game, Cell(Tools.FishingRod), "Equip");
        var pond = Stage.FindAll<Selectable>().Single(each => each.Owner.Name == "Pond");
        // From the western shore, at the water just off it.
        Rounds.WalkNear(game, Valley.OnGround(Valley.PondCentre - new Vector2(Valley.PondRadius + 1, 0)), near: 1);
        // One unit inside the pond's edge, while the fox is sent to one unit outside it. With the
        // centre at X 20 and a radius of 6, the fox stands about 13 and fishes at 15. The centre
        // is a flat vector, so its Y serves as the Z of the world.
        var water = new Vector3(Valley.PondCentre.X - Valley.PondRadius + 1, Valley.WaterLevel, Valley.PondCentre.Y);
        Rounds.Choose(game, pond, "Fish", at: water);
        game.Until(() => Pockets.HasItem(Gathered.Fish.id), seconds: 15, what: "a fish is landed");
        var fish = (SurvivalCount.Of(Gathered.Fish), 1);
        Rounds.Conserved(before, "fishing", fish);

        Rounds.WalkNear(game, Valley.OnGround(Homestead.Start + new Vector2(4, -4)), near: 1);
        Rounds.ChooseOnItem(game, Cell(Gardens.CarrotSeeds), "Plant");
        Rounds.PlaceGhost(game);
        // Found by the plant the seed names. Single also demands that no other plant of that kind
        // grows in the valley.
        var carrot = Stage.FindAll<Plant>().Single(each => each.data == Gardens.CarrotSeeds.plant_data);
        Rounds.ChooseOnItem(game, Cell(Tools.FullWateringCan), "Equip");
        // Each tap waters it once; the can holds five, and then the empty can is left in the paw.
        for (int times = 0; Fox.EquipData!.HasItem(Tools.FullWateringCan.id); times++)
        {
            // Here times is the number of taps already made, so five taps are allowed and the
            // assertion fails if the full can is still in the paw before a sixth. It also keeps
            // the loop from running on without end.
            Assert.True(times < 5, "the full can never runs dry");
            Assert.True(Rounds.TapOn(game, carrot.Owner.Require<Selectable>()), "the carrot could not be tapped");
            game.Run(1.5f);
            Assert.True(carrot.HasWater(), "the carrot is not watered");
        }
        Assert.True(Fox.EquipData.HasItem(Tools.WateringCan.id), "the empty can is not left in the paw");
        (string, int)[] made =
        [
            fish,
            (SurvivalCount.Of(Gardens.CarrotSeeds), -1),
            (SurvivalCount.Of(carrot.data!), 1),
            (SurvivalCount.Of(Tools.FullWateringCan), -1),
            (SurvivalCount.Of(Tools.WateringCan), 1),
        ];
        // Sowing turns one seed into one plant and emptying turns the full can into an empty one,
        // so each loss is paired with a gain. The fish stays in the list because the baseline is
        // from before the fishing.
        Rounds.Conserved(before, "sowing and watering", made);

        Rounds.Go(game, when => Rounds.Conserved(before, when, made));
    }

    [Fact]
    public void A_carrot_watered_as_it_ripens_and_picked_by_pointer_leaves_nothing_of_itself_through_the_rounds()
    {
        // The seed and the full can through the save record, as earning them would take a while.
        foreach (var item in (ItemData[])[Gardens.CarrotSeeds, Tools.FullWateringCan])
            Pockets.AddItem(item.id, 1, item.durability, UniqueID.GenerateUniqueID());
        game.Run(0.2f);
        var before = SurvivalCount.Take();
        Rounds.WalkNear(game, Valley.OnGround(Homestead.Start + new Vector2(4, -4)), near: 1);
        Rounds.ChooseOnItem(game, Cell(Gardens.CarrotSeeds), "Plant");
        Rounds.PlaceGhost(game);
        var at = Stage.FindAll<Plant>().Single(each => each.data == Gardens.CarrotSeeds.plant_data).Owner.Position;
        // Finds the carrot by where it was sown at each call, so the loop does not depend on one
        // plant object lasting from stage to stage.
        Plant Carrot() => Plant.GetNearest(at, 0.1f)!;

        // The hours of each stage pass but for the last of them; it is watered by a tap before it ripens, so that the
        // ripe carrot is still watered when it is picked.
        Rounds.ChooseOnItem(game, Cell(Tools.FullWateringCan), "Equip");
        while (!Carrot().IsFullyGrown())
        {
            var growing = Carrot();
            int stage = growing.growth_stage;
            // True in the last stage before the final one: with nb_stages 4, whose stages are 0 to
            // 3, the carrot is watered at stage 2. It is done before the progress is moved on, so
            // that it cannot ripen ahead of the tap.
            if (stage + 2 == growing.nb_stages)
            {
                Assert.True(Rounds.TapOn(game, growing.Owner.Require<Selectable>()), "the carrot could not be tapped");
                game.Until(() => growing.HasWater(), seconds: 6, what: "the carrot is watered");
            }
            // Set just short of the full time and not past it, so that the game's own clock
            // carries the plant over and its usual growing code runs.
            growing.growth_progress = growing.grow_time - 0.02f;
            game.Until(() => Carrot().growth_stage > stage, seconds: 30, what: $"the carrot grows past stage {stage}");
        }
        var ripe = Carrot();
        game.Until(ripe.HasFruit, seconds: 2, what: "the ripe carrot is ready to pick");
        Assert.True(ripe.HasWater(), "the ripe carrot is not watered");
        Assert.True(Rounds.TapOn(game, ripe.Owner.Require<Selectable>()), "the ripe carrot could not be tapped");
        game.Until(() => Pockets.HasItem(Gathered.Carrot.id), seconds: 6, what: "the carrot is picked");
        game.Run(1);
        (string, int)[] made = [(SurvivalCount.Of(Gardens.CarrotSeeds), -1), (SurvivalCount.Of(Gathered.Carrot), 1)];
        // The plant is not in the list, because picking must leave none behind. Nor is the can,
        // since one watering is not enough to empty it.
        Rounds.Conserved(before, "sowing, watering and picking", made);
        Rounds.Go(
            game,
            when =>
            {
                Rounds.Conserved(before, when, made);
                // Searches a whole unit round the spot, wider than the 0.1 used to follow the
                // carrot, so that one which came back slightly shifted is found too.
                Assert.True(Plant.GetNearest(at, 1) == null, $"{when}: a carrot stands where the picked one was");
            }
        );
    }

    [Fact]
    public void A_filled_bag_carried_unworn_and_another_put_in_the_chest_keep_what_they_hold_through_the_rounds()
    {
        // A bag comes off emptied into the pockets, but a save from before that kept what it held in it: two such
        // bags, each with its things, through the save record.
        (ItemData Bag, ItemData Item, int Count)[] bags =
        [
            (Wearables.Backpack, Gathered.Berries, 3),
            (Wearables.BigBackpack, Gathered.Stone, 2),
        ];
        var uids = new Dictionary<ItemData, string>();
        foreach (var (bag, item, count) in bags)
        {
            string uid = uids[bag] = UniqueID.GenerateUniqueID();
            Pockets.AddItem(bag.id, 1, bag.durability, uid);
            // A bag's inside is an inventory of its own, tied to the bag only by sharing the UID
            // of the bag item. That is why the same uid was given to AddItem and is kept in uids
            // for the later checks.
            var inside = InventoryData.Get(InventoryType.Bag, uid)!;
            inside.size = bag.bag_size;
            inside.AddItemAt(item.id, 0, count, item.durability, UniqueID.GenerateUniqueID());
            inside.AddItemAt(Gathered.Log.id, 1, 1, Gathered.Log.durability, UniqueID.GenerateUniqueID());
        }
        game.Run(0.2f);
        var before = SurvivalCount.Take();
        // Keyed by the bag's item like uids, so the rounds can compare each inside with its own
        // snapshot wherever the bag is.
        var held = uids.ToDictionary(
            each => each.Key,
            each => Contents(InventoryData.Get(InventoryType.Bag, each.Value)!)
        );

        var chest = Stage.FindAll<Storage>().Single(each => each.Owner.Name == "Chest").Owner.Require<Selectable>();
        var panel = Open(chest);
        Move(
            Cells(InventoryPanel.Get(0)!).First(cell => cell.GetItem() == Wearables.BigBackpack),
            Cells(panel).First(Empty)
        );
        Assert.True(
            InventoryData.Get(InventoryType.Storage, chest.GetUID())!.HasItem(Wearables.BigBackpack.id),
            "the big backpack is not put in the chest"
        );
        game.Press(Key.S, 1.5f);
        Rounds.Conserved(before, "putting a filled bag in the chest");

        Rounds.Go(
            game,
            when =>
            {
                Rounds.Conserved(before, when);
                // HasInventory is asked first because Get hands back a usable inventory even for a
                // new UID, as the setup above relies on. The && stops there if the record is gone,
                // and the message then names the bag.
                foreach (var (bag, uid) in uids)
                    Assert.True(
                        PlayerData.Get().HasInventory(uid)
                            && Contents(InventoryData.Get(InventoryType.Bag, uid)!).SequenceEqual(held[bag]),
                        $"{when}: the {bag.title} no longer holds {string.Join(", ", held[bag])}"
                    );
            }
        );
        // Worn again, the bag shows what it kept.
        Rounds.ChooseOnItem(game, Cell(Wearables.Backpack), "Equip");
        Assert.True(
            Fox.Inventory!.BagData?.uid == uids[Wearables.Backpack] && Sight.OutOfSight() == "",
            $"the worn backpack's things are out of sight: {Sight.OutOfSight()}"
        );
    }

    /// <summary>
    /// Only the pockets' panel is searched, and First throws if no slot shows the item. With
    /// several stacks of one item it gives the first slot in the panel's order.
    /// </summary>
    static ItemSlot Cell(ItemData item) =>
        InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);

    /// <summary>Its one action, Open, is done by a tap without a menu.</summary>
    StoragePanel Open(Selectable chest)
    {
        var panel = StoragePanel.Get(0)!;
        // Returns at once with a panel that is already open. Otherwise the fox walks up and taps
        // again for each go, as a tap can miss, and after four goes the test fails.
        for (int tries = 0; !panel.IsVisible(); tries++)
        {
            Assert.True(tries < 4, "the chest never opened");
            Rounds.WalkNear(game, chest.GetPosition());
            if (Rounds.TapOn(game, chest))
                game.Until(() => panel.IsVisible(), seconds: 8, what: "the chest opens");
        }
        // The panel is looked at again after half a second, so that one which opens and shuts at
        // once fails here and not at some later click on its cells.
        game.Run(0.5f);
        Assert.True(panel.IsVisible(), "the chest closed again as soon as it opened");
        return panel;
    }

    void Ride(AnimalRide pony)
    {
        Rounds.Choose(game, pony.GetSelectable()!, "Ride");
        game.Until(() => Fox.Riding!.IsRiding(), seconds: 8, what: "the fox climbs on the pony");
        // Riding alone is not enough: it must be the pony that was asked for.
        Assert.Same(pony, Fox.Riding!.GetAnimal());
    }

    void Move(ItemSlot from, ItemSlot to)
    {
        // The first click selects the stack and the second puts it in the other cell, so nothing
        // may be selected beforehand. The waits let the panels act on each click before the next
        // step reads them.
        game.Click(from.Owner);
        game.Run(0.2f);
        game.Click(to.Owner);
        game.Run(0.3f);
    }

    static bool Empty(ItemSlot cell) => cell.GetItem() == null;

    /// <summary>
    /// A panel can have more slots than it shows, and an inactive one cannot be clicked, so only
    /// active cells are given.
    /// </summary>
    static IEnumerable<ItemSlot> Cells(ItemSlotPanel panel) =>
        panel.slots.OfType<ItemSlot>().Where(cell => cell.Owner.IsActive);

    /// <summary>
    /// Keeps the slot number with each stack, so unlike Contents it tells when a stack has changed
    /// its place.
    /// </summary>
    static string[] Slots(InventoryData inventory) =>
        [
            .. inventory
                .items.OrderBy(each => each.Key)
                .Select(each => $"{each.Key}: {each.Value.item_id} x{each.Value.quantity}"),
        ];

    /// <summary>
    /// Sorted by text and without slot numbers, so stacks may change places and still compare
    /// equal. How they are split still matters: two stacks of 2 give "id x2" twice, which is not
    /// the same as one "id x4".
    /// </summary>
    static string[] Contents(InventoryData inventory) =>
        [.. inventory.items.Values.Select(each => $"{each.item_id} x{each.quantity}").Order()];
}
