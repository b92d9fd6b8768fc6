namespace Chatterpaws.Content;

enum LumpForm
{
    Egg,
    Spot,
    Horn,
}

/// <summary>A piece of clay, known by the signed distance to its surface. <see cref="Clay"/> makes them.</summary>
public sealed record Lump
{
    const int NewtonSteps = 3;

    internal LumpForm Form;
    internal Matrix4x4 ToLocal = Matrix4x4.Identity;
    internal Vector3 Radii;

    // A ball around all of it.
    internal Vector3 Centre;
    internal float Reach;

    // A horn's spine is a quadratic curve; w is the radius.
    internal Vector4 Start,
        Speed,
        Bend;

    internal float Blend = .04f;
    internal bool Carves;
    internal AnimalBone? Bone;

    public Lump In(Matrix4x4 frame) =>
        this with
        {
            ToLocal = Clay.Inverse(frame) * ToLocal,
            Centre = Vector3.Transform(Centre, frame),
        };

    /// <summary>Sets the width of the fillet with which it joins the lumps before it.</summary>
    public Lump Melt(float blend) => this with { Blend = blend };

    /// <summary>Takes it away from the lumps before it.</summary>
    public Lump Carve(float blend) => this with { Blend = blend, Carves = true };

    public Lump On(AnimalBone bone) => this with { Bone = bone };

    internal float Distance(Vector3 point)
    {
        var p = Vector3.Transform(point, ToLocal);
        if (Form == LumpForm.Horn)
            return HornDistance(p * Radii);

        var unit = (Form == LumpForm.Spot ? p with { Z = 0 } : p) / Radii + new Vector3(1e-6f);
        float length = unit.Length();
        float distance = length * (length - 1) / (unit / Radii).Length();

        // Inside a flat egg the estimate runs too deep, and the mesher would pass over the surface there.
        distance = MathF.Max(distance, -MathF.Min(Radii.X, MathF.Min(Radii.Y, Radii.Z)));
        float behind = MathF.Max(.04f - p.Z, 0);
        return Form == LumpForm.Spot ? distance + 6 * behind * behind : distance;
    }

    internal Vector4 SpineAt(float share) => Start + (Speed + Bend * share) * share;

    internal Vector4 SlopeAt(float share) => Speed + Bend * (2 * share);

    // Newton's method finds the swept ball nearest to the point.
    float HornDistance(Vector3 p)
    {
        var chord = (Speed + Bend).AsVector3();
        float share = Math.Clamp(Vector3.Dot(p - Start.AsVector3(), chord) / chord.LengthSquared(), 0, 1);
        for (int step = 0; ; step++)
        {
            var (ball, slope) = (SpineAt(share), SlopeAt(share));
            var (offset, tangent) = (p - ball.AsVector3(), slope.AsVector3());
            float length = offset.Length() + 1e-6f;
            if (step == NewtonSteps)
                return (length - ball.W) * length / ((offset * Radii).Length() + 1e-6f);

            float speed = tangent.LengthSquared();
            float curvature = MathF.Max(
                speed - 2 * Vector3.Dot(offset, Bend.AsVector3()) - 2 * length * Bend.W,
                speed / 2
            );
            share = Math.Clamp(share + (Vector3.Dot(offset, tangent) + length * slope.W) / curvature, 0, 1);
        }
    }
}
