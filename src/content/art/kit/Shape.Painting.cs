using static System.MathF;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public sealed partial class Shape
{
    public Shape Paint(Vector3 colour) => Edit(v => v with { Colour = colour });

    /// <summary>Chooses a colour for each corner.</summary>
    public Shape Paint(Func<ShapeVertex, Vector3> colourOf) => Edit(v => v with { Colour = colourOf(v) });

    /// <summary>At 1 it shows its own colours whatever the light.</summary>
    public Shape Glow(float amount = 1) => Edit(v => v with { Glow = amount });

    /// <summary>Lets the wind move it, the more the higher up.</summary>
    public Shape Sway(float perUnitHeight) => Edit(v => v with { Sway = v.Position.Y * perUnitHeight });

    public Shape Gradient(Vector3 bottom, Vector3 top)
    {
        var (min, max) = Bounds();
        return Edit(v => v with { Colour = Mix(bottom, top, (v.Position.Y - min.Y) / (max.Y - min.Y + 1e-6f)) });
    }

    /// <summary>Recolours whole faces, chosen by their centres, for stripes and bands.</summary>
    public Shape PaintWhere(Vector3 colour, Func<Vector3, bool> where)
    {
        for (int i = 0; i < Vertices.Count; i += 3)
            if (where((Vertices[i].Position + Vertices[i + 1].Position + Vertices[i + 2].Position) / 3))
                for (int k = i; k < i + 3; k++)
                    Vertices[k] = Vertices[k] with { Colour = colour };
        return this;
    }

    /// <summary>Bends normals towards the sky, so that thin things are lit like the ground they grow from.</summary>
    public Shape LitFromAbove(float amount = 1) =>
        Edit(v => v with { Normal = Unit(Mix(v.Normal, Vector3.UnitY, amount)) });

    /// <summary>Recomputes normals, rounding over edges gentler than the crease angle. Amounts below 1 keep a hint of facet.</summary>
    public Shape Smooth(float crease = 50, float amount = 1)
    {
        var faces = new Vector3[Vertices.Count / 3];
        var corners = new Dictionary<Vector3, List<int>>();
        for (int i = 0; i < Vertices.Count; i++)
        {
            if (i % 3 == 0)
                faces[i / 3] = Unit(
                    Vector3.Cross(
                        Vertices[i + 1].Position - Vertices[i].Position,
                        Vertices[i + 2].Position - Vertices[i].Position
                    )
                );
            var key = Vector3.Round(Vertices[i].Position * 2000);
            if (!corners.TryGetValue(key, out var list))
                corners[key] = list = [];
            list.Add(i);
        }
        float limit = Cos(Rad(crease));
        foreach (var corner in corners.Values)
        foreach (int i in corner)
        {
            var sum = Vector3.Zero;
            foreach (int j in corner)
                if (Vector3.Dot(faces[i / 3], faces[j / 3]) > limit)
                    sum += faces[j / 3];
            Vertices[i] = Vertices[i] with
            {
                Normal = amount < 1 ? Unit(Mix(faces[i / 3], Unit(sum), amount)) : Unit(sum),
            };
        }
        return this;
    }
}
