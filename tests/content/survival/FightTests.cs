using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>
/// One tap on a foe is a fight a fox can win or leave: a beaten foe backs off, a badly hurt fox leaves off, and the
/// foes that come at it stand at their reach, not inside it.
/// </summary>
public sealed class FightTests
{
    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    static float Health => Fox.Attributes!.GetAttributeValue(AttributeType.Health);

    static float FullHealth => Fox.Attributes!.GetAttributeMax(AttributeType.Health);

    /// <summary>A world of the Wilds where a wolf roams alone near the start.</summary>
    const int LoneWolf = -77;

    static AnimalWild NearestWolf() =>
        Stage
            .FindAll<AnimalWild>()
            .Where(each => each.Owner.Get<Character>()?.data == WildAnimals.Wolf)
            .MinBy(each => each.Owner.Position.Length())!;

    /// <summary>How far the fox's body stands from the nearest solid part of another, in units; below 0 inside it.</summary>
    static float Gap(SceneObject other) => Apart.Gap(Fox.Owner, other);

    /// <summary>
    /// Puts the fox some way behind the wolf, long enough for the camera to come and the wolf to wake, then a few steps
    /// before it once it stands.
    /// </summary>
    static void BeforeTheWolf(Headless game, AnimalWild wolf)
    {
        Fox.Owner.Position = Rounds.OnGround((wolf.Owner.Position - wolf.Owner.Forward * 9).XZ);
        game.Run(3);
        game.Until(() => !wolf.IsMoving(), seconds: 20, what: "the wolf stands");
        Fox.Owner.Position = Rounds.OnGround((wolf.Owner.Position + wolf.Owner.Forward * 4).XZ);
        game.Step();
    }

    /// <summary>Taps the wolf once, as soon as the camera has come round to it.</summary>
    static void TapOn(Headless game, AnimalWild wolf) =>
        game.Until(() => Rounds.TapOn(game, wolf.Owner.Require<Selectable>()), seconds: 5, what: "the wolf is tapped");

    [Fact]
    public void One_tap_on_a_wolf_with_bare_paws_or_any_blade_or_tool_wins_the_fight_and_ends_it()
    {
        using var game = ValleyVisit.IntoWilds(LoneWolf);
        var wolf = NearestWolf();
        var hide = wolf.Owner.Require<Destructible>();
        var blades = ItemData.GetAll().Where(each => each.weapon_type == WeaponType.WeaponMelee).ToList();
        Assert.NotEmpty(blades);
        var lost = new List<string>();
        foreach (var held in blades.Prepend(null))
        {
            string with = held?.title ?? "bare paws";
            // A fresh fox and a fresh wolf for each, the fox a few steps before the wolf.
            Fox.EquipData!.UnequipItem(EquipSlot.Hand);
            if (held != null)
                Fox.EquipData.EquipItem(EquipSlot.Hand, held.id, held.durability, $"held-{held.id}");
            Fox.Attributes!.AddAttribute(AttributeType.Health, FullHealth);
            hide.hp = hide.GetMaxHP();
            wolf.StopAction();
            BeforeTheWolf(game, wolf);

            TapOn(game, wolf);
            game.Until(() => Fox.GetAutoAttackTarget() == hide, seconds: 1, what: $"{with}: the fox goes for the wolf");
            float closest = float.MaxValue;
            game.Until(
                () =>
                {
                    closest = MathF.Min(closest, Gap(wolf.Owner));
                    return wolf.IsBackingOff() || hide.IsDead() || Fox.GetAutoAttackTarget() == null;
                },
                seconds: 60,
                what: $"{with}: the fight ends, the fox at {Health} and the wolf at {hide.hp}"
            );
            if (!wolf.IsBackingOff() && !hide.IsDead())
                lost.Add($"{with}: the fox left off at {Health}, the wolf at {hide.hp} of {hide.GetMaxHP()}");
            else if (Health < FullHealth / 2)
                lost.Add($"{with}: the fox won with only {Health} health left");
            // The fox walks up to strike, so the two may touch, but neither stands inside the other.
            if (closest < -0.05f)
                lost.Add($"{with}: the wolf pressed {-closest:0.00} into the fox");

            // Won, the fox is left be: the wolf does not turn on it again.
            // Another wolf of the pack may come on to the fox now, but not the beaten one.
            float turned = 0;
            for (float t = 0; t < 10; t += game.Frame)
            {
                game.Step();
                if (wolf.GetTarget() == Fox.Owner && wolf.state is AnimalState.Alerted or AnimalState.Attack)
                    turned += game.Frame;
            }
            if (turned > 0)
                lost.Add($"{with}: the beaten wolf turned on the fox again for {turned:0.0} s");
        }
        Assert.True(lost.Count == 0, string.Join("\n", lost));
    }

