/*
 * Makes its stars once and then places them afresh each frame from a single value, the age.
 * Enabling the object sets the age back to 0, which replays the whole show, and Arrange keeps
 * nothing from one frame to the next.
 */
namespace Chatterpaws.Content;

/// <summary>A ring of stars that springs up, goes round for some seconds and shrinks away, each time it is shown.</summary>
sealed class CirclingStars(float seconds) : Component
{
    const int Count = 5;
    const float Radius = 0.85f,
        Size = 0.48f,
        TurnsPerSecond = 0.8f;

    float age;

    protected override void OnCreate()
    {
        for (int i = 0; i < Count; i++)
            Owner.Child("Star").Show(Models.Of(Star), castsShadow: false);
    }

    protected override void OnEnable() => Arrange(age = 0);

    protected override void OnFrame() => Arrange(age += Clock.Delta);

    static Shape Star() => Shapes.Star(0.5f, 0.2f).Gradient(Palette.Gold, Palette.Butter).Glow(1);

    void Arrange(float time)
    {
        // Grows over the first 0.3 seconds and shrinks over the last 0.3, so the duration should
        // be at least 0.6.
        float grown = Keyframes.Hold(time, 0, 0.3f, seconds - 0.3f, seconds);
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            // Five stars stand 72 degrees apart and go round in 1.25 seconds. The height depends
            // on the cosine, which tilts the ring: lowest where z is greatest, highest opposite.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (time * TurnsPerSecond + (float)i / Count));
            Owner
                .Children[i]
                .At(new Vector3(sin, 0.3f - 0.3f * cos, cos) * Radius * grown)
                .Turned(0, 0, 200 * time + 40 * i)
                .Scaled(Size * grown);
        }
    }
}
