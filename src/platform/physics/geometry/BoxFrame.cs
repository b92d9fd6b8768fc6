namespace Chatterpaws.Platform;

/// <summary>The axes of a turned box, in which it is a plain one.</summary>
readonly struct BoxFrame
{
    readonly Vector3 right,
        up,
        forward;

    public BoxFrame(in Convex box)
    {
        Half = new(box.X.Length(), box.Y.Length(), box.Z.Length());
        (right, up, forward) = (box.X / Half.X, box.Y / Half.Y, box.Z / Half.Z);
    }

    public Vector3 Half { get; }

    public Vector3 ToLocal(Vector3 vector) =>
        new(Vector3.Dot(vector, right), Vector3.Dot(vector, up), Vector3.Dot(vector, forward));

    public Vector3 ToWorld(Vector3 vector) => right * vector.X + up * vector.Y + forward * vector.Z;
}
