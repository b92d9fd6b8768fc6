namespace Chatterpaws.App;

/// <summary>Covers and uncovers the screen with the image on its object.</summary>
public sealed class FadeIn : Component
{
    public static FadeIn? Instance;

    /// <summary>Covers the screen in place of a plain <see cref="BaseColor"/>.</summary>
    public Texture? BackGround;

    /// <summary>Removes the component once a fade is done.</summary>
    public bool AutoDestroy = true;

    public Colour BaseColor = Colour.Black;

    /// <summary>Seconds for each half of a fade.</summary>
    public float FadeTime = 0.5f;

    /// <summary>Whether the scene starts covered and clears.</summary>
    public bool IsInitFade = true;

    Image cover = null!;
    bool IsFadeIn = true;
    bool IsFadeOut = true;
    bool Done;
    float StartTime;

    /// <summary>From 0 (clear) to 1 (covered).</summary>
    float t;

    /// <summary>Darkens, and then clears again if asked to.</summary>
    public void StartFadeIn(float duration, bool isFadeOut) => Begin(duration, darkens: true, clears: isFadeOut);

    public void StartFadeOut(float duration) => Begin(duration, darkens: false, clears: true);

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Instance.Remove();
        Instance = this;

        // A new scene is drawn once before it starts.
        cover = Owner.Require<Image>();
        t = IsInitFade ? 1 : 0;
        Draw();
    }

    protected override void OnStart()
    {
        cover.Texture = BackGround;
        if (BackGround != null)
            BaseColor = Colour.White;

        // Without a first fade nothing is left pending: both halves would be timed from the app's start, and the
        // scene would open with a flash.
        if (IsInitFade)
            StartFadeOut(FadeTime);
        else
            IsFadeIn = IsFadeOut = false;
    }

    protected override void OnLateFrame()
    {
        if (Done && AutoDestroy)
            Remove();

        float progress = Maths.Clamp01((Clock.Time - StartTime) / FadeTime);
        if (IsFadeIn)
        {
            t = progress;
            if (t >= 1)
                (IsFadeIn, Done, StartTime) = (false, !IsFadeOut, Clock.Time);
        }
        else if (IsFadeOut)
        {
            t = 1 - progress;
            if (t <= 0)
                (IsFadeOut, Done) = (false, true);
        }
        Draw();
    }

    protected override void OnDestroy() => cover.Enabled = false;

    void Begin(float duration, bool darkens, bool clears) =>
        (IsFadeIn, IsFadeOut, FadeTime, StartTime, t, Done) = (darkens, clears, duration, Clock.Time, 0, false);

    void Draw() => (cover.Enabled, cover.Colour) = (t > 0, BaseColor with { A = t });
}
