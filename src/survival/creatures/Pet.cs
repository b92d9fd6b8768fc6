namespace Thornvale;

public enum PetState
{
    Idle = 0,
    Follow = 2,
    Attack = 5,
    Dig = 8,
    Pet = 10,
    MoveTo = 15,
    Dead = 20,
}

/// <summary>
/// A creature that a player can tame. Untamed it idles and wanders; tamed it follows its master, goes for enemies and
/// digs up dig spots near the master, can be told to stay, and keeps its master across saves.
/// </summary>
public partial class Pet : Component
{
    const string MasterTag = "master";

    const string TameChannel = "pet";
    const float TameVolume = 0.8f;

    // Set while a tamed pet has been told to stay; a save without it has the pet follow.
    const string StayTag = "stay";

    // Seconds of idling before a following pet sets off again, and between wanders.
    const float IdleFollowDelay = 2;
    const float IdleWanderDelay = 5;

    // A dig takes this many seconds once the pet is there, and is given up after DigGiveUp seconds in all.
    const float DigDuration = 1;
    const float DigGiveUp = 10;
    const float DigReach = 1;

    // An attack on a target this far above the pet, in units, is given up at once.
    const float TooHigh = 10;

    // Seconds of being petted.
    const float PetDuration = 2;

    // A following pet gives its master this much room beyond the tip of its muzzle, in units, and steps back to give
    // at least RoomGap when the master comes nearer.
    const float PoliteGap = 0.2f;
    const float RoomGap = 0.6f;

    /// <summary>The pet catches up once its master is farther than this, in units.</summary>
    public float follow_range = 3;

    /// <summary>How far it notices targets, and how near its master must be for it to look, in units.</summary>
    public float detect_range = 5;
    public float wander_range = 4;

    /// <summary>
    /// A stray wanders on from where it stands but never farther than this from where it was placed, in units, so that
    /// it is found where it is looked for; 0 lets it roam.
    /// </summary>
    public float home_range;

    /// <summary>Least seconds before an attack may be given up.</summary>
    public float action_duration = 10;

    public bool can_attack;
    public bool can_dig;

    /// <summary>Heard as a player befriends it.</summary>
    public AudioClip? tame_audio;

    /// <summary>Shown over it as a player befriends it, such as a heart that rises and fades.</summary>
    public Template? tame_fx;

    /// <summary>Units above its feet where <see cref="tame_fx"/> appears.</summary>
    public float tame_fx_height = 1.2f;

    public Action? onAttack;
    public Action? onDamaged;
    public Action? onDeath;

    /// <summary>Declared for a petting event; nothing raises it.</summary>
    public Action? onPet;

    public PetState state = PetState.Idle;
    public float state_timer;

    /// <summary>The player id of its master, or -1.</summary>
    public int master_player = -1;

    /// <summary>It is meant to follow its master.</summary>
    public bool follow;

    Character character = null!;
    Destructible? destruct;
    UniqueID? unique_id;
    Animator? animator;
    Vector3 start_pos;
    Vector3 wander_target;
    Destructible? attack_target;
    SceneObject? action_target;
    bool force_action;
    bool digging;

    protected override void OnCreate()
    {
        character = Owner.Require<Character>();
        destruct = Owner.Get<Destructible>();
        unique_id = Owner.Get<UniqueID>();
        animator = Owner.InChildren<Animator>();
        start_pos = wander_target = Owner.Position;

        character.onAttack += OnAttack;
        if (destruct != null)
        {
            destruct.onDamaged += OnDamaged;
            destruct.onDeath += OnDeath;
        }
        Owner.Rotation = Quaternion.Euler(0, Dice.Range(0, 360f), 0);
    }

    protected override void OnStart()
    {
        if (PlayerData.Get() is not { } record)
            return;
        if (record.IsObjectRemoved(GetUID()))
        {
            Owner.DestroyNow();
            return;
        }
        string key = MasterKey();
        if (key.Length > 0 && record.HasCustomInt(key))
        {
            master_player = record.GetCustomInt(key);
            if (master_player >= 0 && !IsStaying(GetUID()))
                Follow();
            else if (master_player >= 0 && record.HasCustomFloat(unique_id!.GetSubUID(StayTag + "x")))
                start_pos = new(
                    record.GetCustomFloat(unique_id.GetSubUID(StayTag + "x")),
                    Owner.Position.Y,
                    record.GetCustomFloat(unique_id.GetSubUID(StayTag + "z"))
                );
        }
        // A stray that a save finds far from its home, as one that once roamed freely may be, is back at home.
        if (!HasMaster() && home_range > 0 && (Owner.Position - start_pos).Flat.Length() > home_range * 2)
        {
            Owner.Position = start_pos;
            character.Stop();
        }
    }

    protected override void OnDestroy()
    {
        character.onAttack -= OnAttack;
        if (destruct == null)
            return;
        destruct.onDamaged -= OnDamaged;
        destruct.onDeath -= OnDeath;
    }

    protected override void OnFrame()
    {
        if (TheGame.Get() is not { } game || !game.Exists() || game.IsPaused() || IsDead())
            return;

        state_timer += Clock.Delta;
        switch (state)
        {
            case PetState.Idle:
                UpdateIdle();
                break;
            case PetState.Follow:
                UpdateFollow();
                break;
            case PetState.Dig:
                UpdateDig();
                break;
            case PetState.Attack:
                UpdateAttack();
                break;
            case PetState.MoveTo when character.HasReachedMoveTarget():
                StopAction();
                break;
            case PetState.Pet when state_timer > PetDuration:
                ChangeState(HasMaster() ? PetState.Follow : PetState.Idle);
                break;
        }

        animator?.Set("Move", character.IsMoving());
    }

