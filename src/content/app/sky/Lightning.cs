namespace Chatterpaws.Content;

/// <summary>Strikes now and then in a storm: one soft flash that fades, never a flicker.</summary>
sealed class Lightning(Sky sky) : Component
{
    const float FadeTime = 0.7f;

    static readonly Between Pause = (4, 9);

    readonly Rng rng = new(7);
    float wait = 1;

    public event Action? Struck;

    /// <summary>1 at the strike, falling to 0.</summary>
    public float Flash { get; private set; }

    /// <summary>The compass bearing of the last bolt, in degrees.</summary>
    public float Bearing { get; private set; }

    protected override void OnFrame()
    {
        Flash = Maths.MoveTowards(Flash, 0, Clock.Delta / FadeTime);
        wait -= Clock.Delta * sky.Weather.Lightning;
        if (wait > 0)
            return;
        (wait, Flash) = (Pause.Draw(rng), 1);
        Bearing = (Camera.Main?.Owner.Angles.Y ?? 0) + rng.Range(11f, 15) * (rng.Value < 0.5f ? -1 : 1);
        Struck?.Invoke();
    }
}
