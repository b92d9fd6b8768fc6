namespace Thornvale;

/// <summary>Makes a creature one that a player can ride.</summary>
public partial class AnimalRide : Component
{
    public bool IsDead() => Owner.Get<Destructible>()?.IsDead() == true;
}
