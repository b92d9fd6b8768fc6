using static Chatterpaws.Platform.Keyframes;

namespace Chatterpaws.Content;

/// <summary>Motions that fit every <see cref="Fowl"/>.</summary>
public static class FowlMotions
{
    const float StepSeconds = .42f,
        StepSwing = 32;

    const float DashSeconds = .28f,
        DashSwing = 44;

    /// <summary>Looks about with quick turns of the head, pecks twice and ruffles its wings.</summary>
    public static readonly Motion Idle = Motion.Loop(
        6,
        (ref FowlPose pose, Playhead at) =>
        {
            float time = Maths.Repeat(at.Time + at.Animator.Owner.Id * 1.91f, at.Motion.Seconds);
            float peck = Hop(time, 2.2f, 2.45f) + Hop(time, 2.6f, 2.85f);
            float look =
                Hold(time, .3f, .4f, 1, 1.1f) - Hold(time, 1.2f, 1.3f, 1.9f, 2) + Hold(time, 4, 4.1f, 4.8f, 4.9f);
            float ruffle = Wobble(time, 3.6f, 4.1f, 4);
            pose.Head = new(75 * peck, 40 * look, 10 * look);
            pose.Lean.X = 25 * peck;
            pose.Shift.Z = .3f * peck;
            pose.Wings = new Vector2(12 * ruffle);
            pose.Tail = new(8 * ruffle, 0, 10 * at.Wave(3));
            pose.Blink = Hop(time, 1.5f, 1.65f) + Hop(time, 5.2f, 5.35f);
            pose.Squash = .03f * at.Wave(6);
        }
    );

    /// <summary>A strut: the head bobs forward and back over the feet.</summary>
    public static readonly Motion Walk = Motion.Loop(
        StepSeconds,
        (ref FowlPose pose, Playhead at) =>
        {
            pose.Swing = new(StepSwing * at.Wave(), StepSwing * at.Wave(lag: .5f));
            pose.Lift = new(.3f * MathF.Max(at.Wave(lag: -.25f), 0), .3f * MathF.Max(at.Wave(lag: .25f), 0));
            pose.Shift = new(0, .08f * MathF.Abs(at.Wave()), .25f * at.Wave(2, .1f));
            pose.Head = new(-10 * at.Wave(2), 0, 4 * at.Wave());
            pose.Lean = new(4, 0, 4 * at.Wave());
            pose.Tail = new(0, 0, 8 * at.Wave());
        }
    );

    /// <summary>A dash: long quick strides, body tipped forward, neck out and wings half open for balance.</summary>
    public static readonly Motion Run = Motion.Loop(
        DashSeconds,
        (ref FowlPose pose, Playhead at) =>
        {
            pose.Swing = new(DashSwing * at.Wave(), DashSwing * at.Wave(lag: .5f));
            pose.Lift = new(.45f * MathF.Max(at.Wave(lag: -.25f), 0), .45f * MathF.Max(at.Wave(lag: .25f), 0));
            pose.Shift = new(0, .14f * MathF.Abs(at.Wave()), .1f);
            pose.Lean = new(16, 0, 3 * at.Wave());
            pose.Head = new(-14 + 5 * at.Wave(2), 0, 0);
            pose.Wings = new Vector2(28 + 14 * at.Wave(2));
            pose.Sweep = new Vector2(25 + 10 * at.Wave(2, .2f));
            pose.Tail = new(-8, 0, 6 * at.Wave());
        }
    );

    /// <summary>Draws its head back, then jabs down and forward with wings flared, and recovers.</summary>
    public static readonly Motion Peck = Motion.Once(
        .6f,
        (ref FowlPose pose, Playhead at) =>
        {
            float jab = at.Keys((0, 0), (.18f, -.35f), (.28f, 1), (.4f, .85f), (.6f, 0));
            float flare = Hold(at.Time, .15f, .25f, .35f, .55f);
            pose.Head = new(70 * jab, 0, 0);
            pose.Lean.X = 22 * jab;
            pose.Shift = new(0, .06f * flare, .35f * MathF.Max(jab, 0));
            pose.Wings = new Vector2(35 * flare);
            pose.Sweep = new Vector2(30 * flare);
            pose.Tail.X = 20 * flare;
        }
    );

    /// <summary>Wings beating, legs tucked, body level; a loop of a quarter second.</summary>
    public static readonly Motion Fly = Motion.Loop(
        .26f,
        (ref FowlPose pose, Playhead at) =>
        {
            float beat = at.Wave();
            pose.Wings = new Vector2(15 + 50 * beat);
            pose.Sweep = new Vector2(75 + 12 * at.Wave(lag: .25f));
            pose.Lift = new(.7f, .7f);
            pose.Swing = new(-50, -50);
            pose.Shift.Y = .6f - .25f * beat;
            pose.Lean.X = -6;
            pose.Head = new(-12, 0, 0);
            pose.Tail = new(-10, 0, 0);
        }
    );

    /// <summary>Jumps with its wings flung up, then settles its feathers.</summary>
    public static readonly Motion Flinch = Motion.Once(
        .8f,
        (ref FowlPose pose, Playhead at) =>
        {
            float flight = Hop(at.Time, .05f, .4f);
            float shake = Wobble(at.Time, .4f, .8f, 4);
            pose.Shift.Y = 1.5f * flight;
            pose.Wings = new Vector2(70 * flight + 15 * shake);
            pose.Sweep = new Vector2(60 * flight);
            pose.Head = new(-25 * flight, 20 * shake, 0);
            pose.Squash = at.Keys((0, 0), (.05f, .2f), (.15f, -.15f), (.4f, 0));
            pose.Blink = Hold(at.Time, 0, .05f, .3f, .4f);
            pose.Tail.X = 30 * flight;
        }
    );

    /// <summary>Tips over with its eyes shut.</summary>
    public static readonly Motion Faint = Motion.Once(
        .7f,
        (ref FowlPose pose, Playhead at) =>
        {
            float fallen = Snap(at.Share);
            pose.Lean.Z = 80 * fallen;
            pose.Wings = new Vector2(30 * fallen, 0);
            pose.Blink = Maths.Clamp01(at.Share * 3);
        }
    );

    /// <summary>The units a second at which <see cref="Walk"/> keeps its feet from sliding.</summary>
    public static float WalkSpeed(Fowl kind) =>
        2 * 2 * kind.LegLength * MathF.Sin(Shapes.Rad(StepSwing)) / StepSeconds * 1.6f;

    /// <summary>The units a second at which <see cref="Run"/> keeps its feet from sliding.</summary>
    public static float RunSpeed(Fowl kind) =>
        2 * 2 * kind.LegLength * MathF.Sin(Shapes.Rad(DashSwing)) / DashSeconds * 1.6f;
}
