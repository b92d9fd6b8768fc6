namespace Chatterpaws.Platform;

/// <summary>
/// Runs an <see cref="AnimationGraph"/>, after routines and before late-frame handlers. Disabling it freezes it;
/// deactivating its object also takes it back to the first state and drops waiting triggers.
/// </summary>
public sealed partial class Animator : Component
{
    Track current;
    Track? next;
    float fadeTime,
        fadeLength;
    HashSet<string>? complaints;

    public Animator(AnimationGraph graph)
    {
        Graph = graph;
        values = new float[graph.Parameters.Count];
        pose = new float[graph.Rest.Length];
        fadingPose = new float[graph.Rest.Length];
        Reset();
    }

    public AnimationGraph Graph { get; }

    /// <summary>Multiplies the speed of motions and fades.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the time scale is 0, as menus over a paused game must.</summary>
    public bool IgnoresTimeScale { get; set; }

    /// <summary>The state that plays; during a cross-fade, the one being left.</summary>
    public AnimationState Current => current.State;

    /// <summary>The state being faded into, if any.</summary>
    public AnimationState? Next => next?.State;

    /// <summary>How many times the current state's motion has played, with fractions.</summary>
    public float Progress => current.Elapsed / Current.Motion.Seconds;

    /// <summary>Whether the current state has that name or path.</summary>
    public bool IsIn(string state) => Current == StateNamed(state);

    /// <summary>Whether the current state's path has that hash; see <see cref="AnimationState.HashOf"/>.</summary>
    public bool IsIn(int hash)
    {
        if (Graph.Find(hash) == null)
            Complain($"state with the hash {hash}");
        return Current.Hash == hash;
    }

    /// <summary>Goes to a state whatever the transitions say, starting some seconds into its motion.</summary>
    public void Play(string state, float fade = 0, float from = 0)
    {
        if (StateNamed(state) is { } found)
            Enter(found, fade, from);
    }

    /// <summary>Goes back to the first state and the parameters' first values.</summary>
    public void Reset()
    {
        foreach (var parameter in Graph.Parameters.Values)
            values[parameter.Index] = parameter.Initial;
        Enter(Graph.States[0], fade: 0);
    }

    protected override void OnEnable() => PerRun<Animators>.Value.Add(this);

    protected override void OnDisable()
    {
        PerRun<Animators>.Value.Remove(this);
        if (Owner.IsActive)
            return;
        AgeTriggers(float.PositiveInfinity);
        Enter(Graph.States[0], fade: 0);
    }

    AnimationState? StateNamed(string name)
    {
        var state = Graph.Find(name);
        if (state == null)
            Complain($"state \"{name}\"");
        return state;
    }

    void Complain(string missing)
    {
        if ((complaints ??= []).Add(missing))
            Log.Error($"{this} has no {missing}.");
    }
}
