namespace Thornvale;

/// <summary>A volume that tells when players walk into it and out of it.</summary>
public class Zone : Component, ITriggerListener
{
    static readonly Registry<Zone> zone_list = [];

    /// <summary>Called with the player that came or went, or null for anything else.</summary>
    public Action<PlayerCharacter?>? onEnter;
    public Action<PlayerCharacter?>? onExit;

    Collider? collide;
    Bounds bounds;
    UniqueID? unique_id;

    protected override void OnCreate()
    {
        zone_list.Add(this);
        unique_id = Owner.Get<UniqueID>();
        collide = Owner.Get<Collider>();
        if (collide != null)
            bounds = collide.Bounds;
    }

    protected override void OnDestroy() => zone_list.Remove(this);

    public void OnTriggerEnter(Collider other) => OnEnter(other.Owner.InParents<PlayerCharacter>());

    public void OnTriggerExit(Collider other) => OnExit(other.Owner.InParents<PlayerCharacter>());

    public void OnEnter(PlayerCharacter? player) => onEnter?.Invoke(player);

    public void OnExit(PlayerCharacter? player) => onExit?.Invoke(player);

    /// <summary>A point drawn anywhere in the zone's box as it was made.</summary>
    public Vector3 PickRandomPosition()
    {
        float x = Dice.Range(bounds.Min.X, bounds.Max.X);
        float y = Dice.Range(bounds.Min.Y, bounds.Max.Y);
        float z = Dice.Range(bounds.Min.Z, bounds.Max.Z);
        return new(x, y, z);
    }

    public bool IsInside(Vector3 pos) => IsInsideXZ(pos) && pos.Y > bounds.Min.Y && pos.Y < bounds.Max.Y;

    public bool IsInsideXZ(Vector3 pos) =>
        pos.X > bounds.Min.X && pos.X < bounds.Max.X && pos.Z > bounds.Min.Z && pos.Z < bounds.Max.Z;

    public string GetUID() => unique_id?.unique_id ?? "";

    public static Zone? GetNearest(Vector3 pos, float range) => zone_list.Nearest(pos, range);

    public static Zone? Get(string uid) => zone_list.ByUID(uid, static zone => zone.GetUID());

    public static Registry<Zone> GetAll() => zone_list;
}
