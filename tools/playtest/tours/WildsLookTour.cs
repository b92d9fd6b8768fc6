using System.Diagnostics;
using Chatterpaws.Content;
using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Playtest;

/// <summary>
/// The valley and each biome of the Wilds as the player sees them, from the camera that follows the fox: the camp and
/// the pond first, then the fox set down in the nearest zone of every biome and on the nearest lake's shore, and at the foot of the cliffs. Each
/// stop also times a few drawn frames, printed beside its picture's name, so that the places can be compared in one
/// run on however busy a machine.
/// </summary>
sealed class WildsLookTour : Tour
{
    const int WorldSeed = 20261229;

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    protected override Setup Setup => new() { BeforeFirstScene = () => PlayerData.NewGame("wilds") };

    protected override void Play()
    {
        EnterFromPet(Homestead.Name);
        Timed("valley");
        StandAt(new(Valley.PondCentre.X - Valley.PondRadius - 1.5f, 0, Valley.PondCentre.Y - 2.5f), "valley-pond");
        ExitToPet();

        PlayerData.Get().world_seed = WorldSeed;
        Game.Click(Wilds.Name);
        Game.UntilScene(Wilds.Name, seconds: 60);
        Game.Run(1.5f);
        var generator = WorldGenerator.Get()!;
        foreach (var biome in WildsBiomes.All)
        {
            var zone = generator
                .zones.Where(zone => zone.data == biome)
                .MinBy(zone => zone.Owner.Position.Length() + (biome.is_water ? 0 : 40 * Edge(zone)));
            if (zone == null)
                continue;
            var middle = zone.FindZoneCenter();
            var spot = WildsLand.ClearSpot(generator, middle.XZ, room: 1.6f, within: biome.is_water ? null : zone);
            StandAt(spot, biome.is_water ? "shore" : biome.id);
            if (biome.id == "marsh" && PoolNear(middle) is { } pool)
                StandAt(pool, "marsh-pool");
        }
        StandAt(WildsLand.ClearSpot(generator, new(20, Wilds.MapSize - 5)), "cliffs");
    }

    // The middle of the marsh pools' water nearest a place, where the fox swims.
    static Vector3? PoolNear(Vector3 place) =>
        Stage
            .FindAll<MeshCollider>()
            .Where(collider => collider.Owner.Name == "Pools" && collider.Mesh is not null)
            .SelectMany(collider =>
                collider
                    .Mesh!.Indices.Chunk(3)
                    .Select(triangle =>
                        Vector3.Transform(
                            triangle.Aggregate(Vector3.Zero, (sum, i) => sum + collider.Mesh.Positions[i]) / 3,
                            collider.Owner.Matrix
                        )
                    )
            )
            .OrderBy(middle => (middle - place).Flat.Length())
            .Cast<Vector3?>()
            .FirstOrDefault();

    // How near a zone lies to the map's edge, as a share of its half side: the cliffs are pictured apart.
    static float Edge(BiomeZone zone) =>
        Maths.SmoothStep(
            0.8f,
            1,
            MathF.Max(MathF.Abs(zone.Owner.Position.X), MathF.Abs(zone.Owner.Position.Z)) / Wilds.MapSize
        );

    void StandAt(Vector3 place, string name)
    {
        Fox.Owner.Position = place;
        Game.Run(2.5f);
        Timed(name);
    }

    void Timed(string name)
    {
        var frames = new double[60];
        for (int i = 0; i < frames.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Game.Step();
            Drawing.DrawScreen();
            Offscreen.Graphics.Finish();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(frames);
        var load = Offscreen.Graphics.Load;
        Console.WriteLine(
            $"{name}: {frames[frames.Length / 2]:0.0} ms a frame, {load.Triangles} triangles, {load.DrawCalls} draw calls"
        );
        Stop(name);
    }
}
