/*
 * Plays the valley's snare, frogs, mushroom patches, long grass, reeds and spring in a running
 * headless game. The test framework makes a new instance for each test, so each has its own game,
 * which the constructor runs for 1.5 seconds before the test starts. The tests set their scene
 * directly, by moving the fox or by making or removing things, and then step the game until the
 * outcome shows. What an outcome is measured against is read before the act that changes it.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>The valley's small things at work: the warren's snare and bait, the frogs, the mushrooms and the grass.</summary>
public sealed class ValleyPropsTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("props"));

    public ValleyPropsTests() => game.Run(1.5f);

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Fact]
    public void A_bait_bowl_draws_a_rabbit_into_the_warrens_snare_which_the_fox_sets_again()
    {
        var snare = Stage.FindAll<Trap>().Single();
        // Listed before the bowl is put down, so that a rabbit the snare kills and removes is
        // still here to be checked; one that is gone counts as caught, as does one left hurt.
        var rabbits = Stage.FindAll<Character>().Where(each => each.data == WildAnimals.Rabbit).ToList();
        // Beyond the snare from the warren and from where the fox comes to it, so that what the bowl draws crosses the
        // snare and gathers past it rather than before it, where a tap on the snare would find them.
        Construction.Create(Traps.BaitBowl, snare.Owner.Position + new Vector3(0.4f, 0, 1.4f));

        game.Until(() => !snare.IsActive(), seconds: 240, what: "the snare springs");
        Assert.Contains(rabbits, rabbit => !rabbit.Exists() || rabbit.GetDestructible()!.hp < 20);
        Assert.False(snare.Owner.Find("Armed")!.ActiveSelf);

        // The tap is given once the pointer finds the snare and no rabbit hopping before it.
        Fox.Owner.Position = snare.Owner.Position + new Vector3(0, 0, -2.5f);
        game.Run(0.5f);
        Rounds.Choose(game, snare.Owner.Require<Selectable>(), "Set again");
        game.Until(() => snare.IsActive(), seconds: 10, what: "the snare is set again");
    }

    [Fact]
    public void Frogs_plop_into_the_pond_when_the_fox_comes_to_its_edge_and_come_back_after_it_goes()
    {
        var frogs = Stage.Find("Frogs")!.Children;
        Assert.All(frogs, frog => Assert.True(frog.ActiveSelf));

        Fox.Owner.Position = Valley.OnGround(Valley.PondCentre + new Vector2(-Valley.PondRadius - 1, 0));
        game.Until(() => frogs.All(frog => !frog.ActiveSelf), seconds: 3, what: "the frogs jump in");

        // With the fox away the frogs must still be gone after 3 seconds, then all be back within
        // 10 more, so a return that comes at once fails as surely as one that never comes.
        Fox.Owner.Position = Valley.OnGround(0.5f, -1.5f);
        game.Run(3);
        Assert.All(frogs, frog => Assert.False(frog.ActiveSelf));
        game.Until(() => frogs.All(frog => frog.ActiveSelf), seconds: 10, what: "the frogs come back");
    }

    [Fact]
    public void Mushrooms_come_up_again_on_the_ground_by_the_mossy_logs_until_two_stand_there()
    {
        foreach (var patch in Stage.FindAll<Spawner>().Where(each => each.spawn_data.Contains(Gathered.Mushroom)))
        {
            // The patch is emptied first, so that the count below holds only what the spawner
            // makes in this test.
            foreach (var mushroom in Item.GetAllOf(Gathered.Mushroom))
                if (Vector3.Distance(mushroom.Owner.Position, patch.Owner.Position) < patch.spawn_max_radius)
                    mushroom.Owner.DestroyNow();
            // Each try may land on a tree or the log rather than the ground, and then makes nothing.
            for (int i = 0; i < 40; i++)
            {
                // Setting the timer just past the interval makes a try due on the next step, so
                // forty tries take forty frames and not forty intervals.
                patch.spawn_timer = patch.spawn_interval + 0.01f;
                game.Step();
            }
            var grown = Item.GetAllOf(Gathered.Mushroom)
                .Where(each => Vector3.Distance(each.Owner.Position, patch.Owner.Position) < patch.spawn_max_radius)
                .ToList();
            // An exact match shows both that the patch fills and that further tries add nothing
            // beyond its maximum.
            Assert.Equal(patch.spawn_max, grown.Count);
            Assert.All(
                grown,
                each =>
                    Assert.Equal(
                        Valley.HeightAt(each.Owner.Position.X, each.Owner.Position.Z),
                        each.Owner.Position.Y,
                        0.1f
                    )
            );
        }
    }

    [Fact]
    public void The_meadows_long_grass_is_cut_back_where_a_building_goes_up_on_it()
    {
        var bed = Stage.FindAll<GrassCircle>().MaxBy(each => each.radius)!;
        // Both are kept from before the chest goes up, for the bed's own radius and mesh change
        // when it is cut back.
        var (radius, triangles) = (bed.radius, bed.mesh!.Indices.Length);
        var chest = Construction.Create(Structures.Chest, bed.Owner.Position + new Vector3(radius * 0.6f, 0, 0));
        game.Run(1);

        var footprint = chest.Owner.Require<Collider>().Bounds.Size;
        float apart = radius * 0.6f;
        // Half the footprint's diagonal reaches its corners. With a first radius of 5 the chest
        // stands 3 from the middle, and a footprint of 1 by 1 reaches about 0.71, so the grass may
        // go out to 2.29 at most.
        Assert.True(
            bed.radius + new Vector2(footprint.X, footprint.Z).Length() / 2 <= apart,
            $"the grass reaches {bed.radius}"
        );
        // The radius could shrink while the old blades were still drawn, so the mesh itself must
        // have lost triangles.
        Assert.True(bed.mesh!.Indices.Length < triangles, "the grass was not laid again");
    }

    [Fact]
    public void Cut_reeds_drop_fibre_and_grow_back_from_the_root()
    {
        var reeds = Stage.FindAll<Plant>().First(each => each.data == Shore.Reeds);
        // Kept as a value, since the fibre is looked for around this spot after the reeds are cut.
        var at = reeds.Owner.Position;
        Fox.Owner.Position = at + new Vector3(0, 0, -1.8f);
        game.Run(0.5f);
        game.Tap(at + new Vector3(0, 0.6f, 0));
        // The stage is searched anew at each check, so this holds whether the cut reeds stay the
        // same object or are replaced by another.
        game.Until(
            () => Stage.FindAll<Plant>().Any(each => each.data == Shore.Reeds && each.growth_stage == 0),
            seconds: 10,
            what: "the reeds are cut"
        );
        Assert.Contains(Item.GetAllOf(Gathered.Fibre), fibre => Vector3.Distance(fibre.Owner.Position, at) < 3);
    }

    [Fact]
    public void An_empty_watering_can_held_to_the_spring_comes_away_full_and_the_pool_sinks_by_that_alone()
    {
        var spring = Stage.FindAll<ItemProvider>().Single(each => each.Owner.Name == "Spring");
        // A pool welled up full, so that a flask drawn on top of the can's fill would show.
        TheGame.Get().SetGameSpeedMultiplier(200);
        game.Until(() => spring.GetNbItem() == spring.item_max, seconds: 20, what: "the spring wells up full");
        // Back to normal speed before the level is read, for at 200 times the pool could well up
        // again and hide what the can drew.
        TheGame.Get().SetGameSpeedMultiplier(1);
        int held = spring.GetNbItem();
        Fox.Owner.Position = spring.Owner.Position + new Vector3(0, 0, -2.5f);
        Fox.Inventory!.GainItem(Tools.WateringCan, 1);
        game.Run(1);
        // Taken once the empty can is in the bag, so that gaining it is no part of the change;
        // from here one empty can may go, one full can come, and nothing else.
        var before = SurvivalCount.Take();

        game.Click(
            InventoryPanel.Get(0)!.slots.OfType<ItemSlot>().First(slot => slot.GetItem() == Tools.WateringCan).Owner
        );
        game.Run(0.2f);
        game.Tap(spring.Owner.Position + new Vector3(0, 0.2f, 0));
        game.Until(() => Fox.Inventory!.HasItem(Tools.FullWateringCan), seconds: 10, what: "the can is filled");
        // Time for a second draw to show in the counts, should the same tap bring one.
        game.Run(1.5f);
        Assert.Equal(
            "",
            SurvivalCount
                .Take()
                .Since(before, (SurvivalCount.Of(Tools.WateringCan), -1), (SurvivalCount.Of(Tools.FullWateringCan), 1))
        );
        Assert.Equal(held - 1, spring.GetNbItem());
    }
}
