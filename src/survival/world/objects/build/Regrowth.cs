namespace Thornvale;

public enum RegrowthType
{
    /// <summary>When the object dies, or a lying item is taken.</summary>
    OnDeath = 0,

    /// <summary>As soon as the scene starts.</summary>
    OnCreate = 10,
}

/// <summary>
/// Keeps a world from running out of trees, rocks and pickups: schedules another of the same kind at a free spot nearby,
/// as a save record that waits in game hours until the game manager grows it.
/// </summary>
public class Regrowth : Component
{
    const int PositionTries = 10;
    const float MinScale = 0.75f;
    const float MaxScale = 1.25f;

    // Units: the new spot is tested from a little above it, and its height found from far above.
    const float ValidLift = 0.5f;
    const float ValidHeight = 1;
    const float FindLift = 10;
    const float FindHeight = 20;

    public RegrowthType type = RegrowthType.OnDeath;

    /// <summary>What grows back; none, the object's own kind.</summary>
    public IdData? spawn_data;

    /// <summary>Units round the object, for both the count and the new spot.</summary>
    public float range = 10;

    /// <summary>Nothing is scheduled while this many of the kind stand within range.</summary>
    public int max = 5;

    /// <summary>The chance, 0 to 1, that it does grow back when the wait is over.</summary>
    public float probability = 0.5f;

    /// <summary>Game hours.</summary>
    public float duration = 48;

    /// <summary>What the new object may stand on.</summary>
    public LayerMask valid_floor = LayerMask.Of(9);
    public bool random_rotation;
    public bool random_scale;

    UniqueID? unique_id;
    SObject? sobject;
    Destructible? destruct;
    Item? item;

    protected override void OnCreate()
    {
        unique_id = Owner.Get<UniqueID>();
        sobject = Owner.Get<SObject>();
        destruct = Owner.Get<Destructible>();
        item = Owner.Get<Item>();
        if (type != RegrowthType.OnDeath)
            return;
        destruct?.onDeath += CreateRegrowth;
        item?.onDestroy += CreateRegrowth;
    }

    protected override void OnStart()
    {
        if (type == RegrowthType.OnCreate)
            CreateRegrowth();
    }

    /// <summary>Schedules the regrowth, unless there is nothing to grow, no id to key it, one already, or no room.</summary>
    public void CreateRegrowth()
    {
        var def = spawn_data ?? sobject?.GetData();
        string uid = unique_id?.unique_id ?? "";
        var record = PlayerData.Get();
        if (def == null || string.IsNullOrEmpty(uid) || record.HasWorldRegrowth(uid))
            return;
        if (CountStanding(def) >= max)
            return;

        var pos = FindPosition();
        if (!IsPositionValid(pos))
            return;

        var rot = Owner.Rotation;
        if (random_rotation)
            rot = Quaternion.Euler(rot.Angles.X, Dice.Range(0, 360f), 0);
        float scale = random_scale ? Dice.Range(MinScale, MaxScale) : 1;
        CreateRegrowthData(uid, def.id, Scenes.Active, pos, rot, scale, duration, probability);
    }

    // A spawnable that has just died is still listed among its kind until it is gone, but stands no longer: else the
    // last of a patch would never grow back.
    int CountStanding(IdData def)
    {
        int count = SObject.CountSceneObjects(def, Owner.Position, range);
        if (destruct?.IsDead() == true && Owner.Get<Spawnable>() is { } own && own.data == def)
            count--;
        return count;
    }

    /// <summary>A random spot within range on valid floor; after ten misses, the last one tried.</summary>
    public Vector3 FindPosition()
    {
        var origin = Owner.Position;
        var point = origin;
        for (int i = 0; i < PositionTries; i++)
        {
            float angle = Dice.Range(0, 360f) * Maths.DegreesToRadians;
            float distance = Dice.Range(0, range);
            point = origin + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
            point.Y = FindYPosition(point);
            if (IsPositionValid(point))
                return point;
        }
        return point;
    }

    public bool IsPositionValid(Vector3 pos) =>
        PhysicsTool.FindGroundPosition(pos + Vector3.Up * ValidLift, ValidHeight, valid_floor, out _);

    public float FindYPosition(Vector3 pos) =>
        PhysicsTool.FindGroundPosition(pos + Vector3.Up * FindLift, FindHeight, valid_floor, out var ground)
            ? ground.Y
            : pos.Y;

    public static RegrowthData CreateRegrowthData(
        string uid,
        string id,
        string scene,
        Vector3 pos,
        Quaternion rot,
        float scale,
        float duration,
        float probability
    )
    {
        var data = new RegrowthData
        {
            data_id = id,
            uid = uid,
            scene = scene,
            pos = pos,
            rot = rot,
            scale = scale,
            time = duration,
            probability = probability,
        };
        PlayerData.Get().AddWorldRegrowth(uid, data);
        return data;
    }

    /// <summary>Rolls the chance and makes the object of a due record in its own scene; the caller removes the record.</summary>
    public static SceneObject? SpawnRegrowth(RegrowthData data)
    {
        if (Dice.Value >= data.probability || data.scene != Scenes.Active)
            return null;
        if (CraftData.Get(data.data_id) is { } recipe)
        {
            var made = Craftable.Create(recipe, data.pos);
            if (made != null)
            {
                made.Rotation = data.rot;
                made.LocalScale *= data.scale;
            }
            return made;
        }
        return SpawnData.Get(data.data_id) is { } spawn
            ? Spawnable.Create(spawn, data.pos, data.rot, data.scale)
            : null;
    }
}
