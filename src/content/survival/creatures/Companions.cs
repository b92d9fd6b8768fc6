/*
 * Defines the dog and the pony, each as character data and a template that refer to each other.
 * Both templates have FourLegged build the body from a Quadruped and a size, then set up the
 * Character it returns and add the components that give the animal its behaviour: Pet for the dog,
 * AnimalWild and AnimalRide for the pony. Speeds and heights are worked out from that same
 * Quadruped and size, so they follow when either is changed.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>The animals that keep a player company: a dog to befriend, a pony to ride and a hen to keep.</summary>
public static class Companions
{
    /// <summary>
    /// The team both animals' Destructibles belong to; one shared object, so that they count as the
    /// same group.
    /// </summary>
    public static readonly GroupData Friends = new() { group_id = "friends", title = "Friends" };

    static readonly Quadruped DogKind = Quadrupeds.Dog;
    static readonly Quadruped PonyKind = Quadrupeds.Pony;
    /// <summary>
    /// The sizes scale the body, the gait speeds and the heights alike, so pass the same one to
    /// each call for an animal, or its speed will no longer suit its legs.
    /// </summary>
    const float DogSize = 0.95f;
    const float PonySize = 0.9f;

    /// <summary>A friend hurt in a fight heals whole again with time, as a wild animal does.</summary>
    const float FriendsHeal = 1;

    /// <summary>Follows its friend, chases off enemies, and digs up what is buried nearby.</summary>
    public static CharacterData Dog =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "dog",
                    title = "Dog",
                    character_prefab = DogTemplate,
                }
        );

    public static CharacterData Pony =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "pony",
                    title = "Pony",
                    character_prefab = PonyTemplate,
                }
        );

    public static readonly Template DogTemplate = new(
        "Dog",
        dog =>
        {
            var motor = dog.FourLegged(
                DogKind,
                DogSize,
                new Destructible
                {
                    hp = 80,
                    xp = 0,
                    attack_group = AttackGroup.Ally,
                    team_group = Friends,
                    hp_regen = FriendsHeal,
                },
                CreatureBodies.Fur("Dog", DogKind),
                new ActionPetTame { title = "Befriend" },
                new ActionPetFollow { title = "Follow me" },
                new ActionPetStay { title = "Stay" }
            );
            motor.data = Dog;
            // Worked out from the dog's own build rather than picked by hand, so a change of
            // DogSize changes its speed too.
            motor.move_speed = CreatureBodies.RunSpeed(DogKind, DogSize);
            motor.follow_distance = 2;
            motor.attack_damage = 12;
            motor.attack_cooldown = 1.5f;
            motor.attack_windup = 0.45f;
            // The heart's height is the trunk's Y above the body's centre, scaled to the dog, plus
            // a clearance of 0.6 that is not scaled: a centre at 0.5 and a trunk of 0.2 give 0.7 *
            // 0.95 + 0.6 = 1.265.
            dog.Add(
                new Pet
                {
                    can_attack = true,
                    can_dig = true,
                    follow_range = 3,
                    home_range = 1.8f,
                    tame_audio = DogKind.Cry,
                    tame_fx = Befriended,
                    tame_fx_height = (DogKind.BodyCentre.Y + DogKind.Trunk.Y) * DogSize + 0.6f,
                }
            );
        }
    );

    /// <summary>
    /// A heart that rises over the dog and fades as it is befriended, slowly and big enough to be seen from wherever the
    /// camera is, as the one sign of it.
    /// </summary>
    public static readonly Template Befriended = new(
        "Befriended",
        fx =>
            fx.Add(
                new ItemUseFX { icon = fx.Child("Heart").Add(new SpriteRenderer(Heart) { Width = 1 }), lifetime = 2.4f }
            )
    );

    /// <summary>
    /// Made when first read and then kept, so each heart that rises shares one sprite.
    /// </summary>
    static Sprite Heart => field ??= ModelIcons.Of(Items.Heart);

    public static readonly Template PonyTemplate = new(
        "Pony",
        pony =>
        {
            var motor = pony.FourLegged(
                PonyKind,
                PonySize,
                new Destructible
                {
                    hp = 100,
                    team_group = Friends,
                    hp_regen = FriendsHeal,
                },
                CreatureBodies.Fur("Pony", PonyKind),
                new ActionRide { title = "Ride" }
            );
            motor.data = Pony;
            // The pony does not strike back; its PassiveEscape behaviour below has it run instead.
            motor.attack_enabled = false;
            motor.rotate_speed = 200;
            pony.Add(
                new AnimalWild
                {
                    behavior = AnimalBehavior.PassiveEscape,
                    wander_range = 5,
                    wander_interval = 12,
                    wander_speed = CreatureBodies.WalkSpeed(PonyKind, PonySize),
                    run_speed = CreatureBodies.RunSpeed(PonyKind, PonySize),
                }
            );
            // Only 0.7 of the trunk's Y is added, which seats the rider a little into the back
            // rather than on top of it. A centre at 1 and a trunk of 0.3 give (1 + 0.21) * 0.9 =
            // 1.089.
            float back = (PonyKind.BodyCentre.Y + PonyKind.Trunk.Y * 0.7f) * PonySize;
            // Ridden, the pony goes as fast as it flees by itself. The seat is a child of the
            // pony, so it moves and turns with it.
            pony.Add(
                new AnimalRide
                {
                    ride_speed = CreatureBodies.RunSpeed(PonyKind, PonySize),
                    ride_root = pony.Child("Seat").At(0, back, -0.1f),
                    use_navmesh = false,
                }
            );
        }
    );
}
