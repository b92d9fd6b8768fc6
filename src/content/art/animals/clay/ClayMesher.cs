namespace Chatterpaws.Content;

/// <summary>
/// Makes the meshes that the animals' shaders read. Their extra channels hold three bones and the openness, the bones'
/// weights, and the distances to the markings.
/// </summary>
static class ClayMesher
{
    // Distances to markings are not told apart beyond this.
    const float MarkingRange = .4f;

    // A bone's pull falls to a third over this distance from its lumps.
    const float JointSoftness = .04f;

    /// <param name="coarseness">Multiplies the part's cell.</param>
    /// <param name="neighbours">The parts whose shade is baked into it.</param>
    public static Mesh Skin(ClayPart part, float coarseness, ClayPart[] neighbours, Mesh shadowCaster)
    {
        var net = new SurfaceNet(part, part.Cell * coarseness);
        Vector4[][] extras = [.. Enumerable.Range(0, 4).Select(_ => new Vector4[net.Points.Count])];
        foreach (var (i, point) in net.Points.Index())
        {
            var (bones, weights) = Binding(part, point);
            float openness = Openness(point + part.Origin, net.Normals[i], neighbours);

            // Arms swing away from whatever shades them as modelled.
            if (ShareOfArms(bones, weights) is > .01f and var loose)
                openness = float.Lerp(openness, Openness(point + part.Origin, net.Normals[i], [part]), loose);

            extras[0][i] = bones with { W = openness };
            extras[1][i] = weights;
            foreach (var (layer, marking) in part.Markings.Index())
                extras[2 + layer / 4][i][layer % 4] = ClayPart.Field(marking.Lumps, point, MarkingRange);
        }
        return new([.. net.Points.Select(point => point + part.Origin)], [.. net.Indices])
        {
            Normals = [.. net.Normals],
            Extras = extras,
            ShadowCaster = shadowCaster,
        };
    }

    /// <summary>One rough mesh of several parts, good for their shadow alone.</summary>
    public static Mesh Outline(IEnumerable<ClayPart> parts, float cell)
    {
        List<Vector3> points = [];
        List<int> indices = [];
        List<(Vector4 Bones, Vector4 Weights)> bindings = [];
        foreach (var part in parts)
        {
            var net = new SurfaceNet(part, cell);
            indices.AddRange(net.Indices.Select(index => index + points.Count));
            points.AddRange(net.Points.Select(point => point + part.Origin));
            bindings.AddRange(net.Points.Select(point => Binding(part, point)));
        }
        return new([.. points], [.. indices])
        {
            Extras =
            [
                [.. bindings.Select(binding => binding.Bones)],
                [.. bindings.Select(binding => binding.Weights)],
            ],
        };
    }

    /// <summary>Ambient occlusion: how much free space there is along the normal.</summary>
    static float Openness(Vector3 point, Vector3 normal, ReadOnlySpan<ClayPart> neighbours)
    {
        ReadOnlySpan<float> steps = [.04f, .11f, .24f];
        float blocked = 0;
        foreach (float step in steps)
        {
            float free = step;
            foreach (var part in neighbours)
                free = MathF.Min(free, part.Distance(point + normal * step - part.Origin, step + .1f));
            blocked += MathF.Min(1 - free / step, 1.2f) / steps.Length;
        }
        return Maths.Clamp01(1 - blocked);
    }

    /// <summary>Each bone pulls by how near its closest lump is; the strongest three are kept.</summary>
    static (Vector4 Bones, Vector4 Weights) Binding(ClayPart part, Vector3 point)
    {
        if (part.Bone == AnimalBone.Tail)
        {
            float tip = Maths.SmoothStep(.35f, 1.5f, Vector3.Distance(point, AnimalRig.TailRoot));
            return (new((int)AnimalBone.Tail, (int)AnimalBone.TailTip, 0, 0), new(1 - tip, tip, 0, 0));
        }

        Span<float> pull = stackalloc float[AnimalRig.BoneCount];
        foreach (var lump in part.Lumps)
        {
            if (lump.Carves || Vector3.Distance(point, lump.Centre) > lump.Reach + .25f)
                continue;
            int bone = (int)(lump.Bone ?? part.Bone);
            pull[bone] = MathF.Max(pull[bone], MathF.Exp(-lump.Distance(point) / JointSoftness));
        }

        var (bones, weights) = (Vector4.Zero, Vector4.Zero);
        for (int slot = 0; slot < 3; slot++)
        {
            int best = (int)part.Bone;
            for (int bone = 0; bone < pull.Length; bone++)
                if (pull[bone] > pull[best])
                    best = bone;
            (bones[slot], weights[slot], pull[best]) = (best, pull[best] + 1e-9f, 0);
        }
        return (bones, weights / Vector4.Sum(weights));
    }

    static float ShareOfArms(Vector4 bones, Vector4 weights)
    {
        float share = 0;
        for (int slot = 0; slot < 3; slot++)
            if ((AnimalBone)bones[slot] is >= AnimalBone.RightArm and <= AnimalBone.LeftPaw)
                share += weights[slot];
        return share;
    }
}
