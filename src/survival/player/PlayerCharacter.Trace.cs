namespace Thornvale;

// A line a frame in the log, while a walk or a fight that a tap or a key began is going on: for finding out why a walk
// stops short or a fight never starts on a slow machine. Set THORNVALE_TRACE_WALK to any value to turn it on.
public partial class PlayerCharacter
{
    // How long after the last tap or key the lines go on, in seconds, though nothing is under way.
    const float TraceLinger = 3;

    static readonly bool Tracing = Environment.GetEnvironmentVariable("THORNVALE_TRACE_WALK") != null;

    float trace_quiet;
    int trace_steps;
    int trace_stalls;
    float trace_last_real;

    /// <summary>Counts the physics steps of the frame, and the ones that found the walk held up.</summary>
    void TraceStep(bool stalled)
    {
        if (!Tracing)
            return;
        trace_steps++;
        if (stalled)
            trace_stalls++;
    }

    void TraceTap(string what, Vector3 pos)
    {
        if (!Tracing)
            return;
        trace_quiet = 0;
        Log.Info($"walk tap f={Clock.Frame} on={what} at=({pos.X:0.00},{pos.Z:0.00})");
    }

    void TraceFrame()
    {
        if (!Tracing)
            return;
        bool busy = auto_move || auto_move_stalled || auto_move_select != null || auto_move_attack != null || is_action;
        trace_quiet = busy ? 0 : trace_quiet + Clock.UnscaledDelta;
        if (trace_quiet <= TraceLinger)
        {
            var goal = auto_move_attack.Exists() ? auto_move_attack.Owner.Position : auto_move_target;
            var to_goal = (goal - Owner.Position).Flat;
            float turned = to_goal.Length() > 0.01f ? Vector3.Angle(Owner.Forward.Flat, to_goal) : 0;
            string wolf =
                auto_move_attack.Exists() && auto_move_attack.Owner.Get<AnimalWild>() is { } wild
                    ? $" {wild.state} hp={auto_move_attack.hp}"
                    : "";
            Log.Info(
                $"walk f={Clock.Frame} real={Clock.RealTime - trace_last_real:0.000} dt={Clock.Delta:0.000} steps={trace_steps} stalls={trace_stalls}"
                    + $" move={(auto_move ? 1 : 0)} held={(auto_move_stalled ? 1 : 0)} t={auto_move_timer:0.00}"
                    + $" use={auto_move_select?.Owner.Name ?? "-"} hit={auto_move_attack?.Owner.Name ?? "-"}{wolf}"
                    + $" path={(path_found ? 1 : 0)}:{path_index}/{nav_paths.Length} d={to_goal.Length():0.00}"
                    + $" turn={turned:0} avg={move_average.Length():0.000} front={fronted_by?.Name ?? "-"}"
                    + $" act={(is_action ? 1 : 0)} at=({Owner.Position.X:0.00},{Owner.Position.Z:0.00})"
                    + $" hp={character_attr?.GetAttributeValue(AttributeType.Health):0}"
            );
        }
        (trace_steps, trace_stalls, trace_last_real) = (0, 0, Clock.RealTime);
    }
}
