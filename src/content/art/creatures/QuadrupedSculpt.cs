/*
 * Builds the mesh of one animal in its standing pose, with each vertex tied to a single bone.
 * Quadruped creates the sculpt when its mesh is first read and calls Finish, which adds the shared
 * parts, runs the kind's Details and then bakes the shading. Parts arrive through OnHead, in
 * skulls around the head's middle, or On, in world units around a joint; both end in Add, which
 * gathers them in one shape. The joints come from Quadruped.JointOf, which the pose uses too, so
 * parts turn about the points they were modelled around.
 */
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Models what all four-legged animals share, and lets a kind add its own details.</summary>
public sealed class QuadrupedSculpt
{
    readonly Shape whole = new();
    /// <summary>
    /// Also one of the forms inside Head; kept apart to colour the muzzle and to place the mouth
    /// and nose.
    /// </summary>
    readonly (Vector3 Centre, Vector3 Radii) muzzle;

    internal QuadrupedSculpt(Quadruped kind)
    {
        Kind = kind;
        var trunk = kind.Trunk;
        muzzle = (Quadruped.MuzzleAt, kind.Muzzle);
        Head = new(.22f, (default, V(.98f, .95f, .92f)), (V(0, -.32f, .08f), V(1.04f, .6f, .8f)), muzzle);
        // A barrel with a chest ahead of it and a rump behind, sized from the trunk. For a sheep
        // the chest reaches .218 + .342 = .56 forward, a little past the barrel's .52.
        Body = new(
            trunk.Y * .3f,
            (default, trunk * V(.94f, .94f, 1)),
            (V(0, .02f, trunk.Z * .42f), V(trunk.X * .88f, trunk.Y * .95f, trunk.Y * .9f)),
            (V(0, 0, -trunk.Z * .42f), V(trunk.X * .96f, trunk.Y * .95f, trunk.Y * .92f))
        );
    }

    public Quadruped Kind { get; }

    /// <summary>Around its own middle, in skulls.</summary>
    public SoftForm Head { get; }

    /// <summary>Around its own middle.</summary>
    public SoftForm Body { get; }

    /// <summary>The front of the muzzle, in skulls.</summary>
    public Vector3 Tip => muzzle.Centre + Vector3.Forward * muzzle.Radii.Z;

    /// <summary>
    /// Scales a ball of radius 1, so x, y and z are half the egg's width, height and depth.
    /// </summary>
    public static Shape Egg(float x, float y, float z, int sides = 10) => Ball(1, sides).Scale(x, y, z);

    /// <summary>A plume that swells in the middle and ends in a point, along a curve from the origin.</summary>
    public static Shape Plume(Vector3 via, Vector3 end, float radius, Vector3 colour, Vector3 tip)
    {
        // The zeros at both ends close the plume to a point, so it needs no caps.
        float[] girths = [0, .45f, .8f, 1, .95f, .7f, .35f, 0];
        // The 9 sides go with the 40 degrees a side below; change both together. The tip colour is
        // full within .3 of the root-to-end distance from the end and gone at .5, so the end must
        // not be the origin.
        return Surface(
                9,
                girths.Length - 1,
                (side, ring) =>
                {
                    float t = ring / (girths.Length - 1f);
                    // Mixing twice gives a quadratic curve: at t = .5 the point is .5 via + .25
                    // end. far - near is its direction there, and turns the ring to face along it;
                    // at the root that is via, which must not be zero.
                    var (near, far) = (via * t, Mix(via, end, t));
                    var round = Quaternion.Euler(0, side * 40, 0) * Vector3.Forward * girths[ring] * radius;
                    return Mix(near, far, t) + Quaternion.FromTo(Vector3.Up, far - near) * round;
                }
            )
            .Smooth(95)
            .Edit(v =>
                v with
                {
                    Colour = Mix(colour, tip, Maths.SmoothStep(.5f, .3f, (v.Position - end).Length() / end.Length())),
                }
            );
    }

