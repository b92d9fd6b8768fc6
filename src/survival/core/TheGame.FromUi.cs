namespace Thornvale;

public partial class TheGame
{
    /// <summary>The survival game always runs in its touch configuration.</summary>
    public static bool IsMobile() => true;

    public bool IsPausedByPlayer() => paused_by_player;

    public void Pause() => paused_by_player = true;

    public void Unpause() => paused_by_player = false;
}
