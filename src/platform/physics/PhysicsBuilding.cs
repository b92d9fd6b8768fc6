namespace Chatterpaws.Platform;

/// <summary>Gives an object its physics while it is being built.</summary>
public static class PhysicsBuilding
{
    extension(SceneObject owner)
    {
        /// <summary>Adds a box collider, around the object's origin unless a centre is given.</summary>
        public SceneObject Box(Vector3 size, Vector3 centre = default, bool trigger = false) =>
            owner.With(
                new BoxCollider
                {
                    Size = size,
                    Centre = centre,
                    IsTrigger = trigger,
                }
            );

        /// <summary>Adds a sphere collider, around the object's origin unless a centre is given.</summary>
        public SceneObject Sphere(float radius, Vector3 centre = default, bool trigger = false) =>
            owner.With(
                new SphereCollider
                {
                    Radius = radius,
                    Centre = centre,
                    IsTrigger = trigger,
                }
            );

        /// <summary>Adds an upright capsule collider, which stands on the object's origin unless a centre is given.</summary>
        public SceneObject Capsule(float radius, float height, Vector3? centre = null, bool trigger = false) =>
            owner.With(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = height,
                    Centre = centre ?? Standing(radius, height),
                    IsTrigger = trigger,
                }
            );

        /// <summary>Adds a mesh collider.</summary>
        public SceneObject MeshShape(Mesh mesh, bool convex = false, bool trigger = false) =>
            owner.With(
                new MeshCollider
                {
                    Mesh = mesh,
                    Convex = convex,
                    IsTrigger = trigger,
                }
            );

        /// <summary>
        /// Adds a solid as wide as a drawn mesh is below a height: the outline of what is drawn there, seen from above,
        /// standing upright from the object's origin to that height (or to the top of the mesh, if lower). Walkers meet
        /// it where they meet what shows, whatever overhangs above it.
        /// </summary>
        public SceneObject Footprint(Mesh drawn, float height) =>
            owner.MeshShape(Footprints.Of(drawn, height), convex: true);

        /// <summary>Adds a character controller that stands on the object's origin.</summary>
        public SceneObject Controller(float radius, float height) =>
            owner.With(
                new CharacterController
                {
                    Radius = radius,
                    Height = height,
                    Centre = Standing(radius, height),
                }
            );

        /// <summary>Adds a <see cref="StepSmoothing"/>, for an object that game code moves in physics steps.</summary>
        public SceneObject Smoothed() => owner.With(new StepSmoothing());

        SceneObject With(Component component) => owner.Add(component).Owner;
    }

    static Vector3 Standing(float radius, float height) => Vector3.Up * MathF.Max(height / 2, radius);
}
