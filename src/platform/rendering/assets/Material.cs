namespace Chatterpaws.Platform;

/// <summary>A shader with its properties, its keywords and the way its pixels meet those behind them.</summary>
public sealed class Material : ShaderProperties
{
    public const int OpaqueQueue = 2000;

    /// <summary>Opaque things that fill much of the screen go after the rest, whose depth then spares their pixels.</summary>
    public const int GroundQueue = 2400;

    /// <summary>Queues above this are drawn after the sky, from far to near.</summary>
    public const int LastOpaqueQueue = 2500;

    public const int TransparentQueue = 3000;

    /// <summary>The plain standard material, shared by most things.</summary>
    public static readonly Material Standard = new(Shader.Standard);

    static int lastId;

    SortedSet<string> keywords = new(StringComparer.Ordinal);

    public Material(Shader shader)
    {
        Shader = shader;
        Colour = Colour.White;
        Texture = null;
        Blend(BlendFactor.One, BlendFactor.Zero, writesDepth: true);
    }

    public int Id { get; } = Interlocked.Increment(ref lastId);
    public Shader Shader { get; }

    /// <summary>Lower queues draw first; -1 stands for the opaque queue.</summary>
    public int Queue { get; set; } = -1;

    public bool TwoSided { get; set; }

    /// <summary>Off draws over whatever is there already.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>The keywords, sorted and joined by spaces.</summary>
    public string Keywords { get; private set; } = "";

    public Colour Colour
    {
        get => GetColour("_Color");
        set => Set("_Color", value);
    }

    /// <summary>The main texture. The standard shader reads it only with the keyword TEXTURED.</summary>
    public Texture? Texture
    {
        get => Get<Texture>("_MainTex");
        set => Set("_MainTex", value);
    }

    public BlendFactor SourceBlend => (BlendFactor)GetFloat("_SrcBlend");
    public BlendFactor DestinationBlend => (BlendFactor)GetFloat("_DstBlend");
    public bool WritesDepth => GetFloat("_ZWrite") != 0;

    /// <summary>An unlit material for pictures with soft edges.</summary>
    public static Material Sprite(Texture? texture = null) =>
        new Material(Shader.Unlit) { Texture = texture, TwoSided = true }.Translucent();

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Queue = Queue,
            TwoSided = TwoSided,
            TestsDepth = TestsDepth,
            Keywords = Keywords,
            keywords = new(keywords, StringComparer.Ordinal),
        };
        copy.CopyFrom(this);
        return copy;
    }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public Material SetKeyword(string keyword, bool on = true)
    {
        if (on ? keywords.Add(keyword) : keywords.Remove(keyword))
            Keywords = string.Join(' ', keywords);
        return this;
    }

    /// <summary>Tiles and shifts a texture; the shader finds both in the vector named after it plus "_ST".</summary>
    public void SetTextureArea(string texture, Vector2 offset, Vector2 scale) =>
        Set(texture + "_ST", new Vector4(scale, offset.X, offset.Y));

    public (Vector2 Offset, Vector2 Scale) GetTextureArea(string texture) =>
        TryGetVector(texture + "_ST", out var area)
            ? (new(area.Z, area.W), new(area.X, area.Y))
            : (Vector2.Zero, Vector2.One);

    /// <summary>Lets what is behind show through by the alpha.</summary>
    public Material Translucent() => Blend(BlendFactor.One, BlendFactor.OneMinusSourceAlpha, writesDepth: false);

    /// <summary>Adds its light to what is behind.</summary>
    public Material Additive() => Blend(BlendFactor.One, BlendFactor.One, writesDepth: false);

    Material Blend(BlendFactor source, BlendFactor destination, bool writesDepth)
    {
        Set("_SrcBlend", (int)source);
        Set("_DstBlend", (int)destination);
        Set("_ZWrite", writesDepth ? 1 : 0);
        Queue = writesDepth ? -1 : TransparentQueue;
        return SetKeyword("_ALPHAPREMULTIPLY_ON", !writesDepth);
    }
}

/// <summary>The numbers that "_SrcBlend" and "_DstBlend" hold.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}
