/*
 * Packs a view's numbers for the shader, with a separate value in the W of each single vector.
 * Field order is the memory layout, so it must change together with the shader's block.
 */
using System.Runtime.CompilerServices;

namespace Chatterpaws.Platform;

/// <summary>The uniform block "View" of Prelude.glsl, field for field.</summary>
public struct ViewUniforms
{
    public const int MostLamps = 6;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 InverseViewProjection;
    public Matrix4x4 ShadowProjection;
    public Vector4 EyeAndTime;
    public Vector4 ToSunAndShadow;
    public Vector4 SunLightAndCookie;
    public Vector4 SkyLightAndWind;
    public Vector4 BounceLightAndSnow;
    public Vector4 RimLightAndDesaturation;
    public Vector4 FogColourAndVignette;
    public Vector4 FogShapeAndLampCount;
    public Vector4 BendShapeAndShadowTexel;
    public Lamps LampPlaces;
    public Lamps LampLights;

    /// <summary>
    /// Repeats the one field in place, 6 × 16 = 96 bytes, where an array would store a reference.
    /// </summary>
    [InlineArray(MostLamps)]
    public struct Lamps
    {
        Vector4 first;
    }
}
