namespace Chatterpaws.Platform;

/// <summary>Amplifies, and turns loud passages down to a ceiling: evens out whispers and shouts without rasping.</summary>
public sealed class Leveller(float gain, float ceiling) : ISoundEffect
{
    readonly Limiter limiter = new();

    public float Process(float sample) => limiter.Process(new(sample * gain / ceiling)).X * ceiling;
}
