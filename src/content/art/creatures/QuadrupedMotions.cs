/*
 * Poses any four-legged animal as a function of time, writing only angles and shares of leg length
 * so that one motion fits a rabbit and a pony alike. A Playhead gives the time, and each lambda
 * fills a QuadrupedPose, which Solve later turns into bone matrices. Walk and Trot come from Gait,
 * and their speeds from the same constants, so whoever moves the animal must use WalkSpeed or
 * TrotSpeed to match the feet.
 */
using static Chatterpaws.Platform.Keyframes;

namespace Chatterpaws.Content;

/// <summary>Motions that fit every <see cref="Quadruped"/>.</summary>
public static partial class QuadrupedMotions
{
    /// <summary>
    /// Gait and WalkSpeed share these, so a change here keeps feet and speed in step.
    /// </summary>
    const float WalkSeconds = .72f,
        WalkSwing = 27;
    const float TrotSeconds = .44f,
        TrotSwing = 36;

    /// <summary>Breathes, looks about, and nibbles the grass.</summary>
    public static readonly Motion Idle = Motion.Loop(
        9,
        (ref QuadrupedPose pose, Playhead at) =>
        {
            // Each animal is at its own point of the loop, or a flock would nod as one.
            float time = Maths.Repeat(at.Time + at.Animator.Owner.Id * 1.37f, at.Motion.Seconds);
            // An Id of 10 gives an offset of 13.7, which wraps to 4.7, so that animal starts just
            // as its head goes down.
            float grazing = Hold(time, 4.6f, 5.3f, 7.6f, 8.3f);
            // The second look is subtracted, so the head turns the other way; the two overlap from
            // 2.2 to 2.3 and it swings across without a stop.
            float glance = Hold(time, .4f, .9f, 1.8f, 2.3f) - Hold(time, 2.2f, 2.7f, 3.6f, 4.2f);
            pose.Breath = .025f * at.Wave(4);
            pose.Head = new(grazing * (66 + 5 * at.Wave(24)) + 2 * at.Wave(4, .2f), 34 * glance, 12 * glance);
            pose.Lean.X = 7 * grazing;
            // Shortens the forelegs and, being negative, lengthens the hind legs, to keep the feet
            // near the ground while the body tips forward.
            pose.Lift = new Vector4(.12f, .12f, -.12f, -.12f) * grazing;
            pose.Blink = Hop(time, 2.1f, 2.3f) + Hop(time, 4.3f, 4.5f) + Hop(time, 8.5f, 8.7f);
            pose.Ears = new Vector2(Wobble(time, 1.2f, 1.8f), Wobble(time, 6, 6.6f)) * 28 + new Vector2(10 * grazing);
            pose.Tail.Z = 22 * at.Wave(18) * (.3f + grazing);
        }
    );

    /// <summary>
    /// The legs start at 0, .5, .72 and .22 of the cycle, which makes four separate footfalls.
    /// </summary>
    public static readonly Motion Walk = Gait(WalkSeconds, WalkSwing, bounce: .03f, hindLag: .72f);
    /// <summary>
    /// A hind lag of .5 pairs each foreleg with the hind leg of the other side.
    /// </summary>
    public static readonly Motion Trot = Gait(TrotSeconds, TrotSwing, bounce: .2f, hindLag: .5f);

    /// <summary>Ducks, jumps out of its skin, and shakes itself.</summary>
    public static readonly Motion Flinch = Motion.Once(
        1.1f,
        (ref QuadrupedPose pose, Playhead at) =>
        {
            float flight = Hop(at.Time, .1f, .5f);
            float shake = Wobble(at.Time, .55f, 1.1f);
            pose.Squash = at.Keys((0, 0), (.08f, .2f), (.2f, -.14f), (.45f, 0), (.55f, .16f), (.75f, 0));
            // Shift counts in leg lengths, so the division gives the same half unit of height to
            // short and long legs.
            pose.Shift.Y = flight * .5f / KindOf(at).LegLength;
            pose.Lean = new(-12 * flight, 0, 7 * shake);
            pose.Head = new(-20 * flight, 26 * shake, -16 * shake);
            pose.Swing = new Vector4(42, 34, -34, -42) * flight;
            pose.Blink = Hold(at.Time, 0, .05f, .1f, .16f) + Hold(at.Time, .5f, .56f, .8f, .9f);
            pose.Ears = new Vector2(-22 * flight) + new Vector2(35, -35) * shake;
            pose.Tail.X = 40 * flight;
        }
    );

