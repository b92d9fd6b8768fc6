namespace Thornvale;

/// <summary>A bar in the world over whoever is busy: it fills over <see cref="duration"/> and then goes, or shows a value it is given.</summary>
public class ActionProgress : Component
{
    public Image? fill;

    /// <summary>Seconds; set by whoever makes the bar.</summary>
    public float duration;

    /// <summary>Shows <see cref="manual_value"/> rather than running by itself.</summary>
    public bool manual;

    /// <summary>From 0 to 1.</summary>
    public float manual_value;

    /// <summary>Real seconds run so far.</summary>
    public float timer;

    protected override void OnFrame()
    {
        if (TheCamera.Get().Exists())
            Owner.Rotation = Quaternion.Look(TheCamera.Get().GetFacingFront(), Vector3.Up);

        if (manual)
        {
            fill?.Fill = manual_value;
            return;
        }

        timer += Clock.UnscaledDelta;
        float value = duration > 0 ? timer / duration : 2;
        fill?.Fill = value;
        if (value > 1)
            Owner.Destroy();
    }
}
