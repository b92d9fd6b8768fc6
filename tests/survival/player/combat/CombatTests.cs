/*
 * Plays out the fox's fights: paws, sword, bow and flail against a stone dummy, and blows taken by
 * the fox itself. Tests equip through Worn and put arrows in Pockets, then either send the fox
 * with a tap or Fox.Attack, which walks it into range, or call Combat.DoAttack to begin a strike
 * where it stands. The game then runs until hp, an event or IsAttacking shows the outcome. Sword
 * and bow figures are read from the item data, so those expectations follow a retuned weapon.
 */
using Chatterpaws.Content;
using static Thornvale.Tests.Workshop;

namespace Thornvale.Tests;

public sealed class CombatTests : IDisposable
{
    static readonly Vector3 DummyAt = new(0, 0, 3);

    readonly Headless game = Workshop.Start();

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    static PlayerCharacterCombat Combat => Fox.Combat!;

    static InventoryData Pockets => InventoryData.Get(InventoryType.Inventory, 0);

    static InventoryData Worn => InventoryData.GetEquip(InventoryType.Equipment, 0);

    // A foe of stone that arrows can hit, standing ahead of the fox.
    Destructible Dummy(Vector3 at, bool melee_only = false)
    {
        var made = new Template(
            "Dummy",
            dummy =>
            {
                dummy.Child("Model").Show(() => Nature.Rock(0.4f, 3));
                dummy.Capsule(0.4f, 1.4f);
                dummy.Add(new Selectable { use_range = 1 });
                var chest = dummy.Child("Chest").At(0, 0.8f, 0);
                dummy.Breakable(
                    new Destructible
                    {
                        attack_center = chest,
                        attack_group = AttackGroup.Enemy,
                        attack_melee_only = melee_only,
                        shake_on_hit = false,
                    },
                    Breakables.Stone
                );
            }
        ).Spawn(at);
        game.Step();
        return made.Require<Destructible>();
    }

    void Equip(ItemData item) => Worn.EquipItem(item.equip_slot, item.id, item.durability, UniqueID.GenerateUniqueID());

    [Fact]
    public void Paws_and_then_a_sword_strike_a_foe_that_the_fox_is_sent_to()
    {
        var dummy = Dummy(DummyAt);
        int swings = 0;
        Combat.onAttackHit += _ => swings++;

        game.Tap(DummyAt + new Vector3(0, 0.7f, 0));
        game.Until(() => dummy.hp < 100, seconds: 5, what: "the paw lands");
        Assert.Equal(95, dummy.hp);
        Assert.InRange(Vector3.Distance(Fox.Owner.Position, DummyAt), 0, Combat.GetTargetAttackRange(dummy));

        // No new order is given: the attack repeats by itself, and this measures the gap to the
        // second paw blow.
        float struck = game.Until(() => dummy.hp < 95, seconds: 5);
        Assert.InRange(struck, 1.1f, 2.4f);

        Equip(Sword);
        // Two paw blows left 90. The wait ends once hp is within 5 of one sword blow's result, and
        // the exact check below then fails if another paw blow slipped in first.
        game.Until(() => dummy.hp <= 90 - Sword.damage + 5, seconds: 5, what: "the sword lands");
        Assert.Equal(Sword.durability - 1, Worn.GetEquippedItem(EquipSlot.Hand)!.durability);
        Assert.Equal(dummy.hp, 90 - Sword.damage);
        Assert.True(swings >= 3);
    }

    [Fact]
    public void A_foe_that_moves_off_while_the_fox_walks_to_it_is_followed_and_struck()
    {
        var dummy = Dummy(new(0, 0, 6));
        Fox.Attack(dummy);
        game.Run(0.3f);
        dummy.Owner.Position = new(3, 0, 6);

        game.Until(() => dummy.hp < 100, seconds: 5, what: "the paw lands where the foe went");
        // The walk's target has moved with the foe instead of staying where it stood when the
        // order was given.
        Assert.Equal(new Vector3(3, 0, 6), Fox.GetAutoMoveTarget());
    }

