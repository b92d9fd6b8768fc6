using Chatterpaws.Content;
using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Playtest;

/// <summary>
/// From the pet into the Wilds: the fox wakes in its meadow and walks a little; then the camera looks at the nearest
/// zone of every biome, a lake's shore, the cliffs at the edge and the whole map from high above; night falls, and
/// the fox goes home by the pause panel.
/// </summary>
sealed class WildsTour : Tour
{
    const int WorldSeed = 20261229;

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    protected override Setup Setup => new() { BeforeFirstScene = () => PlayerData.NewGame("wilds") };

    protected override void Play()
    {
        EnterFromPet(Wilds.Name, () => PlayerData.Get().world_seed = WorldSeed, seconds: 60);

        Game.Press(Key.W, 0.8f);
        Game.Press(Key.D, 0.5f);
        Game.Run(0.5f);
        Stop("walk");
        IntoTheLake();

        var camera = TheCamera.Get();
        camera.Enabled = false;
        foreach (var biome in WildsBiomes.All)
            if (Nearest(biome) is { } zone)
                Look(zone.Owner.Position, biome.id);
        LookAtShore();
        Look(new(20, 3, Wilds.MapSize - 2), "cliffs", distance: 14);
        Look(new(Wilds.MapSize - 15, 0, -Wilds.MapSize + 15), "corner", distance: 22);
        FromAbove();
        camera.Enabled = true;
        Game.Run(0.5f);
        AtNight();

        ExitToPet();
    }

    // The fox walks from the nearest lake's bank into its water, seen close from the side by the game's own camera.
    void IntoTheLake()
    {
        var lake = Nearest(WildsBiomes.Lake)!;
        var middle = lake.FindZoneCenter();
        var edge = lake
            .points.Select((point, i) => (point.Position + lake.points[(i + 1) % lake.points.Length].Position) / 2)
            .MinBy(side => side.Length());
        var home = Fox.Owner.Position;
        Fox.Owner.Position = edge + (edge - middle).Flat.Normalized * 3;
        Game.Run(0.5f);
        var turn = TheCamera.Get().GetRotation();
        var way = (middle - edge).Flat.Normalized;
        var key = new[]
        {
            (Key.W, Vector3.Forward),
            (Key.S, Vector3.Back),
            (Key.A, Vector3.Left),
            (Key.D, Vector3.Right),
        }
            .MaxBy(each => Vector3.Dot(turn * each.Item2, way))
            .Item1;
        Game.Hold(key);
        Game.Until(() => Fox.IsSwimming(), seconds: 10, what: "the fox reaches the water");
        Game.Release(key);
        Game.Run(0.2f);
        Stop("bank");
        Game.Hold(key);
        Game.Run(1.5f);
        Game.Release(key);
        Game.Run(0.5f);
        Stop("swim");
        Fox.Owner.Position = home;
        Game.Run(0.5f);
    }

    static BiomeZone? Nearest(BiomeData biome) =>
        WorldGenerator.Get()!.zones.Where(zone => zone.data == biome).MinBy(zone => zone.Owner.Position.Length());

    /// <summary>The camera as the game holds it, over a place, a little farther off.</summary>
    void Look(Vector3 place, string name, float distance = 12)
    {
        var eye = Platform.Camera.Main!.Owner;
        eye.Position = place + new Vector3(0, distance, -distance);
        eye.LookAt(place);
        Game.Run(1);
        Stop(name);
    }

    // Where the nearest lake's edge comes closest to the middle, seen from the land.
    void LookAtShore()
    {
        var lake = Nearest(WildsBiomes.Lake)!;
        var corners = lake.points.Select(point => point.Position).ToArray();
        var edge = Enumerable
            .Range(0, corners.Length)
            .Select(i => (corners[i] + corners[(i + 1) % corners.Length]) / 2)
            .MinBy(middle => middle.Length());
        var inland = edge + (edge - lake.FindZoneCenter()).Normalized * 3;
        Look(inland, "shore", distance: 8);
    }

    // The start by night: the clock is put forward and the light given time to fade.
    void AtNight()
    {
        PlayerData.Get().day_time = 23;
        Game.Run(6);
        Stop("night");
    }

    void FromAbove()
    {
        // Everything is switched on for the picture, however far it stands from where the fox is.
        var settings = GameData.Get();
        float reach = settings.optim_distance_multiplier;
        settings.optim_distance_multiplier = 100;
        var eye = Platform.Camera.Main!;
        float far = eye.Far;
        eye.Far = 2000;
        eye.Owner.Position = new(0, 560, -80);
        eye.Owner.LookAt(Vector3.Zero);
        var air = Atmosphere.Current;
        var (fog, limit) = (air.FogDensity, air.FogLimit);
        (air.FogDensity, air.FogLimit) = (0, 0);
        Game.Run(1);
        Stop("map");
        (eye.Far, air.FogDensity, air.FogLimit) = (far, fog, limit);
        settings.optim_distance_multiplier = reach;
    }
}
