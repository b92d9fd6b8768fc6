namespace Chatterpaws.Platform;

/// <summary>Which layers pass through each other: the game's own pairs, and those the scene added.</summary>
sealed class LayerMatrix
{
    readonly bool[,] ignored = new bool[32, 32];

    public LayerMatrix() => Reset();

    /// <summary>Forgets what a scene changed, so that it does not reach the next.</summary>
    public void Reset()
    {
        Array.Clear(ignored);
        foreach (var (first, second) in Engine.Game.IgnoredLayerPairs)
            Ignore(first, second, true);
    }

    public void Ignore(int first, int second, bool ignore) => ignored[first, second] = ignored[second, first] = ignore;

    public bool Ignores(int first, int second) => ignored[first, second];
}
