namespace Chatterpaws.Platform;

/// <summary>Draws meshes that bend with bones. Their shader reads the uniform array <c>bones</c>.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public SkinnedMeshRenderer(IReadOnlyList<(Mesh Mesh, Material Material)> slots, int boneCount)
        : base(slots)
    {
        Bones = [.. Enumerable.Repeat(Matrix4x4.Identity, boneCount)];
        Overrides = new();
        Overrides.Set("bones", Bones);
    }

    /// <summary>For each bone, from the mesh as modelled to its posed place in the object's own space.</summary>
    public Matrix4x4[] Bones { get; }

    /// <summary>How far a pose may reach beyond the modelled mesh, as a share of its largest size.</summary>
    public float Reach { get; init; } = 0.25f;

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld)
    {
        var rest = base.MeasureBounds(toWorld);
        return rest with
        {
            Size = rest.Size + new Vector3(2 * Reach * MathF.Max(rest.Size.X, MathF.Max(rest.Size.Y, rest.Size.Z))),
        };
    }
}
