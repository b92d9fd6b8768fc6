namespace Chatterpaws.Platform;

/// <summary>Parameters, states and transitions. It never changes once made, so any number of animators share one.</summary>
/// <example><code>
/// static readonly AnimationGraph Frog = AnimationGraph.Of(new FrogPose(), graph =>
/// {
///     graph.Flags("Move").Triggers("Hit");
///     graph.State("Idle", Breathe, tag: "Idle").To("Hop", When.On("Move"));
///     graph.State("Hop", Hop).To("Idle", When.Off("Move"), exit: 1);
///     graph.State("Flinch", Flinch).FromAny("Hit", restarts: true).Then("Idle");
/// });
/// </code></example>
public sealed partial class AnimationGraph
{
    readonly List<AnimationState> states = [];
    readonly Dictionary<string, AnimationState> statesByName = [];
    readonly Dictionary<int, AnimationState> statesByHash = [];

    AnimationGraph(float[] rest, Type? poseType, Action<Builder> declare)
    {
        (Rest, PoseType) = (rest, poseType);
        declare(new(this));
        if (states.Count == 0)
            throw new ArgumentException("An animation graph needs a state.");
        foreach (var transition in states.SelectMany(state => state.Transitions).Concat(FromAnyState))
            Check(transition);
    }

    /// <summary>In the order declared; an animator begins in the first.</summary>
    public IReadOnlyList<AnimationState> States => states;

    internal float[] Rest { get; }
    internal Type? PoseType { get; }
    internal Dictionary<string, AnimationParameter> Parameters { get; } = [];
    internal List<Transition> FromAnyState { get; } = [];
    internal float TriggerLife { get; private set; } = float.PositiveInfinity;

    /// <summary>A graph whose pose is a struct made of nothing but floats.</summary>
    public static AnimationGraph Of<TPose>(TPose rest, Action<Builder> declare)
        where TPose : unmanaged => new([.. Poses.AsFloats(ref rest)], typeof(TPose), declare);

    /// <summary>A graph without a pose, for timing and cues alone.</summary>
    public static AnimationGraph Of(Action<Builder> declare) => new([], null, declare);

    public bool HasParameter(string name) => Parameters.ContainsKey(name);

    /// <summary>The state with that name or path.</summary>
    public AnimationState? Find(string name) => statesByName.GetValueOrDefault(name);

    /// <summary>The state whose path has that hash.</summary>
    public AnimationState? Find(int hash) => statesByHash.GetValueOrDefault(hash);

    internal void CheckPoseType(Type? type, string user)
    {
        if (type != null && type != PoseType)
            throw new ArgumentException($"{user} works on a {type.Name}, which is not this graph's pose.");
    }

    void Check(Transition transition)
    {
        if (Find(transition.Target) == null)
            throw new ArgumentException($"A transition leads to \"{transition.Target}\", which is not a state.");
        foreach (var (parameter, _) in transition.When.Tests)
            if (!HasParameter(parameter))
                throw new ArgumentException($"A transition tests \"{parameter}\", which is not a parameter.");
    }
}
