namespace Thornvale;

/// <summary>How a wild animal meets what it notices.</summary>
public enum AnimalBehavior
{
    None = 0,

    /// <summary>Flees from what it notices.</summary>
    Escape = 5,

    /// <summary>Flees only when hurt.</summary>
    PassiveEscape = 10,

    /// <summary>Fights back only when hurt.</summary>
    PassiveDefense = 15,

    /// <summary>Attacks what it notices.</summary>
    Aggressive = 20,

    /// <summary>Attacks what it notices and never gives up by itself.</summary>
    VeryAggressive = 25,
}

public enum WanderBehavior
{
    None = 0,

    /// <summary>Around where it started.</summary>
    WanderNear = 10,

    /// <summary>Around wherever it is.</summary>
    WanderFar = 20,
}

public enum AnimalState
{
    Wander = 0,
    Alerted = 2,
    Escape = 4,
    Attack = 6,
    MoveTo = 10,
    Dead = 20,
}

/// <summary>
/// A wild animal: it wanders, is drawn to lures, notices players and hostile creatures, and flees or fights by its
/// temperament until it gives up. Far from the camera it sleeps.
/// </summary>
public partial class AnimalWild : Component
{
    // A hurt animal reacts only once its state is this many seconds old.
    const float ReactAfter = 2;

    // Every slow step comes about this many seconds after the last.
    const float SlowStep = 0.5f;

    // Lure interest starts here, and halves with every wander near a lure.
    const float LureInterest = 8;

    // A warned target this much farther away than the animal notices has got away.
    const float LetGoShare = 1.3f;

    // Seconds that one which has given up a chase heads home and notices nothing, so that it does not turn at once on
    // the one that got away.
    const float LetBe = 8;

    static readonly Registry<AnimalWild> wild_list = [];

    const string WarnChannel = "warning";
    const float WarnVolume = 0.9f;

    // Warnings are heard only this near the camera's target, in units.
    const float WarnHearing = 20;

    public WanderBehavior wander = WanderBehavior.WanderNear;
    public AnimalBehavior behavior = AnimalBehavior.PassiveEscape;

    /// <summary>Units a second.</summary>
    public float wander_speed = 2;
    public float run_speed = 5;

    /// <summary>How far from its centre it wanders, in units.</summary>
    public float wander_range = 10;

    /// <summary>Seconds between wanders.</summary>
    public float wander_interval = 10;

    /// <summary>How far it notices things, in units.</summary>
    public float detect_range = 5;

    /// <summary>The full width of its field of view, in degrees.</summary>
    public float detect_angle = 360;

    /// <summary>Anything nearer, in units, is noticed from any side.</summary>
    public float detect_360_range = 1;

    /// <summary>Seconds from noticing to acting.</summary>
    public float reaction_time = 0.5f;

    /// <summary>Least seconds before fleeing or fighting may be given up.</summary>
    public float action_duration = 10;

    /// <summary>
    /// Seconds that one which goes for what it notices stands and shows it first (a growl, a crouch); 0 for none. A
    /// target that gets out of reach in that time is let go.
    /// </summary>
    public float warn_duration;

    /// <summary>Heard as the warning starts.</summary>
    public AudioClip? warn_audio;

    /// <summary>
    /// Hurt to this share of its health or below, one that fights backs off from whoever hurt it and lets be for a
    /// while, rather than fight on to the death; 0 for never.
    /// </summary>
    public float back_off_share;

    public Action? onAttack;

    /// <summary>Raised as the warning starts.</summary>
    public Action? onWarn;
    public Action? onDamaged;
    public Action? onDeath;

    public AnimalState state = AnimalState.Wander;
    public float state_timer = 99;

    Character character = null!;
    Selectable? selectable;
    Destructible? destruct;
    Animator? animator;
    Vector3 start_pos;
    PlayerCharacter? player_target;
    Destructible? attack_target;
    Vector3 wander_target;
    bool is_running;
    bool is_active;
    float lure_interest = LureInterest;
    bool force_action;
    bool let_be;
    bool backing_off;

