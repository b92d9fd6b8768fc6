namespace Chatterpaws.App;

public sealed partial class VrelWater
{
    /// <summary>How many screens deep the water line is followed, either way.</summary>
    const float DeepestWaterLine = 16;

    const float CookieFramesPerSecond = 16;

    public bool UnderwaterEffect = true;

    /// <summary>The ambience under water.</summary>
    public SoundSource? Underwater;

    /// <summary>The frames of the caustic light that the sun casts under water.</summary>
    public Texture[] LightCookie = [];

    /// <summary>The fog above water.</summary>
    public Colour defaultFogColor;

    /// <inheritdoc cref="defaultFogColor"/>
    public float defaultFogDensity;

    /// <summary>The sun's direction above water.</summary>
    public Vector3 defaultLightDir;

    /// <summary>The fog's density under water.</summary>
    public float UnderwaterDensity;

    /// <summary>Where the water line crosses the screen: 0 at its bottom edge, 1 at its top, more when deeper.</summary>
    public float screenWaterY;

    SunFlare? sunflare;

    /// <summary>Whether the water line is above the middle of the screen.</summary>
    public bool IsSubmerged { get; private set; }

    void ApplyUnderwaterLook(Camera viewer, Material material)
    {
        screenWaterY = MeasureWaterLine(viewer);
        float depth = screenWaterY / DeepestWaterLine;
        var reflectionColour = material.GetColour("_ReflectionColor");
        var murk = Colour.Lerp(reflectionColour, material.GetColour("_BaseColor"), depth);

        var air = Atmosphere.Current;
        viewer.Background = air.FogColour = Colour.Lerp(defaultFogColor, murk, screenWaterY);
        air.FogDensity = Maths.Lerp(defaultFogDensity, UnderwaterDensity, screenWaterY);
        material.Set("_ReflectionColor", reflectionColour with { A = Math.Clamp(depth, 0.5f, 1) });

        if (screenWaterY > 0.5f != IsSubmerged)
            CrossSurface(viewer);
        if (IsSubmerged && DirectionalLight.Exists())
            CastCaustics(DirectionalLight);
    }

    float MeasureWaterLine(Camera viewer)
    {
        float LowerCorner(float y) =>
            MathF.Min(
                viewer.ScreenToWorld(new(0, y), viewer.Near).Y,
                viewer.ScreenToWorld(new(viewer.PixelSize.X, y), viewer.Near).Y
            );

        // Looking straight down, the two edges are level.
        float bottom = LowerCorner(0);
        float span = MathF.Max(LowerCorner(viewer.PixelSize.Y) - bottom, 1e-6f);
        return Math.Clamp((Owner.Position.Y - bottom) / span, -DeepestWaterLine, DeepestWaterLine);
    }

    void CrossSurface(Camera viewer)
    {
        IsSubmerged = !IsSubmerged;
        viewer.Backdrop = IsSubmerged ? Backdrop.Colour : Backdrop.Sky;
        if (sunflare.Exists())
            sunflare.Enabled = !IsSubmerged;
        if (Underwater.Exists())
        {
            if (IsSubmerged)
                Underwater.Play();
            else
                Underwater.Stop();
        }
        if (!IsSubmerged && DirectionalLight.Exists())
            (DirectionalLight.Owner.Rotation, DirectionalLight.Cookie) = (Quaternion.Look(defaultLightDir), null);
    }

    // The sun is turned every frame, because the sky keeps turning it back.
    void CastCaustics(Light sun)
    {
        sun.Owner.Angles = new(90, 0, 0);
        if (LightCookie.Length > 0)
            sun.Cookie = LightCookie[Maths.FloorToInt(Clock.PhysicsTime * CookieFramesPerSecond) % LightCookie.Length];
    }
}
