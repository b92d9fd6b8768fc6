using static Chatterpaws.Platform.Keyframes;

namespace Chatterpaws.Content;

// What animals of the survival game do besides walking: growl, bite, dig, and lean into a pat.
public static partial class QuadrupedMotions
{
    /// <summary>
    /// Drops its head and tail, lays its ears flat, snarls with two jerks of the head and rumbles on braced legs for
    /// two and a half seconds: a bite comes next.
    /// </summary>
    public static readonly Motion Growl = Motion.Once(
        GrowlSeconds,
        (ref QuadrupedPose pose, Playhead at) =>
        {
            float low = Hold(at.Time, 0, .25f, GrowlSeconds - .3f, GrowlSeconds);
            float rumble = at.Wave(GrowlSeconds * 18) * low;
            float snarl = Hold(at.Time, .3f, .5f, 1.2f, 1.4f) + Hold(at.Time, 1.6f, 1.8f, 2, 2.2f);
            pose.Shift = new(0, -.16f * low, -.08f * low);
            pose.Lean = new(10 * low, 0, 1.5f * rumble);
            pose.Squash = .1f * low + .025f * rumble;
            pose.Head = new(24 * low - 14 * snarl + 2 * rumble, 0, 0);
            pose.Swing = new Vector4(-12, -12, 12, 12) * low;
            pose.Ears = new Vector2(-45 * low);
            pose.Tail = new(-30 * low, 0, 4 * rumble);
            pose.Blink = .4f * low;
        }
    );

    /// <summary>The length of <see cref="Growl"/>.</summary>
    public const float GrowlSeconds = 2.5f;

    /// <summary>Crouches, lunges with a snap of the head at about 0.45 s, and settles back.</summary>
    public static readonly Motion Bite = Motion.Once(
        1,
        (ref QuadrupedPose pose, Playhead at) =>
        {
            float crouch = Hold(at.Time, 0, .3f, .36f, .5f);
            float lunge = at.Keys((0, 0), (.3f, -.1f), (.42f, 1), (.56f, .85f), (.9f, 0));
            float snap = Hop(at.Time, .38f, .56f);
            pose.Shift = new(0, -.12f * crouch + .08f * lunge, .35f * lunge);
            pose.Lean.X = 9 * crouch - 12 * lunge;
            pose.Squash = .1f * crouch - .06f * lunge;
            pose.Head = new(-18 * crouch + 28 * snap, 0, 6 * Wobble(at.Time, .5f, .9f));
            pose.Swing = new Vector4(30, 24, -10, -14) * lunge + new Vector4(-8, -8, 10, 10) * crouch;
            pose.Lift = new Vector4(.2f, .16f, 0, 0) * lunge;
            pose.Ears = new Vector2(-30 * (crouch + lunge));
            pose.Tail = new(35 * lunge, 0, 14 * at.Wave(3));
            pose.Blink = .35f * crouch;
        }
    );

    /// <summary>Nose to the ground, forepaws scrabbling in turn; a loop of about half a second.</summary>
    public static readonly Motion Dig = Motion.Loop(
        .5f,
        (ref QuadrupedPose pose, Playhead at) =>
        {
            pose.Lean.X = 14;
            pose.Shift.Y = -.08f;
            pose.Head = new(38 + 6 * at.Wave(2), 8 * at.Wave(), 0);
            pose.Swing = new(28 * at.Wave(), 28 * at.Wave(lag: .5f), -14, -14);
            pose.Lift = new(.3f * MathF.Max(at.Wave(lag: -.25f), 0), .3f * MathF.Max(at.Wave(lag: .25f), 0), 0, 0);
            pose.Tail = new(50, 0, 30 * at.Wave(2));
            pose.Ears = new Vector2(12);
        }
    );

    /// <summary>Shuts its eyes, tips its head into the hand and wags.</summary>
    public static readonly Motion Petted = Motion.Once(
        2,
        (ref QuadrupedPose pose, Playhead at) =>
        {
            float leaning = Hold(at.Time, 0, .3f, 1.6f, 2);
            pose.Head = new(-8 * leaning, 0, 22 * leaning + 4 * at.Wave(3));
            pose.Blink = leaning;
            pose.Squash = .07f * leaning;
            pose.Breath = .03f * at.Wave(4);
            pose.Lean.Z = 5 * leaning;
            pose.Ears = new Vector2(26 * leaning);
            pose.Tail = new(40 * leaning, 0, 40 * at.Wave(8) * leaning);
        }
    );
}
