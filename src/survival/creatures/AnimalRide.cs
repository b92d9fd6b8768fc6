namespace Thornvale;

/// <summary>
/// Makes a creature rideable: while a player rides it, the rider's keys, stick and taps steer it at its riding speed,
/// and its wild behaviour sleeps until the ride is over.
/// </summary>
public partial class AnimalRide : Component
{
    // A long press this near the animal, in units, ends the ride.
    const float DismountReach = 2;

    // Below this wanted speed, in units a second, the rider is not steering.
    const float SteerThreshold = 0.1f;

    static readonly Registry<AnimalRide> animal_list = [];

    /// <summary>Units a second while ridden.</summary>
    public float ride_speed = 5;

    /// <summary>Where the rider sits; the animal's own position when unset.</summary>
    public SceneObject? ride_root;

    /// <summary>Follow paths over the navigation surface while ridden.</summary>
    public bool use_navmesh = true;

    Character character = null!;
    Selectable? select;
    AnimalWild? wild;
    Animator? animator;
    float regular_speed;
    bool default_avoid;
    bool default_navmesh;
    PlayerCharacter? rider;
    PlayerControlsMouse? mouse;

    protected override void OnCreate()
    {
        animal_list.Add(this);
        character = Owner.Require<Character>();
        select = Owner.Get<Selectable>();
        wild = Owner.Get<AnimalWild>();
        animator = Owner.InChildren<Animator>();
        (regular_speed, default_avoid, default_navmesh) = (
            character.move_speed,
            character.avoid_obstacles,
            character.use_navmesh
        );
    }

    protected override void OnStart()
    {
        character.onDeath += OnDeath;
        mouse = PlayerControlsMouse.Get();
        if (mouse == null)
            return;
        mouse.onClickFloor += OnClickFloor;
        mouse.onClickObject += OnClickObject;
        mouse.onLongClick += OnLongClick;
        mouse.onRightClick += OnRightClick;
        mouse.onHold += OnHold;
    }

    protected override void OnDestroy()
    {
        animal_list.Remove(this);
        character.onDeath -= OnDeath;
        if (mouse == null)
            return;
        mouse.onClickFloor -= OnClickFloor;
        mouse.onClickObject -= OnClickObject;
        mouse.onLongClick -= OnLongClick;
        mouse.onRightClick -= OnRightClick;
        mouse.onHold -= OnHold;
    }

    protected override void OnFrame()
    {
        if (TheGame.Get() is not { } game || !game.Exists() || game.IsPaused() || IsDead())
            return;

        if (IsRidden())
        {
            var velocity = SteeredDirection() * ride_speed;
            if (velocity.Length() > SteerThreshold)
                character.DirectMoveToward(velocity.Normalized);
            else if (character.IsStuck())
                character.Stop();
        }

        if (animator != null && animator.Enabled)
        {
            animator.Set("Move", character.IsMoving());
            animator.Set("Run", character.IsMoving());
        }
    }

    /// <summary>The rider's keys, or the on-screen stick while it is held, turned by the camera's heading.</summary>
    Vector3 SteeredDirection()
    {
        var turn = TheCamera.Get() is { } camera && camera.Exists() ? camera.GetRotation() : Quaternion.Identity;
        if (mouse != null && mouse.IsJoystickActive())
        {
            var stick = mouse.GetJoystickDir();
            return turn * new Vector3(stick.X, 0, stick.Y);
        }
        return turn * (PlayerControls.Get(rider!.player_id)?.GetMove().Flat ?? Vector3.Zero);
    }

    /// <summary>Ignored while it has a rider.</summary>
    public void SetRider(PlayerCharacter player)
    {
        if (IsRidden() || !player.Exists())
            return;
        rider = player;
        character.move_speed = ride_speed;
        character.avoid_obstacles = false;
        character.use_navmesh = use_navmesh;
        character.Stop();
        if (wild != null)
            wild.Enabled = false;
    }

    public void StopRide()
    {
        if (rider == null)
            return;
        rider = null;
        character.move_speed = regular_speed;
        character.avoid_obstacles = default_avoid;
        character.use_navmesh = default_navmesh;
        StopMove();
        if (wild != null)
        {
            wild.SetHome(Owner.Position);
            wild.Enabled = true;
        }
    }

    public void StopMove()
    {
        character.Stop();
        animator?.Set("Move", false);
        animator?.Set("Run", false);
    }

    /// <summary>Asks the rider to get off, which ends the ride from the rider's side.</summary>
    public void RemoveRider()
    {
        if (!IsRidden())
            return;
        if (rider!.Riding is { } riding)
            riding.StopRide();
        else
            StopRide();
    }

    bool IsRidden() => rider.Exists();

    public PlayerCharacter? GetRider() => IsRidden() ? rider : null;

    public Vector3 GetRideRoot() => ride_root.Exists() ? ride_root.Position : Owner.Position;

    public bool IsDead() => character.IsDead();

    public bool IsMoving() => character.IsMoving();

    public Vector3 GetMove() => character.GetMove();

    public Vector3 GetFacing() => character.GetFacing();

    public Character GetCharacter() => character;

    public Selectable? GetSelectable() => select;

    public static Registry<AnimalRide> GetAll() => animal_list;

    public static AnimalRide? GetNearest(Vector3 pos, float range) => animal_list.Nearest(pos, range);

    void OnDeath() => animator?.Fire("Death");

    void OnClickFloor(Vector3 pos)
    {
        if (IsRidden())
            character.MoveTo(pos);
    }

    void OnClickObject(Selectable target, Vector3 pos)
    {
        if (IsRidden() && target.Exists())
            character.MoveTo(target.GetPosition());
    }

    void OnLongClick(Vector3 pos)
    {
        if (IsRidden() && Vector3.Distance(pos, Owner.Position) < DismountReach)
            RemoveRider();
    }

    void OnRightClick(Vector3 pos)
    {
        if (IsRidden())
            RemoveRider();
    }

    void OnHold(Vector3 pos)
    {
        if (IsRidden() && !TheGame.IsMobile())
            character.DirectMoveTo(pos);
    }
}
