namespace Thornvale;

/// <summary>An object without a recipe, made from a spawn definition, saved with its place, turn and size.</summary>
public class Spawnable : SObject
{
    static readonly Registry<Spawnable> spawnable_list = [];

    /// <summary>Set on the template; the creators never change it.</summary>
    public SpawnData? data;

    public UniqueID? unique_id;

    protected override void OnCreate()
    {
        spawnable_list.Add(this);
        unique_id = Owner.Get<UniqueID>();
    }

    protected override void OnDestroy() => spawnable_list.Remove(this);

    public string GetUID() => unique_id?.unique_id ?? "";

    public static Registry<Spawnable> GetAll() => spawnable_list;

    public static List<Spawnable> GetAllOf(SpawnData? data) =>
        spawnable_list.AllOf(data, static (each, data) => each.data == data);

    public static Spawnable? GetByUID(string? uid) => spawnable_list.ByUID(uid, static each => each.GetUID());

    /// <summary>A dying spawnable still counts until it is gone.</summary>
    public static int CountInRange(SpawnData? data, Vector3 pos, float range) =>
        spawnable_list.CountInRange(pos, range, data, static (each, data) => each.data == data);

    /// <summary>Faces the new object away from the default camera, at its own size.</summary>
    public static SceneObject Create(SpawnData data, Vector3 pos)
    {
        var rot = Quaternion.Euler(0, 180, 0);
        var made = Create(data, pos, rot, 1);
        made.Rotation = rot;
        return made;
    }

    /// <summary>Makes the object and its save record. The definition must have a template.</summary>
    public static SceneObject Create(SpawnData data, Vector3 pos, Quaternion rot, float scale)
    {
        var record = PlayerData.Get().AddSpawnedObject(data.id, Scenes.Active, pos, rot, scale);
        return Place(data.prefab!, record.uid, pos, rot, scale, null);
    }

    /// <summary>Rebuilds a saved spawnable of the scene being entered; records of other scenes are left alone.</summary>
    public static SceneObject? Spawn(string uid, SceneObject? parent)
    {
        if (PlayerData.Get().GetSpawnedObject(uid) is not { } record || record.scene != Scenes.Active)
            return null;
        if (SpawnData.Get(record.id) is not { prefab: { } prefab })
            return null;
        return Place(prefab, uid, record.pos, record.rot, record.scale, parent);
    }
}
