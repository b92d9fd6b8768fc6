using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>Places on an animal that things can be fixed to.</summary>
public enum AnimalMount
{
    Head,
    Crown,
    Back,
    Belly,
    LeftPaw,
    RightPaw,
    LeftFoot,
    RightFoot,
}

/// <summary>An animal on an object, standing at its origin and facing +z. <see cref="AnimalBuilders"/> adds one.</summary>
public sealed class AnimalFigure : Component
{
    const float BlinkSeconds = .17f;

    readonly List<(SceneObject Holder, AnimalBone Bone, Matrix4x4 Frame)> mounts = [];
    readonly Vector4[] shadeBalls = new Vector4[3];
    readonly FollowThrough followThrough = new();
    readonly Rng blinks;
    float untilBlink;

    internal AnimalFigure(Species species, SkinnedMeshRenderer skin)
    {
        (Species, Skin) = (species, skin);
        blinks = new(AnimationState.HashOf(species.Name));
        untilBlink = blinks.Range(1f, 3f);
        skin.Overrides!.Set("shadeBalls", shadeBalls);
    }

    public Species Species { get; }
    public SkinnedMeshRenderer Skin { get; }

    /// <summary>Degrees by which it lowers its head in every motion, to meet the eye of a low camera.</summary>
    public float Nod { get; set; }

    /// <summary>The pose on show.</summary>
    public AnimalPose Pose { get; private set; }

    /// <summary>Takes a pose exactly as it is.</summary>
    public void Show(in AnimalPose pose)
    {
        Pose = pose;
        AnimalRig.Solve(Species, pose, Skin.Bones);
        shadeBalls[0] = new(PlaceOf(AnimalMount.Head), MathF.Min(Species.Skull.Y, Species.Skull.Z));
        shadeBalls[1] = new(PlaceOf(AnimalMount.LeftPaw), .12f);
        shadeBalls[2] = new(PlaceOf(AnimalMount.RightPaw), .12f);

        var face = Skin.Overrides!;
        var (left, right) = (Maths.Clamp01(pose.Blink + pose.Left.Wink), Maths.Clamp01(pose.Blink + pose.Right.Wink));
        face.Set("lids", new Vector4(left, right, Maths.Clamp01(pose.Joy), Maths.Clamp01(pose.Dizzy)));
        face.Set("expression", new Vector4(Maths.Clamp01(pose.Mouth), pose.Smile, pose.Gaze.X, pose.Gaze.Y));
        foreach (var mount in mounts)
            Follow(mount.Holder, mount.Frame * Skin.Bones[(int)mount.Bone]);
    }

    /// <summary>Takes this frame's pose of a motion, and adds blinks and the trailing of ears and tail.</summary>
    public void Perform(in AnimalPose pose)
    {
        var lively = pose;
        lively.Head.X += Nod;
        AnimalRig.Solve(Species, pose, Skin.Bones);
        var tailEnd = Vector3.Transform(V(1, 1.1f, -.5f), Skin.Bones[(int)AnimalBone.TailTip]);
        followThrough.Apply(ref lively, PlaceOf(AnimalMount.Crown), tailEnd, Clock.Delta);

        untilBlink -= Clock.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = blinks.Range(0f, 1f) < .2f ? .12f : blinks.Range(2f, 4.5f);
        lively.Blink = MathF.Max(pose.Blink, 1.3f * Keyframes.Hop(-untilBlink, 0, BlinkSeconds) * (1 - pose.Dizzy));
        Show(lively);
    }

    /// <summary>A new child that follows a place on the body. At a paw, x runs along the fingers and z out of the palm.</summary>
    public SceneObject Mount(AnimalMount place, string? name = null)
    {
        var (bone, frame) = Locate(place);
        var holder = Owner.Child(name ?? place.ToString());
        mounts.Add((holder, bone, frame));
        Follow(holder, frame * Skin.Bones[(int)bone]);
        return holder;
    }

    /// <summary>Where a place on the body is now, in the figure's own space.</summary>
    public Vector3 PlaceOf(AnimalMount place)
    {
        var (bone, frame) = Locate(place);
        return Vector3.Transform(frame.Translation, Skin.Bones[(int)bone]);
    }

    static void Follow(SceneObject holder, Matrix4x4 frame)
    {
        if (!holder.Exists())
            return;
        holder.LocalPosition = frame.Translation;
        holder.LocalRotation = Quaternion.Look(frame.Z.AsVector3(), frame.Y.AsVector3());
    }

    (AnimalBone Bone, Matrix4x4 Frame) Locate(AnimalMount place)
    {
        var mirror = Matrix4x4.CreateScale(-1, 1, 1);
        Matrix4x4 Paw() => Move(V(.6f, 0, 0)) * AnimalRig.ArmFrame(Species);
        Matrix4x4 Foot() => Move(AnimalRig.Ankle(Species) + V(.03f, -.07f, .1f));
        return place switch
        {
            AnimalMount.Head => (AnimalBone.Head, Move(Species.HeadAt)),
            AnimalMount.Crown => (AnimalBone.Head, Move(Species.HeadAt + V(0, Species.Skull.Y + .04f, 0))),
            AnimalMount.Back => (AnimalBone.Chest, Move(V(0, 1.1f, -Species.Chest))),
            AnimalMount.Belly => (AnimalBone.Hips, Move(V(0, .9f, .03f))),
            AnimalMount.RightPaw => (AnimalBone.RightPaw, Paw()),
            AnimalMount.LeftPaw => (AnimalBone.LeftPaw, mirror * Paw() * mirror),
            AnimalMount.RightFoot => (AnimalBone.RightFoot, Foot()),
            _ => (AnimalBone.LeftFoot, Foot() * mirror),
        };
    }
}
