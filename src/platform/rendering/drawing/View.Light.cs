namespace Chatterpaws.Platform;

public sealed partial class View
{
    // How far towards the sun something may stand and still shade what is in view.
    const float CasterReach = 40;

    // How far below its foot a caster's shadow may land: on ground that falls away, or under something in the air.
    const float ShadowDrop = 2;

    readonly List<(float Distance, Light Light)> lamps = [];

    Light? GatherLight(RenderWorld world, Camera camera, in Frustum frustum)
    {
        Light? sun = null;
        lamps.Clear();
        foreach (var light in world.Lights)
        {
            if (light.Type == LightType.Sun)
                sun = light.Intensity > (sun?.Intensity ?? 0) ? light : sun;
            else if (
                camera.DrawsLamps
                && light.Intensity > 0
                && frustum.Touches(new(light.Owner.Position, new(2 * light.Range)))
            )
                lamps.Add((Vector3.Distance(light.Owner.Position, camera.Owner.Position) - light.Range, light));
        }
        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var air = world.Atmosphere;
        int lampCount = Math.Min(lamps.Count, ViewUniforms.MostLamps);
        for (int i = 0; i < lampCount; i++)
        {
            uniforms.LampPlaces[i] = new(lamps[i].Light.Owner.Position, lamps[i].Light.Range);
            uniforms.LampLights[i] = new(lamps[i].Light.Radiance * air.LampStrength, 0);
        }

        SunCookie = sun?.Cookie;
        uniforms.ToSunAndShadow = new(-sun?.Owner.Forward ?? Vector3.Up, 0);
        uniforms.SunLightAndCookie = new(sun?.Radiance ?? default, SunCookie == null ? 0 : 1 / sun!.CookieSize);
        uniforms.SkyLightAndWind = new(air.SkyLight.Rgb * air.AmbientIntensity, air.Wind);
        uniforms.BounceLightAndSnow = new(air.BounceLight.Rgb * air.AmbientIntensity, air.Snow);
        uniforms.RimLightAndDesaturation = new(air.RimLight.Rgb, air.Desaturation);
        uniforms.FogColourAndVignette = new(air.FogColour.Rgb, air.Vignette);
        uniforms.FogShapeAndLampCount = new(air.FogStart, air.FogDensity, air.FogLimit, lampCount);
        return sun;
    }

    /// <summary>
    /// Where a caster's shadow may fall: its box swept along the sunlight until the shadow of its top lies a little
    /// below its foot. The sweep stops there rather than going on under the ground, where no one looks.
    /// </summary>
    static Bounds ShadedBy(in Bounds caster, Vector3 sunlight)
    {
        var fall = sunlight * MathF.Min((caster.Size.Y + ShadowDrop) / MathF.Max(-sunlight.Y, 0.05f), CasterReach);
        var (min, max) = (caster.Min, caster.Max);
        return Bounds.Between(
            new(MathF.Min(min.X, min.X + fall.X), min.Y - ShadowDrop, MathF.Min(min.Z, min.Z + fall.Z)),
            new(MathF.Max(max.X, max.X + fall.X), max.Y, MathF.Max(max.Z, max.Z + fall.Z))
        );
    }

    void GatherShadows(RenderWorld world, Camera camera, Light sun, int mapSize)
    {
        // A ball around the shaded stretch of the view keeps its size as the camera turns, and moving it by whole
        // texels keeps shadow edges from crawling.
        var (from, to) = world.Atmosphere.ShadowRange;
        float diagonal = float.Hypot(1, camera.Aspect);
        float nearRadius = camera.HalfHeightAt(from) * diagonal,
            farRadius = camera.HalfHeightAt(to) * diagonal;
        float middle = MathF.Min(
            (from + to) / 2 + (farRadius * farRadius - nearRadius * nearRadius) / (2 * (to - from)),
            to
        );
        float radius = float.Hypot(to - middle, farRadius),
            texel = 2 * radius / mapSize;

        var towards = Quaternion.Look(sun.Owner.Forward);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(towards));
        var centre = Vector3.Transform(camera.Owner.Position + camera.Owner.Forward * middle, turn);
        centre = Vector3.Round(centre / texel) * texel;
        var box = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -radius - CasterReach, radius);
        uniforms.ShadowProjection = turn * Matrix4x4.CreateTranslation(-centre) * Frustum.WidenDepth(box);
        uniforms.ToSunAndShadow.W = sun.ShadowStrength;

        var lit = new Frustum(uniforms.ShadowProjection);
        var seen = new Frustum(uniforms.ViewProjection);
        var sunlight = sun.Owner.Forward;

        foreach (var renderer in world.Renderers)
        {
            if (!renderer.CastsShadow || !camera.Layers.Contains(renderer.Owner.Layer) || !lit.Touches(renderer.Bounds))
                continue;
            if (seen.Touches(Bent(ShadedBy(renderer.Bounds, sunlight))))
                Shadows.Add(renderer);
        }
    }
}
