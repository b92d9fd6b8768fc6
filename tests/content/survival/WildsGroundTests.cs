using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// The fox walks the Wilds by its own keys, through a zone of every biome, down every lake's bank and out over its
/// water, and at every step its feet are where the drawn ground is: the height is read from the meshes that are
/// drawn, triangle by triangle, not from the formula that lays them.
/// </summary>
public sealed class WildsGroundTests
{
    /// <summary>How far the fox's feet may be from the drawn ground, in units: its sole and a step's lag.</summary>
    const float Slack = 0.03f;

    /// <summary>How far a swimmer rests above the sheet where its round underside also touches the bank.</summary>
    const float Float = 0.06f;

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    [Theory]
    [InlineData(3)]
    [InlineData(-915)]
    [InlineData(20261229)]
    public void The_fox_walks_on_the_drawn_ground_in_every_biome_and_swims_only_where_water_is_drawn(int seed)
    {
        using var game = ValleyVisit.IntoWilds(seed);
        Assert.Equal(seed, WorldGenerator.Get()!.seed);
        var drawn = new DrawnLand();
        int steps = 0,
            swum = 0;
        var biomes = new HashSet<string>();

        void Walk(Vector3 start, Vector3 towards, float seconds)
        {
            Fox.Owner.Position = start with { Y = drawn.GroundAt(start.XZ) ?? 0 };
            game.Run(0.3f);
            var key = KeyTowards(towards - start);
            game.Hold(key);
            for (float time = 0; time < seconds; time += Headless.FrameTime)
            {
                game.Step();
                var feet = Fox.Owner.Position;
                var ground = drawn.GroundAt(feet.XZ);
                if (ground is not { } height)
                    continue;
                steps++;
                if (Fox.IsSwimming())
                {
                    swum++;
                    var water = drawn.WaterAt(feet.XZ);
                    Assert.True(water != null, $"the fox swims at {feet}, where no water is drawn");
                    Assert.True(
                        MathF.Abs(feet.Y - water!.Value) < Slack + Float,
                        $"the fox swims with its feet at {feet.Y}, the water drawn at {water} at {feet}"
                    );
                    Assert.True(
                        height < water.Value + Slack,
                        $"the fox swims at {feet}, where the ground is drawn at {height}, out of the water"
                    );
                    continue;
                }
                Assert.True(
                    feet.Y > height - Slack,
                    $"the fox's feet are at {feet.Y}, under the ground drawn at {height} at {feet} (seed {seed}) on {Below(feet)}"
                );
                // Round underneath, it rests on the highest ground within its reach; on a bank that is uphill of it.
                float reach = Enumerable
                    .Range(0, 8)
                    .Select(k => drawn.GroundAt(feet.XZ + Fox.GetColliderRadius() * Around(k)) ?? height)
                    .Append(height)
                    .Max();
                Assert.True(
                    feet.Y < reach + Slack,
                    $"the fox's feet are at {feet.Y}, above the ground drawn at {height} at {feet} (seed {seed}) on {Below(feet)}"
                );
            }
            game.Release(key);
        }

        var zones = WorldGenerator.Get()!.zones;
        foreach (var biome in WildsBiomes.All.Where(biome => !biome.is_water))
            if (zones.Where(zone => zone.data == biome).MinBy(zone => zone.Owner.Position.Length()) is { } zone)
            {
                biomes.Add(biome.id);
                var centre = zone.FindZoneCenter();
                Walk(centre, centre + new Vector3(1, 0, 1), 2.5f);
            }
        // Down every one of the nearer lakes' banks from a few steps inland, into the water and out over it.
        foreach (
            var lake in zones.Where(zone => zone.data!.is_water).OrderBy(zone => zone.Owner.Position.Length()).Take(4)
        )
        {
            var middle = lake.FindZoneCenter();
            var inland = lake
                .points.Select((point, i) => (point.Position + lake.points[(i + 1) % lake.points.Length].Position) / 2)
                .Select(side => side + (side - middle).Flat.Normalized * 4)
                .Where(side => drawn.GroundAt(side.XZ) > WildsMap.WaterLevel + 0.1f)
                .MinBy(side => side.Length());
            Walk(inland, middle, 6);
        }
        Assert.Equal(5, biomes.Count);
        Assert.True(swum > 50, $"the fox swam only {swum} of {steps} steps");
    }

