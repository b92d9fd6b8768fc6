using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>
/// The skeleton that every species shares. Animals are modelled with their hips at one height, so longer legs reach
/// below zero until a pose stands them on the ground.
/// </summary>
static class AnimalRig
{
    public const int BoneCount = (int)AnimalBone.LeftFoot + 1;
    public const float UpperArm = .26f;
    public const float Forearm = .24f;
    public const float UsualBelly = .46f;

    public static readonly Vector3 Hips = V(0, .75f, 0);
    public static readonly Vector3 HipJoint = V(.23f, .6f, 0);
    public static readonly Vector3 TailRoot = V(0, .62f, -.3f);

    const float JawDrop = 30;
    const float WingReach = .47f;

    static readonly Vector3 Waist = V(0, 1, 0);
    static readonly Vector3 Middle = V(0, 1.3f, 0);
    static readonly Vector3 Neck = V(0, 1.55f, 0);
    static readonly Vector3 TailBend = V(.6f, .65f, -.5f);

    // Ears count their roll outwards.
    static readonly Vector3 Outwards = V(1, 1, -1);

    /// <summary>The right arm as modelled, well clear of the flank: x runs down the arm and the palm faces +z.</summary>
    public static Matrix4x4 ArmFrame(Species species) => Turn(0, 0, -14) * Move(V(species.Chest - .04f, 1.2f, 0));

    public static Vector3 Ankle(Species species) => V(.265f, .18f - species.Stilts, 0);

    public static Vector3 Knee(Species species) => (HipJoint + Ankle(species)) / 2;

    /// <summary>Writes, for each bone, the way from the mesh as modelled to its posed place.</summary>
    public static void Solve(Species species, in AnimalPose pose, Matrix4x4[] bones)
    {
        void Joint(AnimalBone bone, AnimalBone parent, Vector3 pivot, Vector3 turn) =>
            bones[(int)bone] = About(pivot, Turn(turn)) * bones[(int)parent];

        float girth = 1 / MathF.Sqrt(1 + pose.Stretch);
        var ground =
            Move(V(0, species.Stilts, 0))
            * Matrix4x4.CreateScale(girth, 1 + pose.Stretch, girth)
            * About(Middle, Turn(pose.Turn))
            * Move(pose.Offset);

        // Long legs have farther to sink before the animal sits, and a bird's belly is near the ground already.
        float sinking = species.Limbs == LimbKind.Wings ? .4f : 1 + species.Stilts / .42f;
        var shift = pose.Shift with { Y = pose.Shift.Y * sinking };
        var hips = About(Hips, Turn(pose.Hips)) * Move(shift);
        bones[(int)AnimalBone.Hips] = hips * ground;

        Joint(AnimalBone.Chest, AnimalBone.Hips, Waist, pose.Chest);
        Joint(AnimalBone.Head, AnimalBone.Chest, Neck, pose.Head);
        bones[(int)AnimalBone.Head] =
            Matrix4x4.CreateScale(species.HeadSize, Neck) * Move(V(0, -.075f, .03f)) * bones[(int)AnimalBone.Head];
        Joint(
            AnimalBone.Jaw,
            AnimalBone.Head,
            species.HeadAt + V(0, species.Mouth.Y, .4f),
            V(pose.Mouth * JawDrop, 0, 0)
        );
        Joint(AnimalBone.Tail, AnimalBone.Hips, TailRoot, pose.Tail);
        Joint(AnimalBone.TailTip, AnimalBone.Tail, TailBend, pose.TailTip);

        SolveSide(species, pose.Right, 0, hips, ground, bones);
        SolveSide(species, pose.Left, 1, hips, ground, bones);
        bones[(int)AnimalBone.Hips] =
            Matrix4x4.CreateScale(1 + pose.Breath, 1, 1 + pose.Breath) * bones[(int)AnimalBone.Hips];
    }

