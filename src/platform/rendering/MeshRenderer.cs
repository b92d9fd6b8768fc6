namespace Chatterpaws.Platform;

/// <summary>Draws one mesh per material slot. Objects that share a mesh and a material are drawn in one go.</summary>
public class MeshRenderer : Renderer
{
    readonly Mesh[] meshes;
    readonly Material[] materials;
    Material?[]? ownCopies;

    public MeshRenderer(Mesh mesh, Material? material = null)
        : this([(mesh, material ?? Material.Standard)]) { }

    public MeshRenderer(IReadOnlyList<(Mesh Mesh, Material Material)> slots) =>
        (meshes, materials) = ([.. slots.Select(slot => slot.Mesh)], [.. slots.Select(slot => slot.Material)]);

    public IReadOnlyList<Mesh> Meshes => meshes;

    /// <summary>The first slot's mesh.</summary>
    public Mesh Mesh
    {
        get => meshes[0];
        set => SetMesh(0, value);
    }

    /// <summary>The slots as they are, to read or replace. Changing one of these materials changes all who share it.</summary>
    public Material[] SharedMaterials => materials;

    /// <summary>The first slot's material, for this object alone.</summary>
    public Material Material
    {
        get => OwnMaterial(0);
        set => materials[0] = value;
    }

    /// <summary>Multiplies the colour without costing a draw of its own.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Values that override those of every slot's material. An object that has any is drawn on its own.</summary>
    public ShaderProperties? Overrides { get; set; }

    /// <summary>Cheaper slots that stand in for its own in reflections.</summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)>? Reflection { get; set; }

    public void SetMesh(int slot, Mesh mesh)
    {
        meshes[slot] = mesh;
        InvalidateBounds();
    }

    /// <summary>A slot's material, copied first if others may share it.</summary>
    public Material OwnMaterial(int slot)
    {
        ownCopies ??= new Material[materials.Length];
        return materials[slot] == ownCopies[slot]
            ? materials[slot]
            : materials[slot] = ownCopies[slot] = materials[slot].Copy();
    }

    protected internal override void Submit(DrawList list)
    {
        if (list.IsReflection && Reflection is { } standIns)
        {
            for (int i = 0; i < standIns.Count; i++)
                list.Add(standIns[i].Mesh, standIns[i].Material, Owner.Matrix, Tint, Overrides);
            return;
        }
        for (int i = 0; i < meshes.Length; i++)
            list.Add(meshes[i], materials[i], Owner.Matrix, Tint, Overrides);
    }

    protected override Bounds MeasureBounds(in Matrix4x4 toWorld)
    {
        var all = meshes[0].Bounds;
        foreach (var mesh in meshes)
            all = all.Including(mesh.Bounds);
        return all.Transformed(toWorld);
    }
}
