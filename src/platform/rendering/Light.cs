namespace Chatterpaws.Platform;

/// <summary>A sun that shines along its object's forward axis, or a lamp at its position.</summary>
public sealed class Light : Component
{
    /// <summary>Of several suns, the brightest shines.</summary>
    public LightType Type { get; set; } = LightType.Lamp;

    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How far a lamp reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>From 0 (a sun without shadows) to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>A tiling pattern that a sun shines through, laid over the ground.</summary>
    public Texture? Cookie { get; set; }

    /// <summary>The world width of one tile of the cookie.</summary>
    public float CookieSize { get; set; } = 6;

    internal Vector3 Radiance => Colour.Rgb * Intensity;

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}

public enum LightType
{
    Sun,
    Lamp,
}