    /// <summary>
    /// One tap on a wolf, then hands off for two minutes, sampled every frame: at the frame rates a slow machine's
    /// window runs at, and with a second wolf beside the first. The fox wins or is let be, and it does not chase a
    /// beaten wolf off across the Wilds.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(25, 1)]
    [InlineData(20, 1)]
    [InlineData(60, 2)]
    [InlineData(25, 2)]
    [InlineData(5, 1)]
    public void One_tap_on_a_wolf_and_hands_off_leaves_the_fox_alive_at_any_frame_rate_and_with_a_second_wolf_by(
        int framesASecond,
        int wolves
    )
    {
        using var game = ValleyVisit.IntoWilds(LoneWolf, 1f / framesASecond);
        var wolf = NearestWolf();
        BeforeTheWolf(game, wolf);
        if (wolves == 2)
        {
            var spot = PhysicsTool.FindClearSpot(wolf.Owner.Position, 2, 4, 1.2f, LayerMask.Of(Layers.Floor));
            Assert.True(spot != null, "no room for a second wolf");
            Character.Create(WildAnimals.Wolf, spot.Value, wolf.Owner.Rotation);
            game.Step();
        }
        TapOn(game, wolf);

        float lowest = Health;
        float? beaten = null;
        float chased = 0;
        float fled = 0;
        for (float t = 0; t < 120 && !Fox.IsDead(); t += game.Frame)
        {
            game.Step();
            lowest = MathF.Min(lowest, Health);
            if (wolf.IsBackingOff())
                beaten ??= t;
            if (beaten == null)
                continue;
            if (Fox.GetAutoAttackTarget() == wolf.Owner.Require<Destructible>())
                chased = t - beaten.Value;
            if (t < beaten + 5)
                fled = MathF.Max(fled, Vector3.Distance(wolf.Owner.Position, Fox.Owner.Position));
        }
        Assert.False(Fox.IsDead());
        Assert.True(beaten != null, $"the wolf never backed off; the fox fell to {lowest:0}");
        Assert.True(chased < 1, $"the fox chased the beaten wolf for {chased:0.0} s");
        Assert.True(fled > 4, $"the beaten wolf got only {fled:0.0} from the fox");
        Assert.True(lowest >= FullHealth * 0.25f, $"the fox fell to {lowest:0}");
    }

    /// <summary>
    /// The fox stands before the wolf a second between blows; the wolf then steps back out of reach, and is held there.
    /// The fox goes after it and strikes again, in a slow window as in a fast one: standing still between blows is no
    /// walk held up.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    [InlineData(5)]
    public void A_wolf_that_steps_back_between_blows_is_gone_after_at_any_frame_rate(int framesASecond)
    {
        using var game = ValleyVisit.IntoWilds(LoneWolf, 1f / framesASecond);
        var wolf = NearestWolf();
        var hide = wolf.Owner.Require<Destructible>();
        BeforeTheWolf(game, wolf);
        wolf.Enabled = false;
        TapOn(game, wolf);
        game.Until(() => hide.hp < hide.GetMaxHP(), seconds: 10, what: "the fox strikes the wolf");
        game.Until(() => !Fox.IsDoingAction(), seconds: 5, what: "the blow ends");
        // In the last frame before the next blow falls due.
        var combat = Fox.Combat!;
        game.Until(
            () => combat.attack_timer + game.Frame > combat.GetAttackCooldown(),
            seconds: 3,
            what: "the next blow falls due"
        );
        Assert.False(Fox.IsDoingAction(), "the next blow came before the wolf stepped back");
        var away = (wolf.Owner.Position - Fox.Owner.Position).Flat.Normalized;
        wolf.Owner.Position = Rounds.OnGround((wolf.Owner.Position + away * 2).XZ);
        int struck = hide.hp;
        var from = Fox.Owner.Position;
        game.Until(
            () => hide.hp < struck,
            seconds: 6,
            what: $"the fox strikes again; it went {Vector3.Distance(from, Fox.Owner.Position):0.00} of the 2 the wolf stepped back"
        );
    }

