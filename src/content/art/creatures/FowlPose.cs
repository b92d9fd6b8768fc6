namespace Chatterpaws.Content;

public enum FowlBone
{
    Body,
    Head,
    Eyes,
    LeftWing,
    RightWing,
    Tail,
    LeftLeg,
    RightLeg,
}

/// <summary>How a bird differs from standing still. Angles are degrees and lengths are leg lengths.</summary>
public struct FowlPose
{
    public const int BoneCount = (int)FowlBone.RightLeg + 1;

    /// <summary>Moves and turns the whole bird.</summary>
    public Vector3 Shift,
        Lean;

    /// <summary>Flattens the whole bird; negative stretches it.</summary>
    public float Squash;

    /// <summary>Euler angles: positive x looks down.</summary>
    public Vector3 Head;

    /// <summary>1 is shut.</summary>
    public float Blink;

    /// <summary>How far each wing is raised from the body, left and right.</summary>
    public Vector2 Wings;

    /// <summary>How far each wing opens out from the body, left and right.</summary>
    public Vector2 Sweep;

    /// <summary>Euler angles: x lifts it and z wags it.</summary>
    public Vector3 Tail;

    /// <summary>How far forward each leg swings, left and right.</summary>
    public Vector2 Swing;

    /// <summary>The share of its length by which each leg is drawn up.</summary>
    public Vector2 Lift;

    public readonly void Solve(Fowl kind, Matrix4x4[] bones)
    {
        Matrix4x4 Bend(FowlBone bone, Vector3 angles, Vector3 growth = default) =>
            Rigging.Bend(kind.JointOf(bone), angles, growth);

        var whole = Rigging.Whole(kind.JointOf(FowlBone.Body), Lean, Squash, Shift, kind.LegLength);
        var head = Bend(FowlBone.Head, Head) * whole;

        bones[(int)FowlBone.Body] = whole;
        bones[(int)FowlBone.Head] = head;
        bones[(int)FowlBone.Eyes] = Bend(FowlBone.Eyes, default, new(0, -.88f * Blink, 0)) * head;
        // A wing opens out from the body first, then rises.
        bones[(int)FowlBone.LeftWing] =
            Bend(FowlBone.LeftWing, new(0, Sweep.X, 0)) * Bend(FowlBone.LeftWing, new(0, 0, -Wings.X)) * whole;
        bones[(int)FowlBone.RightWing] =
            Bend(FowlBone.RightWing, new(0, -Sweep.Y, 0)) * Bend(FowlBone.RightWing, new(0, 0, Wings.Y)) * whole;
        bones[(int)FowlBone.Tail] = Bend(FowlBone.Tail, Tail) * whole;
        for (int leg = 0; leg < 2; leg++)
        {
            var bone = FowlBone.LeftLeg + leg;
            // The legs go where the body goes, but keep upright as it leans and squashes.
            var hip = Matrix4x4.CreateTranslation(Shift * kind.LegLength);
            bones[(int)bone] = Bend(bone, new(-Swing[leg], 0, 0), new(0, -Lift[leg], 0)) * hip;
        }
    }
}
