/*
 * Holds ready-made poses as plain values. Rest is the base; the others copy it, or a pose that
 * came from it, through `with`, so whatever a pose leaves out keeps its base's value. Static
 * fields are set from top to bottom, so a base must stand above the poses built on it. Giving Left
 * or Right a new side drops all the base had there, arm included, whereas Arms, Ears and Brows
 * change one field on both sides.
 */
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>Still poses, to show as they are or to blend towards in a clip.</summary>
public static class AnimalPoses
{
    /// <summary>
    /// Must stay first: poses set before it would copy an all-zero pose, with no smile and the
    /// wrists at the shoulders.
    /// </summary>
    public static readonly AnimalPose Rest = new() { Arms = ArmPose.Rest, Smile = 1 };

    public static readonly AnimalPose Idle = Rest with
    {
        Shift = V(0, -.012f, 0),
        Hips = V(0, 4, 0),
        Chest = V(0, 0, 2),
        Head = V(-1, -6, -5),
        Gaze = new(.03f, .03f),
        Brows = .45f,
        Mouth = .42f,
        Smile = 1.15f,
    };

    /// <summary>
    /// Both sides are new, so the right one has to name ArmPose.Rest again to keep its arm.
    /// </summary>
    public static readonly AnimalPose Greet = Rest with
    {
        Hips = V(0, 6, -3),
        Chest = V(-2, 0, -1),
        Head = V(-3, -11, -4),
        Mouth = .7f,
        Gaze = new(.06f, 0),
        Left = new()
        {
            Arm = ArmPose.Wave,
            Brow = .9f,
            Foot = V(0, 8, 0),
        },
        Right = new()
        {
            Arm = ArmPose.Rest,
            Brow = .5f,
            Ear = V(0, 0, 6),
            Step = V(.03f, 0, 0),
        },
    };

    /// <summary>
    /// Chest and head roll to its left, towards the hand at the left ear, and the hips shift that
    /// way too, -x being its left.
    /// </summary>
    public static readonly AnimalPose Listen = Rest with
    {
        Shift = V(-.04f, -.02f, .02f),
        Chest = V(4, 0, 6),
        Head = V(0, 12, 10),
        Gaze = new(-.2f, .08f),
        Smile = .8f,
        Left = new()
        {
            Arm = ArmPose.AtEar,
            Brow = 1.2f,
            Ear = V(12, 10, 14),
        },
        Right = new()
        {
            Arm = ArmPose.OnHip,
            Brow = .1f,
            Ear = V(0, 0, 10),
        },
    };

    public static readonly AnimalPose Talk = Rest with
    {
        Head = V(-6, -12, 4),
        Arms = ArmPose.Offer,
        Mouth = 1,
        Brows = 1,
        Gaze = new(.12f, 0),
    };

    /// <summary>
    /// Blink shuts the eyes and Joy arches them, so a laugh needs both.
    /// </summary>
    public static readonly AnimalPose Giggle = Rest with
    {
        Chest = V(-3, 0, -4),
        Head = V(-10, 5, -9),
        Arms = ArmPose.OnBelly,
        Ears = V(-10, 0, 14),
        Brows = .6f,
        Mouth = .85f,
        Smile = 1.25f,
        Blink = 1,
        Joy = 1,
    };

    public static readonly AnimalPose Cheer = Rest with
    {
        Chest = V(-5, 0, 0),
        Head = V(-8, 0, 0),
        Arms = ArmPose.Cheer,
        Brows = 1,
        Mouth = 1,
        Smile = 1.2f,
        Blink = 1,
        Joy = 1,
    };

    public static readonly AnimalPose Startled = Rest with
    {
        Chest = V(-6, 0, 0),
        Arms = ArmPose.Spread,
        Ears = V(0, 0, -10),
        Brows = 1.5f,
        Mouth = .75f,
        Smile = 0,
    };

    /// <summary>
    /// Turns add up from hips to head: 14 + 6 - 12 leaves the head pitched 8 degrees forward.
    /// </summary>
    public static readonly AnimalPose Crouch = Rest with
    {
        Shift = V(0, -.17f, -.07f),
        Hips = V(14, 0, 0),
        Chest = V(6, 0, 0),
        Head = V(-12, 0, 0),
        Stretch = -.07f,
        Arms = ArmPose.Behind,
    };

    /// <summary>Sitting on the ground with its feet out in front.</summary>
    public static readonly AnimalPose Sit = Rest with
    {
        Shift = V(0, -.4f, -.08f),
        Hips = V(-14, 0, 0),
        Chest = V(8, 0, 0),
        Tail = V(10, 0, 8),
        Left = new()
        {
            Arm = ArmPose.OnGround,
            Step = V(.16f, 0, .44f),
            Foot = V(-72, 14, 0),
        },
        Right = new()
        {
            Arm = ArmPose.OnGround,
            Step = V(.16f, 0, .44f),
            Foot = V(-72, 14, 0),
        },
    };

    /// <summary>
    /// Legs, tail and propping arms carry over from Sit, as the Ears and Brows setters leave the
    /// other fields of its sides alone.
    /// </summary>
    public static readonly AnimalPose Fallen = Sit with
    {
        Chest = V(6, 0, 6),
        Head = V(0, 0, 12),
        Ears = V(15, 0, 30),
        Brows = .7f,
        Dizzy = 1,
        Mouth = .4f,
        Smile = -.1f,
    };

    /// <summary>
    /// Arms swing against legs: the left foot is .34 ahead while the left arm is fully back. The
    /// head undoes the body's turns: pitch 14 - 14 is 0, yaw 10 - 8 is 2.
    /// </summary>
    public static readonly AnimalPose Run = Rest with
    {
        Offset = V(0, .2f, 0),
        Hips = V(14, 0, 0),
        Chest = V(0, 10, 0),
        Head = V(-14, -8, 0),
        Tail = V(-10, 55, -10),
        Mouth = .55f,
        Left = new()
        {
            Arm = ArmPose.Swinging(-1, 1),
            Step = V(0, .22f, .34f),
            Foot = V(-30, 0, 0),
            Ear = V(-25, 0, 0),
        },
        Right = new()
        {
            Arm = ArmPose.Swinging(1, 1),
            Step = V(0, .2f, -.4f),
            Foot = V(70, 0, 0),
            Ear = V(-25, 0, 0),
        },
    };
}
