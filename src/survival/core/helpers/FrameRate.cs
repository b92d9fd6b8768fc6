namespace Thornvale;

/// <summary>A developer's reading of the frame time, shown in the label it is given.</summary>
public class FrameRate : Component
{
    /// <summary>How much of each new frame goes into the running average.</summary>
    const float Smoothing = 0.2f;

    static readonly Colour DarkBlue = new(0, 0, 0.4f);

    /// <summary>Seconds.</summary>
    public float average_delta;

    /// <summary>Where the reading is written.</summary>
    public Label? style;

    protected override void OnFrame()
    {
        average_delta += (Clock.UnscaledDelta - average_delta) * Smoothing;
        if (style == null)
            return;
        (style.Colour, style.Size) = (DarkBlue, Screen.Size.Y / 50);
        style.Text = $"{average_delta * 1000:0.0} ms ({1 / average_delta:0} fps)";
    }
}