    [Fact]
    public void A_bow_shoots_an_arrow_that_flies_to_the_foe_and_spends_one_of_the_arrows()
    {
        var dummy = Dummy(new(0, 0, 7));
        Equip(Bow);
        Pockets.AddItemAt(Arrow.id, 0, 3, 0, "quiver");
        game.Step();
        Assert.Equal(Bow.range, Combat.GetAttackRange(dummy));

        Fox.Attack(dummy);
        game.Until(() => Stage.Find<Projectile>() != null, seconds: 3, what: "an arrow is loosed");
        var arrow = Stage.Find<Projectile>()!;
        Assert.Same(Fox, arrow.shooter);
        // The arrow leaves the pockets when it is loosed, before it strikes, and carries the bow's
        // damage with it.
        Assert.Equal((2, Bow.damage), (Pockets.CountItem(Arrow.id), arrow.damage));
        // The foe stands 7 away, so a gap still above 4 shows the fox shot from range instead of
        // closing in.
        Assert.True(Vector3.Distance(Fox.Owner.Position, dummy.Owner.Position) > 4);

        game.Until(() => dummy.hp < 100, seconds: 2, what: "the arrow strikes");
        Assert.Equal(100 - Bow.damage, dummy.hp);
        Assert.False(arrow.Exists());
    }

    [Fact]
    public void A_shot_without_a_target_flies_the_way_the_fox_faces()
    {
        Equip(Bow);
        Pockets.AddItemAt(Arrow.id, 0, 1, 0, "quiver");
        Fox.FaceTorward(new(5, 0, 0));
        // With no target to aim at, the shot takes its direction from the fox's facing, so the
        // turn is given time to finish.
        game.Run(0.5f);

        Fox.AttackRanged();
        game.Until(() => Stage.Find<Projectile>() != null, seconds: 2);
        var arrow = Stage.Find<Projectile>()!;
        Assert.True(Vector3.Dot(arrow.dir, Vector3.Right) > 0.99f);
        Assert.Equal(0, Pockets.CountItem(Arrow.id));

        game.Until(() => !Combat.IsAttacking(), seconds: 2);
        Fox.AttackRanged();
        game.Run(1.5f);
        // A single arrow proves two things: the first is still in flight, and the second order,
        // with none left to spend, loosed nothing.
        Assert.Single(Stage.FindAll<Projectile>());
    }

    [Fact]
    public void A_foe_that_steps_away_during_the_windup_is_missed_but_the_sword_still_wears()
    {
        var dummy = Dummy(new(0, 0, 1.5f));
        Equip(Sword);
        // DoAttack skips the walk, and one step lets the windup start, so the foe leaves after the
        // swing has begun but before it lands.
        Combat.DoAttack(dummy);
        game.Step();
        dummy.Owner.Position = new(0, 0, 6);
        game.Until(() => !Combat.IsAttacking(), seconds: 3);

        Assert.Equal(100, dummy.hp);
        Assert.Equal(Sword.durability - 1, Worn.GetEquippedItem(EquipSlot.Hand)!.durability);
    }

    /// <summary>
    /// The target is destroyed between the start of the attack and its blow. An arrow is spent only
    /// on release, so the bow case must still hold all 3.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_foe_broken_by_something_else_during_the_windup_ends_the_attack_quietly(bool bow)
    {
        var dummy = Dummy(new(0, 0, bow ? 5 : 1.5f));
        Equip(bow ? Bow : Sword);
        Pockets.AddItemAt(Arrow.id, 0, 3, 0, "quiver");
        game.Step();
        Combat.DoAttack(dummy);
        game.Step();
        dummy.Owner.DestroyNow();
        game.Until(() => !Combat.IsAttacking(), seconds: 3);

        Assert.Null(Stage.Find<Projectile>());
        Assert.Equal(3, Pockets.CountItem(Arrow.id));
    }

