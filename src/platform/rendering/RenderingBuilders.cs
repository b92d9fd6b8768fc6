namespace Chatterpaws.Platform;

/// <summary>Shorthands for templates and scenes.</summary>
public static class RenderingBuilders
{
    extension(SceneObject owner)
    {
        /// <summary>Draws a mesh at this object.</summary>
        public SceneObject Show(Mesh mesh, Material? material = null, bool castsShadow = true)
        {
            owner.Add(new MeshRenderer(mesh, material) { CastsShadow = castsShadow });
            return owner;
        }

        /// <summary>Adds the scene's main camera as a child.</summary>
        public Camera MainCamera(Vector3 position, Vector3 lookAt, float fieldOfView = 60)
        {
            var mount = owner.Child("Main Camera").At(position);
            mount.Tag = Camera.MainTag;
            mount.LookAt(lookAt);
            return mount.Add(new Camera { FieldOfView = fieldOfView });
        }

        /// <summary>Adds a sun, warm unless told otherwise, that stands in a direction as seen from the ground.</summary>
        public Light Sun(Vector3 towards, Colour? colour = null)
        {
            var mount = owner.Child("Sun");
            mount.Rotation = Quaternion.Look(-towards);
            return mount.Add(new Light { Type = LightType.Sun, Colour = colour ?? new(0.56f, 0.46f, 0.28f) });
        }
    }
}