    public void TamePet(PlayerCharacter? player)
    {
        if (!player.Exists() || character.data == null || HasMaster() || unique_id == null || !unique_id.HasUID())
            return;

        PetPet();
        follow = true;
        var record = PlayerData.Get();
        if (record.GetCharacter(GetUID()) == null)
        {
            var trained = record.AddCharacter(character.data.id, Scenes.Active, Owner.Position, Owner.Rotation);
            record.RemoveObject(GetUID());
            record.RemoveSceneObject(GetUID());
            unique_id.SetUID(trained.uid);
            character.was_spawned = true;
        }
        master_player = player.player_id;
        player.Data.AddPet(GetUID(), character.data.id);
        record.SetCustomInt(MasterKey(), master_player);
        ShowTamed();
    }

    /// <summary>What a player sees and hears of a befriending, which takes nothing from the bag.</summary>
    void ShowTamed()
    {
        TheAudio.SFX(TameChannel, tame_audio, TameVolume);
        tame_fx?.Spawn(Owner.Position + Vector3.Up * tame_fx_height, Quaternion.Identity);
    }

    public void UntamePet()
    {
        if (!HasMaster() || unique_id == null || !unique_id.HasUID())
            return;
        StopAction();
        follow = false;
        KeepStaying(false);
        // Let go, it makes its home where it was let go, as it does once a save has kept it there.
        start_pos = Owner.Position;
        PlayerCharacterData.Get(master_player).RemovePet(GetUID());
        master_player = -1;
        PlayerData.Get().SetCustomInt(MasterKey(), master_player);
    }

    public void Follow()
    {
        if (!HasMaster())
            return;
        StopAction();
        ChangeState(PetState.Follow);
        follow = true;
        KeepStaying(false);
    }

    /// <summary>Stays where it is, and wanders round there.</summary>
    public void StopFollow()
    {
        start_pos = Owner.Position;
        StopAction();
        ChangeState(PetState.Idle);
        follow = false;
        KeepStaying(true);
    }

    /// <summary>Whether the tamed pet of that id was told to stay where it is, so that it keeps its place.</summary>
    public static bool IsStaying(string uid) => PlayerData.Get().GetCustomInt(UniqueID.SubUID(uid, StayTag)) == 1;

    // Only a tamed pet's choice is kept, with the spot it wanders round while it stays.
    void KeepStaying(bool stays)
    {
        if (stays)
            start_pos = Owner.Position;
        if (!HasMaster() || unique_id?.HasUID() != true)
            return;
        var record = PlayerData.Get();
        var (key, x, z) = (
            unique_id.GetSubUID(StayTag),
            unique_id.GetSubUID(StayTag + "x"),
            unique_id.GetSubUID(StayTag + "z")
        );
        if (stays)
        {
            record.SetCustomInt(key, 1);
            record.SetCustomFloat(x, start_pos.X);
            record.SetCustomFloat(z, start_pos.Z);
        }
        else
        {
            record.RemoveCustomInt(key);
            record.RemoveCustomFloat(x);
            record.RemoveCustomFloat(z);
        }
    }

    public void AttackTarget(Destructible? target)
    {
        if (!target.Exists())
            return;
        attack_target = target;
        force_action = true;
        character.Attack(target);
        ChangeState(PetState.Attack);
    }

    public void MoveToTarget(Vector3 pos)
    {
        force_action = true;
        (attack_target, action_target) = (null, null);
        ChangeState(PetState.MoveTo);
        character.MoveTo(pos);
    }

    public void PetPet()
    {
        StopAction();
        ChangeState(PetState.Pet);
        animator?.Fire("Pet");
    }

    /// <summary>Gives up what it is doing; whether it follows its master is kept, so it takes up following again.</summary>
    public void StopAction()
    {
        character.Stop();
        (attack_target, action_target) = (null, null);
        (force_action, digging) = (false, false);
        ChangeState(PetState.Idle);
    }

    public void ChangeState(PetState state)
    {
        this.state = state;
        state_timer = 0;
        digging = false;
    }

    public bool HasMaster() => master_player >= 0;

    public PlayerCharacter? GetMaster() => HasMaster() ? PlayerCharacter.Get(master_player) : null;

    public bool IsFollow() => follow;

    public bool IsMoving() => character.IsMoving();

    public bool IsDead() => character.IsDead();

    public string GetUID() => unique_id?.unique_id ?? "";

    public bool PlayerIsFar(float distance) =>
        GetMaster() is { } master && Vector3.Distance(master.Owner.Position, Owner.Position) > distance;

    string MasterKey() => unique_id != null && unique_id.HasUID() ? unique_id.GetSubUID(MasterTag) : "";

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

    // A pet that is gone for good leaves its master's list too, or it would be looked for at every scene start.
    void OnDeath()
    {
        if (HasMaster())
        {
            KeepStaying(false);
            PlayerCharacterData.Get(master_player).RemovePet(GetUID());
        }
        ChangeState(PetState.Dead);
        animator?.Fire("Death");
        onDeath?.Invoke();
    }
}
