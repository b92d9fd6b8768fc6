/*
 * Opens a chest's contents in the panel belonging to the given player, found by player id.
 */
namespace Thornvale;

/// <summary>A chest: its inventory record lives under its unique id.</summary>
public partial class Storage : Component
{
    public int storage_size = 10;

    UniqueID? unique_id;

    protected override void OnCreate() => unique_id = Owner.Get<UniqueID>();

    public void OpenStorage(PlayerCharacter player)
    {
        // A missing component gives null, which also fails here, so unique_id is non-null below.
        if (unique_id?.HasUID() != true)
        {
            Log.Error("You must generate the UID to use the storage feature.");
            return;
        }
        StoragePanel.Get(player.player_id)?.ShowStorage(player, unique_id.unique_id, storage_size);
    }
}
