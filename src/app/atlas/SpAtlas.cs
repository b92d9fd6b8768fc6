namespace Chatterpaws.App;

/// <summary>How the border added around an image is filled.</summary>
public enum SpPadStyle
{
    Transparent,
    Clamp,
    Repeat,
}

public enum SpFlag
{
    None,
    JustCreated,
    MarkedForDestruction,
}

/// <summary>An atlas as a designer describes it: its source images, and the texture and sprites made from them.</summary>
public sealed class SpAtlas
{
    /// <summary>Whether it has changed since it was last packed.</summary>
    public bool Dirty = true;
    public bool AutoUpdate;
    public bool ForceSquare;
    public bool DefaultTrim = true;

    /// <summary>Pixels on each side.</summary>
    public int DefaultPadSize = 1;
    public string Identifier = "";
    public int Width;
    public int Height;
    public SpPadStyle DefaultPadStyle;
    public Picture? Texture;
    public List<SpSource> Sources = [];
    public List<Sprite> Sprites = [];
}

/// <summary>One source image's packing options.</summary>
public sealed class SpSource
{
    public SpFlag Flag = SpFlag.JustCreated;
    public string Identifier = "";
    public bool Dirty = true;

    /// <summary>Whether its transparent margin is cut off.</summary>
    public bool Trim;

    /// <summary>Pixels on each side.</summary>
    public int PadSize;
    public SpPadStyle PadStyle;
    public bool UseCustomPivot;
    public Vector2 CustomPivot = new(0.5f);
    public bool UseCustomBorder;
    public Vector4 CustomBorder;
}

public static class SpHelper
{
    public static float Divide(float a, float b) => b == 0 ? 0 : a / b;
}
