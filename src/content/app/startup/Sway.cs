namespace Chatterpaws.Content;

/// <summary>Floats and rocks an interface element. It keeps its beat across scenes and ignores the time scale.</summary>
sealed class Sway : Component
{
    /// <summary>In canvas units.</summary>
    public float Drift,
        Lift;

    /// <summary>In degrees.</summary>
    public float Lean;

    /// <summary>Seconds from one side to the other and back.</summary>
    public float Period = 2.4f;

    UiRect rect = null!;
    Vector2 rest;

    protected override void OnCreate()
    {
        rect = Owner.Require<UiRect>();
        rest = rect.Offset;
        OnFrame();
    }

    protected override void OnFrame()
    {
        float swing = MathF.Sin(Clock.RealTime * MathF.Tau / Period);
        rect.Offset = rest + new Vector2(Drift * swing, Lift * (1 - 2 * swing * swing));
        Owner.Turned(0, 0, Lean * swing);
    }
}
