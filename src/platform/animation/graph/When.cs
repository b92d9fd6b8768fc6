namespace Chatterpaws.Platform;

/// <summary>What an animator's parameters must be for a transition. Join conditions with <c>&amp;</c>.</summary>
public sealed class When
{
    public static readonly When Always = new([]);

    When((string Parameter, Func<float, bool> Holds)[] tests) => Tests = tests;

    When(string parameter, Func<float, bool> holds) => Tests = [(parameter, holds)];

    internal (string Parameter, Func<float, bool> Holds)[] Tests { get; }

    /// <summary>A flag is on, or a trigger was fired. Taking the transition uses the trigger up.</summary>
    public static When On(string parameter) => new(parameter, value => value != 0);

    public static When Off(string flag) => Is(flag, 0);

    public static When Is(string number, int wanted) => new(number, value => value == wanted);

    public static When Above(string number, float limit) => new(number, value => value > limit);

    public static When Below(string number, float limit) => new(number, value => value < limit);

    /// <summary>A bare name stands for <see cref="On"/>.</summary>
    public static implicit operator When(string parameter) => On(parameter);

    public static When operator &(When first, When second) => new([.. first.Tests, .. second.Tests]);
}