    /// <summary>
    /// One tap on a wolf with the befriended dog along beside the fox, then hands off for a minute and a half, in a
    /// slow window as in a fast one: the fight goes on to its end or the wolf goes away, and nothing stands pressed
    /// against the fox for long biting nothing, neither the dog held there on its way past the fox to the wolf nor a
    /// wolf held there as it runs from the dog.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(20)]
    public void A_wolf_tapped_with_the_dog_along_is_fought_to_the_end_or_goes_away(int framesASecond)
    {
        using var game = ValleyVisit.IntoWilds(LoneWolf, 1f / framesASecond);
        var wolf = NearestWolf();
        var hide = wolf.Owner.Require<Destructible>();
        Fox.Owner.Position = Rounds.OnGround((wolf.Owner.Position - wolf.Owner.Forward * 9).XZ);
        var dog = Character.Create(Companions.Dog, Rounds.OnGround((Fox.Owner.Position + Vector3.UnitX).XZ));
        game.Step();
        dog.Owner.Require<Pet>().TamePet(Fox);
        game.Run(3);
        game.Until(() => !wolf.IsMoving(), seconds: 20, what: "the wolf stands");
        Fox.Owner.Position = Rounds.OnGround((wolf.Owner.Position + wolf.Owner.Forward * 4).XZ);
        dog.Owner.Position = Rounds.OnGround((Fox.Owner.Position + wolf.Owner.Right * 1.5f).XZ);
        game.Step();
        TapOn(game, wolf);

        // What goes for the fox bites it from its reach, and the dog may fight the wolf at the fox's side.
        var pet = dog.Owner.Require<Pet>();
        float since_bite = 0;
        dog.onAttack += () => since_bite = 0;
        bool Held(SceneObject body) => body.Exists() && body.Get<Character>()?.IsDead() == false && Gap(body) < 0.35f;
        float pressed = 0,
            longest = 0;
        string what = "";
        for (float t = 0; t < 90 && !Fox.IsDead(); t += game.Frame)
        {
            game.Step();
            since_bite += game.Frame;
            bool dog_held = pet.state == PetState.Attack && Held(dog.Owner) && since_bite > 2;
            bool wolf_held = Held(wolf.Owner) && !(wolf.state == AnimalState.Attack && wolf.GetTarget() == Fox.Owner);
            pressed = dog_held || wolf_held ? pressed + game.Frame : 0;
            if (pressed > longest)
                (longest, what) = (pressed, dog_held ? "the dog" : $"the wolf, {wolf.state},");
        }
        Assert.False(Fox.IsDead());
        Assert.True(longest < 3, $"{what} stood pressed against the fox for {longest:0.0} s");
        bool gone = hide.IsDead() || Vector3.Distance(wolf.Owner.Position, Fox.Owner.Position) > wolf.detect_range;
        Assert.True(gone, $"the wolf, at {hide.hp} of {hide.GetMaxHP()}, still stands by the fox");
    }

    [Fact]
    public void A_badly_hurt_fox_sent_at_a_wolf_leaves_off_and_lives()
    {
        using var game = ValleyVisit.IntoWilds(LoneWolf);
        var wolf = NearestWolf();
        BeforeTheWolf(game, wolf);
        Fox.Attributes!.AddAttribute(AttributeType.Health, FullHealth * 0.45f - Health);

        TapOn(game, wolf);
        game.Until(() => Fox.Combat!.IsTooHurtToFight(), seconds: 30, what: "the wolf bites the fox down low");
        Assert.Null(Fox.GetAutoAttackTarget());
        Assert.False(Fox.IsDead());
    }

