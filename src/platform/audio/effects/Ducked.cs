namespace Chatterpaws.Platform;

/// <summary>
/// Lets the repeats or the room of other effects through where the sound pauses, and turns them down while it is loud:
/// an echo heard after the words rather than over them.
/// </summary>
/// <param name="depth">How far they give way, from 0 (not at all) to 1 (silent while the sound lasts).</param>
/// <param name="pause">About how many seconds of quiet bring them back.</param>
/// <param name="effects">Effects that pass the sound itself on at its own level, such as <see cref="Echo"/>.</param>
public sealed class Ducked(float depth, float pause, params ISoundEffect[] effects) : ISoundEffect
{
    const float Quiet = 0.01f,
        Loud = 0.06f,
        AttackSeconds = 0.005f;

    static readonly float Attack = 1 - MathF.Exp(-1 / (AttackSeconds * Audio.Rate));

    readonly float release = 1 - MathF.Exp(-1 / (pause / 3 * Audio.Rate));

    float level;

    public float Process(float sample)
    {
        float through = sample;
        foreach (var effect in effects)
            through = effect.Process(through);

        float size = MathF.Abs(sample);
        level += (size - level) * (size > level ? Attack : release);
        return sample + (through - sample) * (1 - depth * Maths.SmoothStep(Quiet, Loud, level));
    }
}
