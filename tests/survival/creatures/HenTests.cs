/*
 * Takes a hen through crafting, placing and picking up, and checks the save data at each stage.
 * The pasture starts without animals, so the hen being built is the only character and can be
 * found without an id. It gets a record once built and loses it when taken.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class HenTests : IDisposable
{
    readonly Headless game = Pasture.Start(_ => { });

    public HenTests() => game.Step();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    [Fact]
    public void A_hen_set_down_in_build_mode_stays_in_the_save_and_one_picked_up_is_carried_and_gone()
    {
        var spot = new Vector3(2, 0, 1.5f);
        Fox.Crafting!.CraftCharacterBuildMode(Birds.Hen, pay_craft_cost: false, callback: null);
        var ghost = Character.GetAll().Single();
        Assert.False(PlayerData.Get().trained_characters.ContainsKey(ghost.GetUID()));

        Fox.Crafting.TryBuildAt(spot);
        // Building is not immediate, so the test waits for the record to appear, which marks the
        // hen as placed.
        game.Until(() => PlayerData.Get().GetCharacter(ghost.GetUID()) != null, seconds: 6);
        Assert.InRange((ghost.Owner.Position - spot).Flat.Length(), 0, 0.3f);
        game.Run(6);
        Assert.Equal(AnimalState.Wander, ghost.Owner.Get<AnimalWild>()!.state);

        // The id is kept before the take, because the hen no longer exists when its record is
        // looked up.
        string uid = ghost.GetUID();
        new ActionTake().DoAction(Fox, ghost.GetSelectable()!);
        game.Step();
        Assert.Equal(1, Fox.InventoryData!.CountItem("hen_item"));
        Assert.Null(PlayerData.Get().GetCharacter(uid));
        Assert.False(ghost.Exists());
    }
}
