/*
 * Implicit conversions let game code assign engine positions and rotations straight to record
 * fields and back, while the save holds only the public floats, each of which SaveCheck requires
 * to be finite.
 */
namespace Thornvale;

/// <summary>A position as the save record keeps it.</summary>
[Serializable]
public struct Vector3Data(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(Vector3Data data) => new(data.x, data.y, data.z);

    public static implicit operator Vector3Data(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}

/// <summary>A rotation as the save record keeps it.</summary>
[Serializable]
public struct QuaternionData(float x, float y, float z, float w)
{
    /// <summary>
    /// SaveReader runs no constructor, so a rotation that a file lacks stays (0, 0, 0, 0), which is
    /// not the identity (0, 0, 0, 1).
    /// </summary>
    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static implicit operator Quaternion(QuaternionData data) => new(data.x, data.y, data.z, data.w);

    public static implicit operator QuaternionData(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    public override readonly string ToString() => $"[{x}, {y}, {z}, {w}]";
}
