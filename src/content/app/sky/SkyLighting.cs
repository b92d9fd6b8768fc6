namespace Chatterpaws.Content;

/// <summary>Lights the scene by the sky's time and weather.</summary>
sealed class SkyLighting(Sky sky, Lightning lightning, Light sun, Light nightLight) : Component
{
    /// <summary>Fog begins behind the pet, whichever camera looks at it.</summary>
    const float ClearDistance = 7;

    static readonly Shader Gradient = Shader.Embedded(typeof(SkyLighting).Assembly, "SkyGradient.glsl");

    readonly Material backdrop = new(Gradient);

    /// <summary>Off where the game turns the sun and sets its shadows itself; the colours are still this one's.</summary>
    public bool SteersSun { get; init; } = true;

    public Daylight Now { get; private set; }
    public SunFlare? Flare { get; private set; }
    public float FogDensity => 0.006f + 0.05f * sky.Weather.Fog * sky.Weather.Fog;

    /// <summary>
    /// Swings from one side to the other and back in a day, but always high and in front of the pet, whose face is
    /// then never in shadow.
    /// </summary>
    public Vector3 LightDirection
    {
        get
        {
            float side = MathF.Sin(sky.TimeOfDay / 24 * MathF.Tau);
            return -new Vector3(0.2f + 0.5f * side, 1.1f - 0.25f * side * side, 0.7f).Normalized;
        }
    }

    protected override void OnStart()
    {
        Flare = Camera.Main?.Owner.Add(new SunFlare());
        (nightLight.Colour, nightLight.Range) = (new(1, 0.78f, 0.42f), 9);
        Atmosphere.Current.Sky = backdrop;
        Atmosphere.Current.ShadowRange = (1, 24);
        OnFrame();
    }

    protected override void OnFrame()
    {
        var (air, weather) = (Atmosphere.Current, sky.Weather);
        var now = Now = Daylight.At(sky.TimeOfDay, weather);
        var flash = new Vector3(0.22f * lightning.Flash);

        backdrop.Set("_Zenith", now.Zenith + flash);
        (air.FogColour, air.FogDensity, air.FogStart) = (now.Horizon, FogDensity, ClearDistance);
        (air.SkyLight, air.BounceLight) = (now.Above + flash, now.Below);
        air.RimLight = Maths.Lerp(new Vector3(0.2f, 0.19f, 0.14f), new(0.14f, 0.2f, 0.32f), now.Night);
        air.Desaturation = 0.25f * now.Night;

        air.Snow = sky.SnowCover;
        air.Wind = 0.7f + 2.3f * weather.Wind;

        sun.Colour = now.Key;
        if (SteersSun)
            (sun.Owner.Rotation, sun.ShadowStrength) = (Quaternion.Look(LightDirection), 0.75f - 0.3f * weather.Gloom);
        LightThePet(0.62f * MathF.Max(now.Night, 0.25f * weather.Gloom));
    }

    // A warm lamp that nobody sees, on the camera's side of the pet.
    void LightThePet(float intensity)
    {
        var pet = sky.Player.Exists() ? sky.Player.Position : Vector3.Zero;
        var towardsCamera = Camera.Main is { } camera ? (camera.Owner.Position - pet).Flat.Normalized : Vector3.Forward;
        nightLight.Owner.Position = pet + towardsCamera * 2.6f + Vector3.Up * 2.4f;
        nightLight.Intensity = intensity;
    }
}
