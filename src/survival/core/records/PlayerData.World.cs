/*
 * Keeps a record for each object made during play, in one map per kind keyed by uid, along with
 * creature positions and regrowth data. The Add methods for constructions, plants, characters and
 * spawned objects generate a uid, store it both as key and in the record, and return the record.
 * Removing or looking up an unknown or empty uid does no harm. RemoveObject consults the maps of
 * run-time objects, so call it before the record is dropped here; afterwards it would flag the uid
 * as a scene object that is gone.
 */
namespace Thornvale;

// The objects made at run time, where creatures stand, and what waits to grow back.
public partial class PlayerData
{
    /// <summary>
    /// For an item that has no uid to keep; the overload below takes one.
    /// </summary>
    public DroppedItemData AddDroppedItem(string item_id, string scene, Vector3 pos, int quantity, float durability) =>
        AddDroppedItem(item_id, scene, pos, quantity, durability, UniqueID.GenerateUniqueID());

    /// <summary>
    /// Lets a stack keep its uid when it is dropped. A uid already in the map has its record
    /// replaced; with an empty uid the record is returned but not stored.
    /// </summary>
    public DroppedItemData AddDroppedItem(
        string item_id,
        string scene,
        Vector3 pos,
        int quantity,
        float durability,
        string uid
    ) =>
        dropped_items.Put(
            uid,
            new()
            {
                uid = uid,
                item_id = item_id,
                scene = scene,
                pos = pos,
                quantity = quantity,
                durability = durability,
            }
        );

    public void RemoveDroppedItem(string uid) => dropped_items.Drop(uid);

    public DroppedItemData? GetDroppedItem(string uid) => dropped_items.Find(uid);

    public BuiltConstructionData AddConstruction(
        string construct_id,
        string scene,
        Vector3 pos,
        Quaternion rot,
        float durability
    )
    {
        string uid = UniqueID.GenerateUniqueID();
        // The assignment's value is the new record, so the caller gets what was just stored.
        return built_constructions[uid] = new()
        {
            uid = uid,
            construction_id = construct_id,
            scene = scene,
            pos = pos,
            rot = rot,
            durability = durability,
        };
    }

    public void RemoveConstruction(string uid) => built_constructions.Drop(uid);

    public BuiltConstructionData? GetConstructed(string uid) => built_constructions.Find(uid);

    public SowedPlantData AddPlant(string plant_id, string scene, Vector3 pos, Quaternion rot, int stage)
    {
        string uid = UniqueID.GenerateUniqueID();
        return sowed_plants[uid] = new()
        {
            uid = uid,
            plant_id = plant_id,
            scene = scene,
            pos = pos,
            rot = rot,
            growth_stage = stage,
        };
    }

    /// <summary>
    /// Changes the stored record in place, and does nothing if no plant has that uid. The stage is
    /// taken as given, without a range check.
    /// </summary>
    public void GrowPlant(string plant_uid, int stage) => GetSowedPlant(plant_uid)?.growth_stage = stage;

    public void RemovePlant(string uid) => sowed_plants.Drop(uid);

    public SowedPlantData? GetSowedPlant(string uid) => sowed_plants.Find(uid);

    public TrainedCharacterData AddCharacter(string character_id, string scene, Vector3 pos, Quaternion rot)
    {
        string uid = UniqueID.GenerateUniqueID();
        return trained_characters[uid] = new()
        {
            uid = uid,
            character_id = character_id,
            scene = scene,
            pos = pos,
            rot = rot,
        };
    }

    public void RemoveCharacter(string uid) => trained_characters.Drop(uid);

    public TrainedCharacterData? GetCharacter(string uid) => trained_characters.Find(uid);

    /// <summary>Notes where a creature stands, whether it was made at run time or placed in its scene.</summary>
    public void SetCharacterPosition(string uid, string scene, Vector3 pos, Quaternion rot)
    {
        // The run-time record is tried first and takes the new scene as well, so such a creature
        // keeps one record when it changes scenes. A creature placed by its scene gets a scene
        // object record instead, made here if needed.
        if (GetCharacter(uid) is { } trained)
            (trained.scene, trained.pos, trained.rot) = (scene, pos, rot);
        else if (GetOrCreateSceneObject(uid, scene) is { } placed)
            (placed.pos, placed.rot) = (pos, rot);
    }

    /// <summary>Replaces a record that belongs to another scene. Null for an empty uid.</summary>
    public SceneObjectData? GetOrCreateSceneObject(string uid, string scene)
    {
        // A record made for scene A is returned while the caller asks for A. Asking for B
        // overwrites it with a fresh one, and what the old one held is lost.
        if (GetSceneObject(uid) is { } known && known.scene == scene)
            return known;
        return string.IsNullOrEmpty(uid) ? null : scene_objects[uid] = new() { uid = uid, scene = scene };
    }

    public SceneObjectData? GetSceneObject(string uid) => scene_objects.Find(uid);

    /// <summary>Forgets where a creature stood, once it is gone or known by another uid.</summary>
    public void RemoveSceneObject(string uid) => scene_objects.Drop(uid);

    /// <summary>
    /// The id says what was spawned and can be shared by many objects; the generated uid tells this
    /// one apart.
    /// </summary>
    public SpawnedData AddSpawnedObject(string id, string scene, Vector3 pos, Quaternion rot, float scale)
    {
        string uid = UniqueID.GenerateUniqueID();
        return spawned_objects[uid] = new()
        {
            id = id,
            uid = uid,
            scene = scene,
            pos = pos,
            rot = rot,
            scale = scale,
        };
    }

    public void RemoveSpawnedObject(string uid) => spawned_objects.Drop(uid);

    public SpawnedData? GetSpawnedObject(string uid) => spawned_objects.Find(uid);

    /// <summary>
    /// Keeps one entry per uid: a second call replaces the first, and an empty uid stores nothing.
    /// </summary>
    public void AddWorldRegrowth(string uid, RegrowthData data) => world_regrowth.Put(uid, data);

    public void RemoveWorldRegrowth(string uid) => world_regrowth.Drop(uid);

    public RegrowthData? GetWorldRegrowth(string uid) => world_regrowth.Find(uid);

    public bool HasWorldRegrowth(string uid) => world_regrowth.Has(uid);
}
