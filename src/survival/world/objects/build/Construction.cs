/*
 * Ties each construction in the scene, placed or player-built, to its entry in PlayerData and
 * lists it in a static registry for lookups. A new one passes through CreateBuildMode and Finish,
 * which leads to OnBuild, where the record is added and its uid taken over. Spawn goes the other
 * way, from a record to an object, and adds none. Death comes through the Selectable's onDestroy
 * and clears the record, while OnDestroy merely leaves the registry, so an object can go and keep
 * its record.
 */
namespace Thornvale;

/// <summary>Something the player built, such as a fire, a fence or a chest, with its save record.</summary>
public partial class Construction : Craftable
{
    static readonly Registry<Construction> construct_list = [];

    /// <summary>
    /// Set by CreateBuildMode and Spawn; while it is null, building writes no record and death adds
    /// no kill count.
    /// </summary>
    public ConstructionData? data;

    /// <summary>Made at run time, by a creator or from a record, rather than placed in the scene.</summary>
    public bool was_spawned;

    Selectable? selectable;
    Destructible? destruct;
    Buildable? buildable;
    UniqueID? unique_id;

    protected override void OnCreate()
    {
        base.OnCreate();
        construct_list.Add(this);
        selectable = Owner.Get<Selectable>();
        destruct = Owner.Get<Destructible>();
        buildable = Owner.Get<Buildable>();
        unique_id = Owner.Get<UniqueID>();
        // Without a Buildable nothing is subscribed here, and Finish calls OnBuild itself.
        buildable?.onBuild += OnBuild;
        selectable?.onDestroy += OnDeath;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        construct_list.Remove(this);
    }

    protected override void OnStart()
    {
        // The scene brings its own objects back on each load, so one recorded as removed must go
        // again here.
        if (!was_spawned && HasUID() && PlayerData.Get().IsObjectRemoved(GetUID()))
            Owner.DestroyNow();
    }

    void OnBuild()
    {
        if (data == null)
            return;
        // Position and rotation are saved as they stand now, so both must be final before the
        // build finishes.
        var record = PlayerData
            .Get()
            .AddConstruction(data.id, Scenes.Active, Owner.Position, Owner.Rotation, data.durability);
        unique_id?.SetUID(record.uid);
    }

    void OnDeath()
    {
        var record = PlayerData.Get();
        // The kill counts for every player, whoever caused it.
        if (data != null)
            foreach (var player in PlayerCharacter.GetAll())
                player.Data.AddKillCount(data.id, 1);
        record.RemoveConstruction(GetUID());
        // A spawned one is gone with its record; a placed one also needs a removal mark, which
        // OnStart reads.
        if (!was_spawned && HasUID())
            record.RemoveObject(GetUID());
    }

    /// <summary>Breaks it with its loot when it can break, else takes it away.</summary>
    public void Kill()
    {
        if (destruct != null)
            destruct.Kill();
        else if (selectable != null)
            selectable.Destroy(0);
        else
            Owner.Destroy();
    }

    /// <summary>
    /// Null is not true, so one without a Buildable counts as built unless it is dead.
    /// </summary>
    public bool IsBuilt() => !IsDead() && buildable?.IsBuilding() != true;

    public bool IsDead() => destruct != null && destruct.IsDead();

    public bool HasGroup(GroupData group) => data?.HasGroup(group) == true || selectable?.HasGroup(group) == true;

    public string GetUID() => unique_id?.unique_id ?? "";

    public bool HasUID() => !string.IsNullOrEmpty(GetUID());

    public Selectable? GetSelectable() => selectable;

    public Destructible? GetDestructible() => destruct;

    public Buildable? GetBuildable() => buildable;

    public BuiltConstructionData? SaveData => PlayerData.Get().GetConstructed(GetUID());

    public static new Registry<Construction> GetAll() => construct_list;

    public static List<Construction> GetAllOf(ConstructionData? data) =>
        construct_list.AllOf(data, static (each, data) => each.data == data);

    public static Construction? GetByUID(string? uid) => construct_list.ByUID(uid, static each => each.GetUID());

    /// <summary>
    /// Ghosts still being placed and dead ones are passed over.
    /// </summary>
    public static new Construction? GetNearest(Vector3 pos, float range) =>
        construct_list.Nearest(pos, range, static each => each.IsBuilt());

    public static int CountInRange(Vector3 pos, float range) =>
        construct_list.CountInRange(pos, range, static each => each.IsBuilt());

    public static int CountInRange(ConstructionData? data, Vector3 pos, float range, bool level = false) =>
        construct_list.CountInRange(
            pos,
            range,
            data,
            static (each, data) => each.data == data && each.IsBuilt(),
            level
        );

    /// <summary>Builds it at once; finishing it writes its save record.</summary>
    public static Construction Create(ConstructionData data, Vector3 pos) => Finish(CreateBuildMode(data, pos));

    public static Construction Create(ConstructionData data, Vector3 pos, Quaternion rot)
    {
        var construction = CreateBuildMode(data, pos);
        // Must come before Finish, or the record would keep the template's rotation.
        construction.Owner.Rotation = rot;
        return Finish(construction);
    }

    /// <summary>A ghost in its template's rotation, with no save record until it is built.</summary>
    public static Construction CreateBuildMode(ConstructionData data, Vector3 pos)
    {
        var construction = Place(data.construction_prefab!, "", pos).Require<Construction>();
        (construction.data, construction.was_spawned) = (data, true);
        return construction;
    }

    /// <summary>Rebuilds a recorded construction of this scene; the record stays as it is.</summary>
    public static Construction? Spawn(string uid, SceneObject? parent)
    {
        // Gives null for an unknown uid, a record of another scene, or a definition that is
        // missing or has no prefab.
        if (
            PlayerData.Get().GetConstructed(uid) is not { } record
            || record.scene != Scenes.Active
            || ConstructionData.Get(record.construction_id) is not { construction_prefab: { } prefab } data
        )
            return null;
        // The recorded uid is handed on and Finish is not called, since OnBuild would add a second
        // record.
        var construction = Place(prefab, uid, record.pos, record.rot, parent: parent).Require<Construction>();
        (construction.data, construction.was_spawned) = (data, true);
        return construction;
    }

    // A template without a placement is built as soon as it is made.
    static Construction Finish(Construction construction)
    {
        // One branch only: FinishBuild reaches OnBuild through onBuild, so calling both would
        // record it twice.
        if (construction.buildable != null)
            construction.buildable.FinishBuild();
        else
            construction.OnBuild();
        return construction;
    }
}
