namespace Thornvale;

/// <summary>Who may attack an object.</summary>
public enum AttackGroup
{
    Neutral = 0,
    Ally = 10,
    Enemy = 20,
    CantAttack = 50,
}

/// <summary>
/// Hit points for a world object: it shakes and flashes when struck, shows a bar while hurt, slowly heals, and on
/// death drops its loot and whatever its storage held. The damage taken is saved at once, so a half-felled tree stays
/// half-felled.
/// </summary>
public partial class Destructible : Component
{
    // Effects and sounds play only this near the camera's target, in units.
    const float EffectRange = 20;
    const float SoundVolume = 0.8f;
    const string SoundChannel = "destruct";

    /// <summary>Current hit points; the template's value is also the most.</summary>
    public int hp = 100;

    /// <summary>Taken off every hit.</summary>
    public int armor;

    /// <summary>Above 0.01, the object regains one point a game hour.</summary>
    public float hp_regen;

    public AttackGroup attack_group = AttackGroup.Neutral;

    /// <summary>Creatures of one team leave each other alone.</summary>
    public GroupData? team_group;

    /// <summary>The tool group an attacker must have equipped.</summary>
    public GroupData? required_item;

    /// <summary>Projectiles and ranged attacks pass it by.</summary>
    public bool attack_melee_only = true;

    /// <summary>Added to an attacker's reach, in units.</summary>
    public float hit_range = 1;

    /// <summary>
    /// An attacker's reach, and <see cref="hit_range"/> past it, count from the nearest point of its body rather than
    /// from its middle, as for a rock, whose blows land only once the attacker stands at its edge whatever its size.
    /// </summary>
    public bool struck_at_edge;

    /// <summary>Experience that every player gains when it dies.</summary>
    public int xp;

    /// <summary>Each rolled once on death.</summary>
    public SData[] loots = [];

    public bool shake_on_hit = true;

    /// <summary>Seconds between death and removal.</summary>
    public float destroy_delay;

    /// <summary>Where attackers aim; without it, just above the object's feet.</summary>
    public SceneObject? attack_center;

    public Template? hp_bar;
    public Template? hit_fx;
    public Template? death_fx;
    public AudioClip? hit_sound;
    public AudioClip? death_sound;

    public Action? onDamaged;
    public Action<Character>? onDamagedByCharacter;
    public Action<PlayerCharacter>? onDamagedByPlayer;
    public Action? onDeath;

    bool dead;
    Selectable? select;
    Collider[] colliders = [];
    UniqueID? unique_id;
    int max_hp;

    /// <summary>Game hours gathered toward the next regained point.</summary>
    float hp_regen_val;
    HPBar? hbar;

    protected override void OnCreate()
    {
        unique_id = Owner.Get<UniqueID>();
        select = Owner.Get<Selectable>();
        colliders = [.. Owner.AllInChildren<Collider>()];
        max_hp = hp;
    }

    protected override void OnStart()
    {
        var record = PlayerData.Get();
        if (HasUID() && record.IsObjectRemoved(GetUID()))
        {
            Owner.DestroyNow();
            return;
        }
        if (HasUID() && record.HasCustomInt(GetHpUID()))
            hp = record.GetCustomInt(GetHpUID());
    }

    protected override void OnFrame()
    {
        UpdateShake();

        if (hp > 0 && hp < max_hp && !hbar.Exists() && hp_bar != null)
        {
            hbar = hp_bar.Place(Owner).Get<HPBar>();
            hbar?.target = this;
        }

        if (!dead && hp_regen > 0.01f && hp < max_hp && TheGame.Get().Exists())
        {
            hp_regen_val += TheGame.Get().GetGameTimeSpeedPerSec() * Clock.Delta;
            if (hp_regen_val >= 1)
            {
                hp++;
                hp_regen_val -= 1;
            }
        }
    }

    public bool CanBeAttacked() => attack_group != AttackGroup.CantAttack && !dead;

    public bool CanAttackRanged() => CanBeAttacked() && !attack_melee_only;

    public bool IsDead() => dead;

    public Vector3 GetCenter() => attack_center.Exists() ? attack_center.Position : Owner.Position + Vector3.Up * 0.1f;

    public int GetMaxHP() => max_hp;

    public Selectable? GetSelectable() => select;

    public string GetUID() => unique_id?.unique_id ?? "";

    public bool HasUID() => !string.IsNullOrEmpty(GetUID());

    /// <summary>The key of the saved hit points; empty without an id, which every record setter ignores.</summary>
    public string GetHpUID() => HasUID() ? GetUID() + "_hp" : "";

    public static Destructible? GetNearest(Vector3 pos, float range) =>
        NearestActive<object?>(pos, range, null, static (_, _) => true);

    public static Destructible? GetNearestAutoAttack(PlayerCharacter character, Vector3 pos, float range) =>
        NearestActive(
            pos,
            range,
            character,
            static (destruct, character) => character.Combat?.CanAutoAttack(destruct) == true
        );

    static Destructible? NearestActive<T>(Vector3 pos, float range, T argument, Func<Destructible, T, bool> filter) =>
        Selectable
            .NearestActive(
                range,
                (pos, argument, filter),
                static (select, query) =>
                    select.IsActive()
                    && select.GetDestructible() is { } destruct
                    && destruct.Exists()
                    && query.filter(destruct, query.argument)
                        ? Vector3.Distance(destruct.Owner.Position, query.pos)
                        : null
            )
            ?.GetDestructible();

    /// <summary>Effects and sounds are for what the camera is near.</summary>
    bool IsSeen() =>
        select.Exists() && select.IsActive() && TheCamera.Get().Exists() && select.IsNearCamera(EffectRange);

    void PlayEffect(Template? fx, AudioClip? sound)
    {
        if (!IsSeen())
            return;
        var at = Owner.Position;
        fx?.Place(null, made => made.Position = at);
        TheAudio.SFX(SoundChannel, sound, SoundVolume);
    }
}
