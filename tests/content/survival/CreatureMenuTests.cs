/*
 * Works the creatures' menus as a player would, then hands Rounds.Go a check that it calls with a
 * label for the moment, used in the failure messages. What must not change is compared through
 * SurvivalCount: a snapshot is taken first, and Since gives an empty text when nothing differs
 * beyond the changes passed to it. Each snapshot therefore has to come after the preparations and
 * before the step it measures. Checks made inside Rounds.Go look creatures up again by kind or id
 * instead of holding on to the objects chosen earlier.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>What the menus of the valley's creatures offer, chosen by pointer, lasts through a save and a load, the caves and the pet.</summary>
public sealed class CreatureMenuTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>
    /// The list is fixed when this is called, so creatures that are tamed, felled or carried off
    /// later do not disturb a loop over it. An action of a type derived from T counts too.
    /// </summary>
    static IEnumerable<Selectable> Offering<T>()
        where T : SAction => Selectable.GetAll().Where(each => each.actions.Any(action => action is T)).ToList();

    [Fact]
    public void Every_creature_befriended_stays_the_fox_s_own_and_follows_it()
    {
        var tamable = Offering<ActionPetTame>().ToList();
        // Without this, a valley with nothing to tame would pass, since the loops below would have
        // nothing to check.
        Assert.NotEmpty(tamable);
        var kinds = tamable.Select(each => each.GetCharacter()!.data!).ToList();
        foreach (var creature in tamable)
            Rounds.Choose(game, creature, Title<ActionPetTame>(creature));
        // Taken once the taming is done, so the comparison covers only what happens from here on.
        var before = SurvivalCount.Take();
        Assert.Empty(before.Faults);

        Rounds.Go(
            game,
            when =>
            {
                foreach (var kind in kinds)
                {
                    var pets = Stage.FindAll<Pet>().Where(pet => pet.Owner.Get<Character>()!.data == kind).ToList();
                    // Exactly one is demanded, which catches a creature lost as well as one
                    // doubled. It also means that two tamable creatures of one kind would fail
                    // here.
                    Assert.True(pets.Count == 1, $"{pets.Count} {kind.title}s stand {when}");
                    Assert.True(
                        pets[0].GetMaster() == Fox && pets[0].IsFollow(),
                        $"the {kind.title} is not the fox's {when}"
                    );
                }
                Assert.True(SurvivalCount.Take().Since(before) == "", $"{when}: {SurvivalCount.Take().Since(before)}");
            }
        );
    }

    [Fact]
    public void Every_befriended_creature_told_to_stay_stays_where_it_was_left()
    {
        var tamable = Offering<ActionPetTame>().ToList();
        Assert.NotEmpty(tamable);
        var left = new Dictionary<Pet, Vector3>();
        foreach (var creature in tamable)
        {
            Rounds.Choose(game, creature, Title<ActionPetTame>(creature));
            Rounds.Choose(game, creature, Title<ActionPetStay>(creature));
            game.Run(1);
            left[creature.Owner.Get<Pet>()!] = creature.GetPosition();
        }
        // The fox moves off first, so that a pet still following would be drawn away from its spot
        // and be noticed.
        Rounds.WalkNear(game, Valley.OnGround(Homestead.Start + new Vector2(6, -6)), near: 1);
        game.Run(3);
        // It wanders round the spot where it was told to stay, not round wherever it has wandered to meanwhile.
        var stays = left.ToDictionary(each => each.Key.GetUID(), each => each.Value);

        Rounds.Go(
            game,
            when =>
            {
                foreach (var (uid, spot) in stays)
                {
                    // Single throws when the id is missing or borne by two pets, so a lost or
                    // doubled creature fails here before its place is measured.
                    var pet = Stage.FindAll<Pet>().Single(each => each.GetUID() == uid);
                    Assert.True(
                        pet.GetMaster() == Fox && !pet.IsFollow(),
                        $"the {pet.Owner.Name} follows again {when}"
                    );
                    // The pet may roam its wander range plus one unit of slack: with a range of 3,
                    // standing 3.9 from the spot passes and 4 fails.
                    Assert.True(
                        Vector3.Distance(pet.Owner.Position, spot) < pet.wander_range + 1,
                        $"the {pet.Owner.Name} left at {spot} stands at {pet.Owner.Position} {when}"
                    );
                }
            }
        );

        // Called to heel again, each comes after the fox.
        foreach (var pet in Stage.FindAll<Pet>().Where(each => stays.ContainsKey(each.GetUID())).ToList())
        {
            var select = pet.Owner.Require<Selectable>();
            Rounds.Choose(game, select, Title<ActionPetFollow>(select));
            Assert.True(pet.IsFollow(), $"the {pet.Owner.Name} does not follow when called");
        }
        Rounds.WalkNear(game, Valley.OnGround(Homestead.Start), near: 1);
        game.Run(4);
        foreach (var pet in Stage.FindAll<Pet>().Where(each => stays.ContainsKey(each.GetUID())))
            Assert.True(
                !pet.PlayerIsFar(pet.follow_range + 1.5f),
                $"the {pet.Owner.Name} called to heel stayed behind"
            );
    }

    [Fact]
    public void Every_creature_hunted_from_its_menu_falls_and_stays_gone()
    {
        // One of each kind that a menu offers to hunt.
        var prey = Offering<ActionAttack>().DistinctBy(Kind).ToList();
        Assert.NotEmpty(prey);
        // An axe in the paw, given through the save record and put on by its menu, as a hunter would carry.
        InventoryData
            .Get(InventoryType.Inventory, 0)
            .AddItem(Tools.StoneAxe.id, 1, Tools.StoneAxe.durability, UniqueID.GenerateUniqueID());
        // The axe went straight into the record, and Cell searches the panel's slots, so the game
        // runs a moment before the axe is looked for there.
        game.Run(0.2f);
        Rounds.ChooseOnItem(game, Cell(Tools.StoneAxe), "Equip");
        var before = SurvivalCount.Take();
        // Grows with each creature, because every count is compared with the one snapshot above. A
        // creature with two item loots adds three entries: one less of its kind and one more of
        // each loot. Loot that is not an ItemData is left out.
        var expected = new List<(string, int)>();
        var gone = new List<string>();
        foreach (var creature in prey)
        {
            var hp = creature.GetDestructible()!;
            Rounds.Choose(game, creature, Title<ActionAttack>(creature));
            // A hen struck while it runs may lead the fox a long chase before the blow that fells it.
            game.Until(() => hp.IsDead(), seconds: 60, what: $"the {creature.Owner.Name} falls");
            game.Run(1);
            expected.Add((Kind(creature), -1));
            expected.AddRange(hp.loots.OfType<ItemData>().Select(loot => (SurvivalCount.Of(loot), 1)));
            gone.Add(creature.GetUID());
            Rounds.Conserved(before, $"hunting the {creature.Owner.Name}", [.. expected]);
        }

        Rounds.Go(
            game,
            when =>
            {
                Rounds.Conserved(before, when, [.. expected]);
                var back = Selectable
                    .GetAll()
                    .Where(each => gone.Contains(each.GetUID()))
                    .Select(each => each.Owner.Name);
                Assert.True(!back.Any(), $"{string.Join(", ", back)} stand again {when}");
            }
        );
    }

    [Fact]
    public void Every_creature_or_construction_picked_up_is_carried_and_can_be_set_down_again_to_stay()
    {
        // One of each kind that a menu offers to pick up.
        var takeable = Offering<ActionTake>().DistinctBy(Kind).ToList();
        Assert.NotEmpty(takeable);
        foreach (var target in takeable)
        {
            // Both are read before the pick-up, while the target still stands. Picking up must
            // change the count by one less of the kind and one more of the carried item; setting
            // down must bring both back, so the second comparison expects no difference at all.
            var (kind, carried) = (Kind(target), CarriedAs(target));
            var before = SurvivalCount.Take();
            Rounds.Choose(game, target, Title<ActionTake>(target));
            game.Until(() => Fox.Inventory!.HasItem(carried), seconds: 5, what: $"the fox carries the {carried.title}");
            Assert.Equal("", SurvivalCount.Take().Since(before, (kind, -1), (SurvivalCount.Of(carried), 1)));

            var setDown = carried.actions.OfType<ActionBuild>().FirstOrDefault();
            Assert.True(setDown != null, $"the {carried.title} once carried can never be set down");
            Rounds.ChooseOnItem(game, Cell(carried), setDown.title);
            Rounds.PlaceGhost(game);
            Assert.Equal("", SurvivalCount.Take().Since(before));
        }

        // A fresh snapshot with everything set down again, against which the later moments are
        // compared.
        var settled = SurvivalCount.Take();
        Rounds.Go(
            game,
            when =>
                Assert.True(SurvivalCount.Take().Since(settled) == "", $"{when}: {SurvivalCount.Take().Since(settled)}")
        );
    }

    /// <summary>
    /// A construction is named by its own data, even if it is a creature as well; anything else
    /// must be a character with data, or this throws.
    /// </summary>
    static string Kind(Selectable select) =>
        select.Owner.Get<Construction>()?.data is { } built
            ? SurvivalCount.Of(built)
            : SurvivalCount.Of(select.GetCharacter()!.data!);

    /// <summary>
    /// Falls back to the character's item when there is no construction, and also when the
    /// construction names no item to be taken as.
    /// </summary>
    static ItemData CarriedAs(Selectable select) =>
        select.Owner.Get<Construction>()?.data?.take_item_data ?? select.GetCharacter()!.data!.take_item_data!;

    /// <summary>
    /// Throws when no slot of the first panel shows the item, so the item must have reached the
    /// panel before this is called.
    /// </summary>
    static ItemSlot Cell(ItemData item) =>
        InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == item);

    /// <summary>
    /// Read from the creature's own actions, so the label chosen in the menu follows any change of
    /// wording. Throws if the creature has no such action.
    /// </summary>
    static string Title<T>(Selectable select) => select.actions.First(action => action is T).title;
}
