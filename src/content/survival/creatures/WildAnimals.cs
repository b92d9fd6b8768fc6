using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>The wild animals of the survival game, one for each way of meeting a stranger.</summary>
public static class WildAnimals
{
    public static readonly GroupData Wolves = new() { group_id = "wolves", title = "Wolf pack" };
    public static readonly GroupData Boars = new() { group_id = "boars", title = "Boars" };
    public static readonly GroupData Bears = new() { group_id = "bears", title = "Bears" };

    /// <summary>Seconds from one bite to the next: a fox stood still still has most of a minute to run from a wolf.</summary>
    const float BiteEvery = 3.5f;

    /// <summary>How far a bite reaches beyond the muzzle, in units.</summary>
    const float Jaws = 1.1f;

    /// <summary>
    /// The share of its health at which a fighter backs off and lets be until it has healed, so that a fox with bare
    /// paws sees off a wolf with health to spare.
    /// </summary>
    const float BeatenShare = 0.4f;

    /// <summary>Bolts from anything that comes near.</summary>
    public static CharacterData Rabbit =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "rabbit",
                    title = "Rabbit",
                    character_prefab = RabbitTemplate,
                    groups = [Traps.SmallGame],
                }
        );

    /// <summary>Grazes calmly until it is hurt, then runs.</summary>
    public static CharacterData Deer =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "deer",
                    title = "Deer",
                    character_prefab = DeerTemplate,
                }
        );

    /// <summary>Minds its own business, and fights back when hurt.</summary>
    public static CharacterData Boar =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "boar",
                    title = "Boar",
                    character_prefab = BoarTemplate,
                }
        );

    /// <summary>Goes for what it sees, and gives up soon once outrun or led far enough.</summary>
    public static CharacterData Wolf =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "wolf",
                    title = "Wolf",
                    character_prefab = WolfTemplate,
                }
        );

    /// <summary>Goes for what it sees, and never gives up.</summary>
    public static CharacterData Bear =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "bear",
                    title = "Bear",
                    character_prefab = BearTemplate,
                }
        );

    public static readonly Template RabbitTemplate = new(
        "Rabbit",
        rabbit =>
            Wild(
                rabbit,
                Rabbit,
                Quadrupeds.Rabbit,
                0.9f,
                new Destructible { hp = 20, xp = 2 },
                meat: 1,
                new AnimalWild
                {
                    behavior = AnimalBehavior.Escape,
                    wander_range = 6,
                    wander_interval = 6,
                    detect_range = 4,
                    detect_angle = 300,
                    reaction_time = 0.2f,
                    action_duration = 4,
                },
                attacks: false
            )
    );

    public static readonly Template DeerTemplate = new(
        "Deer",
        deer =>
            Wild(
                deer,
                Deer,
                Quadrupeds.Deer,
                0.9f,
                new Destructible { hp = 40, xp = 4 },
                meat: 2,
                new AnimalWild { behavior = AnimalBehavior.PassiveEscape, wander_range = 8 },
                attacks: false
            )
    );

    public static readonly Template BoarTemplate = new(
        "Boar",
        boar =>
            Wild(
                boar,
                Boar,
                Quadrupeds.Boar,
                1,
                new Destructible
                {
                    hp = 60,
                    xp = 8,
                    attack_group = AttackGroup.Enemy,
                    team_group = Boars,
                },
                meat: 2,
                new AnimalWild { behavior = AnimalBehavior.PassiveDefense, wander_range = 6 },
                damage: 5
            )
    );

    public static readonly Template WolfTemplate = new(
        "Wolf",
        wolf =>
            Wild(
                wolf,
                Wolf,
                Quadrupeds.Wolf,
                1,
                new Destructible
                {
                    hp = 50,
                    xp = 10,
                    attack_group = AttackGroup.Enemy,
                    team_group = Wolves,
                },
                meat: 1,
                new AnimalWild
                {
                    behavior = AnimalBehavior.Aggressive,
                    wander_range = 8,
                    detect_range = 6,
                    detect_angle = 160,
                    // A fox that runs is let go within seconds, once out of sight or led from home.
                    action_duration = 3,
                },
                damage: 4,
                warning: QuadrupedSounds.Growl
            )
    );

    public static readonly Template BearTemplate = new(
        "Bear",
        bear =>
            Wild(
                bear,
                Bear,
                Quadrupeds.Bear,
                1,
                new Destructible
                {
                    hp = 120,
                    armor = 2,
                    xp = 20,
                    attack_group = AttackGroup.Enemy,
                    team_group = Bears,
                },
                meat: 3,
                new AnimalWild
                {
                    behavior = AnimalBehavior.VeryAggressive,
                    wander = WanderBehavior.WanderFar,
                    wander_range = 5,
                    wander_interval = 14,
                    detect_range = 5,
                    detect_angle = 140,
                },
                damage: 6,
                warning: QuadrupedSounds.Rumble
            )
    );

    /// <summary>
    /// Walks at the pace its legs keep, runs at its trot's, and bites when it fights, once in a while so that a fox
    /// has time to run. One that goes for what it sees growls first, for as long as its growl lasts.
    /// </summary>
    static void Wild(
        SceneObject animal,
        CharacterData data,
        Quadruped kind,
        float size,
        Destructible destruct,
        int meat,
        AnimalWild mind,
        bool attacks = true,
        int damage = 0,
        AudioClip? warning = null
    )
    {
        // Game is hunted with the bow as well as with blows, and what is hunted feeds the fox.
        destruct.attack_melee_only = false;
        destruct.loots = [.. Enumerable.Repeat<SData>(Gathered.Meat, meat)];
        var motor = animal.FourLegged(kind, size, destruct, CreatureBodies.Fur(kind.Name, kind));
        motor.data = data;
        motor.attack_enabled = attacks;
        motor.attack_damage = damage;
        motor.attack_cooldown = BiteEvery;
        // Its jaws reach past its own muzzle, or a big animal could only shove what it goes for.
        motor.attack_range = CreatureBodies.Reach(kind, size) + Jaws;
        motor.attack_windup = 0.45f;
        motor.attack_duration = 1;
        mind.wander_speed = CreatureBodies.WalkSpeed(kind, size);
        mind.run_speed = CreatureBodies.RunSpeed(kind, size);
        // One that never gives up a fight does not back off from one either.
        if (attacks && mind.HasAttackBehavior() && mind.behavior != AnimalBehavior.VeryAggressive)
        {
            mind.back_off_share = BeatenShare;
            destruct.hp_regen = 1;
        }
        if (warning != null)
            (mind.warn_duration, mind.warn_audio) = (QuadrupedMotions.GrowlSeconds, warning);
        animal.Add(mind);
    }
}
