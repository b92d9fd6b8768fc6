namespace Chatterpaws.Testing;

/// <summary>Plays at random, with a liking for whatever can be clicked.</summary>
public sealed class Monkey(Headless game, int seed)
{
    static readonly Key[] Keys = Array.FindAll(
        Enum.GetValues<Key>(),
        key => key is > Key.MouseMiddle and < Key.PadSouth
    );
    static readonly Key[] SteeringKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space];

    readonly Rng whim = new(seed);

    /// <summary>
    /// Offered every other turn while the monkey is away from the scene it started in: takes a step of the way back
    /// and says so, or says that none can be taken yet, and the monkey plays on where it is.
    /// </summary>
    public Func<bool>? StepHome { get; init; }

    /// <summary>Returns the seconds it spent in each scene it came through.</summary>
    public IReadOnlyDictionary<string, float> Play(float seconds)
    {
        var spent = new SortedDictionary<string, float>(StringComparer.Ordinal);
        string home = Scenes.Active;
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end; )
        {
            string here = Scenes.Active;
            float start = Clock.RealTime;
            if (here == home || whim.Value < 0.5f || StepHome?.Invoke() != true)
                Act();
            game.Run(whim.Range(0f, 0.4f));
            spent[here] = spent.GetValueOrDefault(here) + Clock.RealTime - start;
        }
        return spent;
    }

    void Act()
    {
        switch (whim.Range(0, 100))
        {
            case < 25 when Clickable() is { Count: > 0 } controls:
                game.Click(whim.Pick(controls).Owner);
                break;
            case < 50:
                game.Tap(Anywhere(), whim.Value < 0.9f ? Key.MouseLeft : Key.MouseRight);
                break;
            case < 64:
                game.Drag(Anywhere(), Anywhere(), whim.Range(0.05f, 0.8f));
                break;
            case < 67:
                DragRight(Anywhere(), Anywhere(), whim.Range(0.05f, 0.8f));
                break;
            case < 70:
                Pinch(whim.Range(0.05f, 0.8f));
                break;
            case < 90:
                game.Press(whim.Pick(SteeringKeys), whim.Range(0f, 1.5f));
                break;
            case < 96:
                game.Press(whim.Pick(Keys));
                break;
            case < 99:
                game.TurnWheel(whim.Range(-3, 4));
                break;
            default:
                game.Window.IsMinimised = true;
                game.Step(5);
                game.Window.IsMinimised = false;
                break;
        }
    }

    /// <summary>Turns a survival camera, among other things.</summary>
    void DragRight(Vector2 from, Vector2 to, float seconds)
    {
        game.Point(from);
        game.Hold(Key.MouseRight);
        int frames = Math.Max(Maths.RoundToInt(seconds / Headless.FrameTime), 1);
        for (int i = 1; i <= frames; i++)
            game.Point(Maths.Lerp(from, to, (float)i / frames));
        game.Release(Key.MouseRight);
    }

    /// <summary>Two fingers that spread or close, and turn as they do.</summary>
    void Pinch(float seconds)
    {
        var (centre, from, to) = (Anywhere(), Anywhere() - Screen.Size / 2, Anywhere() - Screen.Size / 2);
        int frames = Math.Max(Maths.RoundToInt(seconds / Headless.FrameTime), 1);
        for (int i = 0; i <= frames; i++)
        {
            var half = Maths.Lerp(from, to, (float)i / frames) / 2;
            game.Touch(centre - half, centre + half);
        }
        game.Lift();
    }

    // Those a player could click: shown, and not under a sheet or a panel.
    static List<PointerTarget> Clickable() =>
        Stage
            .FindAll<PointerTarget>()
            .FindAll(control =>
                control.Owner.Get<UiRect>() is { } rect
                && Pointers.ElementAt(rect.OnScreen.Centre)?.IsWithin(control.Owner) == true
            );

    Vector2 Anywhere() => Screen.Size * new Vector2(whim.Value, whim.Value);
}
