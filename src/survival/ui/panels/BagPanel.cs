/*
 * Shows the record of one bag at a time: ShowBag binds the panel to a bag's uid and its player
 * before making it visible, and HideBag unbinds it again. Panels register themselves while they
 * exist, so that Get can find one by its player.
 */
namespace Thornvale;

/// <summary>The inside of the best bag the player wears; the heads-up display shows and hides it.</summary>
public class BagPanel : ItemSlotPanel
{
    static readonly Registry<BagPanel> panel_list = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list.Add(this);
        // Lets KeyControlsUI drop the focus when a step leaves the slots, rather than stay on the
        // last one.
        unfocus_when_out = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        panel_list.Remove(this);
    }

    public static BagPanel? Get(int player_id) =>
        panel_list.First(player_id, static (panel, id) => panel.GetPlayer()?.player_id == id);

    public static new Registry<BagPanel> GetAll() => panel_list;

    public void ShowBag(PlayerCharacter player, string uid, int max)
    {
        // Without a uid the panel keeps whatever it showed before.
        if (string.IsNullOrEmpty(uid))
            return;
        SetInventory(InventoryType.Bag, uid, max);
        SetPlayer(player);
        SetVisible(true);
    }

    public void HideBag()
    {
        SetInventory(InventoryType.Bag, "", 0);
        SetVisible(false);
    }

    public string GetStorageUID() => inventory_uid;
}
