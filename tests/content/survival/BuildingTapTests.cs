using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// A tap on the ground round a building that the valley places, where the building is not drawn, is for the ground: no
/// solid body of a building reaches out past what shows of it to take the tap, as a box round the tent's sloping cloth
/// would take taps beside it for sleep, and the fox standing there would stay put.
/// </summary>
public sealed class BuildingTapTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>Ground as far as this round the building is tapped, in units, from each of four sides.</summary>
    const float Round = 3.5f,
        Step = 0.25f;

    [Fact]
    public void A_tap_beside_a_building_where_it_is_not_drawn_is_for_the_ground()
    {
        using var game = ValleyVisit.FromPet();
        var mouse = PlayerControlsMouse.Get()!;
        var buildings = Stage.FindAll<Construction>().Where(each => each.Owner.Get<Selectable>() != null).ToList();
        Assert.NotEmpty(buildings);
        var faults = new List<string>();
        foreach (var building in buildings)
        {
            var at = building.Owner.Position.XZ;
            int taken = 0,
                tried = 0;
            foreach (var side in (Vector2[])[new(0, -1), new(1, 0), new(0, 1), new(-1, 0)])
            {
                Fox.StopMove();
                Fox.Owner.Position = Valley.OnGround(at + side * (Round + 1));
                game.Run(1.5f);
                for (float dx = -Round; dx <= Round; dx += Step)
                for (float dz = -Round; dz <= Round; dz += Step)
                {
                    var ground = Valley.OnGround(at.X + dx, at.Y + dz);
                    if (!Rounds.InView(ground))
                        continue;
                    game.Point(game.PixelOf(ground));
                    game.Step();
                    mouse.MobileCheckRaycast();
                    var ray = mouse.GetMouseCameraRay();
                    tried++;
                    if (mouse.GetNearestRaycastList()?.Owner == building.Owner && Unseen(building.Owner, ray))
                        taken++;
                }
            }
            if (taken > 0)
                faults.Add(
                    $"the {building.Owner.Name} takes {taken} of {tried} taps on the ground where it is not drawn"
                );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// A small thing may be tapped a little round what is drawn of it, so that a child's tap need not be exact; this far
    /// from it, in units, its body is no longer what the player sees.
    /// </summary>
    const float Margin = 0.5f;

    /// <summary>The ray meets the object's body where nothing of it is drawn, nor near.</summary>
    static bool Unseen(SceneObject thing, Ray ray)
    {
        if (Drawn(thing, ray))
            return false;
        var body = Physics
            .RaycastAll(ray, 99)
            .Where(hit => !hit.Collider.IsTrigger && hit.Collider.Owner.InParents<Selectable>()?.Owner == thing)
            .OrderBy(hit => hit.Distance)
            .Select(hit => (Vector3?)hit.Point)
            .FirstOrDefault();
        if (body is not { } point)
            return false;
        foreach (var renderer in thing.AllInChildren<MeshRenderer>())
            if (renderer.Enabled && renderer.Owner.IsActive)
                foreach (var mesh in renderer.Meshes)
                foreach (var vertex in mesh.Positions)
                    if (Vector3.Distance(renderer.Owner.ToWorld(vertex), point) < Margin)
                        return false;
        return true;
    }

    /// <summary>Whether the ray meets a triangle of what the object draws.</summary>
    static bool Drawn(SceneObject thing, Ray ray)
    {
        foreach (var renderer in thing.AllInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || !renderer.Owner.IsActive)
                continue;
            var from = renderer.Owner.ToLocal(ray.Origin);
            var toward = renderer.Owner.ToLocal(ray.Origin + ray.Direction) - from;
            foreach (var mesh in renderer.Meshes)
            {
                var (p, index) = (mesh.Positions, mesh.Indices);
                for (int i = 0; i + 2 < index.Length; i += 3)
                    if (Meets(from, toward, p[index[i]], p[index[i + 1]], p[index[i + 2]]))
                        return true;
            }
        }
        return false;
    }

    /// <summary>A line from a point along a direction meets the triangle, from either face.</summary>
    static bool Meets(Vector3 from, Vector3 toward, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var h = Vector3.Cross(toward, ac);
        float det = Vector3.Dot(ab, h);
        if (MathF.Abs(det) < 1e-9f)
            return false;
        var s = from - a;
        float u = Vector3.Dot(s, h) / det;
        if (u is < 0 or > 1)
            return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(toward, q) / det;
        return v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / det > 0;
    }
}
