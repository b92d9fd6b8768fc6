/*
 * Writes birds.png, a portrait of each fowl, and deeds.png, strips of motions in nine frames each.
 * Strip steps through a motion's length and has each moment photographed. Photograph sets up
 * camera, sun and lawn and then calls back to a Dress overload, which puts the animal in the set
 * and has Pose hold it at that moment. The time is handed to the animator directly, so the running
 * game is never stepped.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>The birds, and strips of what the survival game's animals do besides walking.</summary>
sealed class CreaturesExhibit : Exhibit
{
    const int FramesPerStrip = 9;

    public override void Write(Headless game, string folder)
    {
        var portraits = new ContactSheet(columns: 2, cellWidth: 380);
        // The birds stand still, so the time is 0 throughout and only the turn matters to the
        // view.
        foreach (var kind in Fowls.All)
            portraits.Add(Photograph(kind.Mesh.Bounds, set => Dress(set, kind, Motion.Still(), 0, 148)), kind.Name);
        portraits.Compose().Save(Path.Combine(folder, "birds.png"));

        // With as many columns as a strip has frames, each strip fills exactly one row. A strip of
        // another length would push all later ones out of line.
        var motions = new ContactSheet(FramesPerStrip, cellWidth: 200);
        (Quadruped, Motion)[] deeds =
        [
            (Quadrupeds.Wolf, QuadrupedMotions.Growl),
            (Quadrupeds.Wolf, QuadrupedMotions.Bite),
            (Quadrupeds.Dog, QuadrupedMotions.Dig),
            (Quadrupeds.Dog, QuadrupedMotions.Petted),
            (Quadrupeds.Bear, QuadrupedMotions.Growl),
            (Quadrupeds.Bear, QuadrupedMotions.Bite),
        ];
        // Quadrupeds and fowls need separate lists and loops, because the type of kind decides
        // which Dress overload is called, and so which pose the graph is built on.
        foreach (var (kind, motion) in deeds)
            Strip(motions, kind.Mesh.Bounds, motion, (set, time) => Dress(set, kind, motion, time, 110));
        (Fowl, Motion)[] flights =
        [
            (Fowls.Hen, FowlMotions.Idle),
            (Fowls.Hen, FowlMotions.Walk),
            (Fowls.Hen, FowlMotions.Run),
            (Fowls.Hen, FowlMotions.Peck),
            (Fowls.Bluebird, FowlMotions.Fly),
            (Fowls.Hen, FowlMotions.Flinch),
            (Fowls.Bluebird, FowlMotions.Faint),
        ];
        foreach (var (kind, motion) in flights)
            Strip(motions, kind.Mesh.Bounds, motion, (set, time) => Dress(set, kind, motion, time, 110));
        // Beating wings read best from the front.
        var bluebird = Fowls.Bluebird;
        // The same flight as in the list above, turned to 180 instead of 110.
        Strip(
            motions,
            bluebird.Mesh.Bounds,
            FowlMotions.Fly,
            (set, time) => Dress(set, bluebird, FowlMotions.Fly, time, 180)
        );
        motions.Compose().Save(Path.Combine(folder, "deeds.png"));
    }

    static void Strip(ContactSheet sheet, Bounds bounds, Motion motion, Action<SceneObject, float> dress)
    {
        for (int frame = 0; frame < FramesPerStrip; frame++)
        {
            // Frames are evenly spaced from the start and stop one step short of the end: a motion
            // of 1.8 seconds is shown at 0, 0.2 and so on to 1.6. In a motion that loops, the end
            // would only repeat the first frame.
            float time = motion.Seconds * frame / FramesPerStrip;
            sheet.Add(Photograph(bounds, set => dress(set, time)));
        }
    }

    static void Dress(SceneObject set, Quadruped kind, Motion motion, float time, float turn)
    {
        // The graph holds this one motion, under the name that Pose plays. The two must be changed
        // together, here and in the overload for fowls.
        var graph = AnimationGraph.Of(new QuadrupedPose(), states => states.State("Shown", motion));
        Pose(kind.Dress(set.Child(kind.Name).Turned(0, turn, 0), graph), time);
    }

    static void Dress(SceneObject set, Fowl kind, Motion motion, float time, float turn)
    {
        var graph = AnimationGraph.Of(new FowlPose(), states => states.State("Shown", motion));
        Pose(kind.Dress(set.Child(kind.Name).Turned(0, turn, 0), graph), time);
    }

    static void Pose(Animator animator, float time)
    {
        // Play chooses the moment and PoseNow then applies it, in that order, since no game step
        // comes between this and the photograph.
        animator.Play("Shown", from: time);
        animator.PoseNow();
    }

    static Picture Photograph(Bounds bounds, Action<SceneObject> dress) =>
        Studio.Photograph(
            380,
            380,
            set =>
            {
                // The camera's offset grows with the diagonal of the bounds, so that small and
                // large animals fill a similar part of the picture. A diagonal of 2 puts the
                // camera 1.5 above the centre and 4 away from it along z.
                float size = bounds.Size.Length();
                set.MainCamera(new Vector3(0, .75f, -2) * size + bounds.Centre, bounds.Centre, fieldOfView: 30);
                set.Sun(towards: new(-.5f, .8f, -.6f));
                set.Child("Lawn").Show(static () => Shapes.Disc(30).Paint(Palette.Meadow));
                dress(set);
            }
        );
}
