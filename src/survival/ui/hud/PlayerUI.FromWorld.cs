/*
 * Keeps the selected item slot of a player's display, and finds a display by player id in a list
 * that holds it from OnCreate to OnDestroy.
 */
namespace Thornvale;

/// <summary>One player's display: which of its item slots is selected.</summary>
public partial class PlayerUI : Component
{
    static readonly Registry<PlayerUI> ui_list = [];

    public int player_id;

    ItemSlot? selected_slot;

    protected override void OnCreate() => ui_list.Add(this);

    protected override void OnDestroy() => ui_list.Remove(this);

    public static PlayerUI? Get(int player_id) => ui_list.ByPlayer(player_id, static each => each.player_id);

    /// <summary>
    /// A slot that no longer exists counts as no selection.
    /// </summary>
    public ItemSlot? GetSelectedSlot() => selected_slot.Exists() ? selected_slot : null;

    public void SelectSlot(ItemSlot? slot) => selected_slot = slot;

    public void CancelSelection() => selected_slot = null;
}