    // Beaten once, it notices nothing until it has healed whole, not just past the share at which it backed off.
    bool healing;
    float update_timer;

    protected override void OnCreate()
    {
        wild_list.Add(this);
        character = Owner.Require<Character>();
        selectable = Owner.Get<Selectable>();
        destruct = Owner.Get<Destructible>();
        animator = Owner.InChildren<Animator>();
        start_pos = wander_target = Owner.Position;
        update_timer = Dice.Range(-1f, 1f);
        if (wander != WanderBehavior.None)
            Owner.Rotation = Quaternion.Euler(0, Dice.Range(0, 360f), 0);
    }

    protected override void OnStart()
    {
        // A home moved by a ride is kept in the save; otherwise it is where the scene placed the animal, or where it
        // was made for one made at run time.
        start_pos = character.KeptHome(start_pos);
        if (PlayerData.Get() is { } record && character.HasUID() && record.HasCustomFloat(HomeKey("x")))
            start_pos = new(record.GetCustomFloat(HomeKey("x")), Owner.Position.Y, record.GetCustomFloat(HomeKey("z")));
        character.onAttack += OnAttack;
        if (destruct == null)
            return;
        destruct.onDamaged += OnDamaged;
        destruct.onDamagedByPlayer += OnDamagedByPlayer;
        destruct.onDamagedByCharacter += OnDamagedByCharacter;
        destruct.onDeath += OnDeath;
    }

    protected override void OnDestroy()
    {
        wild_list.Remove(this);
        character.onAttack -= OnAttack;
        if (destruct == null)
            return;
        destruct.onDamaged -= OnDamaged;
        destruct.onDamagedByPlayer -= OnDamagedByPlayer;
        destruct.onDamagedByCharacter -= OnDamagedByCharacter;
        destruct.onDeath -= OnDeath;
    }

    static bool IsPaused() => TheGame.Get() is not { } game || !game.Exists() || game.IsPaused();

    protected override void OnPhysicsStep()
    {
        if (IsPaused())
            return;
        float wakes = MathF.Max(detect_range * 2, selectable != null ? selectable.active_range * 0.8f : 0);
        is_active =
            (state != AnimalState.Wander && state != AnimalState.Dead)
            || character.IsMoving()
            || (TheCamera.Get().Exists() && Vector3.Distance(TheCamera.Get().GetTargetPos(), Owner.Position) < wakes);
    }

    protected override void OnFrame()
    {
        bool paused = IsPaused();
        if (animator != null)
            animator.Enabled = !paused;
        if (paused || IsDead() || behavior == AnimalBehavior.None || !is_active)
            return;

        float delta = Clock.Delta;
        state_timer += delta;
        if (state != AnimalState.MoveTo)
            is_running = state is AnimalState.Escape or AnimalState.Attack;
        character.move_speed = is_running ? run_speed : wander_speed;

        switch (state)
        {
            case AnimalState.Wander:
                UpdateWander();
                break;
            case AnimalState.Alerted:
                UpdateAlerted();
                break;
            case AnimalState.Escape:
                UpdateEscape();
                break;
            case AnimalState.Attack:
                UpdateAttack();
                break;
            case AnimalState.MoveTo when character.HasReachedMoveTarget():
                StopAction();
                break;
        }

        update_timer += delta;
        if (update_timer > SlowStep)
        {
            update_timer = Dice.Range(-0.1f, 0.1f);
            SlowUpdate();
        }

        if (animator != null && animator.Enabled)
        {
            animator.Set("Move", IsMoving() && is_active);
            animator.Set("Run", IsRunning() && is_active);
        }
    }

    public void ChangeState(AnimalState state)
    {
        this.state = state;
        state_timer = 0;
        lure_interest = LureInterest;
    }

    public void StopAction()
    {
        character.Stop();
        (force_action, is_running, let_be, backing_off) = (false, false, false, false);
        (player_target, attack_target) = (null, null);
        ChangeState(AnimalState.Wander);
    }

