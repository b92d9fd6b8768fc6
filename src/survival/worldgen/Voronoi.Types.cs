namespace Thornvale.WorldGen;

/// <summary>A corner of the triangulation. Several vertex objects may stand at one site; they match by position.</summary>
public class Vertex(Vector3 position)
{
    public Vector3 position = position;

    /// <summary>One half-edge that starts here.</summary>
    public HalfEdge? halfEdge;
}

/// <summary>One side of a triangle, running towards <see cref="v"/>.</summary>
public class HalfEdge(Vertex v)
{
    public Vertex v = v;
    public Triangle? t;
    public HalfEdge nextEdge = null!;
    public HalfEdge prevEdge = null!;

    /// <summary>The neighbouring triangle's side running the other way; null on the outer hull.</summary>
    public HalfEdge? oppositeEdge;
}

public class Triangle(Vertex v1, Vertex v2, Vertex v3)
{
    public Vertex v1 = v1;
    public Vertex v2 = v2;
    public Vertex v3 = v3;
    public HalfEdge? halfEdge;

    public void ChangeOrientation() => (v1, v2) = (v2, v1);
}

/// <summary>A segment used while triangulating.</summary>
public class Edge(Vertex v1, Vertex v2)
{
    public Vertex v1 = v1;
    public Vertex v2 = v2;

    /// <summary>The far corner of the triangle it was made with, which lies on its inner side.</summary>
    internal Vertex? opposite;

    /// <summary>Has triangles on both sides, so it is no longer on the outline and no new point can see it.</summary>
    internal bool closed;
}

/// <summary>A clipping line of the map square; the normal points into the square.</summary>
public class Plane(Vector3 pos, Vector3 normal)
{
    public Vector3 pos = pos;
    public Vector3 normal = normal;
}

/// <summary>The piece of a cell's outline between the circumcentres of two neighbouring triangles.</summary>
public class VoronoiEdge(Vector3 v1, Vector3 v2, Vector3 sitePos)
{
    public Vector3 v1 = v1;
    public Vector3 v2 = v2;
    public Vector3 sitePos = sitePos;
}

/// <summary>The part of the map nearer to one site than to any other.</summary>
public class VoronoiCell(Vector3 sitePos)
{
    public Vector3 sitePos = sitePos;

    /// <summary>Only shown by editing tools.</summary>
    public Colour color = new(1, 1, 1);

    public List<VoronoiEdge> edges = [];

    /// <summary>The cell's polygon inside the map square, in order.</summary>
    public List<Vector3> borderCoordinates = [];
}
