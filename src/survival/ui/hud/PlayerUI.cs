namespace Thornvale;

/// <summary>
/// One player's layer of the interface, always shown: which of its item slots is selected, and where every selection
/// of that player is cancelled.
/// </summary>
public partial class PlayerUI : UIPanel
{
    static readonly Registry<PlayerUI> ui_list = [];

    public int player_id;

    public Action? onCancelSelection;

    ItemSlot? selected_slot;

    protected override void OnCreate()
    {
        base.OnCreate();
        ui_list.Add(this);
        Show(true);
    }

    protected override void OnDestroy() => ui_list.Remove(this);

    public static PlayerUI? Get(int player_id) => ui_list.ByPlayer(player_id, static each => each.player_id);

    public static Registry<PlayerUI> GetAll() => ui_list;

    public ItemSlot? GetSelectedSlot() => selected_slot.Exists() ? selected_slot : null;

    public void SelectSlot(ItemSlot? slot) => selected_slot = slot;

    public void CancelSelection()
    {
        selected_slot = null;
        onCancelSelection?.Invoke();
    }
}
