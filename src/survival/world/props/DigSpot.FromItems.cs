namespace Thornvale;

public partial class DigSpot
{
    /// <summary>The nearest dig spot strictly within range; of equals, the first in the scene.</summary>
    public static DigSpot? GetNearest(Vector3 pos, float range)
    {
        DigSpot? nearest = null;
        foreach (var spot in Stage.FindAll<DigSpot>())
            if (Vector3.Distance(spot.Owner.Position, pos) is var distance && distance < range)
                (nearest, range) = (spot, distance);
        return nearest;
    }
}
