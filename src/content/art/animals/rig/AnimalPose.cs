namespace Chatterpaws.Content;

/// <summary>
/// How an animal stands and looks; start from <see cref="AnimalPoses.Rest"/>. Turns are (pitch, yaw, roll) in degrees:
/// positive ones nod forward, turn to its right and lean to its left. Lengths are those of an animal about 3 tall.
/// </summary>
public struct AnimalPose
{
    /// <summary>Moves all of it, feet included.</summary>
    public Vector3 Offset;

    /// <summary>Turns all of it about its middle.</summary>
    public Vector3 Turn;

    /// <summary>The share by which it is taller and thinner; negative squashes it.</summary>
    public float Stretch;

    /// <summary>Moves the hips while the feet stay where they are, so that the knees bend.</summary>
    public Vector3 Shift;

    public Vector3 Hips,
        Chest,
        Head;

    /// <summary>A yaw of about 60 takes the tail from its side to behind it; a positive roll lifts it.</summary>
    public Vector3 Tail,
        TailTip;

    /// <summary>The share by which the belly swells.</summary>
    public float Breath;

    public AnimalSide Left,
        Right;

    /// <summary>Where the pupils are; 0.3 is the edge of the eye.</summary>
    public Vector2 Gaze;

    /// <summary>From 0, shut, to 1, wide open.</summary>
    public float Mouth;

    /// <summary>1 is the usual smile, 0 level and -1 sad.</summary>
    public float Smile;

    /// <summary>1 closes both eyes.</summary>
    public float Blink;

    /// <summary>1 arches closed eyes as in a laugh.</summary>
    public float Joy;

    /// <summary>1 turns the eyes into spirals.</summary>
    public float Dizzy;

    /// <summary>Sets both arms.</summary>
    public ArmPose Arms
    {
        set => Left.Arm = Right.Arm = value;
    }

    /// <summary>Sets both ears.</summary>
    public Vector3 Ears
    {
        set => Left.Ear = Right.Ear = value;
    }

    /// <summary>Sets both brows.</summary>
    public float Brows
    {
        set => Left.Brow = Right.Brow = value;
    }

    /// <summary>Moves a share of the way to another pose.</summary>
    public void Blend(AnimalPose other, float share) => Poses.Blend(ref this, other, share);

    public void BlendArms(ArmPose other, float share)
    {
        Left.Arm.Blend(other, share);
        Right.Arm.Blend(other, share);
    }

    /// <summary>Swaps left and right, all but the tail.</summary>
    public void Mirror()
    {
        var (place, turn) = (new Vector3(-1, 1, 1), new Vector3(1, -1, -1));
        (Left, Right) = (Right, Left);
        (Offset, Shift, Gaze.X) = (Offset * place, Shift * place, -Gaze.X);
        (Turn, Hips, Chest, Head) = (Turn * turn, Hips * turn, Chest * turn, Head * turn);
    }
}

/// <summary>One side of a pose. The same numbers give mirror images on the two sides: x, yaw and roll count outwards.</summary>
public struct AnimalSide
{
    public ArmPose Arm;

    /// <summary>Moves the foot from its place on the ground; the leg follows.</summary>
    public Vector3 Step;

    /// <summary>Turns the foot; a positive pitch points the toes down.</summary>
    public Vector3 Foot;

    public Vector3 Ear;

    /// <summary>1 raises the brow in surprise, -1 lowers it.</summary>
    public float Brow;

    /// <summary>1 closes this eye.</summary>
    public float Wink;
}
