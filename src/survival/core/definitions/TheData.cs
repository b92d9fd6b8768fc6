namespace Thornvale;

/// <summary>Loads a survival scene's definitions, and supplies the managers that the scene lacks.</summary>
public class TheData : Component
{
    static TheData? _instance;

    public GameData data = new();
    public AssetData assets = new();

    /// <summary>A survival scene always has one; elsewhere this is null.</summary>
    public static TheData Get() => _instance.Exists() ? _instance : (_instance = Stage.Find<TheData>())!;

    protected override void OnCreate()
    {
        _instance = this;

        CraftData.Load();
        ItemData.Load();
        ConstructionData.Load();
        PlantData.Load();
        CharacterData.Load();
        SpawnData.Load();

        Supply<TheUI>(assets.ui_canvas_mobile);
        Supply<TheAudio>(assets.audio_manager);
        Supply<ActionSelector>(assets.action_selector);
    }

    protected override void OnDestroy() => SceneSingleton.LetGo(ref _instance, this);

    static void Supply<T>(Template? template)
        where T : Component
    {
        if (!Stage.Find<T>().Exists())
            template?.Place();
    }
}

/// <summary>The resource folders that definitions are loaded from.</summary>
public static class DefinitionFolders
{
    public const string Characters = "Characters";

    /// <summary>Spawn definitions live here too.</summary>
    public const string Constructions = "Constructions";
    public const string Items = "Items";
    public const string Plants = "Plants";
}