    [Fact]
    public void Every_creature_that_goes_for_the_fox_bites_it_from_its_reach_and_never_presses_into_it()
    {
        using var game = ValleyVisit.IntoWilds(LoneWolf);
        var fighters = CharacterData
            .GetAll()
            .Where(each =>
                each.character_prefab?.Sample is { } sample && sample.Get<Character>()?.attack_enabled == true
            )
            .Where(each => each.character_prefab!.Sample!.Get<AnimalWild>()?.HasAttackBehavior() == true)
            .ToList();
        Assert.Contains(WildAnimals.Wolf, fighters);
        var pressed = new List<string>();
        foreach (var kind in fighters)
        {
            Fox.Attributes!.AddAttribute(AttributeType.Health, FullHealth);
            var at = Fox.Owner.Position;
            var spot = PhysicsTool.FindClearSpot(at, 5, 9, 1.2f, LayerMask.Of(Layers.Floor));
            Assert.True(spot != null, $"no room for a {kind.title} by the fox");
            var creature = Character.Create(kind, spot.Value, Quaternion.Look((at - spot.Value).Flat));
            game.Step();
            creature.Owner.Require<AnimalWild>().AttackTarget(Fox);
            float full = Health;
            float closest = float.MaxValue;
            game.Until(() => Health < full, seconds: 20, what: $"the {kind.title} bites");
            for (float bit = 0; bit < 12; bit += Headless.FrameTime)
            {
                closest = MathF.Min(closest, Gap(creature.Owner));
                game.Step();
            }
            if (closest < 0.1f)
                pressed.Add($"the {kind.title} came within {closest:0.00} of the fox");
            creature.Owner.Destroy();
            game.Step();
        }
        Assert.True(pressed.Count == 0, string.Join("\n", pressed));
    }

    [Fact]
    public void A_fox_that_stands_where_it_comes_into_the_caves_is_let_be_for_its_first_half_minute()
    {
        using var game = ValleyVisit.FromPet(Caves.Name);
        float full = Health;
        var hunters = Stage.FindAll<AnimalWild>().Where(each => each.Warns()).ToList();
        Assert.NotEmpty(hunters);
        float nearest = float.MaxValue;
        for (float stood = 0; stood < 30; stood += Headless.FrameTime)
        {
            foreach (var hunter in hunters)
                nearest = MathF.Min(
                    nearest,
                    Vector3.Distance(hunter.Owner.Position, Fox.Owner.Position) - hunter.detect_range
                );
            Assert.DoesNotContain(hunters, each => each.GetTarget() == Fox.Owner);
            game.Step();
        }
        Assert.Equal(full, Health);
        Assert.True(nearest > 1, $"a hunter came within {nearest:0.0} of noticing the fox");
    }

    /// <summary>
    /// A fox that comes into the caves and runs straight on, as a player first does, for six seconds and then stands:
    /// a hunter growls at it on the way, none waits at its side when it stops, and none bites it without having warned
    /// it first.
    /// </summary>
    [Fact]
    public void A_fox_that_runs_straight_into_the_caves_is_warned_before_any_bite()
    {
        using var game = ValleyVisit.FromPet(Caves.Name);
        var hunters = Stage.FindAll<AnimalWild>().Where(each => each.Warns()).ToList();
        Assert.NotEmpty(hunters);
        float health = Health;
        bool warned = false;
        var bitten = new List<string>();
        bool stopped = false;
        game.Hold(Key.W);
        for (float t = 0; t < 26; t += game.Frame)
        {
            if (!stopped && t >= 6)
            {
                stopped = true;
                game.Release(Key.W);
                foreach (var hunter in hunters)
                    if (Vector3.Distance(hunter.Owner.Position, Fox.Owner.Position) < hunter.detect_range / 2)
                        bitten.Add(
                            $"a {hunter.Owner.Name} stood {Vector3.Distance(hunter.Owner.Position, Fox.Owner.Position):0.0} from the fox as it stopped at {Fox.Owner.Position}"
                        );
            }
            game.Step();
            warned |= hunters.Exists(each => each.IsWarning() && each.GetTarget() == Fox.Owner);
            if (Health < health && !warned)
                bitten.Add($"bitten without warning at {t:0.0} s, at {Fox.Owner.Position}");
            health = Health;
        }
        Assert.True(bitten.Count == 0, string.Join("\n", bitten.Distinct()));
        Assert.True(warned, "no hunter growled at the fox as it ran in");
    }
}
