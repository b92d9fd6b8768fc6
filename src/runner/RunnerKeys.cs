namespace Chatterpaws.Runner;

/// <summary>The scene names and stored keys that several of the runner's components share.</summary>
public static class RunnerKeys
{
    public const string MapScene = "SelectScene",
        TownScene = "Scene_TrainWayRunner_Block",
        ForestScene = "Scene_OneWayRoadForest",
        SeasideScene = "Scene_OneWayRoad";

    public const string BestDistance = "BestDistance";

    public static void Add(string key, int amount) => Store.SetInt(key, Store.GetInt(key) + amount);
}
