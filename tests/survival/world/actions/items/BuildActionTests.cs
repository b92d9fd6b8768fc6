/*
 * Covers the item actions that place something in the world: building from a kit and sowing seeds.
 * Each test puts items in slot 0, starts the action from a slot, taps a place in the yard and
 * waits until the thing is built. The stack must shrink only when the thing stands, so quantities
 * are compared before and after. The save is checked too, since it holds the wear and the growth
 * stage.
 */
namespace Thornvale.Tests;

public sealed class BuildActionTests : IDisposable
{
    static readonly Vector3 YardAt = new(2, 0, -2);

    readonly Headless game = Garden.Start();

    /// <summary>
    /// Runs the first frame before the test adds anything, so that the scene's own start is over by
    /// then.
    /// </summary>
    public BuildActionTests() => game.Step();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static InventoryData Main => Fox.InventoryData!;

    static ItemSlot Slot(int index)
    {
        var slot = new SceneObject("Slot").Add(new ItemSlot());
        slot.ShowSlot(Main, index);
        return slot;
    }

    [Fact]
    public void A_fence_kit_is_used_up_only_once_its_fence_stands_which_keeps_the_kits_wear()
    {
        Main.AddItemAt(Garden.PostKit.id, 0, 2, 31, "kit");
        new ActionBuild().DoAction(Fox, Slot(0));
        Assert.True(Fox.Crafting!.IsBuildMode());
        // Entering build mode costs nothing yet; both kits are still there until the fence is
        // built.
        Assert.Equal(2, Main.GetItem(0)!.quantity);

        game.Tap(YardAt);
        game.Until(() => Construction.GetAll().Any(each => each.IsBuilt()), seconds: 4);

        Assert.Equal(1, Main.GetItem(0)!.quantity);
        Assert.Equal(31, Assert.Single(PlayerData.Get().built_constructions.Values).durability, 0.01f);
    }

    [Fact]
    public void A_kit_that_left_its_slot_during_build_mode_puts_up_nothing()
    {
        Main.AddItemAt(Garden.PostKit.id, 0, 1, 31, "kit");
        new ActionBuild().DoAction(Fox, Slot(0));
        game.Tap(YardAt);
        game.Until(() => Fox.Crafting!.IsCrafting(), seconds: 3);

        // Takes the kit away after the place is chosen but before the work is done, which is when
        // the action has to look at the slot again.
        Main.RemoveItemAt(0, 1);
        game.Run(1.5f);

        Assert.Empty(PlayerData.Get().built_constructions);
        Assert.DoesNotContain(Construction.GetAll(), each => each.IsBuilt());
    }

    [Fact]
    public void A_sown_carrot_leaves_the_pocket_and_grows_from_a_seedling_on_the_grid()
    {
        Main.AddItemAt(Garden.CarrotSeeds.id, 0, 3, 0, "roots");
        var sow = new ActionPlant();
        Assert.True(sow.CanDoAction(Fox, Slot(0)));
        // Slot 1 is empty, so there is nothing to sow from it.
        Assert.False(sow.CanDoAction(Fox, Slot(1)));

        sow.DoAction(Fox, Slot(0));
        // The tap falls on (1.7, 0, -1.8), off the grid, and the carrot must snap to (2, 0, -2),
        // which is YardAt.
        game.Tap(YardAt + new Vector3(-0.3f, 0, 0.2f));
        game.Until(() => Plant.GetAll().Any(each => each.IsBuilt()), seconds: 4);

        var carrot = Assert.Single(Plant.GetAll());
        Assert.Equal((0, YardAt), (carrot.growth_stage, carrot.Owner.Position));
        Assert.Equal(2, Main.GetItem(0)!.quantity);
        Assert.Equal(0, PlayerData.Get().GetSowedPlant(carrot.GetUID())!.growth_stage);
    }
}
