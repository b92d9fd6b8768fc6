namespace Thornvale;

/// <summary>The root of everything that the survival game makes from a definition, registers and saves.</summary>
public abstract class SObject : Component
{
    public IdData? GetData() =>
        this switch
        {
            Spawnable spawnable => spawnable.data,
            Craftable craftable => craftable.GetData(),
            _ => null,
        };

    /// <summary>Every object of the definition, wherever it stands.</summary>
    public static int CountSceneObjects(IdData? data) => CountSceneObjects(data, Vector3.Zero, float.MaxValue);

    public static int CountSceneObjects(IdData? data, Vector3 pos, float range) =>
        Craftable.CountSceneObjects(data as CraftData, pos, range)
        + (data is SpawnData spawn ? Spawnable.CountInRange(spawn, pos, range) : 0);

    /// <summary>Makes an object of any kind of definition; a loot entry makes its item only when its chance comes up.</summary>
    public static SceneObject? Create(SData? data, Vector3 pos) =>
        data switch
        {
            CraftData craft => Craftable.Create(craft, pos),
            SpawnData spawn => Spawnable.Create(spawn, pos),
            LootData loot => Roll(loot, pos),
            _ => null,
        };

    // The chance is drawn for every entry, one without an item too, so that a seeded run draws the same loot.
    static SceneObject? Roll(LootData loot, Vector3 pos) =>
        Dice.Value <= loot.probability && loot.item is { } item ? Item.Create(item, pos, loot.quantity).Owner : null;

    /// <summary>Makes a template's object at a world pose under its id; without a rotation it keeps the template's.</summary>
    internal static SceneObject Place(
        Template prefab,
        string uid,
        Vector3 pos,
        Quaternion? rot = null,
        float scale = 1,
        SceneObject? parent = null
    ) =>
        prefab.Place(
            parent,
            made =>
            {
                made.Position = pos;
                if (rot is { } turn)
                    made.Rotation = turn;
                made.LocalScale *= scale;
                made.Get<UniqueID>()?.unique_id = uid;
            }
        );
}
