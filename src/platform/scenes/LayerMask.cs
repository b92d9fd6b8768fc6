namespace Chatterpaws.Platform;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    /// <summary>The layer of that name alone.</summary>
    public static LayerMask Named(string name) => Of(Layer(name));

    /// <summary>The number of a layer that the game has named.</summary>
    public static int Layer(string name) => Engine.Game.Layers[name];

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);
}
