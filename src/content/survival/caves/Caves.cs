using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// Under the valley's cliff: dark, cold rock lit by glowing crystals, with iron ore in its walls and a bear in its
/// den. The fox comes in at the mouth from the valley and leaves the same way; the cold drives it out again unless it
/// builds a fire.
/// </summary>
public static class Caves
{
    public const string Name = "Caves";

    /// <summary>The index by which arrivals from the valley find the mouth.</summary>
    public const int MouthIndex = 1;

    /// <summary>The cave air, as body heat counts it: below where the cold starts to hurt.</summary>
    const float CaveCold = 2;

    const float TimeMultiplier = 72;

    public static readonly Scene Scene = new(Name, Build) { Preparations = Preparations };

    static IEnumerable<Action> Preparations() =>
        [.. CaveGround.Preparations(), .. PlayerTemplates.Preparations(), .. CaveDressing.Preparations()];

    /// <summary>No sun and no sky: a little cold light from above, and the rest from the crystals and the lantern.</summary>
    static GameData Settings()
    {
        var settings = SurvivalCore.Settings();
        settings.game_time_mult = TimeMultiplier;
        settings.day_light_dir_intensity = settings.night_light_dir_intensity = 0;
        settings.day_light_ambient_intensity = settings.night_light_ambient_intensity = 0.5f;
        settings.rotate_shadows = false;
        return settings;
    }

    static void Build(SceneObject scene)
    {
        var (managers, data) = SurvivalCore.Managers(scene, Settings());
        managers.Add(new CaveAir());
        SurvivalCore.Furnish(managers, data);
        SurvivalCore.Camera.Place(scene, camera => camera.Require<Platform.Camera>().Background = CaveAir.Black);

        var caves = scene.Child("Caves");
        CaveGround.Build(caves);
        CaveDressing.Build(caves.Child("Dressing"));
        CaveWilds.Build(caves.Child("Wilds"));
        SurvivalCore.Walkable(caves);
        caves
            .Child("Air")
            .Add(
                new SoundSource
                {
                    Clip = AmbienceSounds.CaveDrips,
                    Loop = true,
                    PlayOnCreate = true,
                }
            );

        var mouth = caves.Child("Mouth").At(Cave.OnGround(Cave.Mouth));
        mouth.Box(new(4.5f, 3, 1.2f), new(0, 1.5f, 0), trigger: true);
        mouth.Add(
            new ExitZone
            {
                scene = Homestead.Name,
                go_to_index = Homestead.CaveMouthIndex,
                entry_index = MouthIndex,
                entry_offset = new(0, 0, 3.2f),
            }
        );

        // A game that starts here, as tests and tours may, starts just inside the mouth.
        SurvivalCore.SpawnFox(scene, Cave.OnGround(Cave.Mouth + new Vector2(0, 3.2f)), CaveCold);
    }
}

/// <summary>The caves' air: cold blue light from above, a faint bounce from the rock, and darkness closing in.</summary>
sealed class CaveAir : Component
{
    public static readonly Colour Black = Colour.Hex(0x07070D);

    protected override void OnCreate()
    {
        var air = Atmosphere.Current;
        air.SkyLight = new(0.42f, 0.5f, 0.78f);
        air.BounceLight = new(0.3f, 0.26f, 0.34f);
        air.RimLight = new(0.12f, 0.14f, 0.22f);
        air.Desaturation = 0.25f;
        air.Vignette = 0.55f;
        air.FogColour = Black;
        air.FogStart = 18;
        air.FogDensity = 0.04f;
        air.FogLimit = 0.8f;
        air.Wind = 0;
    }
}
