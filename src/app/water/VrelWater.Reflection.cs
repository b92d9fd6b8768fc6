namespace Chatterpaws.App;

public sealed partial class VrelWater
{
    const int WaterLayer = 4;

    static bool s_InsideWater;

    /// <summary>Leaves the lamps out of the reflection.</summary>
    public bool DisablePixelLights = true;

    /// <summary>The side of the square reflection texture, in pixels.</summary>
    public int ReflectionSize = 256;

    /// <summary>How far along the water's normal the reflection is cut off.</summary>
    public float ClipPlaneOffset = 0.07f;

    /// <summary>What is seen in the reflection. Water never is.</summary>
    public LayerMask ReflectLayers = LayerMask.All;

    readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];
    RenderTexture? m_ReflectionTexture;
    int m_OldReflectionTextureSize;

    /// <summary>The matrix that mirrors points in a plane given as (normal, distance).</summary>
    public static void CalculateReflectionMatrix(out Matrix4x4 reflection, Vector4 plane) =>
        reflection = Matrix4x4.CreateReflection(new Plane(plane));

    /// <summary>Makes the reflection texture and a camera's reflection camera, unless they are there already.</summary>
    public void CreateWaterObjects(Camera viewer, out Camera reflectionCamera)
    {
        if (m_ReflectionTexture == null || m_OldReflectionTextureSize != ReflectionSize)
        {
            m_ReflectionTexture?.Dispose();
            m_ReflectionTexture = new(ReflectionSize, ReflectionSize) { Name = $"__WaterReflection{Owner.Id}" };
            m_OldReflectionTextureSize = ReflectionSize;
        }

        if (m_ReflectionCameras.GetValueOrDefault(viewer) is var known && known.Exists())
        {
            reflectionCamera = known;
            return;
        }
        if (known == null)
            viewer.BeforeDrawing += RenderReflection;
        var mount = new SceneObject($"Water Refl Camera id{Owner.Id} for {viewer.Owner.Id}");
        (mount.Position, mount.Rotation) = (Owner.Position, Owner.Rotation);
        reflectionCamera = m_ReflectionCameras[viewer] = mount.Add(
            new Camera { Enabled = false, DrawsShadows = false }
        );
    }

    /// <summary>Gives one camera the other's lens and backdrop; false when either is missing.</summary>
    public bool UpdateCameraModes(Camera? source, Camera? destination)
    {
        if (!source.Exists() || !destination.Exists())
            return false;
        (destination.Backdrop, destination.Background) = (source.Backdrop, source.Background);
        (destination.Near, destination.Far) = (source.Near, source.Far);
        (destination.Orthographic, destination.OrthographicSize) = (source.Orthographic, source.OrthographicSize);
        (destination.FieldOfView, destination.Aspect) = (source.FieldOfView, source.Aspect);
        return true;
    }

    /// <summary>A plane of the world, moved by <see cref="ClipPlaneOffset"/>, as (normal, distance) in a camera's space.</summary>
    public Vector4 CameraSpacePlane(Camera camera, Vector3 position, Vector3 normal, float sideSign)
    {
        var point = Vector3.Transform(position + normal * ClipPlaneOffset, camera.View);
        var facing = Vector3.TransformNormal(normal, camera.View).Normalized * sideSign;
        return new(facing, -Vector3.Dot(point, facing));
    }

    void AimReflection(Camera viewer, MeshRenderer water)
    {
        CreateWaterObjects(viewer, out var mirror);
        UpdateCameraModes(viewer, mirror);

        var (position, normal) = (Owner.Position, Owner.Up);
        CalculateReflectionMatrix(out var reflection, new(normal, -Vector3.Dot(normal, position) - ClipPlaneOffset));
        mirror.CustomView = reflection * viewer.View;
        mirror.CustomProjection = viewer.ObliqueProjection(CameraSpacePlane(mirror, position, normal, 1));
        mirror.Layers = ReflectLayers.Without(LayerMask.Of(WaterLayer));
        mirror.DrawsLamps = !DisablePixelLights;
        mirror.Target = m_ReflectionTexture;
        mirror.Owner.Position = Vector3.Transform(viewer.Owner.Position, reflection);
        mirror.Owner.Angles = viewer.Owner.Angles * new Vector3(-1, 1, 1);
        water.SharedMaterials[0].Set("_ReflectionTex", m_ReflectionTexture);
    }

    // Drawn only when the viewer is, so that frames which are never shown cost nothing.
    void RenderReflection(Camera viewer)
    {
        if (
            s_InsideWater
            || surface is not { IsVisible: true }
            || m_ReflectionCameras[viewer] is not { Target: not null } mirror
        )
            return;
        s_InsideWater = true;
        try
        {
            mirror.Render();
        }
        finally
        {
            s_InsideWater = false;
        }
    }

    void DestroyWaterObjects()
    {
        WaterMaterial?.Set("_ReflectionTex", (Texture?)null);
        m_ReflectionTexture?.Dispose();
        m_ReflectionTexture = null;
        foreach (var (viewer, mirror) in m_ReflectionCameras)
        {
            viewer.BeforeDrawing -= RenderReflection;
            if (mirror.Exists())
                mirror.Owner.Destroy();
        }
        m_ReflectionCameras.Clear();
    }
}
