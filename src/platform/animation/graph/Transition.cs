namespace Chatterpaws.Platform;

/// <param name="Fade">Seconds of cross-fade.</param>
/// <param name="Exit">The share of the motion that must have played; null leaves at any moment.</param>
/// <param name="Restarts">Whether it starts its target over when that is playing already.</param>
sealed record Transition(string Target, When When, float Fade, float? Exit, bool Restarts);

enum ParameterKind
{
    Flag,
    Number,
    Trigger,
}

readonly record struct AnimationParameter(int Index, ParameterKind Kind, float Initial);
