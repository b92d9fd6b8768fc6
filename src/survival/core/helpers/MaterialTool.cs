/*
 * Keeps a material's blend factors, depth writing, shader keywords and queue in agreement, since a
 * blend mode needs them all changed together.
 */
namespace Thornvale;

public enum BlendMode
{
    Opaque = 0,
    Cutout = 1,
    Fade = 2,
    Transparent = 3,
}

/// <summary>Switches a standard material between opaque, cut-out, faded and transparent drawing.</summary>
public static class MaterialTool
{
    const int CutoutQueue = 2450;

    /// <summary>
    /// The first two are only checked for; ChangeRenderMode writes the other three.
    /// </summary>
    static readonly string[] StandardProperties = ["_Color", "_MainTex", "_SrcBlend", "_DstBlend", "_ZWrite"];

    public static bool IsStandard(Material? material) =>
        material != null && Array.TrueForAll(StandardProperties, material.Has);

    public static bool HasColor(Material? material) => material != null && material.Has("_Color");

    public static void ChangeRenderMode(Material? material, BlendMode blendMode)
    {
        // Null, or a material lacking any of the standard properties, is left untouched without an
        // error.
        if (material == null || !IsStandard(material))
            return;
        // With One and Zero the surface replaces what is behind it. At alpha 0.25, Fade mixes a
        // quarter of its colour with three quarters of the background; Transparent adds its colour
        // unscaled, so that must be multiplied by alpha already.
        var (source, destination, queue) = blendMode switch
        {
            BlendMode.Cutout => (BlendFactor.One, BlendFactor.Zero, CutoutQueue),
            BlendMode.Fade => (BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha, Material.TransparentQueue),
            BlendMode.Transparent => (BlendFactor.One, BlendFactor.OneMinusSourceAlpha, Material.TransparentQueue),
            _ => (BlendFactor.One, BlendFactor.Zero, -1),
        };
        // A see-through surface that wrote depth would hide things behind it that are drawn later.
        bool writesDepth = blendMode is BlendMode.Opaque or BlendMode.Cutout;
        material.Set("_SrcBlend", (int)source);
        material.Set("_DstBlend", (int)destination);
        material.Set("_ZWrite", writesDepth ? 1 : 0);
        // Setting all three each time clears the previous mode's keyword; Opaque leaves none on.
        material
            .SetKeyword("_ALPHATEST_ON", blendMode == BlendMode.Cutout)
            .SetKeyword("_ALPHABLEND_ON", blendMode == BlendMode.Fade)
            .SetKeyword("_ALPHAPREMULTIPLY_ON", blendMode == BlendMode.Transparent);
        material.Queue = queue;
    }
}
