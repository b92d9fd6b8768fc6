namespace Thornvale;

/// <summary>
/// Something sown or growing: a crop, a bush, a tree. Each growth stage is a template of its own that replaces the one
/// before; the plant may bear a fruit, grows faster while watered, and is saved by its stage with its fruit, progress and watering.
/// </summary>
public partial class Plant : Craftable
{
    static readonly Registry<Plant> plant_list = [];

    public PlantData? data;

    /// <summary>From 0, the seedling; -1 in a creator keeps the template's own.</summary>
    public int growth_stage;

    /// <summary>Game hours that each stage takes.</summary>
    public float grow_time = 8;

    /// <summary>Watered, it grows this much faster again.</summary>
    public float water_grow_boost = 1;

    /// <summary>Game hours that one watering lasts.</summary>
    public float water_duration = 4;

    /// <summary>A new seedling takes its place when it dies.</summary>
    public bool regrow_on_death;

    /// <summary>None: the plant bears no fruit.</summary>
    public ItemData? fruit;

    /// <summary>Game hours for a fruit to ripen.</summary>
    public float fruit_grow_time;

    /// <summary>Shown only while a fruit is ripe.</summary>
    public SceneObject? fruit_model;
    public bool death_on_harvest;
    public Template? gather_fx;
    public AudioClip? gather_audio;

    /// <summary>Made at run time, by a creator or from a record, rather than placed in the scene.</summary>
    public bool was_spawned;

    public int nb_stages = 1;

    /// <summary>Game hours into the current stage.</summary>
    public float growth_progress;

    /// <summary>Game hours toward the next fruit.</summary>
    public float fruit_progress;
    public bool has_fruit;
    public float boost_mult = 1;

    /// <summary>Game hours of watering left.</summary>
    public float boost_timer;

    // Every plant in the game has all four; a bare template in a test may lack some.
    Selectable? selectable;
    Buildable? buildable;
    Destructible? destruct;
    UniqueID? unique_id;
    float update_timer;

    // Whether the record holds this plant's watering.
    bool water_saved;

    protected override void OnCreate()
    {
        base.OnCreate();
        plant_list.Add(this);
        selectable = Owner.Get<Selectable>();
        buildable = Owner.Get<Buildable>();
        destruct = Owner.Get<Destructible>();
        unique_id = Owner.Get<UniqueID>();
        selectable?.onDestroy += OnDeath;
        buildable?.onBuild += OnBuild;
        if (data != null)
            nb_stages = Math.Max(data.growth_stage_prefabs.Length, 1);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        plant_list.Remove(this);
    }

    protected override void OnStart()
    {
        var record = PlayerData.Get();
        if (!was_spawned && HasUID() && record.IsObjectRemoved(GetUID()))
        {
            Owner.DestroyNow();
            return;
        }
        if (record.HasCustomInt(GetSubUID(FruitTag)))
            has_fruit = record.GetCustomInt(GetSubUID(FruitTag)) > 0;
        if (record.HasCustomFloat(GetSubUID(ProgressTag)))
            growth_progress = fruit_progress = record.GetCustomFloat(GetSubUID(ProgressTag));
        // A save from before watering was kept has no value: the plant is dry.
        if (record.HasCustomFloat(GetSubUID(WaterTag)))
        {
            SetWater(record.GetCustomFloat(GetSubUID(WaterTag)));
            water_saved = true;
        }
        RefreshFruitModel();
    }

    void OnBuild()
    {
        if (data == null)
            return;
        var record = PlayerData.Get().AddPlant(data.id, Scenes.Active, Owner.Position, Owner.Rotation, growth_stage);
        unique_id?.SetUID(record.uid);
    }

    void OnDeath()
    {
        var record = PlayerData.Get();
        if (data != null)
            foreach (var player in PlayerCharacter.GetAll())
                player.Data.AddKillCount(data.id, 1);
        record.RemovePlant(GetUID());
        // One broken has been marked gone by what broke it, before it let go of the record of one made at run time.
        if (!was_spawned && HasUID() && destruct?.IsDead() != true)
            record.RemoveObject(GetUID());
        // A plant that grew into its next form has handed its id, and its values, to that form.
        if (HasUID())
        {
            record.RemoveCustomFloat(GetSubUID(ProgressTag));
            record.RemoveCustomFloat(GetSubUID(WaterTag));
            record.RemoveCustomInt(GetSubUID(FruitTag));
        }
        // The ripe fruit falls beside it, where the loot falls, not into the stems where it stood.
        if (has_fruit && fruit != null)
            Item.Create(fruit, Destructible.LootPosition(Owner.Position), 1);
        if (data != null && regrow_on_death)
            Create(data, Owner.Position, Owner.Rotation, 0);
    }