    /// <summary>
    /// Scales before moving, or the head's position would shrink too. The shape goes around
    /// HeadCentre even for the eyes, not around the bone's joint.
    /// </summary>
    public void OnHead(Shape shape, QuadrupedBone bone = QuadrupedBone.Head) =>
        Add(bone, shape.Scale(Kind.Skull).At(Kind.HeadCentre));

    /// <summary>Adds a shape that was modelled around a bone's joint.</summary>
    public void On(QuadrupedBone bone, Shape shape) => Add(bone, shape.At(Kind.JointOf(bone)));

    /// <summary>
    /// Call it once, since a second call would add the parts again to the same shape.
    /// </summary>
    internal Shape Finish()
    {
        // Dividing by the trunk lets one set of limits in Underside serve bodies of any size.
        On(QuadrupedBone.Body, Body.Skin(18, p => Mix(Kind.Coat, Kind.Pale, Underside(p / Kind.Trunk))));
        OnHead(Head.Skin(26, p => Mix(Kind.Coat, Kind.Pale, Maths.SmoothStep(.2f, .04f, SoftForm.Outside(p, muzzle)))));
        Add(QuadrupedBone.Head, Throat());
        AddFace();
        On(QuadrupedBone.RightEar, Ear());
        On(QuadrupedBone.LeftEar, Ear().Scale(-1, 1, 1));
        // Counts through the enum, so the four legs must stay together there, with the fore pair
        // first.
        for (var leg = QuadrupedBone.LeftFore; leg <= QuadrupedBone.RightHind; leg++)
            On(leg, Leg(haunch: leg >= QuadrupedBone.LeftHind ? 1.55f : 1.3f));
        Kind.Details(this);
        // Runs after Details so that the kind's own parts glow as well. Max keeps brighter parts:
        // a wolf's eyes stay at 1 while its coat rises to .3.
        for (int i = 0; i < whole.Vertices.Count && Kind.CoatGlow > 0; i++)
            whole.Vertices[i] = whole.Vertices[i] with { Glow = MathF.Max(whole.Vertices[i].Glow, Kind.CoatGlow) };
        return whole.BakeOcclusion(.3f);
    }

    /// <summary>
    /// Takes a point in trunk units and returns 0 for coat to 1 for pale. The first term marks the
    /// belly, the second a chest patch that narrows to the sides: (0, 0, 1) gives .8, fully pale,
    /// and (1, 0, 0) gives 0.
    /// </summary>
    static float Underside(Vector3 p) =>
        Maths.SmoothStep(.35f, .75f, MathF.Max(-p.Y, p.Z - p.Y * .6f - MathF.Abs(p.X) * .8f - .2f));

    void Add(QuadrupedBone bone, Shape shape) =>
        whole.Vertices.AddRange(shape.Vertices.Select(v => v with { Bone = (int)bone }));

    /// <summary>
    /// Already placed in the standing animal, so it goes to Add directly. It starts at the head's
    /// joint and follows the head bone, which keeps the neck attached when the head dips.
    /// </summary>
    Shape Throat()
    {
        var (from, to) = (Kind.JointOf(QuadrupedBone.Head), Kind.HeadCentre - Vector3.Forward * Kind.Skull * .2f);
        return Sweep(from, (from + to) / 2, to, Kind.Trunk.Y * .62f, Kind.Skull * .5f, sides: 12, steps: 2)
            .Edit(v => v with { Colour = Mix(Kind.Coat, Kind.Pale, Maths.SmoothStep(.4f, .8f, v.Normal.Z)) });
    }

