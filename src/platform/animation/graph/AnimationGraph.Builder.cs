namespace Chatterpaws.Platform;

public sealed partial class AnimationGraph
{
    /// <summary>Seconds of cross-fade where none are given.</summary>
    public const float UsualFade = 0.15f;

    /// <summary>Declares a graph's parameters and states.</summary>
    public sealed class Builder
    {
        readonly AnimationGraph graph;

        internal Builder(AnimationGraph graph) => this.graph = graph;

        public Builder Flags(params ReadOnlySpan<string> names) => Declare(names, ParameterKind.Flag);

        /// <summary>Whole or fractional numbers that start at 0.</summary>
        public Builder Numbers(params ReadOnlySpan<string> names) => Declare(names, ParameterKind.Number);

        public Builder Number(string name, float initial) => Declare([name], ParameterKind.Number, initial);

        /// <summary>A fired trigger waits until a transition uses it up.</summary>
        public Builder Triggers(params ReadOnlySpan<string> names) => Declare(names, ParameterKind.Trigger);

        /// <summary>Drops a trigger that no transition has used after so many seconds.</summary>
        public Builder ForgetTriggersAfter(float seconds)
        {
            graph.TriggerLife = seconds;
            return this;
        }

        /// <summary>Adds a state. Its pace, asked every frame, multiplies the speed of its motion.</summary>
        public StateBuilder State(string name, Motion motion, string tag = "", Func<Animator, float>? pace = null)
        {
            graph.CheckPoseType(motion.PoseType, $"The motion of \"{name}\"");
            var state = new AnimationState(name, motion, tag, pace);
            graph.statesByName.Add(name, state);
            graph.statesByName.Add(state.Path, state);
            graph.statesByHash.Add(state.Hash, state);
            graph.states.Add(state);
            return new(graph, state);
        }

        Builder Declare(ReadOnlySpan<string> names, ParameterKind kind, float initial = 0)
        {
            foreach (string name in names)
                graph.Parameters.Add(name, new(graph.Parameters.Count, kind, initial));
            return this;
        }
    }

    /// <summary>Declares the ways into and out of a state. Those from any state are tried first, then the earliest declared.</summary>
    public sealed class StateBuilder
    {
        readonly AnimationGraph graph;
        readonly AnimationState state;

        internal StateBuilder(AnimationGraph graph, AnimationState state) => (this.graph, this.state) = (graph, state);

        /// <summary>Leaves on a condition; with an exit, not before that share of the motion (or of each lap) has played.</summary>
        public StateBuilder To(string target, When when, float fade = UsualFade, float? exit = null)
        {
            state.Transitions.Add(new(target, when, fade, exit, Restarts: true));
            return this;
        }

        /// <summary>Leaves by itself when the motion, or that share of it, has played.</summary>
        public StateBuilder Then(string target, float fade = UsualFade, float exit = 1) =>
            To(target, When.Always, fade, exit);

        /// <summary>Enters from any state. While it plays already, its trigger starts it over or is used up to no effect.</summary>
        public StateBuilder FromAny(When when, float fade = UsualFade, bool restarts = false)
        {
            graph.FromAnyState.Add(new(state.Name, when, fade, Exit: null, restarts));
            return this;
        }
    }
}
