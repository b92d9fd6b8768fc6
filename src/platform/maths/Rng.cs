namespace Chatterpaws.Platform;

/// <summary>A seeded generator (PCG32). Saved worlds hold only a seed, so its sequence must never change.</summary>
public sealed class Rng
{
    const ulong Multiplier = 6364136223846793005;
    const ulong Increment = 1442695040888963407;

    public Rng(int seed) => Seed(seed);

    /// <summary>Everything the generator remembers; put it back to resume the sequence.</summary>
    public ulong State { get; set; }

    /// <summary>The next number from 0 to 1, both included.</summary>
    public float Value => (Next() >> 8) / (float)0xFFFFFF;

    public void Seed(int seed)
    {
        State = Increment + (uint)seed;
        Next();
    }

    /// <summary>Includes both ends.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Excludes the upper end; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => (int)(min + (long)((Int128)Next() * ((long)max - min) / (1L << 32)));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    uint Next()
    {
        ulong old = State;
        State = old * Multiplier + Increment;
        return BitOperations.RotateRight((uint)((old >> 18 ^ old) >> 27), (int)(old >> 59));
    }
}
