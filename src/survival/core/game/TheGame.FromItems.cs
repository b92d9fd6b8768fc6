namespace Thornvale;

public partial class TheGame
{
    /// <summary>Items dropped in this scene lie where they were left; one made before the scene started is there already.</summary>
    static void SpawnDroppedItems(PlayerData record, SceneObject parent)
    {
        foreach (string uid in record.dropped_items.Keys.ToList())
            if (!Item.GetByUID(uid).Exists())
                Item.Spawn(uid, parent);
    }
}
