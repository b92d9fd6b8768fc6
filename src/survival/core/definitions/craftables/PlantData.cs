namespace Thornvale;

/// <summary>Something that is sown and grows.</summary>
public class PlantData : CraftData
{
    static readonly List<PlantData> plant_data = [];

    /// <summary>Stands in for any stage without a template of its own.</summary>
    public Template? plant_prefab;
    public Template[] growth_stage_prefabs = [];

    public Template? GetStagePrefab(int stage) =>
        stage >= 0 && stage < growth_stage_prefabs.Length ? growth_stage_prefabs[stage] : plant_prefab;

    public static new void Load() => plant_data.Refill(DefinitionFolders.Plants);

    public static new PlantData? Get(string? id) => plant_data.WithId(id);

    public static new List<PlantData> GetAll() => plant_data;
}
