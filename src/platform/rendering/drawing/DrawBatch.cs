using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>One mesh in one material, and every place it appears: a single draw call.</summary>
public sealed class DrawBatch
{
    readonly List<DrawInstance> instances = [];

    public Mesh Mesh { get; private set; } = Mesh.Empty;
    public Material Material { get; private set; } = Material.Standard;
    public ShaderProperties? Overrides { get; private set; }
    public int Queue => Material.Queue < 0 ? Material.OpaqueQueue : Material.Queue;
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>How far ahead of the camera its nearest instance is.</summary>
    internal float Depth { get; private set; }

    internal int Sequence { get; private set; }

    internal void Reset(Mesh mesh, Material material, ShaderProperties? overrides, int sequence)
    {
        (Mesh, Material, Overrides, Sequence, Depth) = (mesh, material, overrides, sequence, float.MaxValue);
        instances.Clear();
    }

    internal void Add(in Matrix4x4 toWorld, Colour tint, float depth)
    {
        var columns = Matrix4x4.Transpose(toWorld);
        instances.Add(new(columns.X, columns.Y, columns.Z, tint.Rgba));
        Depth = MathF.Min(Depth, depth);
    }
}

/// <summary>The first three columns of an object's matrix, and its tint.</summary>
public readonly record struct DrawInstance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint);
