namespace Chatterpaws.Content;

public enum QuadrupedBone
{
    Body,
    Head,
    Eyes,
    LeftEar,
    RightEar,
    Tail,
    LeftFore,
    RightFore,
    LeftHind,
    RightHind,
}

/// <summary>How a four-legged animal differs from standing still. Angles are degrees and lengths are leg lengths.</summary>
public struct QuadrupedPose
{
    public const int BoneCount = (int)QuadrupedBone.RightHind + 1;

    /// <summary>Moves and turns the whole animal.</summary>
    public Vector3 Shift,
        Lean;

    /// <summary>Flattens the whole animal towards the ground; negative stretches it.</summary>
    public float Squash;

    /// <summary>Swells the body alone.</summary>
    public float Breath;

    /// <summary>Euler angles: positive x looks down.</summary>
    public Vector3 Head;

    /// <summary>1 is shut.</summary>
    public float Blink;

    /// <summary>How far the left and the right ear droop.</summary>
    public Vector2 Ears;

    /// <summary>Euler angles: x lifts it and z wags it.</summary>
    public Vector3 Tail;

    /// <summary>How far forward each leg swings: left fore, right fore, left hind, right hind.</summary>
    public Vector4 Swing;

    /// <summary>The share of its length by which each leg is drawn up.</summary>
    public Vector4 Lift;

    public readonly void Solve(Quadruped kind, Matrix4x4[] bones)
    {
        Matrix4x4 Bend(QuadrupedBone bone, Vector3 angles, Vector3 growth = default) =>
            Rigging.Bend(kind.JointOf(bone), angles, growth);

        var whole = Rigging.Whole(kind.JointOf(QuadrupedBone.Body), Lean, Squash, Shift, kind.LegLength);
        var head = Bend(QuadrupedBone.Head, Head) * whole;

        bones[(int)QuadrupedBone.Body] = Bend(QuadrupedBone.Body, default, new(Breath, Breath, 0)) * whole;
        bones[(int)QuadrupedBone.Head] = head;
        bones[(int)QuadrupedBone.Eyes] = Bend(QuadrupedBone.Eyes, default, new(0, -.88f * Blink, 0)) * head;
        bones[(int)QuadrupedBone.LeftEar] = Bend(QuadrupedBone.LeftEar, new(-Ears.X / 2, 0, Ears.X)) * head;
        bones[(int)QuadrupedBone.RightEar] = Bend(QuadrupedBone.RightEar, new(-Ears.Y / 2, 0, -Ears.Y)) * head;
        bones[(int)QuadrupedBone.Tail] = Bend(QuadrupedBone.Tail, Tail) * whole;
        for (int leg = 0; leg < 4; leg++)
        {
            var bone = QuadrupedBone.LeftFore + leg;
            bones[(int)bone] = Bend(bone, new(-Swing[leg], 0, 0), new(0, -Lift[leg], 0)) * whole;
        }
    }
}