    void AddFace()
    {
        var eye = V(.5f, .2f, .84f);
        // Higher layers cover lower ones: outline, white, iris, pupil, glints. Sizes are shares of
        // one eye.
        Shape Disc(float size, int layer, Vector3 colour, float x, float y) =>
            Head.Patch(eye, .27f * size, .31f * size, layer, new(x, y)).Paint(colour);
        var outline = Disc(1.06f, 1, Ink, .005f, .022f) + Disc(1, 2, Snow, 0, 0);
        var iris = Disc(.82f, 3, Kind.Iris, -.035f, -.005f).Gradient(Light(Kind.Iris), Dark(Dark(Kind.Iris)));
        var pupil = Disc(.56f, 4, Ink * .45f, -.04f, 0);
        var glints = Disc(.24f, 5, Snow, .03f, .11f) + Disc(.11f, 5, Snow, -.11f, -.1f);
        // The glow keeps eyes bright in the shade, and out of a coat's dye.
        OnHead(((outline + iris + pupil).Glow(Kind.EyeGlow) + glints.Glow()).MirrorX(), QuadrupedBone.Eyes);

        var brow = Head.Line(V(.27f, .64f, .8f), V(.45f, .69f, .72f), V(.63f, .6f, .62f), .035f)
            .Paint(Dark(Dark(Kind.Coat)));
        var cheek = Head.Patch(V(.8f, -.3f, .62f), .17f, .11f).Paint(Mix(Kind.Coat, Rose, .5f));
        var (width, height) = (muzzle.Radii.X, muzzle.Radii.Y);
        // Half a mouth, starting on the midline so that MirrorX joins it to its twin.
        var smile = Head.Line(
            Tip + V(0, -height * .3f, 0),
            Tip + V(width * .35f, -height * .52f, -.06f),
            Tip + V(width * .78f, -height * .2f, -.16f),
            .028f
        );
        OnHead((brow + cheek + smile.Paint(Ink)).MirrorX());
        if (Kind.Nose is not { } nose)
            return;
        // Finds the spot on the head's surface, so the nose sits on the skin whatever the muzzle's
        // shape.
        var button = Head.Towards(Tip + V(0, height * .36f, 0)).Position;
        OnHead(Egg(width * .36f, width * .25f, width * .22f).Gradient(nose, Mix(nose, Snow, .22f)).At(button));
        OnHead(Head.Line(button, Tip, Tip + V(0, -height * .32f, 0), .028f).Paint(Ink));
    }

    /// <summary>
    /// The right ear, upright at first, with .08 of its length below the joint to root it in the
    /// head. Warp narrows the top and widens the base: a point of .9 leaves about half the width at
    /// the tip, and the dog's -.3 widens it. The skull scale comes last because On, unlike OnHead,
    /// applies none.
    /// </summary>
    Shape Ear()
    {
        var (length, width, splay, point) = Kind.Ears;
        Shape Petal(float size, float thickness) =>
            Egg(width / 2 * size, length / 2 * size, thickness, 12)
                .Warp(p => p with { X = p.X * (1 - point * p.Y / length * 1.1f) })
                .Up(length * .42f);
        return (Petal(1, .13f).Paint(Kind.Coat) + Petal(.68f, .08f).Paint(Kind.InnerEar).At(0, 0, .075f))
            .Yaw(12)
            .Roll(-splay)
            .Scale(Kind.Skull);
    }

    Shape Leg(float haunch)
    {
        var (r, length) = (Kind.LegRadius, Kind.LegLength);
        // Pairs of radius and height from the ground up. The open lower end hides in the foot, and
        // the top runs 1.5 radii past the hip into the body.
        var limb = Lathe(
            10,
            r * .92f,
            r * .6f,
            r * .95f,
            length * .45f,
            r * haunch,
            length * .92f,
            r * haunch * .8f,
            length + r,
            0,
            length + r * 1.5f
        );
        var foot = Kind.HasHooves
            ? Lathe(10, 0, 0, r * 1.2f, 0, r * 1.22f, r * .25f, r * 1.02f, r * 1.2f, 0, r * 1.3f)
            : Egg(r * 1.15f, r * .8f, r * 1.45f).At(0, r * .7f, r * .35f);
        // Modelled standing on the ground, then lowered so that the hip lies at the origin, as On
        // expects.
        return (limb.Paint(Kind.Coat) + foot.Paint(Kind.Feet)).Up(-length);
    }
}
