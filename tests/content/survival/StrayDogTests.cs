using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The first note sends a new player to the dog by the camp: it waits there in sight of where the fox arrives, and
/// keeps within its home range through its wandering, a save and a load, and a save from a game that let it roam far
/// off.
/// </summary>
public sealed class StrayDogTests
{
    static Pet Dog => Stage.FindAll<Pet>().Single(each => each.Owner.Get<Character>()!.data == Companions.Dog);

    // The fox stands where it came in, so the camera looks at the camp as a player first sees it.
    static void InSightFor(Headless game, float seconds, string when)
    {
        var fox = PlayerCharacter.GetFirst()!.Owner.Position;
        for (float waited = 0; waited <= seconds; waited += 5)
        {
            Assert.True(
                Rounds.InView(Dog.Owner.Position + Vector3.Up * 0.4f),
                $"{when}, after {waited} s the dog is out of sight at {Dog.Owner.Position}, the fox at {fox}"
            );
            float strayed = (Dog.Owner.Position.XZ - ValleyWilds.DogHome).Length();
            Assert.True(strayed < Dog.home_range + 1, $"{when}, after {waited} s the dog is {strayed} from home");
            game.Run(5);
        }
    }

    [Fact]
    public void The_stray_dog_waits_in_sight_of_the_camp_through_its_wandering_and_a_save_and_a_load()
    {
        using var game = ValleyVisit.FromPet();
        Assert.False(Dog.HasMaster());
        // Near five game hours.
        InSightFor(game, 240, "in a new game");

        Rounds.SaveAndLoad(game);
        InSightFor(game, 60, "after a save and a load");

        // A game before this one let the stray roam on from wherever it stood; its save finds it far to the south.
        Dog.Owner.Position = Valley.OnGround(7, -31);
        Rounds.SaveAndLoad(game);
        Assert.False(Dog.HasMaster());
        InSightFor(game, 60, "after loading a save that found it far off");
    }
}
