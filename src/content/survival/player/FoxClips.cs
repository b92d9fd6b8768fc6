using static Chatterpaws.Content.AnimalClips;
using static Chatterpaws.Content.Clay;
using static Chatterpaws.Platform.Keyframes;

namespace Chatterpaws.Content;

/// <summary>
/// The fox's motions in the survival game, for what it keeps doing: standing, walking, swimming, climbing, riding,
/// sleeping, fishing and crafting. The rules move the body; these only pose it.
/// </summary>
static partial class FoxClips
{
    /// <summary>Full speed on land, in units a second: the player's move speed, at which MoveX and MoveZ reach 1.</summary>
    public const float TopSpeed = 4;

    // Below this share of full speed the fox strolls, above the other it runs flat out.
    const float StrollShare = .3f;
    const float SprintShare = 1;

    // A slow shuffle still steps at least this many times a second.
    const float SlowestSteps = 1.6f;

    public static readonly Motion Idle = Loop(
        9,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Idle;
            pose.Breathe(at.Wave(3));
            pose.Wag(.7f * at.Wave(5));
            pose.Shift.X += .02f * at.Wave(1);
            pose.Head.Z += 3 * at.Wave(1, lag: .1f);

            // A look over each shoulder, eyes first, and a flick of an ear.
            float look = Hold(at.Time, 3, 3.4f, 4.2f, 4.6f) - Hold(at.Time, 4.5f, 4.9f, 5.6f, 6);
            pose.Gaze.X += .2f * Hold(at.Time, 2.8f, 3.1f, 4.3f, 4.6f) - .2f * Hold(at.Time, 4.4f, 4.7f, 5.7f, 6);
            pose.Head.Y += 26 * look;
            pose.Chest.Y += 8 * look;
            pose.Right.Ear.Z += 14 * Wobble(at.Time, 7.2f, 7.8f);
            pose.Left.Foot.X -= 18 * Hold(at.Time, 7.5f, 7.7f, 8.1f, 8.3f) * MathF.Max(at.Wave(18), 0);
        }
    );

    /// <summary>
    /// Walks and runs in any direction against the way the fox faces, reading MoveX and MoveZ. A planted foot moves
    /// back at an even speed and its pace keeps that speed with the ground, so the feet hardly slide.
    /// </summary>
    public static readonly Motion Stride = Loop(
        1,
        (ref pose, at) =>
        {
            float share = Share(at["MoveX"], at["MoveZ"]);
            float vigour = Maths.SmoothStep(StrollShare, SprintShare, share);
            pose.Stride(at.Share, vigour);
            pose.Mouth = .45f + .35f * vigour;
            Step(ref pose.Right, at.Share, vigour);
            Step(ref pose.Left, at.Share + .5f, vigour);

            // Feet step the way the body goes; a fox turning round sidesteps for a moment.
            var (sin, cos) = MathF.SinCos(share > 0 ? MathF.Atan2(at["MoveX"], at["MoveZ"]) : 0);
            Aim(ref pose.Right, sin, cos);
            Aim(ref pose.Left, -sin, cos);
            pose.Turn.Z -= 8 * sin * share;
            pose.Chest.Y += 14 * sin * share;
        }
    );

    public static readonly Motion Swim = Loop(
        1.1f,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Rest with { Turn = V(18, 0, 0), Head = V(-22, 0, 0), Chest = V(-6, 0, 0), Mouth = .5f };
            pose.Offset.Y += .04f * at.Wave(2, lag: .15f);
            pose.Ears = V(-12, 0, 8);
            pose.Tail = V(-20, 30 + 25 * at.Wave(), 0);

            // A dog paddle: each paw scoops down and back in turn while the feet kick.
            Paddle(ref pose.Right.Arm, at.Share);
            Paddle(ref pose.Left.Arm, at.Share + .5f);
            pose.Right.Step = V(0, .1f, .18f * at.Wave(2));
            pose.Left.Step = V(0, .1f, -.18f * at.Wave(2));
            pose.Right.Foot.X = pose.Left.Foot.X = 50;
            pose.Head.Z += 3 * at.Wave();
        }
    );

    /// <summary>Hand over hand up a ladder it faces; it holds the pose while hanging still.</summary>
    public static readonly Motion Climb = Loop(
        .9f,
        (ref pose, at) =>
        {
            float swing = at.Wave();
            pose = AnimalPoses.Rest with { Head = V(-14, 0, 0), Chest = V(6, 0, 0), Mouth = .35f };
            pose.Right.Arm = Reach(.5f + .5f * swing);
            pose.Left.Arm = Reach(.5f - .5f * swing);
            pose.Right.Step = V(0, .08f + .3f * MathF.Max(-swing, 0), .14f);
            pose.Left.Step = V(0, .08f + .3f * MathF.Max(swing, 0), .14f);
            pose.Right.Foot.X = pose.Left.Foot.X = -10;
            pose.Shift += V(.02f * swing, .03f * MathF.Abs(swing), .06f);
            pose.Tail = V(-15, 25 + 10 * swing, -20);
            pose.Ears = V(-6, 0, 4);
        }
    );

    /// <summary>Astride an animal's back, bobbing with its steps while it moves.</summary>
    public static readonly Motion Ride = Loop(
        .5f,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Sit with { Arms = ArmPose.Forward, Mouth = .7f, Smile = 1.2f };
            var straddle = new AnimalSide
            {
                Arm = ArmPose.Forward,
                Step = V(.22f, .18f, .12f),
                Foot = V(-30, 20, 0),
            };
            (pose.Left, pose.Right) = (straddle, straddle);
            pose.Shift = V(0, -.3f, -.02f);
            pose.Offset.Y += .05f * MathF.Abs(at.Wave()) * at["Move"];
            pose.Head.X += 3 * at.Wave(1, lag: .2f) * at["Move"];
            pose.Ears = V(-15 * at["Move"], 0, 6);
            pose.Wag(at.Wave());
        }
    );

    public static readonly Motion Sleep = Loop(
        4.5f,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Sit with
            {
                Chest = V(22, 0, 6),
                Head = V(20, -10, 14),
                Arms = ArmPose.OnBelly,
                Ears = V(18, 0, 30),
                Tail = V(25, -30, 10),
                TailTip = V(20, -40, 20),
                Blink = 1,
                Smile = .5f,
            };
            float breath = at.Wave();
            pose.Breathe(1.6f * breath);
            pose.Head.X += 4 * breath;
            pose.Mouth = .12f + .08f * breath;
        }
    );

    /// <summary>Holding a line out over the water, with a twitch now and then.</summary>
    public static readonly Motion Fish = Loop(
        4,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Rest with { Head = V(8, 0, 4), Chest = V(4, 0, 0), Mouth = .3f, Gaze = new(0, -.12f) };
            var rod = new ArmPose(V(.18f, -.02f, .44f), V(0, .6f, 1), V(-1, 0, 0));
            float twitch = Wobble(at.Time, 2.6f, 3.2f);
            pose.Right.Arm = rod;
            pose.Left.Arm = rod;
            pose.Right.Arm.Wrist.Y += .03f * at.Wave(1) + .06f * twitch;
            pose.Left.Arm.Wrist.Y += .03f * at.Wave(1) + .06f * twitch;
            pose.Breathe(at.Wave(2));
            pose.Wag(.5f * at.Wave(2));
            pose.Brows = .4f + .6f * MathF.Abs(twitch);
        }
    );

    /// <summary>Kneeling over its work, knocking it together with both paws.</summary>
    public static readonly Motion Craft = Loop(
        .8f,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Crouch with { Head = V(14, 0, 0), Arms = ArmPose.Forward, Gaze = new(0, -.15f) };
            pose.Right.Arm.Wrist.Y += .12f * MathF.Max(at.Wave(), 0) - .06f;
            pose.Left.Arm.Wrist.Y += .08f * MathF.Max(-at.Wave(), 0) - .06f;
            pose.Chest.X += 3 * at.Wave(2);
            pose.Mouth = .5f;
            pose.Wag(at.Wave());
        }
    );

    /// <summary>Strides per second, so that a planted foot moves with the ground at the speed the fox really goes.</summary>
    public static float StridePace(Animator animator)
    {
        float share = Share(animator.Number("MoveX"), animator.Number("MoveZ"));
        float vigour = Maths.SmoothStep(StrollShare, SprintShare, share);
        float speed = animator.Owner.Get<Thornvale.PlayerCharacter>()?.GetMove().Flat.Length() ?? share * TopSpeed;

        // A planted foot sweeps twice its reach while it is down, for the duty's share of the stride.
        float scale = animator.Subject is AnimalFigure figure ? figure.Owner.LocalScale.X : 1;
        float sweep = 2 * StepReach(vigour) * scale;
        return MathF.Max(speed * Duty(vigour) / sweep, SlowestSteps / 2);
    }

    /// <summary>Hangs still on the ladder while not moving.</summary>
    public static float ClimbPace(Animator animator) => animator.Number("Move");

    /// <summary>Paddles hard while going somewhere and treads water while not.</summary>
    public static float SwimPace(Animator animator) => .55f + .45f * animator.Number("Move");

    static float Share(float sideways, float ahead) => MathF.Min(MathF.Sqrt(sideways * sideways + ahead * ahead), 1);

    // How far a foot reaches ahead of and behind the hip, for an animal 3 tall.
    static float StepReach(float vigour) => .24f + .16f * vigour;

    // The share of a stride that a foot is down: most of it at a walk, under half at a run, when both are off at times.
    static float Duty(float vigour) => Maths.Lerp(.62f, .38f, vigour);

    /// <summary>A foot's reach and lift through a stride: back at an even speed while down, forward in an arc while up.</summary>
    static void Step(ref AnimalSide side, float phase, float vigour)
    {
        float duty = Duty(vigour);
        float reach = StepReach(vigour);
        float t = Maths.Repeat(phase - .5f + duty / 2, 1);
        if (t < duty)
            (side.Step.Z, side.Step.Y) = (reach - 2 * reach * t / duty, 0);
        else
        {
            float swing = (t - duty) / (1 - duty);
            side.Step.Z = -reach + 2 * reach * Maths.SmoothStep(0, 1, swing);
            side.Step.Y = (.14f + .12f * vigour) * MathF.Sin(swing * MathF.PI);
        }
    }

    static void Aim(ref AnimalSide side, float sin, float cos)
    {
        float reach = side.Step.Z;
        side.Step.Z = reach * cos;
        side.Step.X += reach * sin;
    }

    static void Paddle(ref ArmPose arm, float share)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        arm = new(V(.22f, -.1f + .12f * cos, .38f + .14f * sin), V(.1f, -.2f, 1), V(0, -1, -.4f * sin));
    }

    // 0 is a paw at the shoulder, 1 one stretched up to the next rung.
    static ArmPose Reach(float up) => new(V(.26f, Maths.Lerp(-.02f, .42f, up), .34f), V(0, 1, .4f), V(-.3f, 0, 1));
}
