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

    /// <summary>
    /// Units round what grows back that must be free of what the player has built: nothing comes up inside a building,
    /// nor so close to a tent or a wall that it shuts the way round it.
    /// </summary>
    public const float Clearance = 1.5f;

    /// <summary>
    /// Units round what grows back that must be free of the fox and of creatures: it comes up out of their bodies, with
    /// room for them to step away.
    /// </summary>
    public const float BodyRoom = 0.3f;

    /// <summary>
    /// Units from its spot that a regrowth whose spot is taken looks for another, at most: one that keeps to its very
    /// corner, as a cobweb, waits there instead.
    /// </summary>
    const float MoveRange = 3;

    /// <summary>The room a kind takes, from its solid shapes, as the first standing one of the kind shows it.</summary>
    static readonly Dictionary<string, Footprint> Footprints = [];

    /// <summary>What a kind of unknown shape is taken to fill: a trunk a step across, as tall as the fox.</summary>
    static readonly Footprint Unknown = new(new(0, 0.75f, 0), new(0.4f, 0.75f, 0.4f), MoveRange);

    /// <summary>The box round a kind's solid shapes in its own frame, and how far from its spot it may grow instead.</summary>
    readonly record struct Footprint(Vector3 Centre, Vector3 Half, float Range);

    /// <summary>Game hours that a regrowth with no free spot waits before it looks again.</summary>
    public const float BlockedWait = 2;

    /// <summary>What grows back stands on the ground of its place.</summary>
    static readonly LayerMask Ground = LayerMask.Of(9);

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
    public LayerMask valid_floor = Ground;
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
        if ((spawn_data ?? sobject?.GetData()) is { } kind && Measure(Owner, range) is { } footprint)
            Footprints.TryAdd(kind.id, footprint);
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

        var rot = Owner.Rotation;
        if (random_rotation)
            rot = Quaternion.Euler(rot.Angles.X, Dice.Range(0, 360f), 0);
        float scale = random_scale ? Dice.Range(MinScale, MaxScale) : 1;
        var pos = FindPosition(def.id, rot, scale);
        if (!IsPositionValid(pos))
            return;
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

    /// <summary>
    /// A random spot within range on valid floor, clear of all but this object; failing that, one on valid floor; after
    /// ten misses, the last one tried.
    /// </summary>
    public Vector3 FindPosition(string kind, Quaternion rot, float scale)
    {
        var origin = Owner.Position;
        var point = origin;
        Vector3? floor = null;
        for (int i = 0; i < PositionTries; i++)
        {
            point = Around(origin, range, valid_floor);
            if (!IsPositionValid(point))
                continue;
            if (IsSpotClear(kind, point, rot, scale, Owner))
                return point;
            floor ??= point;
        }
        return floor ?? point;
    }

    public bool IsPositionValid(Vector3 pos) => IsOnFloor(pos, valid_floor);

    public float FindYPosition(Vector3 pos) => FloorHeight(pos, valid_floor);

    static bool IsOnFloor(Vector3 pos, LayerMask floor) =>
        PhysicsTool.FindGroundPosition(pos + Vector3.Up * ValidLift, ValidHeight, floor, out _);

    static float FloorHeight(Vector3 pos, LayerMask floor) =>
        PhysicsTool.FindGroundPosition(pos + Vector3.Up * FindLift, FindHeight, floor, out var ground)
            ? ground.Y
            : pos.Y;

    /// <summary>A random spot within a distance of a point, at the height of the floor there.</summary>
    static Vector3 Around(Vector3 origin, float within, LayerMask floor)
    {
        float angle = Dice.Range(0, 360f) * Maths.DegreesToRadians;
        var point = origin + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Dice.Range(0, within);
        point.Y = FloorHeight(point, floor);
        return point;
    }

    /// <summary>
    /// Whether a kind, grown at a spot, would stand clear of all but <paramref name="self"/>: of the fox and creatures by
    /// <see cref="BodyRoom"/>, of buildings by <see cref="Clearance"/>, and out of every other thing that stands there.
    /// </summary>
    public static bool IsSpotClear(string kind, Vector3 pos, Quaternion rot, float scale, SceneObject? self = null)
    {
        var room = Footprints.GetValueOrDefault(kind, Unknown);
        var centre = pos + Vector3.Transform(room.Centre * scale, rot);
        var half = room.Half * scale;
        return !Touches(centre, half, BodyRoom, rot, self, IsBody)
            && !Touches(centre, half, Clearance, rot, self, owner => owner.InParents<Construction>() != null)
            && !Touches(centre, half, 0, rot, self, owner => owner.InParents<Selectable>() is { StandsInTheWay: true });
    }

    static bool IsBody(SceneObject owner) =>
        owner.InParents<PlayerCharacter>() != null || owner.InParents<Character>() != null;

    static bool Touches(
        Vector3 centre,
        Vector3 half,
        float room,
        Quaternion rot,
        SceneObject? self,
        Func<SceneObject, bool> blocks
    )
    {
        foreach (var collider in Physics.OverlapBox(centre, half + new Vector3(room, 0, room), rot, triggers: false))
            if ((self == null || !collider.Owner.IsWithin(self)) && blocks(collider.Owner))
                return true;
        return false;
    }

    /// <summary>The box round an object's own solid shapes, in its frame; none if it has none.</summary>
    static Footprint? Measure(SceneObject owner, float range)
    {
        Vector3? low = null,
            high = null;
        foreach (var collider in owner.GetAll<Collider>())
        {
            var (centre, half) = collider switch
            {
                { IsTrigger: true } => default,
                BoxCollider box => (box.Centre, box.Size / 2),
                SphereCollider ball => (ball.Centre, new Vector3(ball.Radius)),
                CapsuleCollider capsule => (
                    capsule.Centre,
                    new Vector3(capsule.Radius, MathF.Max(capsule.Height / 2, capsule.Radius), capsule.Radius)
                ),
                _ => default,
            };
            if (half == Vector3.Zero)
                continue;
            low = Vector3.Min(low ?? centre - half, centre - half);
            high = Vector3.Max(high ?? centre + half, centre + half);
        }
        return low is { } from && high is { } to
            ? new Footprint((from + to) / 2, (to - from) / 2, MathF.Min(MoveRange, range))
            : null;
    }

    /// <summary>
    /// Keeps a due regrowth's spot, if it is still clear, or moves it to a clear one nearby; false if there is none, as
    /// when the fox stands there or the player has built on it since, and it waits.
    /// </summary>
    public static bool MakeRoom(RegrowthData data)
    {
        if (IsSpotClear(data.data_id, data.pos, data.rot, data.scale))
            return true;
        float range = Footprints.GetValueOrDefault(data.data_id, Unknown).Range;
        for (int i = 0; i < PositionTries; i++)
        {
            var point = Around(data.pos, range, Ground);
            if (IsOnFloor(point, Ground) && IsSpotClear(data.data_id, point, data.rot, data.scale))
            {
                data.pos = point;
                return true;
            }
        }
        return false;
    }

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