    [Fact]
    public void A_bow_without_arrows_strikes_like_a_bare_paw()
    {
        var dummy = Dummy(DummyAt);
        Equip(Bow);
        // With no arrow to shoot, the bow's own range and damage give way to those of the bare
        // hand.
        Assert.Equal(
            (Combat.attack_range, Combat.hand_damage),
            (Combat.GetAttackRange(dummy), Combat.GetAttackDamage(dummy))
        );

        Fox.Attack(dummy);
        game.Until(() => dummy.hp < 100, seconds: 5);
        Assert.Equal(100 - Combat.hand_damage, dummy.hp);
        Assert.Null(Stage.Find<Projectile>());
    }

    [Fact]
    public void A_weapon_of_three_strikes_lands_them_an_interval_apart()
    {
        var dummy = Dummy(new(0, 0, 1.2f));
        var times = new List<float>();
        Combat.onAttackHit += _ => times.Add(Clock.Time);
        Equip(Flail);

        Combat.DoAttack(dummy);
        game.Until(() => !Combat.IsAttacking(), seconds: 3);
        Assert.Equal(3, times.Count);
        // The three strikes cost 12 hp together, and onAttackHit is raised once for each of them.
        Assert.Equal(100 - 12, dummy.hp);
        Assert.InRange(times[1] - times[0], 0.19f, 0.22f);
        Assert.InRange(times[2] - times[1], 0.19f, 0.22f);
    }

    /// <summary>
    /// Armour is taken off the blow, but a blow of 2 against armour 3 still costs 1.
    /// Invulnerability of 0.3 turns 10 into 7, while 0.6 stops the blow outright and raises no
    /// onDamaged. The last two rows pin how the boost rounds: half of 5 is 2.5 and counts as 2, so
    /// 20 - 7 = 13; half of 7 is 3.5 and counts as 4, so 20 - 11 = 9. These figures fit halves
    /// going to the even number.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 2, 1)]
    [InlineData(0, 0, 0.3f, 10, 7)]
    [InlineData(0, 0, 0.6f, 10, 0)]
    [InlineData(5, 0.5f, 0, 20, 13)]
    [InlineData(7, 0.5f, 0, 20, 9)]
    public void Blows_are_softened_by_armour_and_turned_by_invulnerability(
        int armor,
        float armor_boost,
        float invulnerable,
        int blow,
        int lost
    )
    {
        Combat.base_armor = armor;
        Fox.Data.AddTimedBonus(BonusType.ArmorBoost, armor_boost, 5);
        Fox.Data.AddTimedBonus(BonusType.Invulnerable, invulnerable, 5);
        float health = Fox.Attributes!.GetAttributeValue(AttributeType.Health);
        int hurt = 0;
        Combat.onDamaged += () => hurt++;

        Combat.TakeDamage(blow);

        Assert.Equal(health - lost, Fox.Attributes.GetAttributeValue(AttributeType.Health), 0.01f);
        Assert.Equal(lost > 0 ? 1 : 0, hurt);
    }

    [Fact]
    public void A_blow_on_the_fox_is_heard_seen_and_felt()
    {
        Combat.TakeDamage(10);
        game.Step();

        Assert.Same(StationSounds.Hurt, TheAudio.Get().channels_sfx["player"].Clip);
        Assert.NotNull(Stage.Find(StationEffects.Hurt.Name));
        Assert.True(TheCamera.Get().shake_timer > 0);
    }

    [Fact]
    public void A_dead_fox_takes_no_more_blows_and_stays_dead()
    {
        int deaths = 0;
        Combat.onDeath += () => deaths++;
        Fox.Kill();
        Fox.Kill();
        // Health is read after dying, so the check asks only that the later blow changes nothing,
        // whatever value death left.
        float health = Fox.Attributes!.GetAttributeValue(AttributeType.Health);
        Combat.TakeDamage(50);

        Assert.Equal((1, health), (deaths, Fox.Attributes.GetAttributeValue(AttributeType.Health)));
        Assert.True(Fox.IsDead());
    }
}
