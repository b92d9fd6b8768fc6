using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The cliffs round the Wilds are made a length at a time as the camera comes near them: wherever the fox is, every
/// stretch of the map's edge within the camera's sight has its cliff, from the very frame it comes into sight.
/// </summary>
public sealed class WildsCliffsTests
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
            .Where(renderer => renderer.Owner.Name == "Cliff" && renderer.Owner.IsActive)
            .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Owner.Matrix))
            .ToList();
}
