/*
 * Builds one camp and photographs it under eight pairings of hour and weather, saving each still
 * on its own and then together in moments.png. Ground and Camp lay out the scene, and
 * SurvivalCore.Build supplies the running game, whose clock and weather Write then changes for
 * each entry in Moments. The same scene is kept throughout, so each moment begins from the state
 * that the one before it left. The firelight is found by name in the loop, which links Write to
 * the light that Camp creates.
 */
using Chatterpaws.Content;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>A camp under the survival sky and camera at morning, noon, dusk and night, and in rain and storm.</summary>
sealed class SurvivalLightExhibit : Exhibit
{
    /// <summary>
    /// Hours are decimal on a 24-hour clock, so 18.3 is 18 minutes past six in the evening. The
    /// names also become file names, so they must differ and be valid in a path.
    /// </summary>
    static readonly (string Name, float Hour, WeatherData Weather)[] Moments =
    [
        ("morning", 8, SurvivalWeathers.Sunny),
        ("noon", 12.5f, SurvivalWeathers.Sunny),
        ("dusk", 18.3f, SurvivalWeathers.Sunny),
        ("night", 22, SurvivalWeathers.Sunny),
        ("cloudy", 11, SurvivalWeathers.Cloudy),
        ("rain", 14, SurvivalWeathers.Rain),
        ("storm", 16, SurvivalWeathers.Storm),
        ("rainy night", 1, SurvivalWeathers.Rain),
    ];

    public override void Write(Headless game, string folder)
    {
        // Today's weather is the one each still asks for.
        PlayerData.NewGame("gallery").SetCustomInt("weather_day_", 1);
        var scene = new SceneObject("Camp");
        Ground(scene);
        Camp(scene);
        PlayerTemplates.Fox.Place(scene);
        // Write adds no sun or camera of its own; they come with this build. The game and weather
        // system used in the loop are also ready only after it.
        SurvivalCore.Build(scene);
        game.Window.Size = (1280, 720);
        game.Step();

        var sheet = new ContactSheet(columns: 2, cellWidth: 640);
        foreach (var (name, hour, weather) in Moments)
        {
            // The hour is set before the firelight is chosen, because IsNight has to answer for
            // this moment and not the last one.
            PlayerData.Get().day_time = hour;
            WeatherSystem.Get()!.ChangeWeather(weather);
            // A fire is lost in daylight and fills the night.
            Stage.Find("Firelight")!.Require<Light>().Intensity = TheGame.Get().IsNight() ? 2 : 0.4f;
            // Six seconds let the sky and weather settle after the change, so that one still does
            // not carry traces of the previous weather.
            game.Run(6);
            var still = Drawing.CaptureScreen();
            still.Save(Path.Combine(folder, $"{name}.png"));
            sheet.Add(still, name);
        }
        sheet.Compose().Save(Path.Combine(folder, "moments.png"));
    }

    // Light is worked out at the vertices, so the ground is a fine grid: lamps light only what lies near them.
    static void Ground(SceneObject scene)
    {
        const int Cells = 80;
        const float Size = 80;
        // The grid is centred on the origin: index 0 falls at -40 and index 80 at 40, so with
        // these numbers each cell is one unit wide. Fewer cells over the same size would blur the
        // lamplight.
        var ground = Shapes
            .Surface(Cells, Cells, (i, j) => new((j - Cells / 2f) * Size / Cells, 0, (i - Cells / 2f) * Size / Cells))
            .Paint(GroundColour);
        var floor = scene.Child("Floor").Show(ground.ToMesh(), castsShadow: false);
        floor.Layer = Layers.Floor;
        floor.Box(new(Size, 1, Size), new(0, -0.5f, 0));
    }

    static Vector3 GroundColour(ShapeVertex vertex)
    {
        var at = vertex.Position;
        // This is the distance from (0, 1) measured so that 1 lies on an ellipse with half-widths
        // 4.5 and 6.5. Below 0.85 the ground is pure sand, above 1.05 pure grass. At x = 4.5, z =
        // 1 the value is 1, which is about 84 per cent grass.
        float path = new Vector2(at.X / 4.5f, (at.Z - 1) / 6.5f).Length();
        float patches = Noise.Value(at.X / 5, at.Z / 5, seed: 3);
        var grass = Maths.Lerp(MeadowDark, Meadow, 0.35f + 0.5f * patches);
        return Maths.Lerp(Sand, grass, Maths.SmoothStep(0.85f, 1.05f, path));
    }

    static void Camp(SceneObject scene)
    {
        // The campfire and the light share x = 1.2 and z = 1.5, so they must be moved together.
        // The intensity given to the light is replaced before each still.
        Place(scene, Content.Camp.Campfire, 1.2f, 1.5f, 0);
        scene
            .Child("Firelight")
            .At(1.2f, 0.9f, 1.5f)
            .Add(
                new Light
                {
                    Colour = new(1, 0.62f, 0.3f),
                    Range = 6.5f,
                    Intensity = 2,
                }
            );
        Place(scene, () => Content.Camp.Tent(), -3, 4, 30);
        Place(scene, Content.Camp.Chest, 1.6f, 4.8f, -15);
        Place(scene, () => Content.Camp.Barrel(Wood, Slate), -0.6f, 5, 0);
        Place(scene, Nature.AppleTree, 5, 6.5f, 0);
        Place(scene, Nature.Fir, -7, 6, 0);
        Place(scene, Nature.Fir, -8.5f, 1.5f, 40);
        Place(scene, Nature.Fir, -6.5f, -3.5f, 70);
        Place(scene, Nature.Birch, 7.5f, 1, 0);
        Place(scene, Nature.Birch, 8.5f, 5, 90);
        Place(scene, Nature.Bush, -5, -1, 0);
        Place(scene, () => Nature.BerryBush(Red), 4, -1.5f, 0);
        Place(scene, () => Nature.Boulder(3), -3.5f, -2.5f, 0);
        Place(scene, Nature.Stump, 3, 3, 0);
        Place(scene, () => Nature.Mushroom(), -1.8f, -1.2f, 0);
        Place(scene, () => Nature.Flower(Coral), 2.2f, -2.6f, 0);
        Place(scene, () => Nature.Flower(Gold), -2.6f, 1.8f, 0);
    }

    /// <summary>
    /// The arguments are x, z and a turn in degrees about the upright axis; the height is always 0,
    /// so models must have their base at the origin.
    /// </summary>
    static void Place(SceneObject scene, Func<Shape> model, float x, float z, float turn) =>
        scene.Child("Prop").At(x, 0, z).Turned(0, turn, 0).Show(model);
}
