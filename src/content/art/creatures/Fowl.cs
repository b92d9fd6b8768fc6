using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>A kind of bird. It stands on the origin and faces +z, on the same plain coat as the four-legged animals.</summary>
public sealed class Fowl
{
    readonly Lazy<Mesh> mesh;

    public Fowl(string name) => (Name, mesh) = (name, new(() => new FowlSculpt(this).Finish().ToMesh(name)));

    public string Name { get; }
    public Mesh Mesh => mesh.Value;

    /// <summary>The bird standing still, as a shape to show unjointed, such as an item.</summary>
    public Shape Figure() => new FowlSculpt(this).Finish();

    public required AudioClip Cry { get; init; }

    public required Vector3 Plumage { get; init; }

    /// <summary>The breast and the belly.</summary>
    public Vector3 Breast { get; init; } = Cream;
    public Vector3 WingTips { get; init; } = Hex(0x5B3A38);
    public Vector3 Beak { get; init; } = Gold;
    public Vector3 Legs { get; init; } = Orange;
    public Vector3 Iris { get; init; } = Hex(0x6B3A1F);

    /// <summary>The body's half width, height and length.</summary>
    public Vector3 Trunk { get; init; } = V(.2f, .2f, .26f);
    public float LegLength { get; init; } = .16f;

    /// <summary>The head's radius, which is the unit of everything on it.</summary>
    public float Skull { get; init; } = .15f;
    public float BeakLength { get; init; } = .6f;

    /// <summary>How far the tail fans up, in degrees.</summary>
    public float TailLift { get; init; } = 25;
    public float TailLength { get; init; } = .22f;

    /// <summary>Adds a comb, a crest, or whatever else marks the kind.</summary>
    public Action<FowlSculpt> Details { get; init; } = _ => { };

    public Vector3 BodyCentre => V(0, LegLength + Trunk.Y * .9f, 0);
    public Vector3 HeadCentre => BodyCentre + V(0, Trunk.Y * .9f + Skull * .55f, Trunk.Z * .62f);
    public float Height => HeadCentre.Y + Skull;

    /// <summary>The tip of the beak, in skulls from the head's middle.</summary>
    public Vector3 BeakTip => V(0, -.12f, .9f + BeakLength);

    public Vector3 JointOf(FowlBone bone)
    {
        float side = bone is FowlBone.LeftWing or FowlBone.LeftLeg ? -1 : 1;
        return bone switch
        {
            FowlBone.Body => BodyCentre,
            FowlBone.Head => BodyCentre + V(0, Trunk.Y * .55f, Trunk.Z * .45f),
            FowlBone.Eyes => HeadCentre + V(0, .15f, .75f) * Skull,
            FowlBone.LeftWing or FowlBone.RightWing => BodyCentre
                + V(side * Trunk.X * .85f, Trunk.Y * .35f, Trunk.Z * .2f),
            FowlBone.Tail => BodyCentre + V(0, Trunk.Y * .25f, -Trunk.Z * .85f),
            _ => V(side * Trunk.X * .4f, LegLength + Trunk.Y * .2f, 0),
        };
    }

    /// <summary>Draws the bird at an object, moved by a graph over <see cref="FowlPose"/>.</summary>
    public Animator Dress(SceneObject owner, AnimationGraph graph)
    {
        var body = owner.Add(new SkinnedMeshRenderer([(Mesh, Quadruped.PlainCoat)], FowlPose.BoneCount));
        return owner
            .Add(new Animator(graph) { Subject = this })
            .Drives((in FowlPose pose) => pose.Solve(this, body.Bones));
    }
}
