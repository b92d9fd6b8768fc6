namespace Thornvale;

/// <summary>The panel shown while the player has paused the game.</summary>
public partial class PausePanel : UISlotPanel
{
    static PausePanel? _instance;

    public static PausePanel? Get() => _instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        _instance = this;
    }
}
