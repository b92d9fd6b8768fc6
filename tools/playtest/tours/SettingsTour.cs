/*
 * Photographs two settings in scenes that hold only a camera and the setting itself. For each it
 * takes a still, a contact sheet of skies and one of sights, then loads the first again for the
 * lake by day, by night and in a storm. ShowSkies must come before ShowSights, which sets no sky
 * of its own and uses the one left to it.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>The two settings without a pet: every weather and hour from the talking camera, and the sights of a walk.</summary>
sealed class SettingsTour : Tour
{
    /// <summary>
    /// Must stay above WithBareSettings: static initialisers run from top to bottom, and that one
    /// reads this array.
    /// </summary>
    static readonly (string Name, Setting Setting)[] All = [("Meadow", Setting.Meadow), ("Cove", Setting.Cove)];

    public static Setup WithBareSettings { get; } =
        new() { Scenes = [.. All.Select(each => Bare(each.Name, each.Setting))] };

    protected override Setup Setup => WithBareSettings;
    protected override string FirstScene => All[0].Name;

    /// <summary>Moves the camera to where the walk camera would be for a pet at one place facing another.</summary>
    public static void Behind(Landform land, Vector2 place, Vector2 facing)
    {
        // The two places must differ, or there is no direction to stand back along. For a pet at
        // the origin on ground of height 0, facing (0, 10), the camera goes to (0, 2.5, -6) and
        // looks at (0, 1.5, 0).
        var (pet, ahead) = (land.OnGround(place), (facing - place).Normalized);
        var camera = Camera.Main!.Owner;
        camera.Position = pet + new Vector3(-6 * ahead.X, 2.5f, -6 * ahead.Y);
        camera.LookAt(pet + Vector3.Up * 1.5f);
    }

    protected override void Play()
    {
        foreach (var (name, setting) in All)
        {
            Scenes.Load(name);
            Game.Run(0.2f);
            Stop(name);
            ShowSkies(name);
            ShowSights(name, setting.Land);
        }
        // The loop ends in the last setting, so the first is loaded again for its lake.
        Scenes.Load(All[0].Name);
        Game.Run(0.2f);
        ShowTheLake(All[0].Setting.Land);
    }

    static Scene Bare(string name, Setting setting) =>
        new(
            name,
            scene =>
            {
                scene.MainCamera(new(0, 2, 4.5f), new(0, 1.75f, 0), 50);
                setting.Build(scene);
            }
        )
        {
            Preparations = setting.Preparations,
        };

    void ShowTheLake(Landform land)
    {
        // A point two units inside the shore: a lake of radius 10 centred on (0, 20) gives (0,
        // 12), with the shore at 10.
        var shallows = land.Lake.Centre - new Vector2(0, land.Lake.Radius - 2);
        Behind(land, shallows - Vector2.UnitY, land.Lake.Centre);
        // It has a controller but no model, so the water is disturbed with nothing in front of the
        // splash.
        new SceneObject("Unseen wader") { Tag = "Player" }
            .Controller(0.5f, 2)
            .At(land.OnGround(shallows));
        Strip("splash", pictures: 6, seconds: 1.3f);

        Sky.Current!.TimeOfDay = 22;
        Behind(land, land.Lake.Centre + new Vector2(4, 14), land.Lake.Centre);
        Game.Run(2);
        Stop("lake-at-night");

        Sky.Current.ChangeWeather(7);
        // A strike lifts the sky's light well above the stormy night's own deep blue.
        Game.Until(() => Atmosphere.Current.SkyLight.R > 0.4f);
        Stop("lightning");
    }

    void ShowSkies(string name)
    {
        var sheet = new ContactSheet(columns: 5, cellWidth: 360);
        (float, int)[] skies =
        [
            (6, 0),
            (15, 1),
            (18.3f, 0),
            (20, 0),
            (11, 4),
            (11, 5),
            (11, 6),
            (11, 7),
            (11, 8),
            (11, 0),
        ];
        // The last pair puts preset 0 back at 11 o'clock, and the sights are then taken under that
        // sky. The season is set on each pass, so the winter given to preset 8 does not carry over
        // to the pair after it.
        foreach (var (hour, preset) in skies)
        {
            var sky = Sky.Current!;
            sky.ChangeWeather(preset);
            (sky.TimeOfDay, sky.Season) = (hour, preset == 8 ? Season.Winter : Season.Spring);
            // Preset 8 gets six seconds instead of three before its picture.
            Game.Run(preset == 8 ? 6 : 3);
            sheet.Add(Drawing.CaptureScreen(), $"{sky.Presets[preset].Name} at {hour}");
        }
        Save(sheet.Compose(), name + "-skies");
    }

    void ShowSights(string name, Landform land)
    {
        var sheet = new ContactSheet(columns: 4, cellWidth: 450);
        var lake = land.Lake.Centre;
        (Vector2, Vector2)[] sights =
        [
            (default, Vector2.UnitY),
            (lake - new Vector2(0, 13), lake),
            (land.Crossing - new Vector2(land.StreamDirection.X * 2, 9), land.Crossing),
            (lake + new Vector2(0, 2), lake * 2),
            (land.FromCentre(-90, 24), land.Centre),
            (land.FromCentre(60, 35), land.FromCentre(80, 40)),
            (land.FromCentre(185, 30), land.FromCentre(192, 44)),
            (lake + new Vector2(3, 15), lake),
        ];
        // Each pair is a place to stand and a point to face, handed to Behind, so the two must
        // differ. The eight pictures fill two rows of four.
        foreach (var (place, facing) in sights)
        {
            Behind(land, place, facing);
            Game.Run(1.5f);
            sheet.Add(Drawing.CaptureScreen());
        }
        Save(sheet.Compose(), name + "-sights");
    }
}