    [Fact]
    public void A_game_saved_swimming_on_the_old_lake_floor_loads_with_the_fox_on_the_water()
    {
        using var game = ValleyVisit.IntoWilds(3);
        var lake = ValleyVisit.NearestLake();
        var middle = lake.FindZoneCenter();
        game.Click("Pause");
        game.Until(() => TheGame.Get().IsPaused(), seconds: 1, what: "the game is paused");
        // Where the zones' level floors held a swimmer, under the water that is drawn.
        Fox.Owner.Position = middle with
        {
            Y = WildsBiomes.LakeBed,
        };
        game.Run(0.5f);
        var before = TheGame.Get();
        game.Click("Save");
        game.Run(0.2f);
        game.Click("Load");
        game.Until(() => TheGame.Get() is { } now && now != before, seconds: 30, what: "the save is loaded");
        game.Run(1.5f);

        Assert.True((Fox.Owner.Position - middle).Flat.Length() < 0.5f, $"the fox was put at {Fox.Owner.Position}");
        Assert.True(Fox.IsSwimming(), "the fox does not swim");
        Assert.True(
            MathF.Abs(Fox.Owner.Position.Y - new DrawnLand().WaterAt(middle.XZ)!.Value) < Slack,
            $"the fox is at {Fox.Owner.Position}, not on the water"
        );
    }

    static string Below(Vector3 at) =>
        string.Join(
            ", ",
            Physics
                .RaycastAll(new Ray(at + Vector3.Up, Vector3.Down), 4, LayerMask.All, false)
                .Select(hit => $"{hit.Collider.Owner.Name} {hit.Collider.Owner.Layer} at {hit.Point.Y}")
        );

    static Vector2 Around(int k) => new(MathF.Cos(k * MathF.Tau / 8), MathF.Sin(k * MathF.Tau / 8));

    /// <summary>The key whose walk, as the camera turns the keys, goes nearest to <paramref name="direction"/>.</summary>
    internal static Key KeyTowards(Vector3 direction)
    {
        var turn = TheCamera.Get().GetRotation();
        (Key Key, Vector3 Way)[] keys =
        [
            (Key.W, Vector3.Forward),
            (Key.S, Vector3.Back),
            (Key.A, Vector3.Left),
            (Key.D, Vector3.Right),
        ];
        return keys.MaxBy(each => Vector3.Dot((turn * each.Way).Flat.Normalized, direction.Flat.Normalized)).Key;
    }

    /// <summary>The heights of the drawn ground and water, found in their meshes' triangles under a place.</summary>
    internal sealed class DrawnLand
    {
        readonly List<(Bounds Bounds, Mesh Mesh, Matrix4x4 ToWorld)> ground = [],
            water = [];

        public DrawnLand()
        {
            foreach (
                var renderer in Stage.Find("Land")!.Find("Ground")!.AllInChildren<MeshRenderer>(includeInactive: true)
            )
            {
                var list = renderer.Owner.Layer == Layers.Water ? water : ground;
                var matrix = renderer.Owner.Matrix;
                list.Add((renderer.Mesh.Bounds.Transformed(matrix), renderer.Mesh, matrix));
            }
            Assert.True(
                ground.Count > 100 && water.Count > 0,
                $"{ground.Count} patches of ground, {water.Count} of water"
            );
        }

        public float? GroundAt(Vector2 place) => HeightIn(ground, place);

        public float? WaterAt(Vector2 place) => HeightIn(water, place);

        static float? HeightIn(List<(Bounds Bounds, Mesh Mesh, Matrix4x4 ToWorld)> meshes, Vector2 place)
        {
            float? highest = null;
            foreach (var (bounds, mesh, toWorld) in meshes)
            {
                if (
                    place.X < bounds.Min.X
                    || place.X > bounds.Max.X
                    || place.Y < bounds.Min.Z
                    || place.Y > bounds.Max.Z
                )
                    continue;
                for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
                {
                    var a = Vector3.Transform(mesh.Positions[mesh.Indices[i]], toWorld);
                    var b = Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], toWorld);
                    var c = Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], toWorld);
                    if (Under(place, a, b, c) is { } height && (highest == null || height > highest))
                        highest = height;
                }
            }
            return highest;
        }

        // The height of a triangle over a place, if the place lies within it seen from above.
        static float? Under(Vector2 p, Vector3 a, Vector3 b, Vector3 c)
        {
            float d = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
            if (MathF.Abs(d) < 1e-9f)
                return null;
            float u = ((b.Z - c.Z) * (p.X - c.X) + (c.X - b.X) * (p.Y - c.Z)) / d;
            float v = ((c.Z - a.Z) * (p.X - c.X) + (a.X - c.X) * (p.Y - c.Z)) / d;
            float w = 1 - u - v;
            const float Slack = -1e-4f;
            return u >= Slack && v >= Slack && w >= Slack ? u * a.Y + v * b.Y + w * c.Y : null;
        }
    }
}
