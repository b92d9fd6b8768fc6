namespace Thornvale;

// The way out of the game, until the pause panel has all its buttons.
public partial class PausePanel
{
    /// <summary>Real seconds of black before the scene changes.</summary>
    const float LeaveDelay = 1;

    /// <summary>Fades to black and goes back to the pet.</summary>
    public void OnClickExit()
    {
        BlackPanel.Get()?.Show();
        StartRoutine(Leave());
    }

    static IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(LeaveDelay);
        Scenes.Load("LoadingSceneBack");
    }
}
