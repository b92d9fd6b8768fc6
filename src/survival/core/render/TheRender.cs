namespace Thornvale;

/// <summary>
/// Lights a survival scene for day or night, dimmed by the weather, turns the sun with the time of day, and now and
/// then switches world objects on or off by their distance from where the camera looks.
/// </summary>
public class TheRender : Component
{
    /// <summary>Intensity units a second by which light fades between day and night.</summary>
    const float FadeSpeed = 0.2f;

    const float DegreesPerHour = 360 / 24f;

    /// <summary>The sun: the first directional light of the scene.</summary>
    public Light? dir_light;
    public Quaternion start_rot;

    /// <summary>Seconds since the last culling pass.</summary>
    public float update_timer;

    public static Light? GetDirectionalLight() =>
        Stage.FindAll<Light>().Find(static light => light.Type == LightType.Sun);

    public static float GetLightMult() => WeatherSystem.Get()?.GetLightMult() ?? 1;

    protected override void OnStart()
    {
        var settings = GameData.Get();
        bool night = TheGame.Get().IsNight();
        dir_light = GetDirectionalLight();
        Atmosphere.Current.AmbientIntensity = AmbientSetting(settings, night);
        if (dir_light == null)
            return;
        start_rot = dir_light.Owner.Rotation;
        dir_light.Intensity = SunSetting(settings, night);
        dir_light.ShadowStrength = night ? 0 : 1;
        TurnSun(settings);
    }

    protected override void OnFrame()
    {
        var settings = GameData.Get();
        bool night = TheGame.Get().IsNight();
        float mult = GetLightMult(),
            step = FadeSpeed * Clock.Delta;

        var air = Atmosphere.Current;
        air.AmbientIntensity = Maths.MoveTowards(air.AmbientIntensity, mult * AmbientSetting(settings, night), step);
        if (dir_light.Exists())
        {
            dir_light.Intensity = Maths.MoveTowards(dir_light.Intensity, mult * SunSetting(settings, night), step);
            dir_light.ShadowStrength = Maths.MoveTowards(dir_light.ShadowStrength, night ? 0 : 1, step);
            TurnSun(settings);
        }

        update_timer += Clock.Delta;
        if (update_timer > settings.optim_refresh_rate)
        {
            update_timer = 0;
            Cull(settings);
        }
    }

    static float AmbientSetting(GameData settings, bool night) =>
        night ? settings.night_light_ambient_intensity : settings.day_light_ambient_intensity;

    static float SunSetting(GameData settings, bool night) =>
        night ? settings.night_light_dir_intensity : settings.day_light_dir_intensity;

    // At noon the sun has the bearing that the scene gave it; at midnight it is turned half round.
    void TurnSun(GameData settings)
    {
        if (settings.rotate_shadows)
            dir_light!.Owner.Rotation =
                Quaternion.Around(Vector3.Up, PlayerData.Get().day_time * DegreesPerHour + 180) * start_rot;
    }

    // A wide surface, such as a lake, is measured from its nearest point rather than its middle.
    static void Cull(GameData settings)
    {
        var centre = TheCamera.Get().GetTargetPosOffsetFace(settings.optim_facing_offset);
        foreach (var select in Selectable.GetAll())
            select.SetActive(
                Vector3.Distance(select.GetClosestInteractPoint(centre), centre)
                    < settings.optim_distance_multiplier * select.active_range,
                settings.optim_turn_off_objects
            );
    }
}
