/*
 * Marks the cells of a 32-wide cube grid that the triangles pass through, then sends short rays
 * from each corner and darkens its colour by the weighted share that hits a marked cell. It reads
 * positions and normals, so it must follow the edits that shape the model. It writes only colours,
 * so a later Paint replaces the result.
 */
using static System.MathF;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

public sealed partial class Shape
{
    /// <summary>Darkens creases by marching short rays through a coarse voxel copy of the shape.</summary>
    public Shape BakeOcclusion(float strength = .8f)
    {
        const int Cells = 32,
            Rays = 24,
            Steps = 6;
        var (min, max) = Bounds();
        var size = max - min;
        // Dividing by 31 rather than 32 puts the far end of the longest side in cell 31, still
        // inside the grid.
        float cell = Max(size.X, Max(size.Y, size.Z)) / (Cells - 1);
        // Slot 0 gathers everything outside the grid, so real cells start at 1.
        var solid = new bool[Cells * Cells * Cells + 1];
        int Index(Vector3 p)
        {
            p = (p - min) / cell;
            bool outside = p.X < 0 || p.Y < 0 || p.Z < 0 || p.X >= Cells || p.Y >= Cells || p.Z >= Cells;
            return outside ? 0 : 1 + ((int)p.X * Cells + (int)p.Y) * Cells + (int)p.Z;
        }
        for (int i = 0; i < Vertices.Count; i += 3)
        {
            Vector3 a = Vertices[i].Position,
                ab = Vertices[i + 1].Position - a,
                ac = Vertices[i + 2].Position - a;
            // Keeps samples closer than a cell: an edge of 4 cells gives n = 6.
            int n = 1 + (int)(Max(ab.Length(), ac.Length()) / cell * 1.3f);
            for (int s = 0; s <= n; s++)
            for (int t = 0; s + t <= n; t++)
                solid[Index(a + (ab * s + ac * t) / n)] = true;
        }
        // Clears what outside samples may have marked, so rays leaving the grid count as open.
        solid[0] = false;

        var rays = Enumerable.Range(0, Rays).Select(i => Spiral(i, Rays)).ToArray();
        return Edit(v =>
        {
            float blocked = 0,
                total = 0;
            foreach (var ray in rays)
            {
                float weight = Vector3.Dot(ray, v.Normal);
                if (weight < .1f)
                    continue;
                total += weight;
                // Starting 1.2 cells along the normal keeps a surface from blocking itself.
                for (int s = 1; s <= Steps; s++)
                    if (solid[Index(v.Position + (v.Normal * 1.2f + ray * s) * cell)])
                    {
                        blocked += weight;
                        break;
                    }
            }
            return v with
            {
                Colour = v.Colour * Mix(Vector3.One, V(.55f, .52f, .66f), blocked / total * strength * (1 - v.Glow)),
            };
        });
    }
}
