using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// Taps in a generated Wilds go where they are drawn to go: a tap on the ground walks the fox there in every biome and
/// on every lake's beach, a tap on the water takes it in, and once it swims, a tap on the shore brings it out there.
/// </summary>
public sealed class WildsTapTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>How near the tapped point the fox must come, in units: its body, and the walk's own slack.</summary>
    const float Arrived = 0.7f;

    [Theory]
    [InlineData(3)]
    [InlineData(-915)]
    public void A_tap_on_drawn_ground_walks_the_fox_there_and_a_tap_on_water_takes_it_in(int seed)
    {
        using var game = ValleyVisit.IntoWilds(seed);
        var drawn = new WildsGroundTests.DrawnLand();
        var zones = WorldGenerator.Get()!.zones;
        var missed = new List<string>();
        int tapped = 0;

        // From the middle of the nearest zone of each biome, to open ground a few steps off on each side.
        foreach (var biome in WildsBiomes.All.Where(biome => !biome.is_water))
        {
            if (zones.Where(zone => zone.data == biome).MinBy(zone => zone.Owner.Position.Length()) is not { } zone)
                continue;
            var centre = zone.FindZoneCenter();
            for (int side = 0; side < 4; side++)
            {
                var target =
                    centre.XZ + 3 * new Vector2(MathF.Cos(side * MathF.Tau / 4), MathF.Sin(side * MathF.Tau / 4));
                if (!StandAndAim(game, drawn, centre.XZ, target, out var ground))
                    continue;
                tapped++;
                if (TapAndWait(game, ground, () => Near(ground), 5) is { } fault)
                    missed.Add($"{biome.id}, ground at {ground}: {fault}");
            }
        }

        // At each of the nearer lakes: from a few steps inland, onto its beach, into its water, and out again.
        foreach (
            var lake in zones.Where(zone => zone.data!.is_water).OrderBy(zone => zone.Owner.Position.Length()).Take(3)
        )
        {
            var middle = lake.FindZoneCenter().XZ;
            var inland = lake
                .points.Select((point, i) => (point.Position + lake.points[(i + 1) % lake.points.Length].Position) / 2)
                .Select(edge => edge.XZ + Vector2.Normalize(edge.XZ - middle) * 3)
                .Where(spot => drawn.GroundAt(spot) > WildsMap.WaterLevel + 0.15f && drawn.WaterAt(spot) == null)
                .OrderBy(spot => spot.Length())
                .FirstOrDefault();
            if (inland == default)
                continue;
            // Along the way to the middle: the last dry step of the beach, and the first where the water is drawn.
            var way = Vector2.Normalize(middle - inland);
            float far = 0;
            while (drawn.WaterAt(inland + way * far) == null && far < 20)
                far += 0.1f;
            var beach = inland + way * (far - 0.5f);
            var water = inland + way * (far + 1.5f);
            string name = $"the lake at {middle}";

            if (StandAndAim(game, drawn, inland, beach, out var sand))
            {
                tapped++;
                if (TapAndWait(game, sand, () => Near(sand), 5) is { } fault)
                    missed.Add($"{name}, its beach at {sand}: {fault}");
            }
            var thirst = Fox.Attributes!;
            thirst.SetAttribute(AttributeType.Thirst, 10);
            var surface = new Vector3(water.X, drawn.WaterAt(water) ?? WildsMap.WaterLevel, water.Y);
            if (
                TapAndWait(
                    game,
                    surface,
                    () => Fox.IsSwimming() || thirst.GetAttributeValue(AttributeType.Thirst) > 10,
                    6
                ) is
                { } wet
            )
                missed.Add($"{name}, its water at {surface}: {wet}");

            // Swimming, a tap on the beach brings the fox out onto it at once.
            Fox.Owner.Position = surface;
            game.Run(1);
            if (Fox.IsSwimming() && drawn.GroundAt(beach) is { } height)
            {
                var shore = new Vector3(beach.X, height, beach.Y);
                if (TapAndWait(game, shore, () => Near(shore) && !Fox.IsSwimming(), 8) is { } fault)
                    missed.Add($"{name}, swimming, its beach at {shore}: {fault}");
            }
        }
        Assert.True(tapped >= 12, $"only {tapped} taps found clear ground");
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>
    /// On the sand of a lake's beach in each biome that meets one, with the view zoomed in and out, a tap on the dry
    /// ground a step or two round the fox walks it there: the lake's water is tapped where it is drawn, not over the
    /// beach that its zone's outline holds.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-915)]
    public void A_tap_on_the_sand_round_the_fox_on_a_beach_walks_it_there_zoomed_in_or_out(int seed)
    {
        using var game = ValleyVisit.IntoWilds(seed);
        var drawn = new WildsGroundTests.DrawnLand();
        var zones = WorldGenerator.Get()!.zones;
        // A step up the beach from the water's edge, out from each lake's middle, of each biome it lies in.
        var beaches = new Dictionary<BiomeData, Vector2>();
        foreach (var lake in zones.Where(zone => zone.data!.is_water).OrderBy(zone => zone.Owner.Position.Length()))
        {
            var middle = lake.FindZoneCenter().XZ;
            for (int side = 0; side < 24; side++)
            {
                var way = new Vector2(MathF.Cos(side * MathF.Tau / 24), MathF.Sin(side * MathF.Tau / 24));
                float far = 0;
                while (drawn.WaterAt(middle + way * far) != null && far < 40)
                    far += 0.1f;
                var beach = middle + way * (far + 1);
                if (
                    far < 40
                    && drawn.WaterAt(beach) == null
                    && zones.FirstOrDefault(zone =>
                        WorldGenTool.IsPointInPolygon(new(beach.X, 0, beach.Y), zone.points)
                    )
                        is { data: { is_water: false } biome }
                )
                    beaches.TryAdd(biome, beach);
            }
        }
        Assert.True(beaches.Count >= 3, $"only {beaches.Count} biomes meet a lake");

        var missed = new List<string>();
        var tapped = new HashSet<string>();
        foreach (var (zoom, notches) in new[] { ("zoomed in", 1f), ("zoomed out", -3f) })
        {
            game.TurnWheel(notches);
            game.Run(1.5f);
            foreach (var (biome, beach) in beaches)
            {
                // Towards the camera first, where a tap below the fox on the screen falls.
                var toward = -(TheCamera.Get().GetFacingFront() with { Y = 0 }).Normalized.XZ;
                int taps = 0;
                foreach (float far in (float[])[1.2f, 2.2f])
                foreach (float degrees in (float[])[0, 45, -45, 90, -90, 180])
                {
                    float turn = degrees * Maths.DegreesToRadians;
                    var to =
                        beach
                        + far
                            * new Vector2(
                                toward.X * MathF.Cos(turn) - toward.Y * MathF.Sin(turn),
                                toward.X * MathF.Sin(turn) + toward.Y * MathF.Cos(turn)
                            );
                    // Plainly sand, not the foam at the water's edge.
                    bool dry = Enumerable
                        .Range(0, 8)
                        .All(k =>
                            drawn.WaterAt(to + 0.12f * new Vector2(MathF.Cos(k * 0.785f), MathF.Sin(k * 0.785f)))
                            == null
                        );
                    if (taps >= 4 || !dry || !StandAndAim(game, drawn, beach, to, out var ground))
                        continue;
                    taps++;
                    tapped.Add($"{biome.id} {zoom}");
                    if (TapAndWait(game, ground, () => Near(ground), 5) is { } fault)
                        missed.Add($"{biome.id} {zoom}, from {beach} to the sand at {ground}: {fault}");
                }
            }
        }
        Assert.True(tapped.Count >= 2 * beaches.Count - 1, $"only {string.Join(", ", tapped)} found sand to tap");
        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    static bool Near(Vector3 place) => (Fox.Owner.Position - place).Flat.Length() < Arrived;

    /// <summary>
    /// Stands the fox there and rests the pointer on ground to tap, dry and in view, with nothing that a tap would
    /// pick before it.
    /// </summary>
    static bool StandAndAim(
        Headless game,
        WildsGroundTests.DrawnLand drawn,
        Vector2 from,
        Vector2 to,
        out Vector3 ground
    )
    {
        ground = default;
        if (drawn.GroundAt(from) is not { } start || drawn.GroundAt(to) is not { } height || drawn.WaterAt(to) != null)
            return false;
        Fox.StopMove();
        Fox.Owner.Position = new(from.X, start, from.Y);
        game.Run(0.8f);
        if (Fox.IsSwimming() || (Fox.Owner.Position.XZ - from).Length() > 0.5f)
            return false;
        ground = new(to.X, height, to.Y);
        var mouse = PlayerControlsMouse.Get()!;
        if (Camera.Main!.WorldToScreen(ground) is not { Z: > 0 } seen || !Screen.SafeArea.Contains(seen.XY))
            return false;
        game.Point(seen.XY);
        game.Step();
        mouse.MobileCheckRaycast();
        if (mouse.IsMouseOverUI())
            return false;
        // Water that a tap finds there is the fault looked for, not something in the way.
        return mouse.GetNearestRaycastList() is not { } picked || picked.HasGroup(Kinds.Water);
    }

    static string? TapAndWait(Headless game, Vector3 place, Func<bool> done, float seconds)
    {
        game.Tap(place);
        for (float time = 0; time < seconds && !done(); time += Headless.FrameTime)
            game.Step();
        return done() ? null : $"the fox is at {Fox.Owner.Position}{(Fox.IsSwimming() ? ", swimming" : "")}";
    }
}
