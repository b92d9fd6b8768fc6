namespace Chatterpaws.Platform;

/// <summary>A scene's ambient light, fog, sky and bend. Every scene starts with a fresh one.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => RenderWorld.Current.Atmosphere;

    /// <summary>Ambient light from above. Cool, against a warm sun, so that shade comes out blue rather than grey.</summary>
    public Colour SkyLight { get; set; } = new(0.56f, 0.64f, 0.8f);

    /// <summary>Ambient light from below.</summary>
    public Colour BounceLight { get; set; } = new(0.58f, 0.52f, 0.52f);

    public float AmbientIntensity { get; set; } = 1;

    /// <summary>Multiplies every lamp's light: a sky dims its lamps by day, when the sun would drown them.</summary>
    public float LampStrength { get; set; } = 1;

    /// <summary>Light on edges that face away from the eye.</summary>
    public Colour RimLight { get; set; } = new(0.22f, 0.2f, 0.14f);

    /// <summary>How far colours fade to grey away from lamps, from 0 to 1, as they do by moonlight.</summary>
    public float Desaturation { get; set; }

    /// <summary>How much the corners of the picture darken, from 0 to 1.</summary>
    public float Vignette { get; set; }

    /// <summary>How much snow lies on surfaces that face up, from 0 to 1.</summary>
    public float Snow { get; set; }

    /// <summary>Multiplies the sway of leaves and grass.</summary>
    public float Wind { get; set; } = 1;

    public Colour FogColour { get; set; } = Colour.Hex(0xCDEDF3);

    /// <summary>Fog thickens exponentially by this much per unit beyond <see cref="FogStart"/>.</summary>
    public float FogDensity { get; set; }

    public float FogStart { get; set; }

    /// <summary>The most that fog can hide, from 0 to 1.</summary>
    public float FogLimit { get; set; } = 1;

    /// <summary>Sideways and vertical shift per squared unit of z beyond <see cref="BendStart"/>. Only pictures bend.</summary>
    public Vector2 Bend { get; set; }

    /// <summary>How far ahead of the camera, along the world's z, the bend begins.</summary>
    public float BendStart { get; set; }

    /// <summary>The stretch ahead of the camera in which the sun casts shadows. Shorter is sharper.</summary>
    public (float From, float To) ShadowRange { get; set; } = (0, 30);

    /// <summary>Drawn on <see cref="Mesh.Quad"/> behind all opaque things; its shader calls <c>skyVertex</c>.</summary>
    public Material? Sky { get; set; }

    /// <summary>Values that every shader may read, unless its material has its own.</summary>
    public ShaderProperties Globals { get; } = new();
}
