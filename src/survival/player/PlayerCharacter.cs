namespace Thornvale;

/// <summary>
/// The animal that a player steers. It is the hub through which the rest of the game reaches the player: its
/// companions beside it hold the inventory, crafting, combat and attributes.
/// </summary>
public partial class PlayerCharacter : Component
{
    static readonly Registry<PlayerCharacter> players_list = [];
    static PlayerCharacter? player_first;

    /// <summary>0 or more; -1 means no player everywhere in the game.</summary>
    public int player_id;

    /// <summary>Units per second.</summary>
    public float move_speed = 4;

    /// <summary>The share of the way to the wanted velocity covered in a second.</summary>
    public float move_accel = 8;

    /// <summary>Degrees per second.</summary>
    public float rotate_speed = 180;

    /// <summary>Units per second.</summary>
    public float fall_speed = 20;

    /// <summary>Units per second squared.</summary>
    public float fall_gravity = 40;

    /// <summary>The steepest ground that still counts as ground, in degrees from up.</summary>
    public float slope_angle_max = 45;

    /// <summary>The share of the move speed above which the player counts as moving.</summary>
    public float moving_threshold = 0.15f;

    /// <summary>How far below the capsule's half height ground is looked for, in units.</summary>
    public float ground_detect_dist = 0.1f;
    public LayerMask ground_layer = LayerMask.All;

    /// <summary>Walk to a tapped point along a path, rather than straight.</summary>
    public bool use_navmesh;

    /// <summary>An animation by name, and its seconds.</summary>
    public Action<string, float>? onTriggerAnim;

    Body rigid = null!;
    CapsuleCollider collide = null!;
    PlayerCharacterAttribute? character_attr;
    PlayerCharacterCombat? character_combat;
    PlayerCharacterCraft? character_craft;
    PlayerCharacterInventory? character_inventory;
    PlayerCharacterJump? character_jump;
    PlayerCharacterSwim? character_swim;
    PlayerCharacterClimb? character_climb;
    PlayerCharacterRide? character_ride;
    PlayerCharacterAnim? character_anim;

    protected override void OnCreate()
    {
        if (!player_first.Exists() || player_id < player_first.player_id)
            player_first = this;
        players_list.Add(this);

        rigid = Owner.Require<Body>();
        collide = Owner.InChildren<CapsuleCollider>()!;
        character_attr = Owner.Get<PlayerCharacterAttribute>();
        character_combat = Owner.Get<PlayerCharacterCombat>();
        character_craft = Owner.Get<PlayerCharacterCraft>();
        character_inventory = Owner.Get<PlayerCharacterInventory>();
        character_jump = Owner.Get<PlayerCharacterJump>();
        character_swim = Owner.Get<PlayerCharacterSwim>();
        character_climb = Owner.Get<PlayerCharacterClimb>();
        character_ride = Owner.Get<PlayerCharacterRide>();
        character_anim = Owner.Get<PlayerCharacterAnim>();

        facing = Owner.Forward;
        prev_pos = Owner.Position;
        fall_vect = Vector3.Down * fall_speed;
    }

    protected override void OnStart()
    {
        if (TheGame.Get().Exists())
            TheGame.Get().onPause += OnPause;
        StartActions();
        if (player_id < 0)
            Log.Error("Player ID should be 0 or more: -1 is reserved to indicate neutral (no player)");
    }

    protected override void OnDestroy()
    {
        players_list.Remove(this);
        SceneSingleton.LetGo(ref player_first, this);
        StopActions();
        if (TheGame.Get().Exists())
            TheGame.Get().onPause -= OnPause;
    }

    // Outside a survival scene, such as in a gallery, there is no manager and no save record, and the player stands.
    static bool IsGameRunning() => TheGame.Get() is { } manager && manager.Exists() && !manager.IsPaused();

    void OnPause(bool paused)
    {
        if (paused)
            rigid.Velocity = Vector3.Zero;
    }

    /// <summary>The first player with that id, or null.</summary>
    public static PlayerCharacter? Get(int player_id) =>
        players_list.ByPlayer(player_id, static each => each.player_id);

    /// <summary>The lowest id seen at creation; null once it is destroyed.</summary>
    public static PlayerCharacter? GetFirst() => SceneSingleton.Live(player_first);

    public static Registry<PlayerCharacter> GetAll() => players_list;

    public static PlayerCharacter? GetNearest(Vector3 pos, float range) => players_list.Nearest(pos, range);

    public PlayerCharacterData Data => PlayerCharacterData.Get(player_id);

    public PlayerCharacterData SaveData => Data;

    public InventoryData? InventoryData => character_inventory?.InventoryData;

    public InventoryData? EquipData => character_inventory?.EquipData;

    public PlayerCharacterInventory? Inventory => character_inventory;

    public PlayerCharacterCombat? Combat => character_combat;

    public PlayerCharacterCraft? Crafting => character_craft;

    public PlayerCharacterAttribute? Attributes => character_attr;

    public PlayerCharacterJump? Jumping => character_jump;

    public PlayerCharacterSwim? Swimming => character_swim;

    public PlayerCharacterClimb? Climbing => character_climb;

    public PlayerCharacterRide? Riding => character_ride;

    public PlayerCharacterAnim? Animation => character_anim;

    public void Kill() => character_combat?.Kill();
}
