namespace Thornvale;

/// <summary>The panel shown once every player has died.</summary>
public class GameOverPanel : UISlotPanel
{
    static GameOverPanel? _instance;

    public static GameOverPanel? Get() => _instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
    }
}
