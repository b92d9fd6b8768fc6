namespace Chatterpaws.Platform;

/// <summary>The generator that all game rules share. Particles, art and sound use an <see cref="Rng"/> of their own.</summary>
public static class Dice
{
    static readonly Rng Shared = new(0);

    /// <inheritdoc cref="Rng.State"/>
    public static ulong State
    {
        get => Shared.State;
        set => Shared.State = value;
    }

    /// <inheritdoc cref="Rng.Value"/>
    public static float Value => Shared.Value;

    public static void Seed(int seed) => Shared.Seed(seed);

    /// <inheritdoc cref="Rng.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    /// <inheritdoc cref="Rng.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Shared.Pick(choices);
}
