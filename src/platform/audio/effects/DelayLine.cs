namespace Chatterpaws.Platform;

/// <summary>Remembers the latest samples.</summary>
sealed class DelayLine(int longest)
{
    /// <summary>Keeps dying feedback away from the tiniest floats, on which processors crawl.</summary>
    public const float Trickle = 1e-18f;

    readonly float[] ring = new float[BitOperations.RoundUpToPowerOf2((uint)longest + 2)];
    int newest;

    /// <summary>The sample pushed so many pushes before the latest.</summary>
    public float this[int ago] => ring[(newest - ago) & (ring.Length - 1)];

    public void Push(float sample)
    {
        newest = (newest + 1) & (ring.Length - 1);
        ring[newest] = sample + Trickle;
    }

    public float Between(float ago) => float.Lerp(this[(int)ago], this[(int)ago + 1], ago - (int)ago);
}
