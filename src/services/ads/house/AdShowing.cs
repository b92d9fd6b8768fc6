namespace Chatterpaws.Services;

/// <summary>A full-screen house ad on its sheet. One that is a film counts down and then closes by itself.</summary>
public sealed class AdShowing(AdKind kind) : Component
{
    public const float FilmSeconds = 5;

    public AdKind Kind => kind;
    public bool IsFilm => kind != AdKind.Interstitial;
    public float SecondsLeft { get; private set; } = FilmSeconds;
    public bool WasWatched => SecondsLeft == 0;

    public void Close() => Owner.Require<Sheet>().Close();

    protected override void OnFrame()
    {
        if (!IsFilm)
            return;
        SecondsLeft = MathF.Max(SecondsLeft - Clock.UnscaledDelta, 0);
        if (WasWatched)
            Close();
    }
}

public enum AdKind
{
    Interstitial,
    Rewarded,
    Video,
}
