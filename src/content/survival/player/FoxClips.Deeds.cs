using Thornvale;
using static Chatterpaws.Content.AnimalClips;
using static Chatterpaws.Content.Clay;
using static Chatterpaws.Platform.Keyframes;

namespace Chatterpaws.Content;

// What the fox does once: pick up, build, flinch, shiver, fall, strike, throw, dig, water, hoe and leap.
static partial class FoxClips
{
    // Out to the side and up, where a big head does not hide the paw.
    static readonly ArmPose Overhead = new(V(.48f, .42f, .2f), V(.3f, 1, -.1f), V(0, 0, 1));
    static readonly ArmPose Low = new(V(.16f, -.42f, .42f), V(0, -1, .6f), V(-1, 0, 0));

    public static readonly Motion Take = Once(
        .6f,
        (ref pose, at) =>
        {
            float bend = at.Keys((0, 0), (.22f, 1), (.36f, 1), (.6f, 0));
            pose = AnimalPoses.Idle;
            pose.Dip(.8f * bend);
            pose.Chest.X += 26 * bend;
            pose.Head.X += 8 * bend;
            pose.Right.Arm.Blend(Low, bend);
            pose.Right.Arm.Blend(ArmPose.OnBelly, Hold(at.Time, .34f, .46f, .5f, .6f));
            pose.Gaze.Y -= .15f * bend;
            pose.Wag(at.Wave(2) * bend);
        }
    );

    /// <summary>Two blows of a hammer held in the right paw.</summary>
    public static readonly Motion Build = Once(
        1,
        (ref pose, at) =>
        {
            pose = AnimalPoses.Idle with { Gaze = new(0, -.12f) };
            float blows = at.Keys((0, 0), (.18f, 1), (.34f, -.2f), (.56f, 1), (.74f, -.2f), (1, 0));
            pose.Right.Arm.Blend(Overhead, MathF.Max(blows, 0));
            pose.Right.Arm.Blend(Low, MathF.Max(-blows, 0) * 3);
            pose.Dip(.35f * MathF.Max(-blows, 0) * 4);
            pose.Chest.X += 10 * MathF.Max(-blows, 0) * 3 - 6 * MathF.Max(blows, 0);
            pose.Left.Arm = ArmPose.Offer;
            pose.Mouth = .6f;
        }
    );

    /// <summary>Hugs itself, hunches and shakes with chattering teeth and its ears laid back.</summary>
    public static readonly Motion Shiver = Once(
        1.6f,
        (ref pose, at) =>
        {
            float cold = Hold(at.Time, 0, .2f, 1.3f, 1.6f);
            float shake = at.Wave(1.6f * 11) * cold;
            pose = AnimalPoses.Idle;
            pose.Arms = ArmPose.OnBelly;
            pose.BlendArms(ArmPose.Rest, 1 - cold);
            pose.Dip(.3f * cold);
            pose.Chest.X += 12 * cold;
            pose.Head.X += 6 * cold;
            pose.Turn.Z += 2.5f * shake;
            pose.Offset.X += .02f * shake;
            pose.Stretch -= .05f * cold;
            pose.Mouth = .25f * cold * MathF.Max(at.Wave(1.6f * 7), 0);
            pose.Smile = 1 - 1.7f * cold;
            pose.Blink = .3f * cold;
            pose.Ears = V(0, 0, -24 * cold);
            pose.Tail += V(0, 30 * cold, 0);
        }
    );

    public static readonly Motion Flinch = Once(
        .45f,
        (ref pose, at) =>
        {
            float hit = at.Keys((0, 0), (.06f, 1), (.2f, .8f), (.45f, 0));
            pose = AnimalPoses.Idle;
            pose.Blend(AnimalPoses.Startled with { Blink = .7f, Smile = -.6f, Mouth = .6f }, hit);
            pose.Turn.X -= 12 * hit;
            pose.Offset.Z -= .12f * hit;
            pose.Head.Z += 8 * Wobble(at.Time, .05f, .45f, 2);
            pose.Ears = V(0, 0, -20 * hit);
        }
    );

    /// <summary>Staggers, and sits down in a daze where it stands; it holds the last pose.</summary>
    public static readonly Motion Die = Once(
        1.3f,
        (ref pose, at) =>
        {
            float sink = Maths.SmoothStep(.2f, .9f, at.Time);
            pose = AnimalPoses.Startled;
            pose.Blend(AnimalPoses.Fallen with { Turn = V(0, 0, 24), Head = V(10, 0, 24), Tail = V(20, 60, 10) }, sink);
            pose.Turn.X += 10 * Wobble(at.Time, 0, .5f, 1.5f);
            pose.Dizzy = Maths.SmoothStep(.7f, 1.1f, at.Time);
        }
    );

    /// <summary>Rears back, and swipes from behind the shoulder across the front at about two thirds of the way.</summary>
    public static readonly Motion Strike = Once(
        1,
        (ref pose, at) =>
        {
            float windUp = at.Keys((0, 0), (.5f, 1), (.62f, 0));
            float swipe = Hold(at.Time, .55f, .66f, .75f, 1);
            pose = AnimalPoses.Idle with { Mouth = .7f, Brows = -.4f };
            pose.Right.Arm.Blend(Overhead with { Wrist = V(.52f, .34f, -.12f) }, windUp);
            pose.Right.Arm.Blend(new(V(.02f, -.06f, .56f), V(-.6f, -.2f, 1), V(0, -1, 0)), swipe);
            pose.Turn.Y += 16 * windUp - 22 * swipe;
            pose.Chest.Y += 18 * windUp - 24 * swipe;
            pose.Chest.X += 10 * swipe;
            pose.Hips.Y += 8 * windUp - 10 * swipe;
            pose.Right.Step.Z -= .08f * windUp;
            pose.Left.Step.Z += .14f * swipe;
            pose.Dip(.3f * swipe);
            pose.Left.Arm.Blend(ArmPose.Spread, .5f * windUp);
        }
    );

