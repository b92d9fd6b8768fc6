/*
 * Makes the water sheet from the land's heights, then sets up everything that lives on it. Surface
 * comes first, as Build takes its mesh for both the picture and the trigger box. Build then gives
 * one material to the renderer, VrelWater and WaterUnderSky, so they all act on the same water.
 */
using Chatterpaws.App;

namespace Chatterpaws.Content;

/// <summary>The water of a setting's lake, stream and pond.</summary>
static class LakeWater
{
    const float CellSize = 1.5f;
    const float TriggerDepth = 6;

    static readonly Shader WaterShader = Shader.Embedded(typeof(LakeWater).Assembly, "LakeWater.glsl");

    /// <summary>A level sheet that reaches just under the banks. Each corner knows how deep the water is there.</summary>
    public static Mesh Surface(Landform land)
    {
        // The ground's own grid, so that the depth is 0 exactly where the two meet.
        const int Corners = 61;
        // Halving 61 drops the fraction, so x and z run from -30 to 30, or 45 units each way. Rows
        // follow z, so the corner one row on is Corners further.
        Vector3[] bed =
        [
            .. from z in Enumerable.Range(-Corners / 2, Corners)
            from x in Enumerable.Range(-Corners / 2, Corners)
            select land.OnGround(land.Centre + new Vector2(x, z) * CellSize),
        ];
        bool IsWet(int corner) => land.ShoreDistance(bed[corner].XZ) < 0.3f;
        // One wet corner keeps the whole cell, which carries the sheet under the banks.
        int[] triangles = GroundPatch.GridTriangles(
            Corners,
            Corners,
            near => IsWet(near) || IsWet(near + 1) || IsWet(near + Corners) || IsWet(near + Corners + 1)
        );
        // Only corners in use are kept, and they are sorted because the binary search below needs
        // it. With 5, 9 and 12 in use, corner 9 becomes 1.
        int[] used = [.. triangles.Distinct().Order()];
        return new([.. used.Select(i => bed[i].Flat)], [.. triangles.Select(i => Array.BinarySearch(used, i))])
        {
            Extras =
            [
                [.. used.Select(i => new Vector4(Landform.WaterLevel - bed[i].Y, 0, 0, 0))],
            ],
        };
    }

    public static void Build(SceneObject parent, Mesh surface, GroundColours colours, Light sun)
    {
        parent.Child("EffectPool").Add(new ObjectPool());

        var material = new Material(WaterShader) { TwoSided = true }.Translucent();
        // Drawn ahead of other transparent things, so that they blend over the water.
        material.Queue = Material.TransparentQueue - 100;

        var lake = parent.Child("Water").At(0, Landform.WaterLevel, 0).Show(surface, material, castsShadow: false);
        lake.Layer = Layers.Water;
        // The box is centred half its depth down, so its top lies level with the surface.
        lake.Box(
            surface.Bounds.Size with
            {
                Y = TriggerDepth,
            },
            surface.Bounds.Centre with
            {
                Y = -TriggerDepth / 2,
            },
            trigger: true
        );
        var water = lake.Add(
            new VrelWater
            {
                WaterMaterial = material,
                DirectionalLight = sun,
                ReflectLayers = LayerMask.Of(Layers.Default),
                Underwater = lake.Add(
                    new SoundSource
                    {
                        Clip = AmbienceSounds.Underwater,
                        Loop = true,
                        Output = AppMixers.Sound.Groups[0],
                    }
                ),
                LightCookie = Caustics.Frames,
                UnderwaterDensity = 0.085f,
                ripples = WaterEffects.Ripples,
                splash = WaterEffects.Splash,
                Largesplash = AmbienceSounds.Splash,
            }
        );
        var bubbles = lake.Child("Bubbles").Add(WaterEffects.Bubbles());
        // A SkyLighting must already be under the parent when Build runs.
        lake.Add(new WaterUnderSky(water, material, colours, parent.InChildren<SkyLighting>()!, bubbles));
    }
}
