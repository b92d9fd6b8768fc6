namespace Chatterpaws.Platform;

/// <summary>
/// A shape that follows its object, for rays to hit and for bodies to bump into. One without size or at no finite
/// place is ignored, with a warning, until it is mended.
/// </summary>
public abstract partial class Collider : Component
{
    private protected Collider() { }

    /// <summary>A trigger stops nothing, and reports what passes through it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape in the world, whether the collider is on or off.</summary>
    public Bounds Bounds
    {
        get
        {
            MeasureIfStale();
            return bounds;
        }
    }

    /// <summary>The point of the shape nearest to a point; exactly that point when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        MeasureIfStale();
        if (!isUsable)
            return Owner.Position;
        var gap = GapFrom(Convex.Sphere(point, 0), bounds);
        return gap.Width <= 0 ? point : gap.Point;
    }

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float length = float.PositiveInfinity)
    {
        MeasureIfStale();
        var (distance, normal) = isUsable ? Cross(ray, length) : Crossing.None;
        bool hits = distance <= length && float.IsFinite(distance);
        hit = hits ? new(this, ray.At(distance), normal, distance) : default;
        return hits;
    }

    /// <summary>Adds the surface in the world, three corners to a triangle, clockwise seen from outside.</summary>
    public void CollectTriangles(List<Vector3> corners)
    {
        MeasureIfStale();
        if (isUsable)
            AddOutline(corners);
    }

    /// <summary>
    /// The shape as it stands now, for navigation, taken cheaply: the triangles are only made when the result is
    /// called, which any thread may do. Null when the shape has no size.
    /// </summary>
    internal Func<NavigationSource>? TakeOutline() => MeasureIfStale() ? OutlineTaken() : null;

    private protected virtual Func<NavigationSource> OutlineTaken()
    {
        var (shape, isSolid) = (Shape, IsConvex);
        return () =>
        {
            // Thousands of trees and rocks stand on a wide floor: their rounded outlines share one list of triangles.
            if (shape.Form != ConvexForm.Box)
                return new(Outline.CapsuleMesh(shape), Matrix4x4.Identity, isSolid);
            List<Vector3> corners = [];
            OutlineOf(shape, corners);
            return NavigationSource.Of(corners, isSolid);
        };
    }

    /// <summary>Adds the convex pieces of the shape that may lie within some bounds.</summary>
    internal virtual void CollectPieces(Bounds near, List<Convex> pieces) => pieces.Add(Shape);

    /// <summary>The narrowest gap from a shape to those of this collider's pieces that lie within some bounds.</summary>
    internal Gap GapFrom(in Convex shape, Bounds near)
    {
        var narrowest = new Gap(float.PositiveInfinity, Vector3.Up, Shape.Centre);
        foreach (ref readonly var piece in PhysicsWorld.Current.PiecesOf(this, near))
            if (Gap.Between(shape, piece) is var gap && gap.Width < narrowest.Width)
                narrowest = gap;
        return narrowest;
    }

    /// <summary>The shape in the world as it stands now; null when it has no size.</summary>
    private protected abstract Convex? Measure();

    private protected virtual Crossing Cross(Ray ray, float length) =>
        Shape.Form == ConvexForm.Box ? RayTests.Box(ray, Shape) : RayTests.Capsule(ray, Shape);

    private protected virtual void AddOutline(List<Vector3> corners) => OutlineOf(Shape, corners);

    static void OutlineOf(in Convex shape, List<Vector3> corners)
    {
        if (shape.Form == ConvexForm.Box)
            Outline.OfBox(shape, corners);
        else
            Outline.OfCapsule(shape, corners);
    }
}
