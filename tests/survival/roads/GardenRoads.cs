/*
 * Plays one carrot crop with the pointer, from seed to picked carrot, in the game that Road starts
 * for each test. The steps lean on one another: the worn can waters the tapped seedling, and the
 * clock is hurried only once the water is in.
 */
using static Thornvale.Tests.Roadside;

namespace Thornvale.Tests;

/// <summary>A crop from seed to harvest, played with the pointer.</summary>
public sealed class GardenRoads(ITestOutputHelper output) : Road(output)
{
    /// <summary>
    /// Looked up afresh at each use, so it turns null once the plant is gone, which the last wait
    /// relies on.
    /// </summary>
    static Plant? Crop => Plant.GetAllOf(Carrots).FirstOrDefault();

    [Fact]
    public void A_seed_sown_from_its_menu_watered_with_the_can_in_paw_and_grown_is_picked_as_a_carrot()
    {
        // The road's starting stacks: a packet of seeds and a full can.
        game.Put(Pockets, 0, CarrotSeed, 1);
        game.Put(Pockets, 1, Can, 1);
        game.Wear(Can);
        game.Sow(CarrotSeed, PlotAt);
        Assert.Equal(0, Pockets.CountItem(CarrotSeed.id));
        Assert.Equal((PlotAt, 0), (Crop!.Owner.Position, Crop.growth_stage));
        Assert.NotNull(PlayerData.Get().GetSowedPlant(Crop.GetUID()));

        game.Run(0.5f);
        game.Tap(PlotAt + new Vector3(0, 0.25f, 0));
        game.Until(() => Crop.HasWater(), seconds: 5, what: "the seedling is watered");
        game.Until(() => !Fox.IsDoingAction(), seconds: 2);
        Assert.Equal(Can.durability - 1, Worn.GetEquippedItem(EquipSlot.Hand)!.durability, 0.01f);

        // At eight game hours a second, the six-second limit below leaves about 48 game hours for
        // ripening.
        Workshop.HoursPerSecond(8);
        game.Until(() => Crop?.growth_stage == 2, seconds: 6, what: "the carrots ripen");
        Workshop.HoursPerSecond(0.01f);
        game.Until(() => Crop!.HasFruit(), seconds: 1, what: "the carrots are ready to pull");

        game.Tap(PlotAt + new Vector3(0, 0.25f, 0));
        game.Until(() => Pockets.CountItem(Carrot.id) == 1, seconds: 5, what: "the carrots are pulled");
        game.Until(() => Crop == null, seconds: 1, what: "the pulled plant is gone");
    }
}
