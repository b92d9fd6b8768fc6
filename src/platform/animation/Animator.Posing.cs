using System.Runtime.InteropServices;

namespace Chatterpaws.Platform;

/// <summary>Shows a finished pose: solves a rig, moves objects or changes interface elements.</summary>
public delegate void PoseReader<TPose>(in TPose pose);

public sealed partial class Animator
{
    readonly float[] pose,
        fadingPose;
    Action<ReadOnlySpan<float>>? show;
    bool fadesFromStill,
        isPoseFresh,
        hasPosed;

    /// <summary>Poses even when nothing is drawn or <see cref="Body"/> is out of view, for poses that move colliders.</summary>
    public bool AlwaysPoses { get; set; }

    /// <summary>Posing is skipped while this is out of view. By default the first skinned mesh on or beneath the object.</summary>
    public Renderer? Body { get; set; }

    /// <summary>Whatever shared motions need to know about this animator in particular, such as a body's proportions.</summary>
    public object? Subject { get; set; }

    /// <summary>Hands every pose to a function.</summary>
    public Animator Drives<TPose>(PoseReader<TPose> read)
        where TPose : unmanaged
    {
        Graph.CheckPoseType(typeof(TPose), "The function to drive");
        return Drives(floats => read(in MemoryMarshal.Cast<float, TPose>(floats)[0]));
    }

    /// <inheritdoc cref="Drives{TPose}"/>
    public Animator Drives(Action<ReadOnlySpan<float>> read)
    {
        show += read;
        return this;
    }

    /// <summary>Works out the present pose and shows it, seen or not; with <see cref="Play"/>, this makes stills.</summary>
    public void PoseNow()
    {
        WritePose(next ?? current, pose);
        if (next != null)
        {
            if (!fadesFromStill)
                WritePose(current, fadingPose);
            Poses.Blend(pose, fadingPose, 1 - Maths.SmoothStep(0, fadeLength, fadeTime));
        }
        isPoseFresh = hasPosed = true;
        show?.Invoke(pose);
    }

    protected override void OnStart() => Body ??= Owner.InChildren<SkinnedMeshRenderer>();

    void PoseIfSeen()
    {
        isPoseFresh = false;
        if (show == null || !IsLive)
            return;
        if (AlwaysPoses || (Engine.Host.Graphics != null && (!hasPosed || !Body.Exists() || Body.IsVisible)))
            PoseNow();
    }

    void WritePose(Track track, Span<float> into)
    {
        Graph.Rest.CopyTo(into);
        track.State.Motion.Write?.Invoke(into, new(this, track.State.Motion, track.Elapsed));
    }
}
