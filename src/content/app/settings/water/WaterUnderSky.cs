using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>Keeps the water's colours and its idea of the open air in step with the sky, and dresses the world below it.</summary>
sealed class WaterUnderSky(
    VrelWater water,
    Material material,
    GroundColours colours,
    SkyLighting lighting,
    ParticleSystem bubbles
) : Component
{
    static readonly Vector3 SunUnderWater = new(0.3f, 0.4f, 0.36f);

    // After the sky has lit the frame, and before the water rewrites the fog.
    protected override void OnLateFrame()
    {
        var now = lighting.Now;
        (water.defaultFogColor, water.defaultFogDensity) = (now.Horizon, lighting.FogDensity);
        water.defaultLightDir = lighting.LightDirection;

        var light = Vector3.Min(now.Above + now.Key, Vector3.One);
        material.Set("_ReflectionColor", (Colour)(Maths.Lerp(colours.Shallows, colours.Deeps, 0.3f) * light));
        material.Set("_BaseColor", (Colour)(colours.Deeps * light));

        bubbles.Rate = 0;
        if (!water.IsSubmerged || !water.cam.Exists())
            return;
        Atmosphere.Current.FogStart = 5;
        water.DirectionalLight?.Colour = SunUnderWater * (1 - 0.5f * now.Night);
        bubbles.Owner.Position = (water.cam.Owner.Position + water.cam.Owner.Forward * 6) with
        {
            Y = Landform.WaterLevel - 3.2f,
        };
        bubbles.Rate = 16;
    }
}
