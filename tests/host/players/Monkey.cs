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

    /// <summary>Returns the names of the scenes it came through.</summary>
    public ISet<string> Play(float seconds)
    {
        var visited = new SortedSet<string>(StringComparer.Ordinal);
        for (float end = Clock.RealTime + seconds; Clock.RealTime < end; )
        {
            visited.Add(Scenes.Active);
            Act();
            game.Run(whim.Range(0f, 0.4f));
        }
        return visited;
    }

    void Act()
    {
        switch (whim.Range(0, 100))
        {
            case < 25 when Stage.FindAll<PointerTarget>() is { Count: > 0 } controls:
                game.Click(whim.Pick(controls).Owner);
                break;
            case < 50:
                game.Tap(Anywhere(), whim.Value < 0.9f ? Key.MouseLeft : Key.MouseRight);
                break;
            case < 70:
                game.Drag(Anywhere(), Anywhere(), whim.Range(0.05f, 0.8f));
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

    Vector2 Anywhere() => Screen.Size * new Vector2(whim.Value, whim.Value);
}
