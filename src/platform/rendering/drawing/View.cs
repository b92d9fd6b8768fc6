/*
 * Turns a camera and a world into uniforms and two draw lists, ready for the graphics device.
 * Gather sets the camera's uniforms first, because culling, lights and shadows all read them. It
 * then fills and sorts the scene, and adds shadow casters if a sun calls for them. One view serves
 * camera after camera, so each call replaces all that the last one left.
 */
namespace Chatterpaws.Platform;

/// <summary>Everything needed to draw one camera's picture.</summary>
public sealed partial class View
{
    ViewUniforms uniforms;

    internal View() { }

    public ref readonly ViewUniforms Uniforms => ref uniforms;
    public DrawList Scene { get; } = new();

    /// <summary>What the sun sees; empty when there are no shadows.</summary>
    public DrawList Shadows { get; } = new() { IsShadowPass = true };

    public RenderTexture? Target { get; private set; }

    /// <summary>What the picture is cleared to; null keeps what is there.</summary>
    public Colour? Background { get; private set; }

    /// <summary>
    /// True when the view matrix has a negative determinant, which reverses the winding of
    /// triangles on screen.
    /// </summary>
    public bool IsMirrored { get; private set; }
    public Texture? SunCookie { get; private set; }
    public ShaderProperties Globals { get; private set; } = new();

    internal void Gather(Camera camera, RenderWorld world, int shadowMapSize)
    {
        var air = world.Atmosphere;
        var view = camera.View;
        Matrix4x4.Invert(view, out var cameraToWorld);
        var eye = cameraToWorld.Translation;
        (Target, Globals, IsMirrored) = (camera.Target, air.Globals, view.GetDeterminant() < 0);
        Background = camera.Backdrop == Backdrop.Keep ? null : camera.Background;

        uniforms = default;
        uniforms.ViewProjection = view * camera.Projection;
        Matrix4x4.Invert(uniforms.ViewProjection, out uniforms.InverseViewProjection);
        uniforms.EyeAndTime = new(eye, Clock.Time);
        uniforms.BendShapeAndShadowTexel = new(air.Bend, eye.Z + air.BendStart, 1f / shadowMapSize);
        var frustum = new Frustum(uniforms.ViewProjection);
        var sun = GatherLight(world, camera, frustum);

        Scene.Begin(eye, camera.Owner.Rotation);
        Scene.IsReflection = IsMirrored;
        foreach (var renderer in world.Renderers)
            if (
                camera.Layers.Contains(renderer.Owner.Layer)
                && frustum.Touches(renderer.Bends ? Bent(renderer.Bounds) : renderer.Bounds)
            )
                Scene.Add(renderer);
        // The last opaque queue sorts the sky behind nearer queues yet before transparent things,
        // so it can fill the pixels left over.
        if (camera.Backdrop == Backdrop.Sky && air.Sky != null)
        {
            (air.Sky.Queue, air.Sky.TwoSided) = (Material.LastOpaqueQueue, true);
            Scene.Add(Mesh.Quad, air.Sky, Matrix4x4.Identity, Colour.White);
        }
        Scene.Sort();

        // Begun even without a sun, to empty out the previous camera's casters.
        Shadows.Begin(eye, camera.Owner.Rotation);
        if (sun is { ShadowStrength: > 0 } && camera.DrawsShadows)
            GatherShadows(world, camera, sun, shadowMapSize);
    }

    // Where the shader's bend will put a box.
    Bounds Bent(in Bounds bounds)
    {
        // The shift grows with the square of the distance past Z. With X = 0.01 and a box from 10
        // to 20 past it, the ends move 1 and 4, so the centre moves 2.5 and the width grows by 3.
        var bend = uniforms.BendShapeAndShadowTexel;
        if (bend.X == 0 && bend.Y == 0)
            return bounds;
        float near = MathF.Max(bounds.Min.Z - bend.Z, 0),
            far = MathF.Max(bounds.Max.Z - bend.Z, 0);
        var shift = new Vector3(bend.X, bend.Y, 0);
        return new(
            bounds.Centre + shift * (near * near + far * far) / 2,
            bounds.Size + Vector3.Abs(shift) * (far * far - near * near)
        );
    }
}
