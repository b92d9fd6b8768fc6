/*
 * Writes kinds.png, a still portrait of each quadruped, and motions.png, one motion to a row for
 * six chosen pairs of animal and motion. Photograph builds a fresh graph and animal for each cell
 * and poses it at the given time, so frames do not depend on one another or on the game's clock.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>A portrait of each four-legged animal, and strips of their motions.</summary>
sealed class QuadrupedsExhibit : Exhibit
{
    const int FramesPerStrip = 9;

    public override void Write(Headless game, string folder)
    {
        var portraits = new ContactSheet(columns: 5, cellWidth: 380);
        foreach (var kind in Quadrupeds.All)
            portraits.Add(Photograph(kind, Motion.Still(), 0, turn: 148), kind.Name);
        portraits.Compose().Save(Path.Combine(folder, "kinds.png"));

        (Quadruped, Motion)[] strips =
        [
            (Quadrupeds.Deer, QuadrupedMotions.Idle),
            (Quadrupeds.Sheep, QuadrupedMotions.Walk),
            (Quadrupeds.Pony, QuadrupedMotions.Trot),
            (Quadrupeds.Rabbit, QuadrupedMotions.Trot),
            (Quadrupeds.Pig, QuadrupedMotions.Flinch),
            (Quadrupeds.Wolf, QuadrupedMotions.Faint),
        ];
        // The column count equals the frames of a strip, which keeps each motion on its own row.
        var motions = new ContactSheet(FramesPerStrip, cellWidth: 200);
        // Times run from 0 to eight ninths of the motion: with 1.8 seconds, frame 3 is at 0.6 and
        // the last at 1.6.
        foreach (var (kind, motion) in strips)
            for (int frame = 0; frame < FramesPerStrip; frame++)
                motions.Add(Photograph(kind, motion, motion.Seconds * frame / FramesPerStrip, turn: 110));
        motions.Compose().Save(Path.Combine(folder, "motions.png"));
    }

    static Picture Photograph(Quadruped kind, Motion motion, float time, float turn) =>
        Studio.Photograph(
            380,
            380,
            set =>
            {
                // Distance follows the animal's diagonal, so a rabbit and a pony come out at a
                // similar size. The offset is taken from the set's origin, while the camera looks
                // at the centre of the bounds.
                float size = kind.Mesh.Bounds.Size.Length();
                set.MainCamera(new Vector3(0, .75f, -2) * size, kind.Mesh.Bounds.Centre, fieldOfView: 27);
                set.Sun(towards: new(-.5f, .8f, -.6f));
                set.Child("Lawn").Show(static () => Shapes.Disc(30).Paint(Palette.Meadow));
                // The state's name must match the one played below.
                var graph = AnimationGraph.Of(new QuadrupedPose(), states => states.State("Shown", motion));
                var animator = kind.Dress(set.Child(kind.Name).Turned(0, turn, 0), graph);
                // The pose has to be applied at once, because the game is not stepped before the
                // picture is taken.
                animator.Play("Shown", from: time);
                animator.PoseNow();
            }
        );
}