    /// <summary>An overarm throw, for ranged weapons.</summary>
    public static readonly Motion Throw = Once(
        .9f,
        (ref pose, at) =>
        {
            float draw = at.Keys((0, 0), (.4f, 1), (.5f, 0));
            float release = Hold(at.Time, .45f, .55f, .62f, .9f);
            pose = AnimalPoses.Idle with { Mouth = .6f };
            pose.Right.Arm.Blend(Overhead with { Wrist = V(.5f, .4f, -.15f) }, draw);
            pose.Right.Arm.Blend(ArmPose.Forward with { Wrist = V(.1f, .1f, .55f) }, release);
            pose.Left.Arm.Blend(ArmPose.Forward, draw);
            pose.Chest.Y += 20 * draw - 16 * release;
            pose.Chest.X += 8 * release;
            pose.Left.Step.Z += .1f * release;
        }
    );

    /// <summary>Two scoops of earth thrown back between its legs.</summary>
    public static readonly Motion Dig = Once(
            .9f,
            (ref pose, at) =>
            {
                pose = AnimalPoses.Crouch with { Head = V(12, 0, 0), Gaze = new(0, -.2f), Mouth = .55f };
                float scoop = at.Keys((0, 0), (.15f, 1), (.32f, -1), (.5f, 1), (.68f, -1), (.9f, 0));
                pose.Arms = Low;
                pose.Right.Arm.Wrist += V(0, .06f * scoop, .12f * scoop);
                pose.Left.Arm.Wrist += V(0, .06f * scoop, .12f * scoop);
                pose.Chest.X += 14 + 4 * scoop;
                pose.Wag(at.Wave(3));
            }
        )
        .Cue(.15f, Scoop)
        .Cue(.5f, Scoop);

    /// <summary>A pawful of earth thrown aside: a soft crunch and the patter of crumbs.</summary>
    static readonly AudioClip Scooped = SoundClips.Effect(
        "Scoop",
        0.3f,
        sound =>
            sound
                .Add(Synth.Rumble(0.12f, Envelope.Glide(220, 120, 0.12f)).Fade(0.005f, 0.1f), gain: 0.5f)
                .Add(
                    Synth.Hiss(0.2f, Envelope.Glide(1800, 900, 0.2f), 0.8f).Fade(0.01f, 0.15f),
                    at: 0.03f,
                    gain: 0.35f
                ),
        Loudness.Soft
    );

    // Through the fox's own channel, where there is a game to hear it.
    static void Scoop(Animator animator)
    {
        if (TheAudio.Get().Exists())
            animator.Owner.InParents<PlayAudioAnim>()?.PlaySound(Scooped);
    }

    /// <summary>Tips a can held out in the right paw, and sets it level again.</summary>
    public static readonly Motion Water = Once(
        1,
        (ref pose, at) =>
        {
            float pour = Hold(at.Time, .1f, .3f, .75f, .95f);
            pose = AnimalPoses.Idle with { Gaze = new(0, -.15f) };
            var held = new ArmPose(V(.3f, -.12f, .4f), V(.3f, -.2f - .8f * pour, 1), V(-1, 0, 0));
            pose.Right.Arm = held;
            pose.Left.Arm.Blend(ArmPose.OnHip, pour);
            pose.Chest.X += 10 * pour;
            pose.Head.X += 8 * pour;
            pose.Right.Arm.Wrist.Y += .02f * at.Wave(6) * pour;
            pose.Mouth = .5f + .2f * pour;
        }
    );

    /// <summary>Raises a hoe in both paws and brings it down into the soil.</summary>
    public static readonly Motion Hoe = Once(
        .9f,
        (ref pose, at) =>
        {
            float raise = at.Keys((0, 0), (.35f, 1), (.5f, 0));
            float chop = Hold(at.Time, .45f, .55f, .65f, .9f);
            pose = AnimalPoses.Idle with { Mouth = .6f };
            pose.BlendArms(Overhead, raise);
            pose.BlendArms(Low, chop);
            pose.Chest.X += -8 * raise + 22 * chop;
            pose.Dip(.4f * chop);
        }
    );

    /// <summary>Crouches, springs with its arms up and tucks its feet; the rules lift the body.</summary>
    public static readonly Motion Leap = Once(
        .7f,
        (ref pose, at) =>
        {
            float air = Hold(at.Time, .05f, .15f, .45f, .6f);
            pose = AnimalPoses.Idle;
            pose.Blend(AnimalPoses.Cheer with { Blink = 0, Joy = 0 }, air);
            pose.Dip(at.Keys((0, .5f), (.05f, 0), (.55f, 0), (.6f, .6f), (.7f, 0)));
            pose.Stretch += .12f * Hold(at.Time, .04f, .1f, .16f, .3f);
            pose.Left.Step.Y += .16f * air;
            pose.Right.Step.Y += .1f * air;
            pose.Left.Foot.X = pose.Right.Foot.X = 40 * air;
            pose.Tail += V(0, 0, 25 * air);
        }
    );
}
