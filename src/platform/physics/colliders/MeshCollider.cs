/*
 * Gives an object its collision shape from a mesh, either as separate triangles or as one convex
 * hull. Measure must come first, as it stores the matrices and the hull that the other overrides
 * read. Boxes and rays are then taken into the mesh's own space, searched there, and the results
 * carried back to the world. Trees, hulls and hull outlines are cached by mesh, so colliders with
 * the same mesh share them.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

/// <summary>A mesh's own triangles, which rays hit from the front only, or the solid that wraps them.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Keyed by the mesh object itself. Nothing here rebuilds an entry, so a mesh's positions and
    /// indices must stay as they are once it is used.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, Hull> Hulls = [];
    static readonly ConditionalWeakTable<Mesh, FixedBoundsTree> TriangleTrees = [];
    static readonly ConditionalWeakTable<Mesh, Mesh> HullOutlines = [];

    /// <summary>
    /// Scratch for one search at a time, holding the index of each triangle's first corner: 6 means
    /// corners 6, 7 and 8.
    /// </summary>
    readonly List<int> found = [];
    Matrix4x4 toWorld,
        toLocal;
    Hull? hull;

    public Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    } = Mesh.Empty;

    /// <summary>Uses the solid that wraps the mesh. That is faster, and only it has an inside or can move a body.</summary>
    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    internal override bool IsConvex => Convex;

    FixedBoundsTree Triangles => TriangleTrees.GetValue(Mesh, IndexTriangles);

    /// <summary>Indexes a mesh's triangles now, on any thread, rather than when something first comes near them.</summary>
    public static void Prepare(Mesh mesh) => TriangleTrees.GetValue(mesh, IndexTriangles);

    internal override void CollectPieces(Bounds near, List<Convex> pieces)
    {
        if (Convex)
        {
            pieces.Add(Shape);
            return;
        }
        Triangles.Find(near.Transformed(toLocal), found);
        // The tree answers in an order of its own; sorting gives the pieces in the mesh's order.
        found.Sort();
        foreach (int first in found)
            pieces.Add(Platform.Convex.Triangle(InWorld(first), InWorld(first + 1), InWorld(first + 2)));

        Vector3 InWorld(int index) => Vector3.Transform(Corner(Mesh, index), toWorld);
    }

    private protected override Convex? Measure()
    {
        toWorld = Owner.Matrix;
        // One zero side is a flat sheet and passes; two leave a line, with no area to hit.
        bool hasArea = Mesh.Positions.Length >= 3 && Vector3.Count(Mesh.Bounds.Size, 0) <= 1;
        if (!hasArea || !Mesh.Bounds.Size.AllFinite || !Matrix4x4.Invert(toWorld, out toLocal))
            return null;
        hull = Convex ? Hulls.GetValue(Mesh, static mesh => new(mesh.Positions)) : null;
        if (hull == null)
        {
            // Without a hull, this box merely bounds the triangles, which CollectPieces and Cross
            // look at one by one.
            var around = Mesh.Bounds.Transformed(toWorld);
            return Platform.Convex.Box(around.Centre, around.Extents, Quaternion.Identity);
        }

        var corners = Shape.Corners?.Length == hull.Corners.Length ? Shape.Corners : new Vector3[hull.Corners.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector3.TransformNormal(hull.Corners[i] - Mesh.Bounds.Centre, toWorld);
        return new(ConvexForm.Hull, Owner.ToWorld(Mesh.Bounds.Centre), default) { Corners = corners };
    }

    private protected override Crossing Cross(Ray ray, float length)
    {
        // The direction is not made unit length again, so distances stay the world's: at scale 2
        // the direction and the way to the surface both halve.
        var (origin, direction) = (
            Vector3.Transform(ray.Origin, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        var (distance, normal) =
            hull != null ? RayTests.Planes(origin, direction, hull.Planes) : CrossTriangles(origin, direction, length);
        // Normals need the inverse transpose to stay square to the surface under uneven scales,
        // and toLocal is already the inverse.
        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal));
        return new(distance, normal / normal.Length());
    }

    // The mesh, or its hull's triangles, stand as they are, with the object's matrix to the world.
    private protected override Func<NavigationSource> OutlineTaken()
    {
        var outline = hull == null ? Mesh : HullOutlines.GetValue(Mesh, _ => OutlineOf(hull));
        // Copied now, so that the function keeps this moment's matrix even if Measure runs again
        // before it is called.
        var (toWorld, isSolid) = (this.toWorld, Convex);
        return () => new(outline, toWorld, isSolid);
    }

    static Mesh OutlineOf(Hull hull) => new(hull.Triangles, [.. Enumerable.Range(0, hull.Triangles.Length)]);

    private protected override void AddOutline(List<Vector3> corners)
    {
        var own = hull?.Triangles ?? Mesh.Indices.Select(index => Mesh.Positions[index]);
        // A mirroring scale such as (-1, 1, 1) turns triangles inside out; reversing the list
        // makes each a, b, c into c, b, a.
        bool isMirrored = toWorld.GetDeterminant() < 0;
        corners.AddRange((isMirrored ? own.Reverse() : own).Select(Owner.ToWorld));
    }

    static Vector3 Corner(Mesh mesh, int index) => mesh.Positions[mesh.Indices[index]];

    static FixedBoundsTree IndexTriangles(Mesh mesh)
    {
        var triangles = ArrayPool<(int, Bounds)>.Shared.Rent(mesh.Indices.Length / 3);
        int count = 0;
        // Indices beyond the last full three are ignored: 8 of them give triangles at 0 and 3.
        for (int first = 0; first + 2 < mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (Corner(mesh, first), Corner(mesh, first + 1), Corner(mesh, first + 2));
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 0)
                triangles[count++] = (first, Bounds.Around([a, b, c]));
        }
        var tree = new FixedBoundsTree(triangles.AsSpan(0, count));
        ArrayPool<(int, Bounds)>.Shared.Return(triangles);
        return tree;
    }

    Crossing CrossTriangles(Vector3 origin, Vector3 direction, float length)
    {
        var nearest = Crossing.None;
        Triangles.Find(origin, direction, length, found);
        found.Sort();
        foreach (int first in found)
        {
            var (a, b, c) = (Corner(Mesh, first), Corner(Mesh, first + 1), Corner(Mesh, first + 2));
            nearest = nearest.OrNearer(RayTests.Triangle(origin, direction, a, b, c));
        }
        return nearest;
    }
}
