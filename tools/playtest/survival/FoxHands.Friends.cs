using Thornvale;

namespace Chatterpaws.Playtest;

// The valley's animals: the dog befriended where it waits by the camp, and the pony ridden from its paddock.
sealed partial class FoxHands
{
    /// <summary>Walks up to the dog and befriends it from its menu; gives the dog, which then follows.</summary>
    public Pet Befriend()
    {
        WalkTo(new(-1.5f, -2));
        var dog = Nearest("Dog");
        Travel(dog.Position.XZ + Vector2.Normalize(Fox.Owner.Position.XZ - dog.Position.XZ) * 2.5f);
        var pet = Nearest("Dog").Require<Pet>();
        Note("befriended the dog", [Content.Companions.Dog]);
        ChooseOn(pet.Owner, "Befriend");
        Game.Until(() => pet.HasMaster(), seconds: 10, what: "the dog is a friend");
        Game.Run(1);
        Stop("befriended");
        return pet;
    }

    /// <summary>Walks to the pony, mounts it from its menu, rides it a stretch with the keys, and gets down.</summary>
    public void Ride()
    {
        WalkTo(new(2, -8));
        var pony = Nearest("Pony");
        WalkTo(pony.Position.XZ + Vector2.Normalize(Fox.Owner.Position.XZ - pony.Position.XZ) * 2.5f);
        ChooseOn(Nearest("Pony"), "Ride");
        Game.Until(() => Fox.Riding?.IsRiding() == true, seconds: 10, what: "the fox is on the pony");
        var from = Fox.Owner.Position;
        Game.Hold(Key.W);
        Game.Until(() => Vector3.Distance(Fox.Owner.Position, from) > 4, seconds: 15, what: "the pony carries the fox");
        Game.Release(Key.W);
        Stop("riding");
        Game.Run(2);
        Game.Press(Key.Space);
        Game.Until(() => Fox.Riding?.IsRiding() == false, seconds: 5, what: "the fox is off the pony");
        Game.Run(0.5f);
        WalkTo(new(2, -8));
        WalkTo(new(-1.5f, -2));
        WalkTo(new(-2, 3));
    }
}
