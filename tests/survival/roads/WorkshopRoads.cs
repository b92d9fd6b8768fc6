/*
 * Plays two separate jobs on the Roadside scene: a stack of ore smelted and picked up, and a
 * target shot down with the bow. Each puts its own stacks into the pockets first, then waits on
 * the state of the furnace, the arrow or the target rather than on fixed times.
 */
using static Thornvale.Tests.Roadside;

namespace Thornvale.Tests;

/// <summary>Smelting ore in the furnace and shooting the target, played with the pointer.</summary>
public sealed class WorkshopRoads(ITestOutputHelper output) : Road(output)
{
    [Fact]
    public void Ore_tapped_onto_the_furnace_comes_out_as_ingots_that_the_fox_takes()
    {
        // The road's starting stack: four lumps of ore from the hills.
        game.Put(Pockets, 0, Workshop.Ore, 4);
        var furnace = Stage.Find<Furnace>()!;

        game.UseOn(Workshop.Ore, Workshop.FurnaceAt + new Vector3(0, 0.6f, 0));
        game.Until(() => furnace.HasItem(), seconds: 5, what: "the ore goes in");
        // One tap moves the whole stack, leaving none in the pockets.
        Assert.Equal((4, 0), (furnace.current_quantity, Pockets.CountItem(Workshop.Ore.id)));

        Workshop.HoursPerSecond(2);
        // The count is of objects lying in the scene: a single one carries all four ingots, as the
        // pockets show after the tap.
        game.Until(() => Item.GetAllOf(Workshop.Ingot).Count == 1, seconds: 4, what: "the ingots come out");
        Workshop.HoursPerSecond(0.01f);
        var ingots = Item.GetAllOf(Workshop.Ingot)[0];
        game.Run(0.5f);
        game.Tap(ingots.Owner.Position + new Vector3(0, 0.15f, 0));
        game.Until(() => Pockets.CountItem(Workshop.Ingot.id) == 4, seconds: 5, what: "the fox takes the ingots");
    }

    [Fact]
    public void The_bow_dragged_into_paw_shoots_the_tapped_target_one_arrow_at_a_time()
    {
        // The road's starting stacks: a bow and three arrows.
        game.Put(Pockets, 0, Workshop.Bow, 1);
        game.Put(Pockets, 1, Workshop.Arrow, 3);
        game.Wear(Workshop.Bow);

        var target = Selectable.GetByUID("target")!.GetDestructible()!;
        game.Tap(TargetAt + new Vector3(0, 0.8f, 0));
        game.Until(() => Stage.Find<Projectile>() != null, seconds: 4, what: "an arrow is loosed");
        // The fox must shoot from where it is, not walk up to the target as it does for a blow.
        Assert.True(Vector3.Distance(Fox.Owner.Position, TargetAt) > 3);
        game.Until(() => target.hp < 24, seconds: 3, what: "the arrow strikes");
        // Read as soon as the 24 hit points drop, so that only the first arrow's damage is
        // counted.
        Assert.Equal(24 - Workshop.Bow.damage, target.hp);
        // No further tap is made: the first one keeps the fox shooting until the target falls.
        game.Until(() => target.IsDead(), seconds: 8, what: "the third arrow fells the target");
        Assert.Equal(0, Pockets.CountItem(Workshop.Arrow.id));
    }
}
