namespace Chatterpaws.Platform;

/// <summary>
/// Queues what the host reports and deals it out frame by frame, so that no press is lost however short: a press and
/// its release fall on separate frames, with a physics step between them while time runs. A mouse button and the
/// pointer never change in the same frame, so that no frame's movement is read as a drag that the button made.
/// </summary>
public sealed class InputFeed
{
    const float DoubleTapSeconds = 0.3f;

    // With time nearly stopped a physics step may be long in coming.
    const int MostFramesHeldBack = 6;

    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly Queue<Report> reports = [];
    readonly bool[] held = new bool[KeyCount];
    readonly int[] changedOnFrame = [.. Enumerable.Repeat(-1, KeyCount)];
    int pointerMovedOnFrame = -1;
    int tapCount;
    float lastTapTime = float.NegativeInfinity;

    enum Kind
    {
        Key,
        Mouse,
        MouseLeft,
        Wheel,
        Finger,
    }

    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }

    /// <summary>Whether everything reported has been dealt out.</summary>
    public bool IsDrained => reports.Count == 0;

    internal Vector2 MousePosition { get; private set; } = new(-1);
    internal Vector2 MouseDelta { get; private set; }
    internal bool MouseHovers { get; private set; }
    internal float Wheel { get; private set; }
    internal List<Touch> Touches { get; } = [];

    /// <summary>What has the keys, the last taken first; see <see cref="Input.HoldKeys"/>.</summary>
    internal List<Component> KeyHolders { get; } = [];

    /// <summary>Presses of this frame that a holder of the keys has spent.</summary>
    internal HashSet<Key> TakenPresses { get; } = [];

    /// <summary><see cref="Key.None"/> is never down, so that an action bound to no key stays quiet.</summary>
    public void SetKey(Key key, bool down)
    {
        if (key != Key.None)
            reports.Enqueue(new(Kind.Key, (int)key, down, default));
    }

    /// <param name="hovers">A mouse moved it, so that it stays over the window with no button held; a finger's
    /// touch, reported as the mouse, leaves no pointer behind when it lifts.</param>
    public void MoveMouse(Vector2 position, bool hovers = true) =>
        reports.Enqueue(new(Kind.Mouse, 0, hovers, position));

    /// <summary>The mouse went out of the window.</summary>
    public void LeaveWindow() => reports.Enqueue(new(Kind.MouseLeft, 0, false, default));

    public void TurnWheel(float notches) => reports.Enqueue(new(Kind.Wheel, 0, false, new(0, notches)));

    /// <summary>Reports a second or later finger (an id above 0); the first is reported as the mouse.</summary>
    public void SetFinger(int id, bool down, Vector2 position) => reports.Enqueue(new(Kind.Finger, id, down, position));

    internal bool IsHeld(Key key) => held[(int)key];

    internal bool Changed(Key key) => changedOnFrame[(int)key] == Clock.Frame;

    internal void BeginFrame()
    {
        (MouseDelta, Wheel) = (default, 0);
        TakenPresses.Clear();
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (reports.TryPeek(out var report) && !MustWait(report))
            Apply(reports.Dequeue());
    }

    bool MustWait(Report report) =>
        report.Kind switch
        {
            Kind.Key => report.Down != held[report.Id]
                && (
                    Changed((Key)report.Id)
                    || (!report.Down && !HasHadPhysicsStep(report.Id))
                    // The pointer came to rest before the button went down, so its way there is no drag.
                    || (IsMouseButton(report.Id) && pointerMovedOnFrame == Clock.Frame)
                ),
            // A click happens where the pointer was, not where it went afterwards.
            Kind.Mouse or Kind.MouseLeft => Changed(Key.MouseLeft) || Changed(Key.MouseRight),
            Kind.Finger => IndexOf(report.Id) is >= 0 and var index
                && Touches[index].Phase is TouchPhase.Began or TouchPhase.Ended,
            _ => false,
        };

    static bool IsMouseButton(int key) => (Key)key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle;

    bool HasHadPhysicsStep(int key) =>
        Clock.FrameOfLastPhysicsStep > changedOnFrame[key]
        || Clock.Delta == 0
        || Clock.Frame - changedOnFrame[key] > MostFramesHeldBack;

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key when report.Down != held[report.Id]:
                (held[report.Id], changedOnFrame[report.Id]) = (report.Down, Clock.Frame);
                if (report.Id == (int)Key.MouseLeft)
                    Track(0, report.Down, MousePosition);
                break;
            case Kind.Mouse:
                if (report.Value != MousePosition)
                    pointerMovedOnFrame = Clock.Frame;
                MouseDelta += report.Value - MousePosition;
                (MousePosition, MouseHovers) = (report.Value, report.Down);
                Track(0, IsHeld(Key.MouseLeft), MousePosition);
                break;
            case Kind.MouseLeft:
                MouseHovers = false;
                break;
            case Kind.Wheel:
                Wheel += report.Value.Y;
                break;
            case Kind.Finger:
                Track(report.Id, report.Down, report.Value);
                break;
        }
    }

    void Track(int finger, bool down, Vector2 position)
    {
        if (IndexOf(finger) is >= 0 and var index)
        {
            var touch = Touches[index];
            var phase =
                !down ? TouchPhase.Ended
                : position != touch.Position ? TouchPhase.Moved
                : touch.Phase;
            Touches[index] = touch with
            {
                Phase = phase,
                Position = position,
                Delta = touch.Delta + position - touch.Position,
            };
        }
        else if (down)
        {
            tapCount = finger == 0 && Clock.RealTime - lastTapTime < DoubleTapSeconds ? tapCount + 1 : 1;
            lastTapTime = Clock.RealTime;
            Touches.Insert(finger == 0 ? 0 : Touches.Count, new(finger, TouchPhase.Began, position, default, tapCount));
        }
    }

    int IndexOf(int finger)
    {
        int index = Touches.Count - 1;
        while (index >= 0 && Touches[index].FingerId != finger)
            index--;
        return index;
    }

    readonly record struct Report(Kind Kind, int Id, bool Down, Vector2 Value);
}
