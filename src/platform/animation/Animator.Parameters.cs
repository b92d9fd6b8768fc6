/*
 * Keeps one float per parameter, in the slot that the shared graph assigns to its name. Set and
 * Fire write through a check of the kind, while Number reads any kind. A step tests transitions
 * with Holds, clears the triggers of one that holds, and only then ages the rest.
 */
namespace Chatterpaws.Platform;

public sealed partial class Animator
{
    // A trigger holds the seconds that it has left to live.
    readonly float[] values;

    public void Set(string flag, bool on) => Write(flag, ParameterKind.Flag, on ? 1 : 0);

    public void Set(string number, float value) => Write(number, ParameterKind.Number, value);

    /// <summary>Fires a trigger, which the first transition that needs it uses up.</summary>
    public void Fire(string trigger) =>
        Write(trigger, ParameterKind.Trigger, MathF.Max(Graph.TriggerLife, float.Epsilon));

    /// <summary>Whether a flag is on or a trigger waits.</summary>
    public bool IsOn(string parameter) => Number(parameter) != 0;

    public float Number(string parameter)
    {
        if (Graph.Parameters.TryGetValue(parameter, out var found))
            return values[found.Index];
        Complain($"parameter \"{parameter}\"");
        return 0;
    }

    void Write(string name, ParameterKind kind, float value)
    {
        // A name of the wrong kind is refused like an unknown one, and its value stays.
        if (Graph.Parameters.TryGetValue(name, out var found) && found.Kind == kind)
            values[found.Index] = value;
        else
            Complain($"{kind.ToString().ToLowerInvariant()} \"{name}\"");
    }

    bool Holds(When when)
    {
        foreach (var (parameter, holds) in when.Tests)
            if (!holds(Number(parameter)))
                return false;
        // An empty list of tests holds too, as When.Always needs.
        return true;
    }

    void UseUpTriggers(When when)
    {
        // The lookup cannot miss, because the graph checked these names when it was made.
        foreach (var (name, _) in when.Tests)
            if (Graph.Parameters[name] is { Kind: ParameterKind.Trigger } trigger)
                values[trigger.Index] = 0;
    }

    void AgeTriggers(float seconds)
    {
        // Infinite seconds, as OnDisable passes, clear even a trigger of infinite life, since
        // infinity is not greater than itself.
        foreach (var parameter in Graph.Parameters.Values)
            if (parameter.Kind == ParameterKind.Trigger)
                values[parameter.Index] = values[parameter.Index] > seconds ? values[parameter.Index] - seconds : 0;
    }
}
