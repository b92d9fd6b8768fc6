namespace Thornvale.Tests;

/// <summary>Counts two points as equal when they are no farther apart than the tolerance.</summary>
public sealed class VectorClose(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    public int GetHashCode(Vector3 vector) => 0;
}
