namespace Thornvale;

/// <summary>One player's layer of the interface, always shown, and where every selection of that player is cancelled.</summary>
public class PlayerUI : UIPanel
{
    static readonly Registry<PlayerUI> ui_list = [];

    public int player_id;

    public Action? onCancelSelection;

    protected override void OnCreate()
    {
        base.OnCreate();
        ui_list.Add(this);
        Show(true);
    }

    protected override void OnDestroy() => ui_list.Remove(this);

    public void CancelSelection() => onCancelSelection?.Invoke();

    public static PlayerUI? Get(int player_id) => ui_list.ByPlayer(player_id, static each => each.player_id);

    public static Registry<PlayerUI> GetAll() => ui_list;
}
