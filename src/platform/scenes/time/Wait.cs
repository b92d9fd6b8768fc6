namespace Chatterpaws.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    internal Moment Moment { get; private init; }
    internal bool IsOver => Clock.HasReached(Due) && Clock.ExactReal >= RealDue && (Condition?.Invoke() ?? true);

    double Due { get; init; }
    double RealDue { get; init; }
    Func<bool>? Condition { get; init; }

    /// <summary>Follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new() { Due = Clock.Exact + seconds };

    /// <summary>Ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDue = Clock.ExactReal + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

enum Moment
{
    Frame,
    PhysicsStep,
}
