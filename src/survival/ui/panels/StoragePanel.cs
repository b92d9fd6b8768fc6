namespace Thornvale;

/// <summary>The contents of an opened storage. Walking away from the storage closes it.</summary>
public class StoragePanel : ItemSlotPanel
{
    /// <summary>Beyond the storage's use range times this, from its nearest side, the panel closes.</summary>
    const float CloseRange = 1.2f;

    static readonly Registry<StoragePanel> panel_list = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        panel_list.Add(this);
        unfocus_when_out = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        panel_list.Remove(this);
    }

    public static StoragePanel? Get(int player_id) =>
        panel_list.First(player_id, static (panel, id) => panel.GetPlayer()?.player_id == id);

    public static new Registry<StoragePanel> GetAll() => panel_list;

    public static bool IsAnyVisible() => panel_list.First(static panel => panel.IsVisible()) != null;

    /// <summary>Called by a storage when the player opens it.</summary>
    public void ShowStorage(PlayerCharacter player, string uid, int max)
    {
        if (string.IsNullOrEmpty(uid))
            return;
        SetInventory(InventoryType.Storage, uid, max);
        SetPlayer(player);
        RefreshPanel();
        Show(false);
    }

    public string GetStorageUID() => inventory_uid;

    public override void RefreshPanel()
    {
        base.RefreshPanel();
        if (!visible || GetPlayer() is not { } player)
            return;
        // Measured as the use range is, to the storage's side for a wide one, or it would close as soon as it opened.
        if (Selectable.GetByUID(inventory_uid) is { } storage)
        {
            if (!storage.IsInReach(player.GetPosition(), CloseRange))
                Hide(false);
        }
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        SetInventory(InventoryType.Storage, "", 0);
        CancelSelection();
    }

    protected override void OnCancel(UISlot slot)
    {
        Hide(false);
        base.OnCancel(slot);
    }
}
