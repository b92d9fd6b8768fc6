namespace Chatterpaws.Content;

/// <summary>Grows its object to full size with a little overshoot, whatever the time scale.</summary>
sealed class PopUp : Component
{
    const float Seconds = 0.22f,
        StartScale = 0.8f,
        Overshoot = 2.2f;

    float age;

    protected override void OnEnable()
    {
        age = 0;
        Owner.Scaled(StartScale);
    }

    protected override void OnFrame()
    {
        age += Clock.UnscaledDelta;
        float left = 1 - Maths.Clamp01(age / Seconds);
        Owner.Scaled(1 - (1 - StartScale) * left * left * ((Overshoot + 1) * left - Overshoot));
    }
}
