/*
 * Builds the animation graph in which named triggers move the runner between states. Two tables
 * pair names with motions, and each name serves as both state and trigger, so a new stumble or
 * crash takes one more row. Mortal gives a state its ways into the crashes; OnFoot adds the ways
 * into flight, leaps, rolls and slides. Stumbles are entered from Run alone, while the Run trigger
 * leads back from any state.
 */
using static Chatterpaws.Content.RunnerClips;

namespace Chatterpaws.Content;

/// <summary>How the runner goes from one motion to the next. It can only jump from "Run", so all else ends soon.</summary>
public static class RunnerGraph
{
    const float Snap = .06f;

    static readonly (string Name, Motion Motion)[] Stumbles =
    [
        ("LeftSideHit", BumpedOnLeft),
        ("RightSideHit", BumpedOnRight),
        ("HitLeft", TrippedLeft),
        ("HitRight", TrippedRight),
    ];

    static readonly (string Name, Motion Motion)[] Crashes =
    [
        ("CrashBack", SatDown),
        ("zhuangdao", KnockedFlat),
        ("zhuangfei", SentFlying),
    ];

    /// <summary>
    /// Static fields are set in textual order, so both tables must stay above this one, whose
    /// callback reads them.
    /// </summary>
    public static readonly AnimationGraph Graph = AnimalClips.Graph(graph =>
    {
        graph.Triggers("Run", "Jump", "JumpPower", "Down", "Roll", "Slide", "JetPackJump", "JetPackFly", "JetPackLand");
        graph.Triggers([.. Stumbles.Concat(Crashes).Select(state => state.Name)]).ForgetTriggersAfter(.15f);

        var run = OnFoot(graph.State("Run", Run)).FromAny("Run");
        foreach (var (name, motion) in Stumbles)
        {
            run.To(name, name, Snap);
            OnFoot(graph.State(name, motion)).Then("Run", Snap);
        }

        // Of the on-foot states, this one alone heeds Down, which cuts the leap short with a drop.
        OnFoot(graph.State("jump", Jump)).To("Down", "Down").Then("Run", Snap);
        OnFoot(graph.State("Double_Jump", Somersault)).Then("Run", Snap);
        OnFoot(graph.State("Down", Drop)).Then("Run");
        OnFoot(graph.State("Roll", Roll)).Then("Run", Snap);
        OnFoot(graph.State("Slide", Slide)).Then("Run", Snap);

        Mortal(graph.State("JetPackJump", LiftOff)).To("JetPackLand", "JetPackLand").Then("JetPackFly");
        // Having no Then, flight lasts until a landing, a crash or the Run trigger ends it.
        Mortal(graph.State("JetPackFly", Fly)).To("JetPackLand", "JetPackLand", .25f);
        OnFoot(graph.State("JetPackLand", Drop)).Then("Run");

        // Only "Run" leads out of a crash, so that one fall is never cut short by another.
        foreach (var (name, motion) in Crashes)
            graph.State(name, motion, "Death");
    });

    static AnimationGraph.StateBuilder Mortal(AnimationGraph.StateBuilder state)
    {
        foreach (var (name, _) in Crashes)
            state.To(name, name, Snap);
        return state;
    }

    static AnimationGraph.StateBuilder OnFoot(AnimationGraph.StateBuilder state) =>
        Mortal(state)
            .To("JetPackJump", "JetPackJump", Snap)
            .To("JetPackFly", "JetPackFly")
            .To("Double_Jump", "JumpPower", Snap)
            .To("jump", "Jump", Snap)
            .To("Roll", "Roll", Snap)
            .To("Slide", "Slide", Snap);
}