    /// <summary>Keels over and lies with its eyes shut.</summary>
    public static readonly Motion Faint = Motion.Once(
        .9f,
        (ref QuadrupedPose pose, Playhead at) =>
        {
            var kind = KindOf(at);
            float fallen = Snap(at.Share);
            pose.Lean.Z = 88 * fallen;
            // Lowers the body's middle to its half width, so it rests on its flank. A pony goes
            // from .9575 to .46, or -.62 leg lengths; the clamp keeps an overshoot of the fall
            // from sinking it further.
            pose.Shift.Y = (kind.Trunk.X - kind.BodyCentre.Y) / kind.LegLength * Maths.Clamp01(fallen);
            pose.Swing = new Vector4(24, 10, -20, -8) * fallen;
            pose.Blink = Maths.Clamp01(at.Share * 3);
        }
    );

    /// <summary>The units a second at which <see cref="Walk"/> keeps its feet from sliding.</summary>
    public static float WalkSpeed(Quadruped kind) => Stride(kind, WalkSwing) / WalkSeconds;

    /// <summary>The same for <see cref="Trot"/>.</summary>
    public static float TrotSpeed(Quadruped kind) => Stride(kind, TrotSwing) / TrotSeconds;

    /// <summary>
    /// Relies on Quadruped.Dress having set Subject; an animator with another kind of subject fails
    /// at the cast.
    /// </summary>
    static Quadruped KindOf(Playhead at) => (Quadruped)at.Animator.Subject!;

    /// <summary>
    /// A planted foot sweeps 2 * leg * sin(swing) in half a cycle, hence 4 for a whole one; hoppers
    /// use 7. A sheep walks 4 * .46 * sin 27° = .84 units in .72 s, about 1.16 a second.
    /// </summary>
    static float Stride(Quadruped kind, float swing) =>
        (kind.Hops ? 7 : 4) * kind.LegLength * MathF.Sin(Shapes.Rad(swing));

    static Motion Gait(float seconds, float swing, float bounce, float hindLag) =>
        Motion.Loop(
            seconds,
            (ref QuadrupedPose pose, Playhead at) =>
            {
                bool hops = KindOf(at).Hops;
                // A hopper's forelegs land almost together and its hind legs half a cycle later.
                var lags = hops ? new Vector4(0, .04f, .5f, .54f) : new(0, .5f, hindLag, hindLag + .5f);
                int beats = hops ? 1 : 2;
                for (int leg = 0; leg < 4; leg++)
                {
                    pose.Swing[leg] = swing * at.Wave(lag: lags[leg]);
                    // A quarter cycle ahead of the swing, so the leg is drawn up just while it
                    // moves forward; Max leaves it at full length for the half in which it pushes
                    // back.
                    pose.Lift[leg] = .24f * MathF.Max(at.Wave(lag: lags[leg] - .25f), 0);
                }
                float spread = .5f + .5f * at.Wave(beats, hops ? 0 : .25f);
                // For walkers the sign depends on the bounce: Walk sinks by up to .07 leg lengths,
                // Trot rises by up to .1.
                pose.Shift.Y = hops ? spread * (.6f + 3 * bounce) : spread * (bounce - .1f);
                pose.Lean = hops ? new(-13 * at.Wave(lag: -.25f), 0, 0) : new(1.5f * at.Wave(2), 0, 2.5f * at.Wave());
                pose.Squash = -bounce * .3f * at.Wave(beats, .2f);
                pose.Head = new(5 * at.Wave(beats, .4f), 0, hops ? 0 : -4 * at.Wave(lag: .1f));
                pose.Ears = new((8 + 50 * bounce) * at.Wave(beats, .55f));
                pose.Tail = new(60 * bounce, 0, 20 * at.Wave(lag: .3f));
            }
        );
}