    /// <summary>Lets what got away from it go, and walks home.</summary>
    void GiveUp()
    {
        StopAction();
        let_be = true;
        character.MoveTo(start_pos);
    }

    public SceneObject? GetTarget() =>
        player_target.Exists() ? player_target.Owner
        : attack_target.Exists() ? attack_target.Owner
        : null;

    public bool IsMoving() => character.IsMoving();

    public bool IsRunning() => IsMoving() && is_running;

    public bool IsActive() => is_active;

    public bool IsDead() => character.IsDead();

    public bool HasAttackBehavior() =>
        behavior is AnimalBehavior.PassiveDefense or AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive;

    public bool HasEscapeBehavior() => behavior is AnimalBehavior.Escape or AnimalBehavior.PassiveEscape;

    public string GetUID() => character.GetUID();

    public Vector3 GetStartPos() => start_pos;

    /// <summary>Whether it shows what it means to do before it goes for what it noticed.</summary>
    public bool Warns() => warn_duration > 0 && behavior is AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive;

    /// <summary>Whether it stands warning off what it noticed.</summary>
    public bool IsWarning() => state == AnimalState.Alerted && Warns() && GetTarget() != null;

    void Warn()
    {
        animator?.Fire("Warn");
        if (selectable != null && TheCamera.Get().Exists() && selectable.IsNearCamera(WarnHearing))
            TheAudio.SFX(WarnChannel, warn_audio, WarnVolume);
        onWarn?.Invoke();
    }

    void OnAttack()
    {
        animator?.Fire("Attack");
        onAttack?.Invoke();
    }

    void OnDamaged()
    {
        if (IsDead())
            return;
        onDamaged?.Invoke();
        animator?.Fire("Damaged");
    }

    void OnDamagedByPlayer(PlayerCharacter player)
    {
        if (IsDead() || (state_timer < ReactAfter && !IsBeaten()))
            return;
        (player_target, attack_target) = (player, null);
        ReactToHurt();
    }

    void OnDamagedByCharacter(Character attacker)
    {
        if (IsDead() || (state_timer < ReactAfter && !IsBeaten()) || attacker.GetDestructible() is not { } hurt)
            return;
        (player_target, attack_target) = (null, hurt);
        ReactToHurt();
    }

    /// <summary>Whether it is hurt badly enough to back off from a fight.</summary>
    public bool IsBeaten() =>
        HasAttackBehavior() && destruct != null && destruct.hp <= back_off_share * destruct.GetMaxHP();

    /// <summary>Whether it is running from one that beat it.</summary>
    public bool IsBackingOff() => backing_off && state == AnimalState.Escape;

    // A beaten fighter runs from whoever hurt it, and each blow more sends it on again.
    void ReactToHurt()
    {
        if (!IsBeaten())
        {
            ReactToThreat();
            return;
        }
        if (GetTarget() is not { } target)
            return;
        ChangeState(AnimalState.Escape);
        (backing_off, healing) = (true, true);
        character.Escape(target);
        // The fight is won: a player sent at it lets it go rather than chase it far.
        if (player_target.Exists() && player_target.GetAutoAttackTarget() == destruct)
            player_target.StopAutoMove();
    }

    /// <summary>Makes the place it wanders round, and comes back to, where it is now: where a rider left it.</summary>
    public void SetHome(Vector3 pos)
    {
        start_pos = wander_target = pos;
        if (PlayerData.Get() is not { } record || !character.HasUID())
            return;
        record.SetCustomFloat(HomeKey("x"), pos.X);
        record.SetCustomFloat(HomeKey("z"), pos.Z);
    }

    string HomeKey(string axis) => character.GetSubUID("home" + axis);

    void OnDeath()
    {
        if (PlayerData.Get() is { } record && character.HasUID())
        {
            record.RemoveCustomFloat(HomeKey("x"));
            record.RemoveCustomFloat(HomeKey("z"));
        }
        ChangeState(AnimalState.Dead);
        onDeath?.Invoke();
        animator?.Fire("Death");
    }
}
