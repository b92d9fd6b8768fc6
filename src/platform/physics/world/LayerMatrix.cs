namespace Chatterpaws.Platform;

/// <summary>Which layers pass through each other.</summary>
sealed class LayerMatrix
{
    readonly bool[,] ignored = new bool[32, 32];

    public LayerMatrix()
    {
        foreach (var (first, second) in Engine.Game.IgnoredLayerPairs)
            Ignore(first, second, true);
    }

    public void Ignore(int first, int second, bool ignore) => ignored[first, second] = ignored[second, first] = ignore;

    public bool Ignores(int first, int second) => ignored[first, second];
}
