using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>A kind of four-legged animal. It stands on the origin and faces +z.</summary>
public sealed class Quadruped
{
    /// <summary>Copy it and change its colour for another coat; the eyes stay as they are.</summary>
    public static readonly Material PlainCoat = new Material(Shader.Standard)
        .SetKeyword("JOINTED")
        .SetKeyword("NO_SNOW");

    readonly Lazy<Mesh> mesh;

    public Quadruped(string name) => (Name, mesh) = (name, new(() => new QuadrupedSculpt(this).Finish().ToMesh(name)));

    public string Name { get; }
    public Mesh Mesh => mesh.Value;
    public required AudioClip Cry { get; init; }

    public required Vector3 Coat { get; init; }

    /// <summary>The colour of the muzzle, the chest and the belly.</summary>
    public Vector3 Pale { get; init; } = Cream;
    public Vector3 Feet { get; init; } = Hex(0x5B3A38);
    public Vector3 Iris { get; init; } = Hex(0xA8621F);

    /// <summary>How much the eyes light themselves: a little keeps them bright in the shade, full makes them shine in the dark.</summary>
    public float EyeGlow { get; init; } = .45f;

    /// <summary>How much the whole figure lights itself, so that a foe stands out of the dark; 0 for an animal lit only by its surroundings.</summary>
    public float CoatGlow { get; init; }
    public Vector3 InnerEar { get; init; } = Hex(0xF9A9B4);

    /// <summary>Null leaves the nose to <see cref="Details"/>.</summary>
    public Vector3? Nose { get; init; } = Ink;

    /// <summary>The body's half width, height and length.</summary>
    public Vector3 Trunk { get; init; } = V(.36f, .35f, .52f);

    /// <summary>From the ground to the hips.</summary>
    public float LegLength { get; init; } = .5f;
    public float LegRadius { get; init; } = .11f;
    public bool HasHooves { get; init; }

    /// <summary>Moves in bounds, both front legs together.</summary>
    public bool Hops { get; init; }

    /// <summary>The skull's radius, which is the unit of everything on the head.</summary>
    public float Skull { get; init; } = .42f;

    /// <summary>How far the middle of the head is above that of the body.</summary>
    public float Neck { get; init; } = .48f;

    public Vector3 Muzzle { get; init; } = V(.48f, .38f, .55f);

    /// <summary>Where the middle of the muzzle sits on the head, in skulls from the head's middle.</summary>
    public static readonly Vector3 MuzzleAt = V(0, -.36f, .62f);

    /// <summary>Length and width in skulls, degrees from upright, and 0 (round) to 1 (pointed).</summary>
    public (float Length, float Width, float Splay, float Point) Ears { get; init; } = (.9f, .55f, 35, .5f);

    /// <summary>Adds the tail, and whatever else marks the kind.</summary>
    public required Action<QuadrupedSculpt> Details { get; init; }

    public Vector3 BodyCentre => V(0, LegLength + Trunk.Y * .35f, 0);
    public Vector3 HeadCentre => BodyCentre + V(0, Neck, Trunk.Z * .92f);
    public float Height => HeadCentre.Y + Skull;

    /// <summary>The tip of the muzzle, in the standing animal.</summary>
    public Vector3 Snout => HeadCentre + (MuzzleAt + V(0, 0, Muzzle.Z)) * Skull;

    /// <summary>Where a bone turns, in the standing animal.</summary>
    public Vector3 JointOf(QuadrupedBone bone)
    {
        float side = bone is QuadrupedBone.LeftEar or QuadrupedBone.LeftFore or QuadrupedBone.LeftHind ? -1 : 1;
        return bone switch
        {
            QuadrupedBone.Body => BodyCentre,
            QuadrupedBone.Head => BodyCentre + V(0, Trunk.Y * .25f, Trunk.Z * .62f),
            QuadrupedBone.Eyes => HeadCentre + V(0, .14f, .8f) * Skull,
            QuadrupedBone.LeftEar or QuadrupedBone.RightEar => HeadCentre
                + Quaternion.Euler(0, 0, -side * (22 + MathF.Min(Ears.Splay, 80) * .45f)) * V(0, .82f, -.15f) * Skull,
            QuadrupedBone.Tail => BodyCentre + V(0, Trunk.Y * .4f, -Trunk.Z * .92f),
            QuadrupedBone.LeftFore or QuadrupedBone.RightFore => V(side * Trunk.X * .52f, LegLength, Trunk.Z * .5f),
            _ => V(side * Trunk.X * .56f, LegLength, -Trunk.Z * .52f),
        };
    }

    /// <summary>Draws the animal at an object, moved by a graph over <see cref="QuadrupedPose"/>.</summary>
    public Animator Dress(SceneObject owner, AnimationGraph graph)
    {
        var body = owner.Add(new SkinnedMeshRenderer([(Mesh, PlainCoat)], QuadrupedPose.BoneCount));
        return owner
            .Add(new Animator(graph) { Subject = this })
            .Drives((in QuadrupedPose pose) => pose.Solve(this, body.Bones));
    }
}
