namespace Chatterpaws.App;

public enum WaterQuality
{
    Low,
    Medium,
    High,
}

/// <summary>A water surface at its object's height: it mirrors the scene, closes over the camera, and splashes.</summary>
public sealed partial class VrelWater : Component
{
    /// <summary>The camera whose view is reflected.</summary>
    public Camera? cam;

    public Material? WaterMaterial;
    public WaterQuality WaterQuality = WaterQuality.High;

    /// <summary>Soft edges where the water meets the shore.</summary>
    public bool EdgeBlend = true;

    /// <summary>Whether waves move the surface.</summary>
    public bool GerstnerDisplace = true;

    /// <summary>The sun.</summary>
    public Light? DirectionalLight;

    MeshRenderer? surface;

    protected override void OnStart()
    {
        surface = Owner.Get<MeshRenderer>();
        cam = Camera.Main;
        if (DirectionalLight.Exists())
            defaultLightDir = DirectionalLight.Owner.Forward;
        sunflare = cam?.Owner.Get<SunFlare>();
        EffectPool = ObjectPool.Named("EffectPool");
    }

    // Late, once the camera has its pose for this frame.
    protected override void OnLateFrame()
    {
        if (!cam.Exists() || WaterMaterial == null)
            return;
        if (surface is { IsVisible: true } && !s_InsideWater)
        {
            ApplyQuality(WaterMaterial);
            AimReflection(cam, surface);
        }
        if (UnderwaterEffect)
            ApplyUnderwaterLook(cam, WaterMaterial);
    }

    protected override void OnDisable() => DestroyWaterObjects();

    void ApplyQuality(Material material)
    {
        material.Shader.MaximumDetail = WaterQuality switch
        {
            WaterQuality.Low => 201,
            WaterQuality.Medium => 301,
            _ => 501,
        };
        if (DirectionalLight.Exists())
            material.Set("_DirectionalLightDir", DirectionalLight.Owner.Forward);
        material.SetKeyword("WATER_EDGEBLEND_ON", EdgeBlend).SetKeyword("WATER_EDGEBLEND_OFF", !EdgeBlend);
        material.SetKeyword("WATER_VERTEX_DISPLACEMENT_ON", GerstnerDisplace);
        material.SetKeyword("WATER_VERTEX_DISPLACEMENT_OFF", !GerstnerDisplace);
    }
}
