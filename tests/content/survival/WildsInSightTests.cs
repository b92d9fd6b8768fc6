using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// What the Wilds make as the camera comes near: the cliffs round the edge, a length at a time, in place from the very
/// frame a stretch of edge comes into sight; and the ground's cover, which is let go far off and grows the same again.
/// </summary>
public sealed class WildsInSightTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static readonly Vector2[] Outwards = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    [Fact]
    public void Every_stretch_of_the_edge_in_sight_has_its_cliff_from_the_frame_the_fox_arrives()
    {
        using var game = ValleyVisit.IntoWilds(20261229);
        // Out of sight from the middle, no length is made to be shown.
        Assert.Empty(Cliffs());

        // Set down by one side, in a corner, by another side and back in the middle, as a jump there would.
        Vector2[] stops = [new(0, 190), new(-185, -185), new(190, 20), new(60, -120), new(0, 0)];
        foreach (var stop in stops)
        {
            Fox.Owner.Position = new(stop.X, 0, stop.Y);
            game.Step();
            AssertEdgeInSightHasCliffs(stop, "the first frame", settled: false);
            game.Run(1);
            AssertEdgeInSightHasCliffs(stop, "a second later", settled: true);
        }
    }

    [Fact]
    public void Cover_far_behind_is_let_go_and_grows_the_same_on_a_return()
    {
        using var game = ValleyVisit.IntoWilds(3);
        game.Run(1);
        var atStart = Cover();
        Assert.NotEmpty(atStart);

        // Across the country and back, by jumps of a few patches, as a run over it would pass them.
        Vector2[] stops = [new(60, 0), new(120, 60), new(150, 150), new(60, 120), new(0, 0)];
        int most = 0;
        foreach (var stop in stops)
        {
            Fox.Owner.Position = new(stop.X, 0, stop.Y);
            game.Run(1.5f);
            most = Math.Max(most, Cover(held: true).Count);
            if (stop == new Vector2(150, 150))
                Assert.DoesNotContain(Cover(held: true).Keys, atStart.ContainsKey);
        }
        // Cover shown within two patches and kept within three of the one in view; its thicker growth within one and two.
        Assert.True(most <= 7 * 7 + 5 * 5, $"{most} patches' cover held at once");
        Assert.Equal(atStart, Cover());
    }

    // The cover shown, or held though hidden too, by where its mesh lies, each as a fingerprint of its corners.
    static Dictionary<(Vector3, int), int> Cover(bool held = false)
    {
        var shown = new Dictionary<(Vector3, int), int>();
        foreach (var renderer in Stage.Find("Land")!.AllInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.Owner.Name == "Growth" && (held || renderer.Owner.IsActive))
            {
                var mesh = renderer.Mesh;
                var hash = new HashCode();
                foreach (var corner in mesh.Positions)
                    hash.Add(corner);
                foreach (var colour in mesh.Colours)
                    hash.Add(colour);
                shown[(mesh.Bounds.Min, mesh.Indices.Length)] = hash.ToHashCode();
            }
        return shown;
    }

    static void AssertEdgeInSightHasCliffs(Vector2 stop, string when, bool settled)
    {
        var camera = Platform.Camera.Main!;
        var eye = camera.Owner.Position.XZ;
        var shown = Cliffs();
        int seen = 0;
        foreach (var outward in Outwards)
        {
            var along = new Vector2(-outward.Y, outward.X);
            for (float u = -Wilds.MapSize; u <= Wilds.MapSize; u += 0.5f)
            {
                var edge = along * u + outward * Wilds.MapSize;
                if (Vector2.Distance(edge, eye) >= camera.Far)
                    continue;
                seen++;
                Assert.True(
                    shown.Exists(bounds => Covers(bounds, edge)),
                    $"no cliff stands at {edge} on the edge, {Vector2.Distance(edge, eye):0} from the camera, in {when} with the fox at {stop}"
                );
            }
        }
        // The camera follows the fox over a moment; once it has, the edge is in its sight.
        if (settled && MathF.Max(MathF.Abs(stop.X), MathF.Abs(stop.Y)) > 100)
            Assert.True(seen > 0, $"the camera at {eye} sees no edge with the fox at {stop}");
    }

    static bool Covers(Bounds bounds, Vector2 at) =>
        at.X >= bounds.Min.X && at.X <= bounds.Max.X && at.Y >= bounds.Min.Z && at.Y <= bounds.Max.Z;

    static List<Bounds> Cliffs() =>
        Stage
            .FindAll<MeshRenderer>()
            .Where(renderer =>
                renderer.Owner.Name == "Cliff" && renderer.Owner.IsActive && renderer.Mesh.Indices.Length > 0
            )
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Owner.Matrix))
            .ToList();
}
