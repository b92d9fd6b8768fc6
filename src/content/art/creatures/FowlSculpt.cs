/*
 * Builds a bird's shape from the measurements and colours of a Fowl. The constructor prepares the
 * soft forms of head and body, then Finish skins them, adds the other parts, lets the kind add its
 * details and bakes the shading. Each part passes through Add, which ties it to one bone so that
 * FowlPose can move it. Finish appends to a shared shape, so use a new sculpt for each call.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Models what all birds share, and lets a kind add its own details.</summary>
public sealed class FowlSculpt
{
    /// <summary>Keeps eyes bright in the shade.</summary>
    const float EyeGlow = .45f;

    readonly Shape whole = new();

    internal FowlSculpt(Fowl kind)
    {
        Kind = kind;
        var trunk = kind.Trunk;
        Head = new(.3f, (default, V(1, .96f, .98f)), (V(0, -.3f, -.1f), V(.86f, .7f, .8f)));
        // With the default trunk of (.2, .2, .26), the breast lump is centred at (0, .03, .091)
        // and the rump lump at (0, -.02, -.117).
        Body = new(
            trunk.Y * .5f,
            (default, trunk),
            (V(0, trunk.Y * .15f, trunk.Z * .35f), trunk * V(.9f, .85f, .6f)),
            (V(0, -trunk.Y * .1f, -trunk.Z * .45f), trunk * V(.75f, .7f, .6f))
        );
    }

    public Fowl Kind { get; }

    /// <summary>Around its own middle, in skulls.</summary>
    public SoftForm Head { get; }

    /// <summary>Around its own middle.</summary>
    public SoftForm Body { get; }

    /// <summary>The tip of the beak, in skulls.</summary>
    public Vector3 Tip => Kind.BeakTip;

    /// <summary>
    /// Takes a shape in skulls around the head's middle. The bone decides only what moves it, not
    /// where it sits.
    /// </summary>
    public void OnHead(Shape shape, FowlBone bone = FowlBone.Head) =>
        Add(bone, shape.Scale(Kind.Skull).At(Kind.HeadCentre));

    /// <summary>Adds a shape that was modelled around a bone's joint.</summary>
    public void On(FowlBone bone, Shape shape) => Add(bone, shape.At(Kind.JointOf(bone)));

    internal Shape Finish()
    {
        var trunk = Kind.Trunk;
        On(FowlBone.Body, Body.Skin(18, p => Mix(Kind.Plumage, Kind.Breast, Breast(p / trunk))));
        OnHead(Head.Skin(20, _ => Kind.Plumage));
        Add(FowlBone.Head, Neck());
        AddFace();
        On(FowlBone.RightWing, Wing());
        On(FowlBone.LeftWing, Wing().Scale(-1, 1, 1));
        On(FowlBone.Tail, Tail());
        On(FowlBone.LeftLeg, Leg());
        On(FowlBone.RightLeg, Leg());
        // Runs before the bake, so that added parts cast and receive shade like the rest.
        Kind.Details(this);
        return whole.BakeOcclusion(.3f);
    }

    /// <summary>
    /// Takes a point in trunk units, so the pattern fits any size: straight ahead gives .8 and
    /// straight down .6, both full breast colour, while the sides and back give 0 or less.
    /// </summary>
    static float Breast(Vector3 p) => Maths.SmoothStep(.1f, .6f, p.Z * .8f - p.Y * .6f);

    void Add(FowlBone bone, Shape shape) =>
        whole.Vertices.AddRange(shape.Vertices.Select(v => v with { Bone = (int)bone }));

    Shape Neck()
    {
        // Both ends are already in the bird's own space, so the neck skips OnHead. It starts at
        // the head's joint, which stays put as the head turns.
        var (from, to) = (Kind.JointOf(FowlBone.Head), Kind.HeadCentre - Vector3.UnitY * Kind.Skull * .3f);
        return Sweep(from, (from + to) / 2, to, Kind.Trunk.X * .7f, Kind.Skull * .7f, sides: 10, steps: 2)
            .Paint(Kind.Plumage);
    }

    void AddFace()
    {
        var eye = V(.55f, .18f, .8f);
        // Layers rise from the outline to the glints, which keeps the stacked discs in order on
        // the curved head.
        Shape Disc(float size, int layer, Vector3 colour, float x, float y) =>
            Head.Patch(eye, .3f * size, .34f * size, layer, new(x, y)).Paint(colour);
        var outline = Disc(1.06f, 1, Ink, .005f, .02f) + Disc(1, 2, Snow, 0, 0);
        var iris = Disc(.8f, 3, Kind.Iris, -.03f, -.005f).Gradient(Light(Kind.Iris), Dark(Kind.Iris));
        var pupil = Disc(.52f, 4, Ink * .45f, -.035f, 0);
        var glints = Disc(.24f, 5, Snow, .03f, .11f) + Disc(.1f, 5, Snow, -.1f, -.1f);
        // The eyes get their own bone because a blink flattens it; the blush below stays on the
        // head.
        OnHead(((outline + iris + pupil).Glow(EyeGlow) + glints.Glow()).MirrorX(), FowlBone.Eyes);
        OnHead(Head.Patch(V(.75f, -.3f, .6f), .18f, .12f).Paint(Mix(Kind.Plumage, Rose, .5f)).MirrorX());

        float length = Kind.BeakLength;
        // Pitch lays the beak along z first, so that the scale flattens its height and not its
        // length.
        var beak = Lathe(10, .3f, 0, .26f, length * .45f, 0, length).Pitch(90).Scale(1, .7f, 1);
        OnHead(beak.Gradient(Dark(Kind.Beak), Light(Kind.Beak)).At(0, -.12f, .82f));
    }

    Shape Wing()
    {
        var trunk = Kind.Trunk;
        var feathers = Egg(trunk.X * .28f, trunk.Y * .75f, trunk.Z * .95f, 12)
            .Pitch(-12)
            .At(trunk.X * .12f, -trunk.Y * .35f, -trunk.Z * .25f);
        // The edges run downwards because the wing tip lies towards negative z.
        return feathers.Paint(v =>
            Mix(Kind.Plumage, Kind.WingTips, Maths.SmoothStep(-trunk.Z * .4f, -trunk.Z * 1.1f, v.Position.Z))
        );
    }

    Shape Tail()
    {
        float length = Kind.TailLength;
        // Each feather is pushed back, lifted, then turned by -28 to 28 degrees, so all five fan
        // out from the joint.
        return Many(
                5,
                i =>
                    Egg(length * .22f, length * .08f, length * .55f, 8)
                        .At(0, 0, -length * .5f)
                        .Pitch(-Kind.TailLift)
                        .Yaw((i - 2) * 14)
            )
            .Paint(v => Mix(Kind.Plumage, Kind.WingTips, Maths.SmoothStep(.3f, 1, -v.Position.Z / length)));
    }

    Shape Leg()
    {
        // Matches the height of the leg's joint in JointOf, .2 by default, so the feet reach the
        // ground; change both together.
        float length = Kind.LegLength + Kind.Trunk.Y * .2f;
        // The floor of .012 takes over for skulls under .12.
        float r = MathF.Max(Kind.Skull * .1f, .012f);
        var shin = Rod(V(0, 0, 0), V(0, -length, 0), r);
        var toes =
            Many(
                3,
                i => Rod(V(0, -length, 0), V(0, -length, Kind.Skull * .55f) + V(0, 0, 0), r * .8f).Yaw((i - 1) * 35)
            ) + Rod(V(0, -length, 0), V(0, -length, -Kind.Skull * .3f), r * .8f);
        return (shin + toes).Paint(Kind.Legs);
    }

    public static Shape Egg(float x, float y, float z, int sides = 10) => Ball(1, sides).Scale(x, y, z);
}
