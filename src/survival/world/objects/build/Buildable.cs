namespace Thornvale;

/// <summary>
/// Anything the player places: a ghost that follows the pointer, half transparent, in its own colours where it can be
/// built and red where it cannot, until it is finished into a solid, selectable object.
/// </summary>
public partial class Buildable : Component
{
    // Seconds between the floor watches of a built object, and how far each may stray so that many do not test at once.
    const float SlowUpdatePeriod = 0.5f;
    const float SlowUpdateJitter = 0.02f;

    const float GhostAlpha = 0.5f;
    static readonly Colour CantBuildTint = new(0.9f, 0, 0);

    public BuildableType type = BuildableType.Default;

    /// <summary>Units in front of the player on a gamepad; also how high above the pointer a floor is looked for.</summary>
    public float build_distance = 2;

    /// <summary>Units between grid lines; below 0.1 nothing snaps.</summary>
    public float grid_size = 1;

    /// <summary>What it may stand on.</summary>
    public LayerMask floor_layer = LayerMask.Of(9);

    /// <summary>
    /// What it may not overlap: solids, water and the walls that keep walkers out of deep water, and what only stands
    /// in the way; floors never count.
    /// </summary>
    public LayerMask obstacle_layer = LayerMask.Of(0, 4, 14, 16);

    /// <summary>What it may not stand under, as the sheet of a pond over its bed.</summary>
    public LayerMask water_layer = LayerMask.Of(4);

    /// <summary>Units: the radius kept clear round it, and how far apart its floor probes stand.</summary>
    public float build_obstacle_radius = 0.4f;

    /// <summary>Units above it that the floor probes start; they reach twice as far down.</summary>
    public float build_ground_dist = 0.4f;

    /// <summary>All five floor probes must find floor, not just one.</summary>
    public bool build_flat_floor;

    /// <summary>Once built, it breaks when the floor under it is gone.</summary>
    public bool auto_destroy;

    public AudioClip? build_audio;
    public Template? build_fx;

    public Action? onBuild;

    Selectable? selectable;
    Destructible? destruct;
    UniqueID? unique_id;
    PlayerCharacter? building_character;
    bool building_mode;
    bool position_set;
    bool visible_set = true;
    Colour prev_color = Colour.White;
    float manual_rotate;
    float update_timer;

    readonly List<Collider> colliders = [];
    List<MeshRenderer> renders = [];
    readonly List<Material?> materials = [];
    readonly List<Material?> materials_transparent = [];
    readonly List<Colour> materials_color = [];

    protected override void OnCreate()
    {
        selectable = Owner.Get<Selectable>();
        destruct = Owner.Get<Destructible>();
        unique_id = Owner.Get<UniqueID>();
        renders = Owner.AllInChildren<MeshRenderer>();

        foreach (var render in renders)
        foreach (var shared in render.SharedMaterials)
        {
            bool tints = MaterialTool.HasColor(shared);
            materials.Add(tints ? shared.Copy() : null);
            materials_transparent.Add(tints ? Fading(shared) : null);
            materials_color.Add(tints ? shared.Colour : Colour.White);
        }

        foreach (var collider in Owner.AllInChildren<Collider>())
            if (collider.Enabled && !collider.IsTrigger)
                colliders.Add(collider);
    }

    static Material Fading(Material shared)
    {
        var copy = shared.Copy();
        MaterialTool.ChangeRenderMode(copy, BlendMode.Fade);
        return copy;
    }

    public void StartBuild(PlayerCharacter character)
    {
        building_character = character;
        building_mode = true;
        position_set = false;
        selectable?.Enabled = false;
        destruct?.Enabled = false;
        foreach (var collider in colliders)
            collider.IsTrigger = true;
        if (TheGame.IsMobile())
            SetBuildVisible(false);
    }

    protected override void OnFrame()
    {
        if (building_mode && building_character.Exists())
        {
            if (!position_set)
                FollowPointer(building_character);
            bool can = CheckIfCanBuild();
            var tint = (can ? Colour.White : CantBuildTint) with { A = GhostAlpha };
            SetModelColor(tint, replace: !can);
        }

        update_timer += Clock.Delta;
        if (update_timer > SlowUpdatePeriod)
        {
            update_timer = Dice.Range(-SlowUpdateJitter, SlowUpdateJitter);
            SlowUpdate();
        }
    }

    void FollowPointer(PlayerCharacter character)
    {
        var turn = Quaternion.Euler(0, manual_rotate, 0);
        if (PlayerControls.Get(character.player_id)?.IsGamePad() == true)
        {
            Owner.Position = character.GetPosition() + character.Owner.Forward * build_distance;
            Owner.Rotation = turn * Quaternion.Look(character.GetFacing(), Vector3.Up);
            SetBuildVisible(true);
        }
        else if (PlayerControlsMouse.Get() is { } mouse)
        {
            // The ghost stands where the pointer is, so that a key builds it where the player sees it. A finger shows
            // it only while it is down; a mouse wherever it rests over the world.
            Owner.Position = mouse.GetFloorUnderPointer();
            Owner.Rotation = turn * (TheCamera.Get()?.GetFacingRotation() ?? Quaternion.Identity);
            if (TheGame.IsMobile())
                SetBuildVisible(mouse.IsMouseHold() || (Input.IsPointerHovering && !mouse.IsMouseOverUI()));
        }
        FindAutoPosition();
    }

    void SlowUpdate()
    {
        if (
            destruct != null
            && auto_destroy
            && !destruct.IsDead()
            && !building_mode
            && !(CheckValidFloorBuilt() && CheckIfFlatGround())
        )
            destruct.Kill();
    }

    /// <summary>In build mode, stands there for now; the pointer or the player still moves it.</summary>
    public void SetBuildPositionTemporary(Vector3 pos)
    {
        if (!building_mode)
            return;
        Owner.Position = pos;
        FindAutoPosition();
    }

    /// <summary>In build mode, fixes the place that the player walks to.</summary>
    public void SetBuildPosition(Vector3 pos)
    {
        if (!building_mode)
            return;
        position_set = true;
        Owner.Position = pos;
        FindAutoPosition();
        SetBuildVisible(true);
    }

    /// <summary>Turns the ghost into the real thing, whose owner then writes its save record.</summary>
    public void FinishBuild()
    {
        Owner.SetActive(true);
        building_character = null;
        building_mode = false;
        position_set = true;
        foreach (var collider in colliders)
            collider.IsTrigger = false;
        SetBuildVisible(true);
        selectable?.Enabled = true;
        destruct?.Enabled = true;
        SetModelColor(Colour.White, replace: false);

        if (build_fx != null)
        {
            var at = Owner.Position;
            build_fx.Place(null, made => made.Position = at);
        }
        onBuild?.Invoke();
    }

    /// <summary>In build mode, turns it further round the vertical, in degrees.</summary>
    public void RotateManually(float angle_y)
    {
        if (building_mode)
            manual_rotate += angle_y;
    }

    public bool IsBuilding() => building_mode;

    public bool IsPositionSet() => position_set;

    /// <summary>The ghost is drawn, so that the player sees where it would be built.</summary>
    public bool IsShown() => visible_set;

    public bool IsGrid() => type == BuildableType.Grid;

    public Selectable? GetSelectable() => selectable;

    public Destructible? GetDestructible() => destruct;

    public string GetUID() => unique_id?.unique_id ?? "";
}
