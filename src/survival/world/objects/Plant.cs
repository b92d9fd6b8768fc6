/*
 * Keeps the live plants in one registry, which each joins when created and leaves when destroyed,
 * and which counts and searches read. Creating a plant writes its save record first, since the
 * placed object takes its unique id from that record.
 */
namespace Thornvale;

/// <summary>Something that grows where it was sown or placed.</summary>
public partial class Plant : Craftable
{
    static readonly Registry<Plant> plant_list = [];

    public PlantData? data;

    /// <summary>From 0, the seedling; -1 in a creator keeps the template's own.</summary>
    public int growth_stage;

    protected override void OnCreate()
    {
        base.OnCreate();
        plant_list.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // GrowPlant takes a replaced plant out beforehand, so there may be nothing left to remove.
        plant_list.Remove(this);
    }

    public static new Registry<Plant> GetAll() => plant_list;

    public static List<Plant> GetAllOf(PlantData? data) =>
        plant_list.AllOf(data, static (each, data) => each.data == data);

    public static int CountInRange(PlantData? data, Vector3 pos, float range) =>
        plant_list.CountInRange(pos, range, data, static (each, data) => each.data == data);

    public static Plant Create(PlantData data, Vector3 pos, int stage) => Create(data, pos, Quaternion.Identity, stage);

    /// <summary>Plants it at once, with its save record.</summary>
    public static Plant Create(PlantData data, Vector3 pos, Quaternion rot, int stage)
    {
        var prefab = data.GetStagePrefab(stage)!;
        // The record needs a real stage: -1 with a template whose plant is at 2 saves 2, or 0 if
        // it has no plant.
        int kept = stage >= 0 ? stage : prefab.Sample.Get<Plant>()?.growth_stage ?? 0;
        var record = PlayerData.Get().AddPlant(data.id, Scenes.Active, pos, rot, kept);
        var plant = Place(prefab, record.uid, pos, rot).Require<Plant>();
        (plant.data, plant.growth_stage) = (data, kept);
        return plant;
    }
}
