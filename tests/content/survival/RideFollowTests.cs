using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A ride on the pony leaves the befriended dog following: it catches up once the fox gets off and walks away, and
/// still comes along after the caves and after a visit to the pet. Saved and loaded in the caves or the Wilds, it is
/// there at the fox's side, its friend still.
/// </summary>
public sealed class RideFollowTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static Selectable Offering(string action) =>
        Selectable
            .GetAll()
            .Where(each => each.IsLive && each.GetCharacter() != null)
            .First(each => each.actions.Any(offered => offered.title == action));

    static void Befriend(Headless game)
    {
        var dog = Offering("Befriend");
        Rounds.Choose(game, dog, "Befriend");
        game.Until(() => dog.Owner.Get<Pet>()!.HasMaster(), seconds: 4, what: "the dog is befriended");
    }

    static void Beside(Headless game, string when)
    {
        game.Run(6);
        var dogs = Stage.FindAll<Pet>().Where(each => each.HasMaster()).ToList();
        Assert.True(dogs.Count == 1, $"{when}, {dogs.Count} befriended dogs stand in the {Scenes.Active}");
        var dog = dogs[0];
        Assert.True(dog.GetMaster() == Fox, $"{when}, the dog is no longer the fox's friend");
        Assert.True(dog.IsFollow(), $"{when}, the dog no longer follows");
        float far = Vector3.Distance(dog.Owner.Position, Fox.Owner.Position);
        Assert.True(far < 5, $"{when}, the dog is {far:0.0} units from the fox");
    }

    [Fact]
    public void The_dog_follows_after_a_ride_and_over_the_rounds()
    {
        using var game = ValleyVisit.FromPet();
        Befriend(game);

        Rounds.Choose(game, Offering("Ride"), "Ride");
        game.Until(() => Fox.IsRiding(), seconds: 6, what: "the fox climbs on the pony");
        game.Hold(Key.D);
        game.Run(2);
        game.Release(Key.D);
        game.Press(Key.Space);
        game.Until(() => !Fox.IsRiding(), seconds: 2, what: "the fox gets off");
        Rounds.WalkNear(game, Rounds.OnGround((Fox.Owner.Position + new Vector3(-10, 0, 0)).XZ), near: 2);
        Beside(game, "after the ride and a walk");

        Rounds.ToCavesAndBack(game);
        Beside(game, "after the caves");
        Rounds.ToPetAndBack(game);
        Beside(game, "after a visit to the pet");
    }

    [Fact]
    public void The_dog_saved_and_loaded_in_the_caves_and_in_the_Wilds_is_there_following_after_each_round()
    {
        using var game = ValleyVisit.FromPet();
        Befriend(game);

        Rounds.IntoCaves(game);
        Beside(game, "come into the caves");
        Rounds.Go(game, when => Beside(game, $"in the caves {when}"));
        Rounds.ToPetAndBack(game, Wilds.Name);
        Beside(game, "come into the Wilds");
        Rounds.Go(game, when => Beside(game, $"in the Wilds {when}"));
    }
}
