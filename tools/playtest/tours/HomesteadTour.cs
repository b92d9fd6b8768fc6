using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// From the pet into the valley: a walk, a young tree felled by bare paws and its log taken, a bush broken and what
/// lies about gathered, a stone axe crafted and put in the paw, a grown fir felled with it, a stone pickaxe taken down
/// the caves under the cliff to break an iron vein, and back at camp a workbench and a furnace put down, the smith's
/// handbook fetched from the ledge and learnt, the ore melted into bars and an iron pickaxe made at the bench, a spade
/// and a watering can made there too, an iron axe from a second trip down the caves for ore, seeds dug from a mound and
/// sown, watered from the spring, a mushroom grilled over
/// the fire and eaten, a sleep till night and on till the crop is grown, the crop harvested, and the game saved,
/// left for the pet, come back to and loaded.
/// </summary>
sealed class HomesteadTour : Tour
{
    protected override void Play()
    {
        EnterFromPet(Homestead.Name);
        var hands = new FoxHands(Game, Stop);
        hands.FromBarePawsToIron();
        hands.SowAndWater();
        hands.CookMeal();
        hands.SleepTillNight();
        hands.SleepTillRipe();
        hands.Equip(Tools.IronPickaxe);
        hands.SaveAndLeave();
        hands.ComeBackAndLoad();
    }
}
