/*
 * Builds the lumps that animals are sculpted from and the frames that place them. Vectors are
 * rows, so the left matrix of a product acts first. Egg and Horn fill in a lump's shape, and Ball,
 * Spot and Cone rest on those two. A lump's reach lets ClayPart.Field skip it from afar, so too
 * short a reach would cut clay off.
 */
using static System.MathF;

namespace Chatterpaws.Content;

/// <summary>Shorthand for writing sculpts. Angles are in degrees.</summary>
public static class Clay
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Matrix4x4 Move(Vector3 to) => Matrix4x4.CreateTranslation(to);

    public static Matrix4x4 Turn(float pitch, float yaw, float roll) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll));

    public static Matrix4x4 Turn(Vector3 angles) => Turn(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// A frame with no inverse, such as one that scales an axis to zero, comes back unchanged.
    /// </summary>
    public static Matrix4x4 Inverse(Matrix4x4 frame) => Matrix4x4.Invert(frame, out var inverse) ? inverse : frame;

    public static Lump Ball(Vector3 at, float radius) => Egg(at, new(radius));

    public static Lump Egg(Vector3 at, Vector3 radii, float roll = 0) =>
        new Lump
        {
            Form = LumpForm.Egg,
            Radii = radii,
            Reach = Max(radii.X, Max(radii.Y, radii.Z)),
        }.In(Turn(0, 0, roll) * Move(at));

    /// <summary>An ellipse projected on to whatever faces forward; for markings only.</summary>
    public static Lump Spot(float x, float y, float width, float height, float roll = 0) =>
        Egg(V(x, y, 0), V(width, height, 1), roll) with
        {
            Form = LumpForm.Spot,
            Reach = ClayPart.FarAway,
        };

    /// <summary>A ball of varying radius swept along a curve through three points, optionally flattened in z.</summary>
    public static Lump Horn(
        Vector3 from,
        Vector3 via,
        Vector3 to,
        float fromRadius,
        float viaRadius,
        float toRadius,
        float flat = 1
    )
    {
        // Lump measures in this stretched space, where sections are round: a flat of .5 doubles z,
        // so the horn is half as thick. It must not be zero.
        var stretch = V(1, 1, 1 / flat);
        var start = new Vector4(from * stretch, fromRadius);
        var middle = new Vector4(via * stretch, viaRadius);
        var end = new Vector4(to * stretch, toRadius);
        // The spine passes start at share 0, middle at .5 and end at 1. Radii .1, .2, .1 give
        // Speed.W .4 and Bend.W -.4, hence .1 + (.4 - .2) * .5 = .2 halfway.
        return new()
        {
            Form = LumpForm.Horn,
            Radii = stretch,
            Start = start,
            Speed = 4 * middle - 3 * start - end,
            Bend = 2 * (start + end) - 4 * middle,
            Centre = via,
            Reach =
                Max(viaRadius, Max(Vector3.Distance(from, via) + fromRadius, Vector3.Distance(to, via) + toRadius))
                + .03f,
        };
    }

    /// <summary>
    /// The halfway middle makes Bend zero, so the spine is straight and the taper even. The ends
    /// must differ, as Lump divides by their squared distance.
    /// </summary>
    public static Lump Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, float flat = 1) =>
        Horn(from, (from + to) / 2, to, fromRadius, (fromRadius + toRadius) / 2, toRadius, flat);

    /// <summary>Lumps on the animal's right, plus their mirror images, which follow the opposite bone.</summary>
    public static Lump[] Pair(params Lump[] lumps) =>
        [
            .. lumps.SelectMany(lump =>
                new[]
                {
                    lump,
                    lump.In(Matrix4x4.CreateScale(-1, 1, 1)) with
                    {
                        Bone = lump.Bone >= AnimalBone.RightEar ? lump.Bone + 1 : lump.Bone,
                    },
                }
            ),
        ];
}
