using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>What one pass draws, sorted into batches of instances.</summary>
public sealed class DrawList
{
    readonly Dictionary<(Mesh, Material, ShaderProperties?), DrawBatch> opaque = [];
    readonly List<DrawBatch> batches = [];
    readonly Stack<DrawBatch> spare = [];
    DrawBatch? lastTransparent;

    /// <summary>Whether this is the sun's list, for which only outlines matter.</summary>
    public bool IsShadowPass { get; internal init; }

    /// <summary>Whether this is a reflection's list, in which fine detail is lost.</summary>
    public bool IsReflection { get; internal set; }

    /// <summary>Where the camera is and how it is turned, for things that face it.</summary>
    public Vector3 Eye { get; private set; }

    /// <inheritdoc cref="Eye"/>
    public Quaternion Facing { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Transparent things that are added one after another with the same material keep their order.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Colour tint, ShaderProperties? overrides = null)
    {
        bool transparent = material.Queue > Material.LastOpaqueQueue;
        if (IsShadowPass)
            mesh = mesh.ShadowCaster ?? mesh;
        if (mesh.Indices.Length == 0 || (IsShadowPass && transparent))
            return;

        DrawBatch batch;
        if (!transparent)
            batch = CollectionsMarshal.GetValueRefOrAddDefault(opaque, (mesh, material, overrides), out _) ??= Open(
                mesh,
                material,
                overrides
            );
        else if (
            lastTransparent is { } last
            && last.Mesh == mesh
            && last.Material == material
            && last.Overrides == overrides
        )
            batch = last;
        else
            batch = lastTransparent = Open(mesh, material, overrides);
        batch.Add(toWorld, tint, Vector3.Dot(toWorld.Translation - Eye, Facing * Vector3.Forward));
    }

    internal void Begin(Vector3 eye, Quaternion facing)
    {
        (Eye, Facing, lastTransparent) = (eye, facing, null);
        foreach (var batch in batches)
            spare.Push(batch);
        batches.Clear();
        opaque.Clear();
    }

    internal void Add(Renderer renderer)
    {
        lastTransparent = null;
        renderer.Submit(this);
    }

    // Opaque things near to far, so that depth rejects hidden pixels; transparent things far to near.
    internal void Sort() =>
        batches.Sort(
            static (a, b) =>
                a.Queue != b.Queue ? a.Queue - b.Queue
                : a.Depth == b.Depth ? a.Sequence - b.Sequence
                : a.Depth.CompareTo(b.Depth) * (a.Queue > Material.LastOpaqueQueue ? -1 : 1)
        );

    DrawBatch Open(Mesh mesh, Material material, ShaderProperties? overrides)
    {
        var batch = spare.TryPop(out var used) ? used : new();
        batch.Reset(mesh, material, overrides, batches.Count);
        batches.Add(batch);
        return batch;
    }
}
