namespace Chatterpaws.Platform;

/// <summary>Time, in seconds since the app started.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    const int MostStepsPerFrame = 5;

    /// <summary>The longest frame that is played whole; the time of a longer one beyond it is lost.</summary>
    public const float LongestFrame = MostStepsPerFrame * PhysicsStep;

    // Frame times are floats, so thirty sixtieths may fall a hair short of half a second.
    const double Slack = 1e-6;

    static double exact,
        physicsTime,
        sceneLoadTime;
    static float frameDelta;

    /// <summary>How fast time runs; 0 stops physics, animation, timed waits and delayed calls, but not frames.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>Above 0, every frame counts as one of that many a second, however long it took: for filming.</summary>
    public static int CaptureFrameRate { get; set; }

    /// <summary>Scaled time; inside a physics step, the time of that step.</summary>
    public static float Time => (float)Exact;

    /// <summary>The scaled length of this frame; inside a physics step, the step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Time that ignores the scale and goes on during pauses.</summary>
    public static float RealTime => (float)ExactReal;

    /// <summary>The time of the latest physics step.</summary>
    public static float PhysicsTime => (float)physicsTime;

    public static float SinceSceneLoad => (float)(Exact - sceneLoadTime);
    public static int Frame { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Engine.Host.Now();

    internal static double Exact => InPhysicsStep ? physicsTime : exact;
    internal static double ExactReal { get; private set; }
    internal static int FrameOfLastPhysicsStep { get; private set; }

    /// <summary>How far the frame's time has come from the latest physics step towards the next, from 0 to 1.</summary>
    internal static float StepFraction => (float)((exact - physicsTime) / PhysicsStep);

    internal static bool HasReached(double time) => Exact + Slack >= time;

    internal static void Reset()
    {
        ExactReal =
            exact =
            physicsTime =
            sceneLoadTime =
            UnscaledDelta =
            frameDelta =
            Frame =
            FrameOfLastPhysicsStep =
                0;
        Scale = 1;
        CaptureFrameRate = 0;
        InPhysicsStep = false;
    }

    internal static void BeginFrame(float elapsed, bool paused)
    {
        Frame++;
        ExactReal += elapsed;
        UnscaledDelta = CaptureFrameRate > 0 ? 1f / CaptureFrameRate : MathF.Min(elapsed, LongestFrame);
        frameDelta = paused ? 0 : MathF.Min(UnscaledDelta * Scale, LongestFrame);
        exact += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or returns to the frame when there is none.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsStep <= exact + Slack;
        if (InPhysicsStep)
            (physicsTime, FrameOfLastPhysicsStep) = (physicsTime + PhysicsStep, Frame);
        return InPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadTime = exact;
}