    // Either side is worked out as if it were the right one, between two mirrors.
    static void SolveSide(
        Species species,
        in AnimalSide side,
        int index,
        Matrix4x4 hips,
        Matrix4x4 ground,
        Matrix4x4[] bones
    )
    {
        var mirror = Matrix4x4.CreateScale(1 - 2 * index, 1, 1);
        void Place(AnimalBone right, Matrix4x4 move, Matrix4x4 parent) =>
            bones[(int)right + index] = mirror * move * mirror * parent;

        var (head, chest) = (bones[(int)AnimalBone.Head], bones[(int)AnimalBone.Chest]);
        Place(
            AnimalBone.RightEar,
            About(species.HeadAt + (species.Ears?.Root ?? default), Turn(side.Ear * Outwards)),
            head
        );
        Place(AnimalBone.RightBrow, About(species.HeadAt, Turn(-4 * side.Brow, 0, 0)), head);

        var (arm, forearm, paw) = Arm(species, side.Arm);
        Place(AnimalBone.RightArm, arm, chest);
        Place(AnimalBone.RightForearm, forearm, chest);
        Place(AnimalBone.RightPaw, paw, chest);

        var (thigh, shin, foot) = Leg(species, side, Vector3.Transform(HipJoint, mirror * hips * mirror));
        Place(AnimalBone.RightThigh, thigh, ground);
        Place(AnimalBone.RightShin, shin, ground);
        Place(AnimalBone.RightFoot, foot, ground);
    }

    static (Matrix4x4, Matrix4x4, Matrix4x4) Arm(Species species, ArmPose pose)
    {
        var rest = ArmFrame(species);
        var (toArm, restAxis) = (Inverse(rest), Vector3.TransformNormal(Vector3.Right, rest));

        // Wings are long enough unstretched, and paws must get round a big belly.
        var wrist =
            species.Limbs == LimbKind.Wings
                ? pose.Wrist.Normalized * WingReach
                : pose.Wrist * V(1, 1, MathF.Max(species.Belly / UsualBelly, 1));
        var (elbow, stretch) = Bend(wrist, UpperArm + Forearm, towards: V(.6f, -.6f, -.8f), slack: 1.06f);

        Vector3 PalmAlong(Vector3 axis) => Quaternion.FromTo(restAxis, axis) * Vector3.Forward;
        Matrix4x4 Link(float start, Vector3 at, Vector3 axis, Vector3 palm, float length)
        {
            var x = axis.Normalized;
            var y = Vector3.Cross(palm, x).Normalized;
            var frame = Matrix4x4.Create(
                new(x * length, 0),
                new(y, 0),
                new(Vector3.Cross(x, y), 0),
                new(at + rest.Translation, 1)
            );
            return toArm * Move(V(-start, 0, 0)) * frame;
        }

        var lower = wrist - elbow;
        return (
            Link(0, default, elbow, PalmAlong(elbow), stretch),
            Link(UpperArm, elbow, lower, PalmAlong(lower) + pose.Palm.Normalized * .9f, stretch),
            Link(UpperArm + Forearm, wrist, pose.Fingers, pose.Palm, 1)
        );
    }

    static (Matrix4x4, Matrix4x4, Matrix4x4) Leg(Species species, in AnimalSide side, Vector3 hip)
    {
        var restAnkle = Ankle(species);
        var restAxis = restAnkle - HipJoint;
        var ankle = restAnkle + side.Step;
        var (knee, stretch) = Bend(ankle - hip, restAxis.Length(), towards: V(.35f, .5f, 1), slack: 1);

        Matrix4x4 Link(Vector3 start, Vector3 at, Vector3 axis) =>
            Move(-start)
            * Matrix4x4.CreateScale(1, stretch, 1)
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(restAxis, axis))
            * Move(at);

        return (
            Link(HipJoint, hip, knee),
            Link(Knee(species), hip + knee, ankle - hip - knee),
            About(restAnkle, Turn(side.Foot)) * Move(side.Step)
        );
    }

    /// <summary>
    /// The middle joint of a limb that reaches for a point. Limbs this short must stretch to get anywhere, and they
    /// shrink a little rather than fold flat.
    /// </summary>
    static (Vector3 Joint, float Stretch) Bend(Vector3 end, float length, Vector3 towards, float slack)
    {
        float span = end.Length();
        float needed = span * slack / length;
        float stretch = needed > 1 ? needed : float.Lerp(needed, 1, .6f);
        float half = length * stretch / 2;
        float bulge = MathF.Sqrt(MathF.Max(half * half - span * span / 4, 0));
        return (end / 2 + towards.ProjectOnPlane(end.Normalized).Normalized * bulge, stretch);
    }

    static Matrix4x4 About(Vector3 pivot, Matrix4x4 turn) => Move(-pivot) * turn * Move(pivot);
}
