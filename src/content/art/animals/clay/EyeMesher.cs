/*
 * Meshes both eyes as one surface by casting rings of rays on to the sculpted head and lifting the
 * hits into domes. The rays work in the head part's own space, and its origin is added only to the
 * finished points. The first two extra channels follow the layout of ClayMesher.Skin, binding each
 * point wholly to the head bone.
 */
using static System.MathF;

namespace Chatterpaws.Content;

/// <summary>Two domes that hug the face. The third extra channel holds the place on the eye's disc, and the side.</summary>
static class EyeMesher
{
    // The dome is wider than the eye, to leave room for the lashes.
    const float Margin = 1.15f;

    public static Mesh Domes(ClayPart head, AnimalEyes eyes, float coarseness)
    {
        // The root makes the triangle count fall in step with coarseness: 1.25 gives 7 rings and
        // 28 spokes.
        var (rings, spokes) = ((int)(8 / Sqrt(coarseness)), (int)(32 / Sqrt(coarseness)));
        List<Vector3> points = [],
            normals = [];
        List<Vector4> places = [];
        List<int> indices = [];
        // The second eye is built afresh, not mirrored, so one winding serves both.
        foreach (int side in (int[])[1, -1])
        {
            var centre = head.Front(eyes.X * side, eyes.Y);
            // Damping the normal's y and adding a forward pull turns the eye further ahead than
            // the skin beneath it.
            var facing = Vector3.Normalize(
                head.Probe(centre, .05f).Normal * new Vector3(1, .3f, 1) + Vector3.Forward * 1.2f
            );
            var right = Vector3.Normalize(Vector3.Cross(Vector3.Up, facing));
            var up = Vector3.Cross(facing, right);
            for (int ring = 0; ring <= rings; ring++)
            for (int spoke = 0; spoke < spokes; spoke++)
            {
                // The sine crowds the rings towards the rim, where the dome is steepest.
                float radius = Sin(ring * PI / 2 / rings);
                var (u, v) = (radius * Cos(spoke * Tau / spokes), radius * Sin(spoke * Tau / spokes));
                var across = (right * u * eyes.Width + up * v * eyes.Height) * Margin;
                var skin = head.Hit(centre + across + facing * .25f, -facing);

                int here = points.Count;
                // The last spoke wraps round to the first of its ring.
                int beside = here - spoke + (spoke + 1) % spokes;
                if (ring < rings)
                    indices.AddRange(here, here + spokes, beside + spokes, here, beside + spokes, beside);
                // The lift fades to .006 * coarseness at the rim, which keeps a coarser mesh
                // further off the skin.
                points.Add(head.Origin + skin + facing * (.006f * coarseness + eyes.Width / 4 * (1 - radius * radius)));
                normals.Add(Vector3.Normalize(head.Probe(skin, .02f).Normal + (right * u + up * v) * .3f));
                places.Add(new(u * Margin, v * Margin, side, 0));
            }
        }

        Vector4[] Everywhere(Vector4 value) => [.. Enumerable.Repeat(value, points.Count)];
        return new([.. points], [.. indices])
        {
            Normals = [.. normals],
            Extras = [Everywhere(new((int)AnimalBone.Head, 0, 0, .95f)), Everywhere(Vector4.UnitX), [.. places]],
        };
    }
}
