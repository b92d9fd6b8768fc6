namespace Chatterpaws.Platform;

/// <summary>A row of bones for <see cref="SpringBones"/>, from the root outwards.</summary>
public abstract class SpringChain
{
    readonly SpringBones.Tip[] tips;

    private protected SpringChain(int length) => tips = new SpringBones.Tip[length];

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
