namespace Thornvale;

// What riding asks of a rideable animal: its seat and its rider.
public partial class AnimalRide
{
    /// <summary>Where the rider sits; the animal's own position when unset.</summary>
    public SceneObject? ride_root;

    PlayerCharacter? rider;

    public Vector3 GetRideRoot() => ride_root.Exists() ? ride_root.Position : Owner.Position;

    public PlayerCharacter? GetRider() => rider.Exists() ? rider : null;

    /// <summary>Ignored while it has a rider.</summary>
    public void SetRider(PlayerCharacter player)
    {
        if (!rider.Exists())
            rider = player;
    }

    public void StopRide() => rider = null;

    /// <summary>The nearest rideable animal nearer than <paramref name="range"/>, or null.</summary>
    public static AnimalRide? GetNearest(Vector3 pos, float range) =>
        Character
            .GetAll()
            .Nearest(pos, range, static each => each.Owner.Get<AnimalRide>() != null)
            ?.Owner.Get<AnimalRide>();
}
