namespace Thornvale;

/// <summary>Draws wild animals that wander within its range towards it.</summary>
public partial class Lure : Component
{
    static readonly Registry<Lure> lure_list = [];

    /// <summary>How near an animal must be to feel it, in units.</summary>
    public float range = 10;

    protected override void OnCreate() => lure_list.Add(this);

    protected override void OnDestroy() => lure_list.Remove(this);

    /// <summary>The nearest lure that has <paramref name="pos"/> strictly within its own range, or null.</summary>
    public static Lure? GetNearestInRange(Vector3 pos) =>
        lure_list.NearestBy(
            999,
            pos,
            static (lure, pos) =>
                Vector3.Distance(lure.Owner.Position, pos) is var distance && distance < lure.range ? distance : null
        );

    public static Registry<Lure> GetAll() => lure_list;
}
