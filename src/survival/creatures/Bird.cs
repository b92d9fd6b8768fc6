namespace Thornvale;

public enum BirdState
{
    Sit = 0,
    Fly = 2,
    FlyDown = 4,
    Alerted = 5,
    Dead = 10,
}

/// <summary>
/// A bird: it sits near its home, takes off when something comes near or it has sat long enough, flies up out of
/// sight, and after a while comes down to a new spot near home. It shows one model perched and another in flight.
/// </summary>
public class Bird : Component
{
    // Flights go this high above home, in units.
    const float FlightHeight = 20;

    // Landing spots are looked for by a ray from this high above them, in units.
    const float GroundSearchHeight = 50;

    // Seconds between looks round while perched.
    const float LookInterval = 0.5f;

    // A landing spot keeps this far, in units, outside a fire's ring; so many spots are tried before a landing waits.
    const float FireRoom = 0.5f;
    const int LandingTries = 4;

    /// <summary>How far from home it lands or flies, on each level axis, in units.</summary>
    public float wander_radius = 10;

    public float fly_duration = 20;
    public float sit_duration = 20;

    /// <summary>How far it notices players and hunters, in units.</summary>
    public float detect_range = 5;

    /// <summary>The full width of its field of view, in degrees.</summary>
    public float detect_angle = 360;

    /// <summary>Anything nearer, in units, is noticed from any side.</summary>
    public float detect_360_range = 1;

    /// <summary>Seconds from noticing to taking off.</summary>
    public float reaction_time = 0.2f;

    public SceneObject? sit_model;
    public SceneObject? fly_model;

    public BirdState state = BirdState.FlyDown;
    public float state_timer = 99;

    Character character = null!;
    Destructible? destruct;
    Collider[] colliders = [];
    Vector3 start_pos;
    Vector3 target_pos;
    float update_timer;

    protected override void OnCreate()
    {
        character = Owner.Require<Character>();
        destruct = Owner.Get<Destructible>();
        colliders = [.. Owner.AllInChildren<Collider>(includeInactive: true)];
        start_pos = target_pos = Owner.Position;
        if (destruct != null)
            destruct.onDeath += OnDeath;
        update_timer = Dice.Range(-1f, 1f);
        Owner.Rotation = Quaternion.Euler(0, Dice.Range(0, 360f), 0);
    }

    protected override void OnStart()
    {
        start_pos = character.KeptHome(start_pos);
        StopFly();
    }

    protected override void OnDestroy()
    {
        if (destruct != null)
            destruct.onDeath -= OnDeath;
    }

    protected override void OnFrame()
    {
        if (TheGame.Get() is not { } game || !game.Exists() || game.IsPaused() || state == BirdState.Dead)
            return;

        state_timer += Clock.Delta;
        switch (state)
        {
            case BirdState.Sit when state_timer > sit_duration:
            case BirdState.Alerted when state_timer > reaction_time:
                FlyAway();
                break;
            case BirdState.Fly:
                if (IsShown(fly_model) && character.HasReachedMoveTarget())
                    fly_model!.SetActive(false);
                if (state_timer > fly_duration)
                    StopFly();
                break;
            case BirdState.FlyDown when character.HasReachedMoveTarget():
                Land();
                break;
        }

        update_timer += Clock.Delta;
        if (update_timer > LookInterval)
        {
            update_timer = Dice.Range(-0.1f, 0.1f);
            if (state == BirdState.Sit)
                DetectThreat();
        }
    }

    /// <summary>Comes down to a spot near home; without ground there it stays up and tries again a flight later.</summary>
    public void StopFly()
    {
        state_timer = 0;
        var spot = Vector3.Zero;
        if (!FindGroundPosition(start_pos, wander_radius, ref spot))
            return;
        state = BirdState.FlyDown;
        target_pos = spot;
        Show(flying: true);
        character.MoveTo(target_pos);
        SetColliders(false);
    }

    /// <summary>Takes off for a spot up over its home, so that it keeps to its haunt while it is away.</summary>
    public void FlyAway()
    {
        state_timer = 0;
        FindFlyPosition(start_pos, wander_radius, ref target_pos);
        state = BirdState.Fly;
        Show(flying: true);
        character.MoveTo(target_pos);
        SetColliders(false);
    }

    public void Land()
    {
        state = BirdState.Sit;
        state_timer = Dice.Range(-1f, 1f);
        Show(flying: false);
        SetColliders(true);
    }

    /// <summary>A player in view or very near, or else a hunting creature of another team near, makes it take off.</summary>
    public void DetectThreat()
    {
        var pos = Owner.Position;
        foreach (var player in PlayerCharacter.GetAll())
        {
            if (Vector3.Distance(player.Owner.Position, pos) >= detect_range)
                continue;
            if (character.CanSee(player.Owner.Position, detect_angle, detect_360_range))
            {
                Alert();
                return;
            }
        }

        var team = destruct?.team_group;
        foreach (var select in Selectable.GetAllActive())
        {
            if (select.Owner == Owner || !select.IsLive || Vector3.Distance(select.GetPosition(), pos) >= detect_range)
                continue;
            if (
                select.GetCharacter() is { attack_enabled: true } hunter
                && hunter.GetDestructible()?.team_group != team
            )
            {
                Alert();
                return;
            }
        }
    }

    void Alert()
    {
        state = BirdState.Alerted;
        state_timer = 0;
        StopMoving();
    }

    public void StopMoving()
    {
        target_pos = Owner.Position;
        state_timer = 0;
        character.Stop();
    }

    public bool FindFlyPosition(Vector3 pos, float radius, ref Vector3 fly_pos)
    {
        fly_pos = pos + new Vector3(Dice.Range(-radius, radius), 0, Dice.Range(-radius, radius));
        fly_pos.Y = start_pos.Y + FlightHeight;
        return true;
    }

    /// <summary>Ground near a point to land on, and never on or in a fire's ring.</summary>
    public bool FindGroundPosition(Vector3 pos, float radius, ref Vector3 ground_pos)
    {
        for (int tries = 0; tries < LandingTries; tries++)
        {
            var spot = pos + new Vector3(Dice.Range(-radius, radius), 0, Dice.Range(-radius, radius));
            if (
                PhysicsTool.FindGroundPosition(spot, GroundSearchHeight, character.ground_layer, out var ground)
                && !Firepit.IsNearAny(ground, FireRoom)
            )
            {
                ground_pos = ground;
                return true;
            }
        }
        return false;
    }

    public Vector3 GetHome() => start_pos;

    public Vector3 GetTargetPos() => target_pos;

    void OnDeath()
    {
        StopMoving();
        state = BirdState.Dead;
        state_timer = 0;
        Show(flying: false);
        sit_model?.InChildren<Animator>()?.Fire("Death");
    }

    void Show(bool flying)
    {
        sit_model?.SetActive(!flying);
        fly_model?.SetActive(flying);
    }

    static bool IsShown(SceneObject? model) => model.Exists() && model.ActiveSelf;

    void SetColliders(bool on)
    {
        foreach (var collider in colliders)
            if (collider.Exists())
                collider.Enabled = on;
    }
}
