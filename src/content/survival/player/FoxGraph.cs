using Thornvale;
using static Chatterpaws.Content.FoxClips;

namespace Chatterpaws.Content;

/// <summary>
/// How the survival fox goes from one motion to the next. What it keeps doing is a flag, and the earlier of two flags
/// wins (it swims while riding through water, say, as a rider); what it does once is a trigger that cuts into any of
/// those and then stands it back up. Death ends everything.
/// </summary>
public static class FoxGraph
{
    const float QuickFade = .08f;
    const float SlowFade = .3f;

    static readonly (string Flag, Motion Motion, Func<Animator, float>? Pace)[] Doings =
    [
        ("Ride", Ride, null),
        ("Climb", Climb, ClimbPace),
        ("Swim", Swim, SwimPace),
        ("Sleep", Sleep, null),
        ("Fish", Fish, null),
        ("Craft", Craft, null),
        ("Move", Stride, StridePace),
    ];

    static readonly (string Trigger, Motion Motion)[] Deeds =
    [
        ("Take", Take),
        ("Build", Build),
        ("Damaged", Flinch),
        (Shivering.Trigger, Shiver),
        ("Attack", Strike),
        ("Shoot", Throw),
        ("Dig", Dig),
        ("Water", Water),
        ("Hoe", Hoe),
        (Leaping.Trigger, Leap),
    ];

    public static readonly AnimationGraph Graph = AnimalClips.Graph(graph =>
    {
        graph.Flags([.. Doings.Select(doing => doing.Flag)]).Numbers("MoveX", "MoveZ").Number("AttackSpeed", 1);
        graph.Triggers([.. Deeds.Select(deed => deed.Trigger), "Death"]).ForgetTriggersAfter(.3f);

        Alive(graph.State("Idle", Idle, "Idle"), "Idle");
        foreach (var (flag, motion, pace) in Doings)
            Alive(graph.State(flag, motion, pace: pace), flag).To("Idle", When.Off(flag), SlowFade);
        foreach (var (trigger, motion) in Deeds)
            Alive(
                    graph.State(trigger, motion, pace: trigger is "Attack" or "Shoot" ? AttackPace : null),
                    trigger,
                    deed: true
                )
                .Then("Idle", SlowFade);
        graph.State("Death", Die, "Death").FromAny("Death", QuickFade);
    });

    static float AttackPace(Animator animator) => animator.Number("AttackSpeed");

    // Any living state gives way to a deed; one that the player keeps doing also to whatever it does instead.
    static AnimationGraph.StateBuilder Alive(AnimationGraph.StateBuilder state, string name, bool deed = false)
    {
        foreach (var (trigger, _) in Deeds)
            state.To(trigger, trigger, QuickFade);
        if (deed)
            return state;
        for (int i = 0; i < Doings.Length; i++)
            if (Doings[i].Flag != name)
                state.To(Doings[i].Flag, Starts(i));
        return state;
    }

    // A flag counts unless an earlier one is on as well.
    static When Starts(int index)
    {
        var when = When.On(Doings[index].Flag);
        for (int i = 0; i < index; i++)
            when &= When.Off(Doings[i].Flag);
        return when;
    }
}

/// <summary>
/// Is heard to shiver as the fox grows cold, and again every few seconds while it stays so, and is seen to whenever it
/// stands still then; the rules leave how cold looks to the animal.
/// </summary>
public sealed class Shivering : Component
{
    public const string Trigger = "Shiver";

    /// <summary>Seconds from one shiver to the next while cold.</summary>
    public const float Every = 5;

    const string Channel = "player";
    const float Volume = 0.7f;

    PlayerCharacterHeat? heat;
    Animator? animator;
    float since = Every;

    protected override void OnStart()
    {
        heat = Owner.Get<PlayerCharacterHeat>();
        animator = Owner.InChildren<Animator>();
    }

    protected override void OnFrame()
    {
        if (heat == null || TheGame.Find() is not { } game || game.IsPaused())
            return;
        var fox = Owner.Get<PlayerCharacter>();
        if (!heat.IsCold() || fox == null || fox.IsDead() || fox.IsSleeping())
        {
            since = Every;
            return;
        }
        since += Clock.Delta;
        if (since < Every)
            return;
        since = 0;
        TheAudio.SFX(Channel, StationSounds.Shiver, Volume);
        // A fox on the move is heard to shiver; one that stands is seen to as well.
        bool busy = fox.IsMoving() || fox.IsDoingAction() || fox.IsSwimming() || fox.IsRiding() || fox.IsClimbing();
        if (!busy)
            animator?.Fire(Trigger);
    }
}

/// <summary>Crouches and springs when the player jumps, which the rules leave to the look of the animal.</summary>
public sealed class Leaping : Component
{
    public const string Trigger = "Jump";

    protected override void OnStart()
    {
        if (Owner.Get<PlayerCharacterJump>() is { } jump && Owner.InChildren<Animator>() is { } animator)
            jump.onJump += () => animator.Fire(Trigger);
    }
}
