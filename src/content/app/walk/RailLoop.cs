namespace Chatterpaws.Content;

/// <summary>A closed line through some points, measured along its length.</summary>
public sealed class RailLoop
{
    readonly Vector3[] points;

    /// <summary>From the first point to each of the others, and back to the first.</summary>
    readonly float[] distances;

    /// <param name="points">Close enough together that the corners between them do not show.</param>
    public RailLoop(IEnumerable<Vector3> points)
    {
        this.points = [.. points, points.First()];
        distances = new float[this.points.Length];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(this.points[i - 1], this.points[i]);
    }

    public float Length => distances[^1];

    public Vector3 At(float distance)
    {
        distance = Maths.Repeat(distance, Length);
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return points[found];
        int next = ~found;
        return Maths.Lerp(
            points[next - 1],
            points[next],
            Maths.InverseLerp(distances[next - 1], distances[next], distance)
        );
    }

    /// <summary>From a frame that stands on the line and faces along it, to the world.</summary>
    public Matrix4x4 FrameAt(float distance) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Look(At(distance + .5f) - At(distance - .5f)))
        * Matrix4x4.CreateTranslation(At(distance));
}
