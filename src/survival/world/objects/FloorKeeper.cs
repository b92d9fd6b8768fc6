namespace Thornvale;

/// <summary>
/// Lays its object's walkable floor again, on a worker, once the things that stand on it are fewer or more than
/// before: a tree felled, a rock broken, a wall built. Things a place has switched off by their distance from the
/// camera still stand, and keep their place in the floor.
/// </summary>
public sealed class FloorKeeper : Component
{
    // Counting a place's things every frame would be wasted: a felled tree may wait a few frames for its floor.
    const float CountEvery = 0.2f;

    int standing = -1;
    float wait;

    protected override void OnFrame()
    {
        wait -= Clock.Delta;
        if (wait > 0)
            return;
        wait = CountEvery;
        int now = CountStanding();
        if (standing >= 0 && now != standing)
            Owner.Get<NavigationSurface>()?.BuildNavMeshInBackground(Asleep());
        standing = now;
    }

    static int CountStanding()
    {
        int count = 0;
        foreach (var select in Selectable.GetAll())
            if (select.StandsInTheWay && (select.Owner.IsActive || select.IsSwitchedOff))
                count++;
        return count;
    }

    /// <summary>The colliders of what stands switched off.</summary>
    static List<Component> Asleep()
    {
        List<Component> asleep = [];
        foreach (var select in Selectable.GetAll())
            if (select.StandsInTheWay && select.IsSwitchedOff && !select.Owner.IsActive)
                asleep.AddRange(select.Colliders);
        return asleep;
    }
}
