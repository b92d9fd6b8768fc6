/*
 * Counts frames until more than the interval has passed in real time, then shows their average
 * rate and starts a new count.
 */
namespace Chatterpaws.App;

/// <summary>Shows the frame rate.</summary>
public sealed class Fps : Component
{
    public Colour textColor = Colour.White;
    public required Label fps;

    /// <summary>Real seconds between readings.</summary>
    public float f_UpdateInterval = 0.5f;

    float f_LastInterval;
    int i_Frames;
    float f_Fps;

    /// <summary>A label carries its own style.</summary>
    Graphic style => fps;

    protected override void OnStart() => (style.Colour, f_LastInterval, i_Frames) = (textColor, Clock.RealTime, 0);

    protected override void OnFrame()
    {
        i_Frames++;
        float now = Clock.RealTime;
        if (now <= f_LastInterval + f_UpdateInterval)
            return;
        // Divides by the time that really passed, not the interval: 31 frames in 0.62 seconds give
        // 50.
        f_Fps = i_Frames / (now - f_LastInterval);
        (i_Frames, f_LastInterval) = (0, now);
        fps.Text = $"{f_Fps:0.#}";
    }
}
