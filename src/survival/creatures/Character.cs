namespace Thornvale;

/// <summary>
/// The body of every creature: it walks a physics body to a point (straight, round obstacles or along a path), keeps to
/// walkable ground, follows, flees and attacks, dies, and keeps its place in the save record. It has no will of its
/// own: exactly one behaviour beside it drives it through its commands.
/// </summary>
public partial class Character : Craftable
{
    static readonly Registry<Character> character_list = [];

    /// <summary>Set when it was made from a definition.</summary>
    public CharacterData? data;

    public bool move_enabled = true;

    /// <summary>Top speed in units a second; behaviours overwrite it.</summary>
    public float move_speed = 2;

    /// <summary>Degrees a second.</summary>
    public float rotate_speed = 250;

    /// <summary>Below this speed it counts as standing; it has arrived within twice this distance.</summary>
    public float moving_threshold = 0.15f;

    public bool avoid_obstacles = true;

    /// <summary>Follow paths over the navigation surface; forced off when it cannot move.</summary>
    public bool use_navmesh;

    /// <summary>Units a second when not grounded; below 0.01 it neither falls nor hugs slopes.</summary>
    public float fall_speed = 20;

    /// <summary>The steepest walkable ground, in degrees from level.</summary>
    public float slope_angle_max = 45;

    /// <summary>How far below the body the ground may be, in units.</summary>
    public float ground_detect_dist = 0.1f;
    public LayerMask ground_layer = LayerMask.All;

    /// <summary>Ground on these layers is water, which a creature that cannot swim never steps onto.</summary>
    public LayerMask water_layer = LayerMask.Of(4);

    public bool can_swim;

    /// <summary>Seconds between the ground and front probes.</summary>
    public float ground_refresh_rate = 0.2f;

    public bool attack_enabled = true;
    public int attack_damage = 10;

    /// <summary>Reach in units, to which the target's own hit range is added.</summary>
    public float attack_range = 1;

    /// <summary>Least seconds from one attack's start to the next.</summary>
    public float attack_cooldown = 3;

    /// <summary>Seconds from an attack's start to its strike.</summary>
    public float attack_windup = 0.5f;

    /// <summary>Seconds of one attack.</summary>
    public float attack_duration = 1;

    public AudioClip? attack_audio;

    /// <summary>A follower stops this near its target, in units.</summary>
    public float follow_distance = 3;

    public Action? onAttack;
    public Action? onDamaged;
    public Action? onDeath;

    /// <summary>Made at run time, by a creator or from a record, rather than placed in the scene.</summary>
    public bool was_spawned;

    public string current_scene = "";

    Body? rigid;
    Destructible? destruct;
    Buildable? buildable;
    UniqueID? unique_id;
    Collider[] colliders = [];
    Vector3 bounds_extent;

    /// <summary>How far from its middle its solid parts reach across the ground, in units: a head held out ahead.</summary>
    float front_reach;
    Vector3 bounds_center_offset;

    protected override void OnCreate()
    {
        base.OnCreate();
        character_list.Add(this);
        rigid = Owner.Get<Body>();
        destruct = Owner.Get<Destructible>();
        buildable = Owner.Get<Buildable>();
        unique_id = Owner.Get<UniqueID>();
        colliders = [.. Owner.AllInChildren<Collider>()];

        avoid_side = Dice.Value < 0.5f ? 1 : -1;
        facing = Owner.Forward.Flat.Normalized;
        if (!move_enabled)
            use_navmesh = false;
        current_scene = Scenes.Active;
        move_target = move_target_avoid = prev_pos = Owner.Position;

        if (destruct != null)
        {
            destruct.onDamaged += OnDamaged;
            destruct.onDeath += OnDeath;
        }
        if (buildable != null)
            buildable.onBuild += OnBuild;
        KeepLargestBounds();
    }

    protected override void OnStart()
    {
        // Outside a survival scene, as in a gallery, there is no save record and the creature just stands.
        if (PlayerData.Get() is not { } record)
            return;
        if (!was_spawned && HasUID() && record.IsObjectRemoved(GetUID()))
        {
            Owner.DestroyNow();
            return;
        }
        if (record.GetSceneObject(GetUID()) is { } placed && placed.scene == Scenes.Active)
        {
            Owner.Position = placed.pos;
            Owner.Rotation = placed.rot;
            facing = Owner.Forward.Flat.Normalized;
            move_target = move_target_avoid = prev_pos = Owner.Position;
        }
        DetectGrounded();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        character_list.Remove(this);
    }

