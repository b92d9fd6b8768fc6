/*
 * Stages three foxes in one clearing, in a pond, at a ladder and beside a pony, and photographs
 * them into body.png. Write builds the set, lets the game run until the ladder can be taken,
 * orders the climb and the ride, runs on, and then takes one wide shot and three close ones with a
 * single camera. The three position constants place both scenery and foxes, so changing one moves
 * its whole group. The foxes must exist before the first run, because the wait before climbing
 * counts from their appearance.
 */
using Chatterpaws.Content;
using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Playtest;

/// <summary>The fox's body at the survival camera's distance and close up: swimming in a pond, on a ladder and on a pony.</summary>
sealed class SurvivalBodyExhibit : Exhibit
{
    static readonly Vector3 PondAt = new(-3, 0, 1);
    static readonly Vector3 LadderAt = new(3, 0, 2);
    static readonly Vector3 PonyAt = new(0.5f, 0, -2);

    public override void Write(Headless game, string folder)
    {
        game.Window.Size = (1280, 720);
        PlayerData.NewGame("gallery");
        var set = new SceneObject("Clearing");
        var camera = set.MainCamera(new(0, 9, -8), new(0, 0, 0.5f), fieldOfView: 45);
        set.Sun(new(0.4f, 1, -0.5f));
        set.Child("Ground").Show(Ground, castsShadow: false).Box(new(80, 1, 80), new(0, -0.5f, 0));

        var pond = set.Child("Pond").At(PondAt).Show(Pond, castsShadow: false);
        pond.Layer = Layers.Water;
        // The box reaches from -0.18 to 0.02, so its top is level with the water drawn by Pond,
        // which is raised by 0.02. The swimmer starts at that same height.
        pond.Box(new(3.6f, 0.2f, 3.6f), new(0, -0.08f, 0));
        // Centred 1.5 up, the 3-unit cube rests on the ground, and its near face is 1.6 - 1.5 =
        // 0.1 beyond the ladder.
        set.Child("Ledge").At(LadderAt + new Vector3(0, 1.5f, 1.6f)).Show(Ledge).Box(new(3, 3, 3));
        Ladders.Short.Spawn(LadderAt, parent: set);

        var swimmer = Fox(set, PondAt + new Vector3(0.4f, 0.02f, -0.3f), 200);
        var climber = Fox(set, LadderAt + new Vector3(0, 0, -1), 0);
        var pony = Companions.PonyTemplate.Place(
            set,
            made => (made.Position, made.Rotation) = (PonyAt, Quaternion.Euler(0, 230, 0))
        );
        var rider = Fox(set, PonyAt + new Vector3(1, 0, 0), 0);
        // A ladder is only taken half a second after the last climb, or after the fox appears.
        game.Run(0.6f);
        climber.Climbing!.Climb(Stage.Find<Ladder>());
        rider.Riding!.RideAnimal(pony.Require<AnimalRide>());
        // The climber is lifted only after it has taken the ladder, so the picture finds it
        // partway up instead of at the foot.
        climber.Owner.Position += new Vector3(0, 1.3f, 0);
        game.Run(1.2f);

        var sheet = new ContactSheet(columns: 2, cellWidth: 960);
        sheet.Add(Drawing.CaptureScreen(), "from the survival camera");
        Close(camera, swimmer.Owner.Position, new(1.8f, 2, -2.6f));
        sheet.Add(Drawing.CaptureScreen(), "up to its chin");
        Close(camera, climber.Owner.Position, new(-2.4f, 1.4f, -2.6f));
        sheet.Add(Drawing.CaptureScreen(), "hand over hand");
        Close(camera, rider.Owner.Position, new(2.2f, 1.2f, -2.8f));
        sheet.Add(Drawing.CaptureScreen(), "riding the pony");
        sheet.Compose().Save(Path.Combine(folder, "body.png"));

        // The camera is placed relative to the target and aimed 0.6 above its feet. One frame runs
        // before the caller captures, so the picture belongs to the new view.
        void Close(Camera camera, Vector3 target, Vector3 from)
        {
            camera.Owner.Position = target + from;
            camera.Owner.LookAt(target + new Vector3(0, 0.6f, 0));
            game.Step();
        }
    }

    static PlayerCharacter Fox(SceneObject set, Vector3 at, float yaw)
    {
        var fox = PlayerTemplates.Fox.Place(
            set,
            made => (made.Position, made.Rotation) = (at, Quaternion.Euler(0, yaw, 0))
        );
        // With its controls off, the fox is driven by the exhibit's orders and not by input.
        fox.Get<PlayerControls>()!.Enabled = false;
        return fox.Require<PlayerCharacter>();
    }

    static Shape Ground() =>
        Shapes.Disc(30, 48).Gradient(MeadowDark, Meadow)
        + Shapes.Many(90, i => Nature.Tuft().Paint(Leaf).At(Spot(i, 11), 0, Spot(i, 29)));

    static Shape Pond() =>
        Shapes.Disc(1.8f, 24).Gradient(Blue, Shallows).Up(0.02f)
        + Shapes.Many(4, i => Nature.LilyPad().At(Spot(i, 3) / 6, 0.03f, Spot(i, 5) / 6))
        + Shapes.Around(9, i => Nature.Rock(0.22f + 0.06f * Noise.Hash(i), i, 2).At(0, 0, 1.85f));

    static Shape Ledge() =>
        Shapes.Box(3, 3, 3, 0.1f).Gradient(Slate, Stone) + Shapes.Box(3.05f, 0.12f, 3.05f).Paint(Meadow).Up(1.5f);

    /// <summary>
    /// The same index and salt give the same place on each run, and separate salts for x and z keep
    /// tufts off a diagonal line. A hash of 0.75 gives (0.75 - 0.5) * 14 = 3.5.
    /// </summary>
    static float Spot(int i, int salt) => (Noise.Hash(i, salt) - 0.5f) * 14;
}
