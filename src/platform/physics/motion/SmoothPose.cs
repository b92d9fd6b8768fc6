/*
 * Records an object's pose before and after a physics step, lends the object a blend of the two
 * for display, then puts the stepped pose back. RestoreAll has to run before the next BeforeStep,
 * or the blend would be recorded as the true pose. Start enters an object in the list that the
 * static methods walk, and Stop takes it out.
 */
namespace Chatterpaws.Platform;

/// <summary>One object's last two stepped poses, and the blend of them that is shown. See <see cref="StepSmoothing"/>.</summary>
sealed class SmoothPose
{
    SceneObject owner = null!;
    Pose from,
        to;
    Pose? shown;

    static List<SmoothPose> All => PerRun<List<SmoothPose>>.Value;
    Pose Current => new(owner.LocalPosition, owner.LocalRotation);

    public static void BeforeStep()
    {
        foreach (var each in All)
            each.from = each.Current;
    }

    public static void AfterStep()
    {
        foreach (var each in All)
            each.to = each.Current;
    }

    public static void ShowAll()
    {
        foreach (var each in All)
            each.Show(Clock.StepFraction);
    }

    public static void RestoreAll()
    {
        foreach (var each in All)
            each.Restore();
    }

    public void Start(SceneObject moving)
    {
        owner = moving;
        // Equal poses make Show do nothing until a step has moved the object.
        from = to = Current;
        All.Add(this);
    }

    public void Stop()
    {
        // Restoring first keeps the object from being left at a blend.
        Restore();
        All.Remove(this);
    }

    void Show(float fraction)
    {
        // A jump is not blended, or the object would be seen gliding across the gap.
        if (from == to || Vector3.Distance(from.Position, to.Position) > PhysicsWorld.LongestStride)
            return;
        var rotation = from.Rotation == to.Rotation ? to.Rotation : Maths.Slerp(from.Rotation, to.Rotation, fraction);
        shown = new(Maths.Lerp(from.Position, to.Position, fraction), rotation);
        Replace(to, shown.Value);
    }

    void Restore()
    {
        if (shown is { } blend)
            Replace(blend, to);
        shown = null;
    }

    // A part that is not as expected was set by game code in the meantime, and that holds.
    void Replace(Pose expected, Pose replacement)
    {
        // Position and rotation are checked apart, so setting one in game code does not stop the
        // other from being replaced.
        if (owner.LocalPosition == expected.Position)
            owner.LocalPosition = replacement.Position;
        if (owner.LocalRotation == expected.Rotation)
            owner.LocalRotation = replacement.Rotation;
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
