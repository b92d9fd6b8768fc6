/*
 * Builds the one animation graph that the talking pets share, from named states, the conditions
 * that lead between them and the time each change takes to fade. Other code steers it by setting
 * the numbers, flags and triggers declared here, whose names must match exactly. Talking, touch
 * reactions and walking are added in turn, and they refer to each other's states by name. Most
 * reactions can start from any state and end in "idle".
 */
using Chatterpaws.App;
using static Chatterpaws.Content.TalkingPetClips;

namespace Chatterpaws.Content;

/// <summary>How the talking pet goes from one motion to the next.</summary>
public static class TalkingPetGraph
{
    /// <summary>
    /// Walking and standing are tested against this same speed, so the two conditions cannot both
    /// hold.
    /// </summary>
    const float Moving = 0.02f;
    const float QuickFade = 0.06f;
    /// <summary>
    /// Slower than the other fades between reactions, since the pet may still be lying down when
    /// the tap comes.
    /// </summary>
    const float GettingUpFade = 0.25f;

    public static readonly AnimationGraph Graph = AnimalClips.Graph(graph =>
    {
        graph.Numbers("TouchType", "Loudness", "MoveSpeed").Flags("Speak", "Listen", "MoveBack");
        graph.Triggers("EnterTouch", "HeadFall", "StartJump", "JumpFall", "JumpLand").ForgetTriggersAfter(0.5f);

        graph.State("enter", Entrance, "EnterGame").Then("idle");
        AddTalking(graph);
        AddReactions(graph);
        AddWalking(graph);
    });

    static When Walks => When.Above("MoveSpeed", Moving);
    static When Stands => When.Below("MoveSpeed", Moving);

    /// <summary>
    /// Needs both the trigger and the matching number, so the type has to be in place when the
    /// trigger is handled.
    /// </summary>
    static When Touched(int type) => When.On("EnterTouch") & When.Is("TouchType", type);

    static void AddTalking(AnimationGraph.Builder graph)
    {
        // Only "idle" leads from here to "walk": a listening or talking pet has to come back to it
        // first.
        Pokable(graph.State("idle", Idle, "Idle")).To("listen", "Listen", 0.2f).To("talk", "Speak").To("walk", Walks);
        Pokable(graph.State("listen", Listen, "Talk")).To("talk", "Speak").To("idle", When.Off("Listen"));
        Pokable(graph.State("talk", Talk, "Talk")).To("idle", When.Off("Speak"), 0.3f);
    }

    static void AddReactions(AnimationGraph.Builder graph)
    {
        // Left out of `Pokable`, because a second tap on the head must lead to the reeling. That
        // state is pokable, so a third tap comes back here.
        graph.State("touchHead", Bonked).To("touchHead_1", Touched(TouchTypes.Head), QuickFade).Then("idle");
        Pokable(graph.State("touchHead_1", Reeling)).Then("idle");
        graph
            .State("headFall", KnockedDown)
            .FromAny("HeadFall", QuickFade)
            .To("touchHead_1", Touched(TouchTypes.Head), GettingUpFade)
            .Then("idle");
        graph.State("toss", Tossed, "BigAction").FromAny(Touched(TouchTypes.SwipeVertical), QuickFade).Then("idle");

        (string State, Motion Motion, int Type)[] others =
        [
            ("touchBelly", Tickled, TouchTypes.Belly),
            ("touchFeet1", LeftFootPoked, TouchTypes.LeftFoot),
            ("touchFeet2", RightFootPoked, TouchTypes.RightFoot),
            ("turnLeft", SpunLeft, TouchTypes.SwipeLeft),
            ("turnRight", SpunRight, TouchTypes.SwipeRight),
            ("touchLeg", LegPoked, TouchTypes.Leg),
        ];
        // With `restarts`, another tap on the same part begins its motion again instead of waiting
        // for the end.
        foreach (var (state, motion, type) in others)
            Pokable(graph.State(state, motion)).FromAny(Touched(type), QuickFade, restarts: true).Then("idle");
    }

    static void AddWalking(AnimationGraph.Builder graph)
    {
        // Steps at .55 of the normal pace at speed 0 and at the full pace at speed 1.
        static float Pace(Animator animator) => 0.55f + 0.45f * animator.Number("MoveSpeed");

        graph.State("walk", Walk, pace: Pace).To("idle", Stands).To("walkBack", "MoveBack");
        graph.State("walkBack", WalkBack, pace: Pace).To("walk", When.Off("MoveBack"));
        graph.State("rise", Rise).FromAny("StartJump", QuickFade).To("fall", "JumpFall", QuickFade);
        graph.State("fall", Fall).To("land", "JumpLand", QuickFade);
        // A pet still moving may leave for the walk before the landing is over; one that stands
        // plays it out.
        graph.State("land", Land).To("walk", Walks, exit: 0.4f).Then("idle");
    }

    // The head has two reactions that take turns, so it cannot be entered from any state as the others are.
    static AnimationGraph.StateBuilder Pokable(AnimationGraph.StateBuilder state) =>
        state.To("touchHead", Touched(TouchTypes.Head), QuickFade);
}
