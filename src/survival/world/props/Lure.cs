namespace Thornvale;

/// <summary>Draws wild animals that wander within its range towards it, such as a bowl of bait.</summary>
public class Lure : Component
{
    // Units: no lure further than this is ever found.
    const float SearchRange = 999;

    static readonly Registry<Lure> lure_list = [];

    /// <summary>How near an animal must be to feel it, in units.</summary>
    public float range = 10;

    Selectable? selectable;

    protected override void OnCreate()
    {
        lure_list.Add(this);
        selectable = Owner.Get<Selectable>();
    }

    protected override void OnDestroy() => lure_list.Remove(this);

    /// <summary>Takes the lure away at once, as when an animal has eaten it.</summary>
    public void Kill() => selectable?.Destroy(0);

    /// <summary>The nearest lure that has <paramref name="pos"/> strictly within its own range, or null.</summary>
    public static Lure? GetNearestInRange(Vector3 pos) =>
        lure_list.NearestBy(
            SearchRange,
            pos,
            static (lure, pos) =>
                Vector3.Distance(lure.Owner.Position, pos) is var distance && distance < lure.range ? distance : null
        );

    public static Lure? GetNearest(Vector3 pos, float range) => lure_list.Nearest(pos, range);

    public static Registry<Lure> GetAll() => lure_list;
}
