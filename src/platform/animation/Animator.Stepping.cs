namespace Chatterpaws.Platform;

public sealed partial class Animator
{
    // Counts entries into states, so that stepping notices when a cue has sent the animator elsewhere.
    int entries;

    internal void Step()
    {
        float delta = (IgnoresTimeScale ? Clock.UnscaledDelta : Clock.Delta) * MathF.Max(Speed, 0);
        int entry = entries;
        current = Advanced(current, delta);
        if (next is { } entering)
            (next, fadeTime) = (Advanced(entering, delta), fadeTime + delta);

        MakeCues(current, entry);
        if (next is { } cued)
            MakeCues(cued, entry);
        if (entry == entries)
        {
            if (next is { } arrived && fadeTime >= fadeLength)
                (current, next) = (arrived, null);
            TakeTransition(next ?? current);
        }
        if (float.IsFinite(Graph.TriggerLife))
            AgeTriggers(delta);
        PoseIfSeen();
    }

    Track Advanced(Track track, float delta) => track.After(delta * MathF.Max(track.State.Pace?.Invoke(this) ?? 1, 0));

    void MakeCues(Track track, int entry)
    {
        foreach (var (seconds, call) in track.State.Motion.Cues)
            if (entry == entries && track.JustPassed(seconds))
                Log.Guard(this, call, this, static (cue, animator) => cue(animator));
    }

    // The state being faded into has the say, so that a fade never makes the animator slow to respond.
    void TakeTransition(Track leading)
    {
        foreach (var transition in Graph.FromAnyState)
            if (TryTake(transition, leading))
                return;
        foreach (var transition in leading.State.Transitions)
            if (TryTake(transition, leading))
                return;
    }

    bool TryTake(Transition transition, Track leading)
    {
        if ((transition.Exit is { } exit && !leading.MayExitAt(exit)) || !Holds(transition.When))
            return false;
        UseUpTriggers(transition.When);
        var target = Graph.Find(transition.Target)!;
        if (target == leading.State && !transition.Restarts)
            return false;
        Enter(target, transition.Fade);
        return true;
    }

    void Enter(AnimationState state, float fade, float from = 0)
    {
        entries++;
        // A fade that cuts into another starts from the mixed pose on show, or there would be a jump.
        fadesFromStill = next != null && isPoseFresh;
        if (fadesFromStill)
            pose.CopyTo(fadingPose, 0);

        var track = new Track(state, from);
        if (fade > 0)
            (current, next, fadeTime, fadeLength) = (next ?? current, track, 0, fade);
        else
            (current, next) = (track, null);
    }

    /// <summary>A state being played, and the stretch of its motion that the latest step covered.</summary>
    readonly record struct Track(AnimationState State, float Elapsed)
    {
        // Lets the first step cover the very moment at which the state began.
        const float Instant = 1e-4f;

        float Before { get; init; }
        bool HasStepped { get; init; }

        public Track After(float seconds) =>
            this with
            {
                Before = HasStepped ? Elapsed : Elapsed - Instant,
                Elapsed = Elapsed + seconds,
                HasStepped = true,
            };

        public bool JustPassed(float moment)
        {
            var motion = State.Motion;
            if (motion.Loops && Elapsed > moment)
                moment += MathF.Floor((Elapsed - moment) / motion.Seconds) * motion.Seconds;
            return Before < moment && moment <= Elapsed;
        }

        public bool MayExitAt(float share) =>
            State.Motion.Loops && share <= 1
                ? JustPassed(share * State.Motion.Seconds)
                : Elapsed >= share * State.Motion.Seconds;
    }
}
