using static System.MathF;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>
/// Eggs melted into one soft form. All of its surface must be in sight of the origin, so a direction names a place on it.
/// </summary>
public sealed class SoftForm(float melt, params (Vector3 Centre, Vector3 Radii)[] eggs)
{
    const int Halvings = 16;

    readonly float reach = eggs.Max(egg => egg.Centre.Length() + egg.Radii.Length());

    /// <summary>Roughly how far outside one egg a point lies.</summary>
    public static float Outside(Vector3 point, (Vector3 Centre, Vector3 Radii) egg)
    {
        var unit = (point - egg.Centre) / egg.Radii + new Vector3(1e-6f);
        return unit.Length() * (unit.Length() - 1) / (unit / egg.Radii).Length();
    }

    public Shape Skin(int sides, Func<Vector3, Vector3> colourAt) =>
        Ball(1, sides)
            .Pitch(90)
            .Edit(v => Towards(v.Position * eggs[0].Radii))
            .Edit(v => v with { Colour = colourAt(v.Position) });

    /// <summary>The place on the surface in a direction.</summary>
    public ShapeVertex Towards(Vector3 direction)
    {
        var (inside, outside) = (Vector3.Zero, Unit(direction) * reach);
        for (int i = 0; i < Halvings; i++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = Outside(middle) < 0 ? (middle, outside) : (inside, middle);
        }
        float Slope(Vector3 axis) => Outside(outside + axis * reach / 50) - Outside(outside - axis * reach / 50);
        return new(outside, Unit(V(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ))), Palette.Snow);
    }

    /// <summary>A crisp oval marking. Higher layers lie over lower ones; the shift is across the surface.</summary>
    public Shape Patch(Vector3 direction, float width, float height, int layer = 1, Vector2 shift = default)
    {
        var centre = Towards(direction).Position;
        var facing = Quaternion.Look(direction);
        bool isSmall = Max(width, height) < reach / 14;
        var (spokes, rings) = isSmall ? (9, 1) : (16, 2);
        return Surface(
                spokes,
                rings,
                (spoke, ring) =>
                {
                    var (y, x) = SinCos(spoke % spokes * Tau / spokes);
                    var across = new Vector2(x * width, y * height) * (rings - ring) / rings + shift;
                    return centre + facing * new Vector3(across, 0);
                }
            )
            .Edit(v => Towards(v.Position))
            .Edit(v => v with { Position = v.Position + v.Normal * reach * (.004f + .0045f * layer) });
    }

    /// <summary>A drawn line through the places in three directions.</summary>
    public Shape Line(Vector3 from, Vector3 through, Vector3 to, float thickness)
    {
        var (a, b, c) = (Towards(from).Position, Towards(through).Position, Towards(to).Position);
        return Sweep(a, 2 * b - (a + c) / 2, c, thickness, thickness * .7f, sides: 4);
    }

    float Outside(Vector3 point)
    {
        float distance = reach;
        foreach (var egg in eggs)
        {
            float next = Outside(point, egg);
            float overlap = Max(1 - Abs(distance - next) / melt, 0);
            distance = Min(distance, next) - overlap * overlap * melt / 4;
        }
        return distance;
    }
}
