namespace Thornvale;

/// <summary>The menu shown once every player has died: load the last save, start anew, or leave.</summary>
public class GameOverPanel : UISlotPanel
{
    static GameOverPanel? _instance;

    public static GameOverPanel? Get() => SceneSingleton.Live(_instance);

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.LetGo(ref _instance, this);
    }

    public void OnClickLoad() => GameMenuRoutines.Load();

    public void OnClickNew() => GameMenuRoutines.NewGame();

    public void OnClickExit() => GameMenuRoutines.Leave();
}
