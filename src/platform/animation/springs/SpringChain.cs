namespace Chatterpaws.Platform;

/// <summary>A row of bones for <see cref="SpringBones"/>, from the root outwards.</summary>
public abstract class SpringChain
{
    readonly SpringBones.Tip[] tips;

    private protected SpringChain(int length) => tips = new SpringBones.Tip[length];

    /// <summary>Bones of a skinned mesh; the joints are where each bone starts in the mesh as modelled, and where the last ends.</summary>
    public static SpringChain Of(SkinnedMeshRenderer skin, int[] bones, Vector3[] joints) =>
        joints.Length == bones.Length + 1
            ? new SkinChain(skin, bones, joints)
            : throw new ArgumentException("A chain has one more joint than it has bones.");

    /// <summary>Objects that are each the child of the one before; the last only marks the end.</summary>
    public static SpringChain Of(params SceneObject[] links) => new ObjectChain(links);

    internal void Swing(SpringBones springs)
    {
        Unbend();
        Bend(springs, tips);
    }

    internal void Release()
    {
        Unbend();
        Array.Clear(tips);
    }

    private protected abstract void Bend(SpringBones springs, SpringBones.Tip[] tips);

    /// <summary>Takes back the last bend wherever no animation has posed the bone since, or bends would pile up.</summary>
    private protected abstract void Unbend();

    sealed class SkinChain(SkinnedMeshRenderer skin, int[] bones, Vector3[] joints) : SpringChain(bones.Length)
    {
        readonly (Matrix4x4 Animated, Matrix4x4 Bent)[] latest = new (Matrix4x4, Matrix4x4)[bones.Length];

        private protected override void Bend(SpringBones springs, SpringBones.Tip[] tips)
        {
            var body = skin.Owner;
            var bend = Matrix4x4.Identity;
            for (int i = 0; i < bones.Length; i++)
            {
                var animated = skin.Bones[bones[i]];
                var root = Vector3.Transform(joints[i], animated * bend);
                var end = Vector3.Transform(joints[i + 1], animated * bend);
                var turn = springs.Swing(ref tips[i], body.ToWorld(root), body.ToWorld(end));
                bend *=
                    Matrix4x4.CreateTranslation(-root)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(body.Rotation) * turn * body.Rotation)
                    * Matrix4x4.CreateTranslation(root);
                latest[i] = (animated, skin.Bones[bones[i]] = animated * bend);
            }
        }

        private protected override void Unbend()
        {
            for (int i = 0; i < bones.Length; i++)
                if (skin.Bones[bones[i]] == latest[i].Bent)
                    skin.Bones[bones[i]] = latest[i].Animated;
        }
    }

    sealed class ObjectChain(SceneObject[] links) : SpringChain(links.Length - 1)
    {
        readonly (Quaternion Animated, Quaternion Bent)[] latest = new (Quaternion, Quaternion)[links.Length - 1];

        private protected override void Bend(SpringBones springs, SpringBones.Tip[] tips)
        {
            for (int i = 0; i < tips.Length; i++)
            {
                var link = links[i];
                var animated = link.LocalRotation;
                link.Rotation = springs.Swing(ref tips[i], link.Position, links[i + 1].Position) * link.Rotation;
                latest[i] = (animated, link.LocalRotation);
            }
        }

        private protected override void Unbend()
        {
            for (int i = 0; i < latest.Length; i++)
                if (links[i].LocalRotation == latest[i].Bent)
                    links[i].LocalRotation = latest[i].Animated;
        }
    }
}
