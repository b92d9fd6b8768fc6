/*
 * Defines the clips for stumbling and for being knocked down. Stumbles add a short jolt to the
 * normal sprint and end back in it, while the falls share Recoil, which blends into a final heap
 * and adds the throw, the bounce and the dizzy head. Falls that spin the body set the turn after
 * Recoil, because its blend would otherwise overwrite it.
 */
using static Chatterpaws.Content.AnimalClips;
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

static partial class RunnerClips
{
    const float StumbleSeconds = .38f;

    /// <summary>
    /// The sign of side picks the direction and its size the strength. A bump tips the body
    /// slightly back, while a trip pitches it well forward with a smaller sideways throw.
    /// </summary>
    public static readonly Motion BumpedOnLeft = Stumble(side: -1, pitch: -6);
    public static readonly Motion BumpedOnRight = Stumble(side: 1, pitch: -6);
    public static readonly Motion TrippedLeft = Stumble(side: -.6f, pitch: 32);
    public static readonly Motion TrippedRight = Stumble(side: .6f, pitch: 32);

    /// <summary>Bounces off, spins round to face the camera and lands on its seat.</summary>
    public static readonly Motion SatDown = Once(
        1,
        (ref pose, at) =>
        {
            Recoil(ref pose, at, AnimalPoses.Fallen, back: 1.2f, height: .7f);
            // Replaces the heap's own turn about Y. It stops at 165, short of a half turn, so the
            // animal faces the camera at a slight angle.
            pose.Turn.Y = at.Keys((.1f, 0), (.6f, 165));
        }
    );

    /// <summary>Topples like a plank, and lies looking at the sky.</summary>
    public static readonly Motion KnockedFlat = Once(
        1,
        (ref pose, at) =>
        {
            var flat = AnimalPoses.Fallen with
            {
                Shift = default,
                Arms = ArmPose.Spread,
                Head = V(18, 0, 8),
                Tail = V(25, -20, 0),
                Turn = V(-80, 25, 0),
                Offset = V(0, -.75f, 0),
            };
            Recoil(ref pose, at, flat, back: 1.7f, height: .5f);
        }
    );

    /// <summary>Cartwheels backwards through the air.</summary>
    public static readonly Motion SentFlying = Once(
        1,
        (ref pose, at) =>
        {
            Recoil(ref pose, at, AnimalPoses.Fallen, back: 1.6f, height: 1.5f);
            float spin = Maths.SmoothStep(.08f, .6f, at.Time);
            // The backward turn is wrapped, so three quarters of it, -270, becomes 90, and the
            // full -360 ends at 0. Only the -160 about Y remains to be blended away afterwards.
            pose.Turn = V(Unwound(-360 * spin), -160 * spin, 0);
        }
    );

    static Motion Stumble(float side, float pitch) =>
        Once(
            StumbleSeconds,
            (ref pose, at) =>
            {
                Sprint(ref pose, at);
                // Swings out, overshoots to the other side and returns to 0, so the clip ends
                // without a jump. At the peak TrippedLeft moves -.33 sideways and turns by (32,
                // 15, -12).
                float jolt = Keyframes.At(at.Share, (0, 0), (.22f, 1), (.7f, -.25f), (1, 0));
                pose.BlendArms(ArmPose.Cheer, Keyframes.Hop(at.Share, 0, 1));
                pose.Offset.X += .55f * side * jolt;
                pose.Turn += V(pitch, -25 * side, 20 * side) * jolt;
                pose.Stretch -= .12f * jolt;
                (pose.Smile, pose.Brows) = (0, 1.4f);
            }
        );

    /// <summary>Is flattened, thrown back and left in a heap with its head going round.</summary>
    static void Recoil(ref AnimalPose pose, Playhead at, AnimalPose heap, float back, float height)
    {
        pose.Blend(AnimalPoses.Startled, 1);
        pose.Blend(heap, at.Keys((.15f, 0), (.55f, 1)));
        // Most of the throw happens in flight: of SatDown's 1.2, 1.02 is covered by .55 and the
        // rest is a slide on the ground.
        pose.Offset.Z -= back * at.Keys((.08f, 0), (.55f, .85f), (.85f, 1));
        // A second hop of 16% of the height follows the landing at .6, where the stretch below
        // also squashes the body.
        pose.Offset.Y += height * (Keyframes.Hop(at.Time, .08f, .6f) + .16f * Keyframes.Hop(at.Time, .6f, .82f));
        pose.Stretch += at.Keys((0, 0), (.06f, -.25f), (.2f, .12f), (.55f, 0), (.62f, -.18f), (.8f, 0));
        var (sin, cos) = MathF.SinCos(at.Elapsed * 5);
        // Weighting by the share brings the circling in gradually, so the head does not jerk at
        // the moment of impact.
        pose.Head += V(7 * cos, 0, 9 * sin) * at.Share;
    }
}
