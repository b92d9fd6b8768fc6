/*
 * Lays a loop of track in stretches and puts a trolley on it that can be ridden. The drive gets
 * loop.At to turn a distance into a place, and RunningGear reads the drive on each frame to turn
 * the axles and shape the clatter. Preparations makes the same stretches ahead of time; give it
 * the same RailLoop as Add, since the loop is part of what each mesh is asked for by.
 */
using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>The trolley and its loop of track.</summary>
public static class TrolleyRide
{
    /// <summary>The track is drawn in stretches of about this length, so that most of it is out of view.</summary>
    const float StretchLength = 14;

    public static IEnumerable<Action> Preparations(RailLoop loop) =>
        Models.Warm(Railway.Trolley, Railway.Axle).Append(() => _ = Stretches(loop)).Append(WalkSounds.Clatter.Prepare);

    public static void Add(SceneObject parent, RailLoop loop, SceneObject walkPanel, float start = 0)
    {
        var line = parent.Child("Railway");
        foreach (var stretch in Stretches(loop))
            line.Child("Track").Show(stretch, castsShadow: false);

        var trolley = line.Child("Trolley").Show(Railway.Trolley);
        trolley.Layer = Layers.IgnoreRaycast;
        trolley.Box(new(1.7f, Railway.FloorHeight, 2.1f), Vector3.Up * Railway.FloorHeight / 2);
        var drive = trolley.Add(
            new TrolleyDrive
            {
                Trolley = RideControls.AddSeat(trolley, Railway.FloorHeight, walkPanel),
                Track = loop.At,
                Distance = start,
                WheelBase = Railway.WheelBase,
            }
        );
        SceneObject Axle(float z) =>
            trolley.Child("Axle").At(0, Railway.RailTop + Railway.WheelRadius, z).Show(Railway.Axle);
        var clatter = new SoundSource
        {
            Clip = WalkSounds.Clatter,
            Loop = true,
            Range = 30,
            Output = WalkSounds.Output,
        };
        trolley.Add(
            new RunningGear(drive, trolley.Add(clatter), Axle(-Railway.WheelBase / 2), Axle(Railway.WheelBase / 2))
        );
    }

    static Mesh[] Stretches(RailLoop loop)
    {
        // Rounds up, so a loop of 100 gives 8 stretches, not 7 longer ones.
        int count = Maths.CeilToInt(loop.Length / StretchLength);
        return [.. Enumerable.Range(0, count).Select(index => Models.Of(Railway.Stretch, loop, index, count))];
    }

    /// <summary>Turns the wheels, and clatters as fast as they turn.</summary>
    sealed class RunningGear(TrolleyDrive drive, SoundSource clatter, params SceneObject[] axles) : Component
    {
        protected override void OnFrame()
        {
            // Distance over radius is an angle in radians. It is set from the whole distance, not
            // added up frame by frame, so the wheels cannot drift from the track.
            foreach (var axle in axles)
                axle.Turned(drive.Distance / Railway.WheelRadius * Maths.RadiansToDegrees, 0, 0);
            // The share of top speed: at half, the volume is 0.5 and the pitch 0.775.
            float pace = drive.Speed / drive.TopSpeed;
            (clatter.Volume, clatter.Pitch) = (pace, Maths.Lerp(.55f, 1, pace));
            // Play is called only when the clip is silent, so the loop is not started afresh on
            // each frame.
            if (pace == 0)
                clatter.Stop();
            else if (!clatter.IsPlaying)
                clatter.Play();
        }
    }
}
