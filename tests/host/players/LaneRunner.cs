using Chatterpaws.Runner;

namespace Chatterpaws.Testing;

/// <summary>Plays a runner level by looking down the lanes and pressing the player's keys.</summary>
public sealed class LaneRunner(Headless game)
{
    const float Sight = 60,
        Clear = 1000;

    /// <summary>Seconds before an obstacle at which it changes lanes, and at which it jumps or rolls.</summary>
    const float SwerveTime = 1.5f,
        LeapTime = 0.32f;

    /// <summary>No player manages more than one move in this many frames.</summary>
    const int FramesPerMove = 8;

    public static readonly string[] Levels = [RunnerKeys.TownScene, RunnerKeys.ForestScene, RunnerKeys.SeasideScene];

    readonly PlayerController player = game.Find<PlayerController>();
    Key? held;
    int lastMove = -FramesPerMove;

    /// <summary>The tag of a pickup that it leaves its lane for when that is safe.</summary>
    public string? Wanted { get; set; }

    float Pace => MathF.Max(player.moveDirection.Z, 1);

    /// <summary>Opens a level as someone who has been through the tutorial.</summary>
    public static Headless Start(string level, int seed = 1, Setup? setup = null) =>
        Headless.Start(level, seed, (setup ?? new()) with { BeforeFirstScene = () => Store.SetInt("tutorials", 2) });

    /// <summary>From the pet, starts a run from the map, learning the lesson first if it is the first run.</summary>
    public static void RunFromPet(Headless game)
    {
        game.Click("Runner");
        game.UntilScene(RunnerKeys.MapScene);
        game.Run(0.5f);
        game.Click("Run");
        game.Until(() => Scenes.Active != RunnerKeys.MapScene);
        game.Run(0.6f);
        if (Stage.Find("Tutorial") != null)
            Learn(game);
        game.Until(() => game.CanClick("Pause"), seconds: 8);
    }

    /// <summary>Does what the first run's lesson asks: a swipe each way, then a throw.</summary>
    public static void Learn(Headless game)
    {
        foreach (var swipe in new[] { -Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            game.Drag(Screen.Size / 2, Screen.Size / 2 + swipe * 100);
            game.Run(0.7f);
        }
        game.Click("Throw");
        game.Run(0.4f);
    }

    /// <summary>Plays on for so long, or until the condition holds. Returns false after a crash.</summary>
    public bool Play(float seconds, Func<bool>? until = null)
    {
        for (
            float time = 0;
            time < seconds && !player.HasCrashed && until?.Invoke() != true;
            time += Headless.FrameTime
        )
            Step();
        LetGo();
        return !player.HasCrashed;
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Decide();
        game.Step();
    }

    void Decide()
    {
        int rested = Clock.Frame - lastMove;
        if (rested >= FramesPerMove / 2)
            LetGo();
        if (rested < FramesPerMove || Choose() is not { } key)
            return;
        game.Hold(key);
        (held, lastMove) = (key, Clock.Frame);
    }

    void LetGo()
    {
        if (held is { } key)
            game.Release(key);
        held = null;
    }

    Key? Choose()
    {
        int lane = (int)player.currentLane;
        Outlook[] lanes = [Look(0), Look(1), Look(2)];
        var here = lanes[lane];
        int best = Enumerable
            .Range(0, 3)
            .MaxBy(other => MathF.Min(lanes[other].Wall, Sight) - 4 * Math.Abs(other - lane));
        bool leaves = here.Wall < SwerveTime * Pace;
        if (!leaves && Array.FindIndex(lanes, other => other.HasWanted) is >= 0 and var prize)
            (best, leaves) = (prize, lanes[lane + Math.Sign(prize - lane)].Wall > SwerveTime * Pace);
        if (leaves && best != lane)
        {
            var beside = lanes[lane + Math.Sign(best - lane)];
            if (MathF.Min(beside.Wall, beside.Hurdle) > (LeapTime + 0.15f) * Pace)
                return best < lane ? Key.Left : Key.Right;
        }
        if (here.Hurdle < LeapTime * Pace && player.controller.IsGrounded && !player.playerAnimator.IsIn("Roll"))
            return here.Move;
        return null;
    }

    Outlook Look(int lane)
    {
        float z = player.Owner.Position.Z;
        var outlook = new Outlook(Clear, Clear, Key.Space);
        var centre = new Vector3(player.LanesPositions[lane], 1.2f, z + Sight / 2 - 0.5f);
        foreach (var thing in Physics.OverlapBox(centre, new(0.3f, 1, Sight / 2)))
        {
            string tag = thing.Owner.Tag;
            if (tag == Wanted)
                outlook = outlook with { HasWanted = true };
            if (tag == "Player" || (thing.IsTrigger && tag is not ("Barrel" or "Pots")))
                continue;
            var (near, distance) = (thing.Bounds.Min, thing.Bounds.Min.Z - z);
            bool isOverhead = near.Y > 0.9f;
            if (!isOverhead && (thing.Bounds.Max.Y > 1.3f || tag is "Attacker" or "MoveCar"))
                outlook = outlook with
                {
                    Wall = MathF.Min(outlook.Wall, tag is "Attacker" or "MoveCar" ? distance / 2 : distance),
                };
            else if (distance < outlook.Hurdle)
                outlook = outlook with { Hurdle = distance, Move = isOverhead ? Key.Down : Key.Space };
        }
        return outlook;
    }

    /// <summary>How far it is to the next thing to go round, and to the next that a move gets past.</summary>
    readonly record struct Outlook(float Wall, float Hurdle, Key Move, bool HasWanted = false);
}
