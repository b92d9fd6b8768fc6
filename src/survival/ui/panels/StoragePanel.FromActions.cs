namespace Thornvale;

public partial class StoragePanel
{
    /// <summary>The storage's inventory record that the panel shows, or empty.</summary>
    public string inventory_uid = "";
    public int inventory_size;
    public PlayerCharacter? player;

    /// <summary>The first panel, which every player shares until panels have players of their own.</summary>
    public static StoragePanel? GetFirst() => panel_list.First();

    public void ShowStorage(PlayerCharacter player, string uid, int max)
    {
        if (string.IsNullOrEmpty(uid))
            return;
        (this.player, inventory_uid, inventory_size) = (player, uid, max);
        RefreshPanel();
        Show(false);
    }

    public string GetStorageUID() => inventory_uid;
}