    /// <summary>Dies with its loot; one that cannot be damaged is uprooted with its record.</summary>
    public void Kill()
    {
        if (destruct != null)
            destruct.Kill();
        else
            Uproot();
    }

    public void KillNoLoot()
    {
        if (destruct != null)
            destruct.KillNoLoot();
        else
            Uproot();
    }

    void Uproot()
    {
        if (selectable != null)
            selectable.Destroy(0);
        else
        {
            OnDeath();
            Owner.Destroy();
        }
    }

    public bool IsBuilt() => !IsDead() && buildable?.IsBuilding() != true;

    public bool IsDead() => destruct?.IsDead() == true;

    public bool HasGroup(GroupData group) => data?.HasGroup(group) == true || selectable?.HasGroup(group) == true;

    public string GetUID() => unique_id?.unique_id ?? "";

    public bool HasUID() => unique_id?.HasUID() == true;

    public string GetSubUID(string tag) => unique_id?.GetSubUID(tag) ?? "";

    public Selectable? GetSelectable() => selectable;

    public Destructible? GetDestructible() => destruct;

    public Buildable? GetBuildable() => buildable;

    public SowedPlantData? SaveData => PlayerData.Get().GetSowedPlant(GetUID());

    public static new Registry<Plant> GetAll() => plant_list;

    public static List<Plant> GetAllOf(PlantData? data) =>
        plant_list.AllOf(data, static (each, data) => each.data == data);

    public static Plant? GetByUID(string? uid) => plant_list.ByUID(uid, static each => each.GetUID());

    public static new Plant? GetNearest(Vector3 pos, float range) =>
        plant_list.Nearest(pos, range, static each => each.IsBuilt());

    public static int CountInRange(Vector3 pos, float range) =>
        plant_list.CountInRange(pos, range, static each => each.IsBuilt());

    public static int CountInRange(PlantData? data, Vector3 pos, float range, bool level = false) =>
        plant_list.CountInRange(pos, range, data, static (each, data) => each.data == data && each.IsBuilt(), level);

    /// <summary>Plants it at once; finishing it writes its save record.</summary>
    public static Plant Create(PlantData data, Vector3 pos, int stage) => Finish(CreateBuildMode(data, pos, stage));

    public static Plant Create(PlantData data, Vector3 pos, Quaternion rot, int stage)
    {
        var plant = CreateBuildMode(data, pos, stage);
        plant.Owner.Rotation = rot;
        return Finish(plant);
    }

    /// <summary>
    /// A ghost of that stage in its template's rotation; outside the stages it keeps its template's own stage, the
    /// seedling's when the definition has no template of its own.
    /// </summary>
    public static Plant CreateBuildMode(PlantData data, Vector3 pos, int stage)
    {
        var prefab =
            data.GetStagePrefab(stage)
            ?? data.GetStagePrefab(0)
            ?? throw new InvalidOperationException($"The plant {data.id} has no template.");
        var plant = Place(prefab, "", pos).Require<Plant>();
        (plant.data, plant.was_spawned) = (data, true);
        plant.nb_stages = Math.Max(data.growth_stage_prefabs.Length, 1);
        if (stage >= 0 && stage < data.growth_stage_prefabs.Length)
            plant.growth_stage = stage;
        return plant;
    }

    /// <summary>Rebuilds a recorded plant of this scene at its saved stage; the record stays as it is.</summary>
    public static Plant? Spawn(string uid, SceneObject? parent)
    {
        if (
            PlayerData.Get().GetSowedPlant(uid) is not { } record
            || record.scene != Scenes.Active
            || PlantData.Get(record.plant_id) is not { } data
            || data.GetStagePrefab(record.growth_stage) is not { } prefab
        )
            return null;
        var plant = Place(prefab, uid, record.pos, record.rot, parent: parent).Require<Plant>();
        (plant.data, plant.was_spawned, plant.growth_stage) = (data, true, record.growth_stage);
        plant.nb_stages = Math.Max(data.growth_stage_prefabs.Length, 1);
        return plant;
    }

    // A template without a placement is planted as soon as it is made.
    static Plant Finish(Plant plant)
    {
        if (plant.buildable != null)
            plant.buildable.FinishBuild();
        else
            plant.OnBuild();
        return plant;
    }
}
