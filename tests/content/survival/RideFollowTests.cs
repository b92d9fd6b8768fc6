using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A ride on the pony leaves the befriended dog following: it catches up once the fox gets off and walks away, and
/// still comes along after the caves and after a visit to the pet.
/// </summary>
public sealed class RideFollowTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static Selectable Offering(string action) =>
        Selectable
            .GetAll()
            .Where(each => each.IsLive && each.GetCharacter() != null)
            .First(each => each.actions.Any(offered => offered.title == action));

    static Pet TheDog() => Stage.FindAll<Pet>().Single(each => each.HasMaster());

    static void Beside(Headless game, string when)
    {
        game.Run(6);
        var dog = TheDog();
        Assert.True(dog.IsFollow(), $"{when}, the dog no longer follows");
        float far = Vector3.Distance(dog.Owner.Position, Fox.Owner.Position);
        Assert.True(far < 5, $"{when}, the dog is {far:0.0} units from the fox");
    }

    [Fact]
    public void The_dog_follows_after_a_ride_and_over_the_rounds()
    {
        using var game = ValleyVisit.FromPet();
        var dog = Offering("Befriend");
        Rounds.Choose(game, dog, "Befriend");
        game.Until(() => dog.Owner.Get<Pet>()!.HasMaster(), seconds: 4, what: "the dog is befriended");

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
}