    // Paused or switched off by distance, it stands where it is rather than sliding on.
    protected override void OnDisable() => Halt();

    /// <summary>
    /// Measures the body by its largest solid collider; a trigger, such as the box a tap finds the creature by, is not
    /// body, and would make the creature look for its ground and keep its distances as if it were as wide as its tail
    /// is long.
    /// </summary>
    void KeepLargestBounds()
    {
        float largest = float.MinValue;
        front_reach = ReachOf(Owner);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;
            var bounds = collider.Bounds;
            float out_to = (bounds.Centre - Owner.Position).Flat.Length();
            // The body is the largest part round its middle; a head held out ahead is not what it stands on.
            float size = bounds.Extents.Length() - out_to;
            if (size <= largest)
                continue;
            largest = size;
            bounds_extent = bounds.Extents;
            bounds_center_offset = bounds.Centre - Owner.Position;
        }
    }

    /// <summary>
    /// How far from its middle a creature's solid parts reach across the ground, whichever way it turns, in units: the
    /// tip of a muzzle held out ahead. Also read from a template's sample, which never wakes.
    /// </summary>
    public static float ReachOf(SceneObject creature)
    {
        float reach = 0;
        foreach (var collider in creature.AllInChildren<Collider>())
        {
            if (collider.IsTrigger)
                continue;
            var bounds = collider.Bounds;
            float out_to = (bounds.Centre - creature.Position).Flat.Length();
            reach = MathF.Max(reach, out_to + MathF.Max(bounds.Extents.X, bounds.Extents.Z));
        }
        return reach;
    }

    /// <inheritdoc cref="ReachOf"/>
    public float GetReach() => front_reach;

    void OnDamaged() => onDamaged?.Invoke();

    void OnDeath()
    {
        Halt();
        if (rigid != null)
            rigid.IsKinematic = true;
        ClearTargets();
        move_target = Owner.Position;
        is_moving = false;
        foreach (var collider in colliders)
            if (collider.Exists())
                collider.Enabled = false;
        onDeath?.Invoke();

        if (data != null)
            foreach (var player in PlayerCharacter.GetAll())
                player.Data.AddKillCount(data.id, 1);
        var record = PlayerData.Get();
        record.RemoveCharacter(GetUID());
        record.RemoveSceneObject(GetUID());
        if (!was_spawned)
            record.RemoveObject(GetUID());
    }

    void OnBuild()
    {
        var record = PlayerData.Get();
        if (data == null)
            return;
        var trained = record.AddCharacter(data.id, Scenes.Active, Owner.Position, Owner.Rotation);
        unique_id?.SetUID(trained.uid);
        was_spawned = true;
    }

    static bool IsGameRunning() => TheGame.Get() is { } game && game.Exists() && !game.IsPaused();

    bool IsBuildGhost() => buildable != null && buildable.IsBuilding();

    void Halt()
    {
        moving = Vector3.Zero;
        if (rigid.Exists() && !rigid.IsKinematic)
            rigid.Velocity = Vector3.Zero;
    }

    public bool IsDead() => destruct != null && destruct.IsDead();

    public string GetUID() => unique_id?.unique_id ?? "";

    public bool HasUID() => !string.IsNullOrEmpty(GetUID());

    public string GetSubUID(string tag) => unique_id?.GetSubUID(tag) ?? "";

    /// <summary>The definition's groups when it has one, else the selectable's.</summary>
    public bool HasGroup(GroupData group) =>
        data != null ? data.HasGroup(group) : cselect.Exists() && cselect.HasGroup(group);

    public Selectable? GetSelectable() => cselect;

    /// <summary>
    /// A living player on its way to use this creature, or reading its menu: an idle creature waits for one rather
    /// than wander off from under a tap, the action key or the menu.
    /// </summary>
    public PlayerCharacter? GetVisitor()
    {
        if (!cselect.Exists())
            return null;
        foreach (var player in PlayerCharacter.GetAll())
            if (
                !player.IsDead()
                && (
                    player.IsWalkingTo(cselect)
                    || ActionSelector.Get(player.player_id) is { } menu
                        && menu.IsVisible()
                        && menu.GetSelectable() == cselect
                )
            )
                return player;
        return null;
    }

    /// <summary>
    /// Stands still facing a visitor, until the visitor has used it or gone. One that finds the visitor nearer than the
    /// tip of its muzzle and a hand's breadth first steps back that far, so that it never turns its face into the
    /// visitor's.
    /// </summary>
    public void Await(PlayerCharacter visitor)
    {
        var pos = Owner.Position;
        var at = visitor.Owner.Position;
        var away = (pos - at).Flat;
        float room = front_reach + visitor.GetColliderRadius() + AwaitGap;
        bool crowded = away.Length() < room;
        // Stepping back is the one move it keeps to: short, and away from the visitor.
        bool stepping_back =
            is_moving
            && !target.Exists()
            && !is_stuck
            && Vector3.Dot((move_target - pos).Flat, away) > 0
            && (move_target - at).Flat.Length() < room + AwaitStep + 0.05f;
        if (crowded && !stepping_back)
        {
            var back =
                at
                + (away.LengthSquared() > 1e-6f ? away.Normalized : -visitor.Owner.Forward.Flat) * (room + AwaitStep);
            MoveTo(back with { Y = pos.Y });
        }
        else if (is_moving && !stepping_back)
            Stop();
        FaceTorward(visitor.GetPosition());
    }

    /// <summary>
    /// How far past the tip of its muzzle a creature keeps a visitor's body, and how far beyond that it steps back to,
    /// in units: farther than it counts as having arrived from, so that the step is taken.
    /// </summary>
    const float AwaitGap = 0.15f,
        AwaitStep = 0.4f;

    public Destructible? GetDestructible() => destruct;

    public Buildable? GetBuildable() => buildable;

    /// <summary>Its trained-character record, which only creatures made at run time have.</summary>
    public TrainedCharacterData? SaveData => PlayerData.Get().GetCharacter(GetUID());

    /// <summary>
    /// The home its record keeps, for a creature made at run time, or else <paramref name="made"/>, where it stands as
    /// its scene places it. A record from before homes were kept takes <paramref name="made"/> as its home from now on.
    /// </summary>
    public Vector3 KeptHome(Vector3 made)
    {
        if (!HasUID() || PlayerData.player_data?.GetCharacter(GetUID()) is not { } record)
            return made;
        if (!record.has_home)
            (record.home, record.has_home) = (made, true);
        return record.home;
    }

    public static new Registry<Character> GetAll() => character_list;

    public static new Character? GetNearest(Vector3 pos, float range) => character_list.Nearest(pos, range);

    public static int CountInRange(Vector3 pos, float range) =>
        character_list.CountInRange(pos, range, static each => !each.IsDead());

    public static int CountInRange(CharacterData? data, Vector3 pos, float range, bool level = false) =>
        character_list.CountInRange(
            pos,
            range,
            data,
            static (each, data) => each.data == data && !each.IsDead(),
            level
        );

    public static Character? GetByUID(string? uid) => character_list.ByUID(uid, static each => each.GetUID());

    public static List<Character> GetAllOf(CharacterData? data) =>
        character_list.AllOf(data, static (each, data) => each.data == data);

    /// <summary>Faces the new creature away from the default camera.</summary>
    public static Character Create(CharacterData data, Vector3 pos) => Create(data, pos, Quaternion.Euler(0, 180, 0));

    /// <summary>Makes the creature and its trained-character record.</summary>
    public static Character Create(CharacterData data, Vector3 pos, Quaternion rot)
    {
        var record = PlayerData.Get().AddCharacter(data.id, Scenes.Active, pos, rot);
        (record.home, record.has_home) = (pos, true);
        return Made(Place(data.character_prefab!, record.uid, pos, rot), data);
    }

    /// <summary>A ghost to place in build mode; it gets its record once it is built.</summary>
    public static Character CreateBuildMode(CharacterData data, Vector3 pos) =>
        Made(Place(data.character_prefab!, "", pos), data);

    /// <summary>Rebuilds a saved creature of the scene being entered; null for another scene's or a lost definition.</summary>
    public static Character? Spawn(string uid, SceneObject? parent)
    {
        if (PlayerData.Get().GetCharacter(uid) is not { } record || record.scene != Scenes.Active)
            return null;
        if (CharacterData.Get(record.character_id) is not { character_prefab: { } prefab } data)
            return null;
        return Made(Place(prefab, uid, record.pos, record.rot, parent: parent), data);
    }

    // Placing wakes the creature at once, and its first frame comes after these are set.
    static Character Made(SceneObject made, CharacterData data)
    {
        var character = made.Require<Character>();
        (character.was_spawned, character.data) = (true, data);
        return character;
    }
}
